namespace Zorvanti.Game.Core.Data;

/// <summary>
/// The ranges that the figures of a configuration must lie in. Each bound lies far beyond any figure that the game is
/// tuned with, and low enough that no sum, bonus or product of them comes near the end of its type: a room's prizes
/// together, raised by the largest bonus, stay below 2^48.
/// </summary>
public static class Ranges
{
    /// <summary>One fee or one prize in coins: a million millions.</summary>
    public const long MaxCoins = 1_000_000_000_000;

    /// <summary>One amount of what the wallet counts in 32 bits: tickets, boosters, spins.</summary>
    public const int MaxCount = 1_000_000;

    /// <summary>Players in one game, the player included. Every rival is simulated and listed.</summary>
    public const int MaxPlayers = 100;

    /// <summary>Boosters usable in one game.</summary>
    public const int MaxBoostersPerGame = 99;

    /// <summary>A level to open a room or a feature at.</summary>
    public const int MaxLevel = 10_000;

    /// <summary>A room's factor on experience: a game then gives at most 20 x 100 x 100 points.</summary>
    public const float MaxXpFactor = 100;

    /// <summary>A bonus in percent on a prize: a video may double it, and no more.</summary>
    public const int MaxBonusPercent = 100;

    /// <summary>Seconds that a wait or a cooldown may last: a day.</summary>
    public const int MaxSeconds = 86_400;

    /// <summary>Seconds that the waiting room may take to find one opponent.</summary>
    public const float MaxFindSeconds = 60;

    /// <summary>Games between two dialogs of the same kind.</summary>
    public const int MaxInterval = 10_000;

    /// <summary>The largest share that a room's difficulty or a coin block takes from a rival's time.</summary>
    public const float MostShortening = 0.9f;

    /// <summary>The shown count of players online.</summary>
    public const int MaxOnline = 100_000_000;

    /// <summary>Whether an amount of a kind is one that a configuration may bring.</summary>
    public static bool IsAmount(long amount, RoomExchangeTypes kind) =>
        amount >= 0 && amount <= (kind == RoomExchangeTypes.coins ? MaxCoins : MaxCount);

    /// <summary>Within the bounds, both included; never for a value that is not a number.</summary>
    public static bool IsWithin(float value, float min, float max) => value >= min && value <= max;
}
