namespace Zorvanti.Game.Lobby.DailyReward;

/// <summary>What a day of the calendar pays: boosters, spins, red tickets, or the last day's bundle of all three.</summary>
public enum DailyRewards
{
    hints,
    spins,
    red,
    vip,
}

/// <summary>One day's reward.</summary>
public sealed record DailyRewardObj(DailyRewards reward, int amount = 0)
{
    public const int vipRed = 3;
    public const int vipHints = 20;
    public const int vipSpins = 25;

    /// <summary>The calendar, from day 1 to day 11.</summary>
    public static IReadOnlyList<DailyRewardObj> dailyRewards { get; } =
    [
        new(DailyRewards.spins, 3),
        new(DailyRewards.hints, 3),
        new(DailyRewards.spins, 4),
        new(DailyRewards.hints, 5),
        new(DailyRewards.red, 1),
        new(DailyRewards.hints, 8),
        new(DailyRewards.spins, 7),
        new(DailyRewards.hints, 12),
        new(DailyRewards.spins, 10),
        new(DailyRewards.red, 2),
        new(DailyRewards.vip),
    ];

    public IReadOnlyList<(Currency Currency, int Amount)> Contents => reward switch
    {
        DailyRewards.hints => [(Currency.Boosters, amount)],
        DailyRewards.spins => [(Currency.Spins, amount)],
        DailyRewards.red => [(Currency.RedTickets, amount)],
        _ => [(Currency.RedTickets, vipRed), (Currency.Boosters, vipHints), (Currency.Spins, vipSpins)],
    };

    public Picture rewardImage => reward == DailyRewards.vip ? Picture.Svg("art/chest_open") : Wallet.Icon(Contents[0].Currency);
}
