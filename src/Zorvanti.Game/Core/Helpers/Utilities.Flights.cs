namespace Zorvanti.Game.Core.Helpers;

// Reward icons that fly to their counter.
public static partial class Utilities
{
    /// <summary>What each icon of a flight carries; the shares add up to the amount.</summary>
    public static IEnumerable<long> IconShares(long amount)
    {
        const int Many = GameConsts.MAX_ANIM_AMOUNT;
        return amount <= Many
            ? Enumerable.Repeat(1L, (int)Math.Max(amount, 0))
            : Enumerable.Repeat(amount / Many, Many).Concat(Enumerable.Repeat(1L, (int)(amount % Many)));
    }

    public static void Animation(Func<RewardIcon> template, Node startPositon, Node parent, string tagTarget, long animObjAmount)
    {
        foreach (long share in IconShares(animObjAmount))
        {
            var icon = parent.Add(template());
            icon.Scale = new(RewardIcon.FlightScale);
            StartAnim(icon, startPositon, tagTarget, share);
        }
    }

    /// <summary>Without a counter of that tag the icon scatters and comes back, and still delivers its share.</summary>
    public static void StartAnim(RewardIcon icon, Node startPositon, string tagTarget, long amountPerAnim)
    {
        var target = App.Current.FindByTag(tagTarget) ?? startPositon;
        var start = icon.Position = icon.Parent!.ToLocal(startPositon.WorldPosition);
        var scattered = start + new Vector2(Dice.Range(-300f, 300f), Dice.Range(-300f, 300f));
        icon.Animate()
            .Path([start, scattered, scattered, icon.Parent.ToLocal(target.WorldPosition)], Dice.Range(1f, 1.7f), Ease.Linear)
            .Then(() =>
            {
                (target as LandingSpot)?.Bump();
                icon.OnMoveComplete(amountPerAnim);
            });
    }
}
