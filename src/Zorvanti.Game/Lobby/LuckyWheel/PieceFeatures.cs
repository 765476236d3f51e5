using Zorvanti.Game.Look;
using static Zorvanti.Game.Lobby.LuckyWheel.LuckyWheelController;

namespace Zorvanti.Game.Lobby.LuckyWheel;

/// <summary>One prize of the wheel.</summary>
/// <param name="originalReward">The amount at multiplier 1; for experience, a percentage of the level's span.</param>
public sealed class PieceFeatures(RewardEnum rewardCategory, int originalReward, Hue hue)
{
    public readonly RewardEnum rewardCategory = rewardCategory;
    public readonly int originalReward = originalReward;
    public readonly Hue hue = hue;
    public int currentReward = originalReward;

    /// <summary>What the piece pays; null for experience.</summary>
    public Currency? PaidIn => rewardCategory switch
    {
        RewardEnum.Hints => Currency.Boosters,
        RewardEnum.Coins => Currency.Coins,
        RewardEnum.Spins => Currency.Spins,
        _ => null,
    };

    public Picture rewardIcon => PaidIn is { } currency ? Wallet.Icon(currency) : Picture.Svg("icons/xp_star");

    public string AmountText => Utilities.ConvertToShortFormatNum(currentReward) + (rewardCategory == RewardEnum.Xp ? "%" : "");

    /// <summary>The eight pieces, in the order in which they pass the pointer.</summary>
    public static PieceFeatures[] CreateWheel() =>
    [
        new(RewardEnum.Coins, 100, Palette.Pink),
        new(RewardEnum.Hints, 1, Palette.Violet),
        new(RewardEnum.Xp, 5, Palette.Orange),
        new(RewardEnum.Coins, 25, Palette.Blue),
        new(RewardEnum.Spins, 2, Palette.Green),
        new(RewardEnum.Coins, 250, Palette.Red),
        new(RewardEnum.Hints, 3, Palette.Violet),
        new(RewardEnum.Coins, 50, Palette.Teal),
    ];
}
