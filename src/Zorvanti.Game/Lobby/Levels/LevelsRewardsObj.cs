namespace Zorvanti.Game.Lobby.Levels;

public enum LevelsRewards
{
    none,

    /// <summary>Boosters.</summary>
    hints,
    spins,
    coins,
    red,
    gold,
}

/// <summary>One of a level's three reward slots.</summary>
public readonly record struct LevelsRewardsObj(LevelsRewards reward, int amount)
{
    /// <summary>Null for an empty slot.</summary>
    public Currency? PaidIn => reward switch
    {
        LevelsRewards.hints => Currency.Boosters,
        LevelsRewards.spins => Currency.Spins,
        LevelsRewards.coins => Currency.Coins,
        LevelsRewards.red => Currency.RedTickets,
        LevelsRewards.gold => Currency.GoldTickets,
        _ => null,
    };

    /// <summary>A VIP gets twice as much of everything but tickets.</summary>
    public int AmountFor(bool isVip) => isVip && reward is not (LevelsRewards.red or LevelsRewards.gold) ? amount * 2 : amount;
}
