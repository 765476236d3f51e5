namespace Zorvanti.Game.Lobby.Levels;

/// <summary>What each level gives, and the claiming of it.</summary>
/// <param name="maxLevel">The table reaches three levels beyond this one.</param>
public sealed class LevelPrizes(int maxLevel)
{
    public const int Slots = 3;

    private readonly List<int> coinsCalculator = CalculateCoins(maxLevel);

    /// <summary>The level's claim state; null until it is reached, and always for level 1.</summary>
    public static LevelRewardsData? EntryOf(int level) => GameData.Instance.levelRewardsDatas.Find(entry => entry.level == level);

    public LevelsRewardsObj[] Of(int level)
    {
        bool withCoins = FireStoreData.Instance.levelUpRewardsWithCoins;
        LevelsRewardsObj none = default,
            spins = new(LevelsRewards.spins, GetPrizeAmount(level)),
            hints = new(LevelsRewards.hints, GetPrizeAmount(level)),
            coins = new(LevelsRewards.coins, coinsCalculator[level] / 3),
            ticket = new(level % 10 == 0 ? LevelsRewards.gold : LevelsRewards.red, 1);

        return level == 1 ? [none, none, none]
            : level % 5 != 0 ? [spins, hints, withCoins ? coins : none]
            : withCoins ? [ticket, coins, none]
            : [ticket, spins, hints];
    }

    /// <summary>Pays a level that was reached and not yet claimed, and answers whether it was such a one.</summary>
    /// <param name="from">Where the icons start.</param>
    public bool Claim(int level, Node from)
    {
        if (EntryOf(level) is not { isTaken: false } entry)
        {
            return false;
        }

        entry.isTaken = true;
        SoundController.instance.Play("reward");
        foreach (var slot in Of(level))
        {
            if (slot.PaidIn is { } currency)
            {
                Wallet.Grant(currency, slot.AmountFor(GameHelper.instance.isUserSubscription), from, forLeaderboard: false);
            }

            if (slot.reward == LevelsRewards.spins)
            {
                App.Current.Find<ISpinButton>()?.UpdateButtonSpin();
            }
        }

        App.Current.Find<IAccountPage>()?.AccountScreenRefresh();
        return true;
    }

    private static int GetPrizeAmount(int level) => level switch { < 2 => 0, < 5 => 2, < 8 => 3, < 11 => 4, _ => 5 };

    private static List<int> CalculateCoins(int maxLevel)
    {
        List<int> coins = [0, 0, 500];
        for (int step = 1; step <= maxLevel + 1; step++)
        {
            float last = coins[^1];
            coins.Add((int)MathF.Floor((last * 0.2f * MathF.Pow(0.98f, step)) + last));
        }

        return coins;
    }
}
