namespace Zorvanti.Game.Core.Data;

/// <summary>Gaining experience, and the levels that come with it.</summary>
public static class Experience
{
    public const int FirstLevelMaximum = 60;

    /// <summary>Adds experience to the player's. Every level reached is reported and leaves a prize to claim.</summary>
    public static XpGain Gain(int xp)
    {
        var player = GameData.Instance;
        var lastXp = player.levelXp;
        List<int> levelsMaxXp = [player.levelXpMax];
        player.levelXp = Saturating.Add(player.levelXp, xp);
        while (player.levelXp >= player.levelXpMax)
        {
            player.levelXp -= player.levelXpMax;
            LevelUp(player);
            levelsMaxXp.Add(player.levelXpMax);
        }

        return new(lastXp, Saturating.Add(lastXp, xp), levelsMaxXp);
    }

    /// <summary>The experience that completes <paramref name="level"/>, from that of the level before.</summary>
    internal static int NextMaximum(int maximum, int level) =>
        (int)MathF.Floor((maximum * 0.2f * MathF.Pow(0.964f, level - 1)) + maximum);

    /// <summary>The experience that completes <paramref name="level"/>.</summary>
    internal static int MaximumAt(int level)
    {
        // The curve is flat long before this level.
        const int plateau = 1000;
        return Enumerable.Range(2, Math.Clamp(level, 1, plateau) - 1).Aggregate(FirstLevelMaximum, NextMaximum);
    }

    private static void LevelUp(GameData player)
    {
        player.level++;
        AppDataHelper.isNeedToUpdateLeaderBoard = true;
        EventsManager.LogEventLevelUp(player.level);
        if (player.versionForFeatures > 0)
        {
            EventsManager.LogEventLevelUpV2(player.level);
        }

        Utilities.CalculateNewMaxLevelXp();
        player.levelRewardsDatas.Add(new() { level = player.level });
    }
}

/// <summary>What the experience bar needs to play a gain back.</summary>
/// <param name="lastXp">The experience within the level before the gain.</param>
/// <param name="xpToAnim">That plus the gain.</param>
/// <param name="levelsMaxXp">The maximum of the starting level, then that of each level reached.</param>
public sealed record XpGain(int lastXp, int xpToAnim, IReadOnlyList<int> levelsMaxXp)
{
    public bool IsLevelUp => levelsMaxXp.Count > 1;
}
