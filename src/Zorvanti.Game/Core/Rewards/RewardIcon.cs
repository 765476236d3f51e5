namespace Zorvanti.Game.Core.Rewards;

/// <summary>One flying icon of a reward, which hands its share to the counters when it lands.</summary>
public abstract class RewardIcon : Component
{
    public const float FlightScale = 1.5f;

    // The picture undoes the flight's scale, so that it is drawn at the size it was baked for.
    protected RewardIcon(Currency currency) =>
        Add(new Image(Wallet.Icon(currency)) { Size = new(88), Scale = new(1 / FlightScale) });

    public static RewardIcon For(Currency currency) => currency switch
    {
        Currency.Coins => new GemsAnim(),
        Currency.Boosters => new HintsAnim(),
        Currency.Spins => new SpinAnim(),
        Currency.RedTickets => new RedAnim(),
        _ => new GoldAnim(),
    };

    public void OnMoveComplete(long amount)
    {
        SoundController.instance.Play("reward_anim");
        Deliver(amount);
        Services.Haptics.Play(HapticPreset.MediumImpact);
        Animate().ScaleTo(0, 0.15f).Delay(0.2f).Call(Destroy);
    }

    protected virtual void Deliver(long amount)
    {
    }
}

public sealed class GemsAnim() : RewardIcon(Currency.Coins)
{
    protected override void Deliver(long amount) =>
        App.FindAll<CoinsController>().ForEach(each => each.UpdateTextCoinsAnim(amount));
}

public sealed class HintsAnim() : RewardIcon(Currency.Boosters)
{
    protected override void Deliver(long amount) =>
        App.FindAll<HintsController>().ForEach(each => each.UpdateTextHintsAnim(amount));
}

public sealed class SpinAnim() : RewardIcon(Currency.Spins)
{
    protected override void Deliver(long amount) =>
        App.FindAll<SpinsController>().ForEach(each => each.UpdateTextSpinAnim(amount));
}

public sealed class RedAnim() : RewardIcon(Currency.RedTickets);

public sealed class GoldAnim() : RewardIcon(Currency.GoldTickets);
