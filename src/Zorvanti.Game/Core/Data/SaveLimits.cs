namespace Zorvanti.Game.Core.Data;

/// <summary>
/// The largest amounts that a save may bring. They lie far beyond what play can reach, and low enough that adding
/// any prize to them cannot overflow.
/// </summary>
public static class SaveLimits
{
    public const long MaxCoins = 1_000_000_000_000_000_000;

    /// <summary>For boosters, spins, tickets, games, medals and the other counts.</summary>
    public const int MaxCount = 999_999_999;

    public const int MaxLevel = 100_000;

    /// <summary>Far above the experience that any level asks for.</summary>
    public const int MaxLevelXp = 10_000_000;
}
