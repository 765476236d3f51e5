namespace Zorvanti.Game.Play.Rules;

/// <summary>The order of a game's players, and the experience that goes with it.</summary>
public static class Standings
{
    private const float PrizelessWeight = 0.5f;
    private const float WeightPerPlace = 1.2f;

    /// <summary>Fastest first. On equal times the rival stays ahead, as on the ladder that the player watched.</summary>
    public static PlayerResultData[] Sort(IEnumerable<PlayerResultData> players) =>
        [.. players.OrderBy(player => player.playTime).ThenBy(player => player.isUserPlayer)];

    /// <summary>Each position's share of the game's experience, before the VIP bonus.</summary>
    public static int[] SplitXp(int players, int prizePlaces, float xpToDouble)
    {
        float[] fromLast =
        [
            .. Enumerable.Repeat(PrizelessWeight, players - prizePlaces),
            .. Enumerable.Range(0, prizePlaces).Select(step => MathF.Pow(WeightPerPlace, step)),
        ];

        // Not Sum(), which adds in double precision and would move a share that lies on a half.
        float unit = xpToDouble * (players * GameConsts.XP_PER_USER) / fromLast.Aggregate((sum, weight) => sum + weight);
        return [.. Enumerable.Reverse(fromLast).Select(weight => (int)MathF.Round(unit * weight, MidpointRounding.ToEven))];
    }
}
