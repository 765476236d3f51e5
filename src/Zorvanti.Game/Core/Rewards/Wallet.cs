namespace Zorvanti.Game.Core.Rewards;

/// <summary>The player's five currencies: their amounts, their pictures, and the one way of granting them.</summary>
public static class Wallet
{
    public static long Amount(Currency currency) => currency == Currency.Coins ? GameData.Instance.coins : Count(currency);

    public static Picture Icon(Currency currency) => Picture.Svg(currency switch
    {
        Currency.Coins => "icons/coin",
        Currency.Boosters => "icons/booster",
        Currency.Spins => "icons/spin",
        Currency.RedTickets => "icons/ticket_red",
        _ => "icons/ticket_gold",
    });

    /// <summary>The tag of the counter that a currency flies to. Tickets have none of their own.</summary>
    public static string CounterTag(Currency currency) => currency switch
    {
        Currency.Coins => GameConsts.GEMS_ANIM_TAG,
        Currency.Boosters => GameConsts.HINTS_ANIM_TAG,
        Currency.Spins => GameConsts.SPIN_ANIM_TAG,
        _ => GameConsts.XP_ANIM_TAG,
    };

    /// <summary>Raises the saved amount at once and sends icons to the counter, which climbs as they land.</summary>
    /// <param name="from">Where the icons start; the middle of the canvas if null.</param>
    /// <param name="forLeaderboard">Whether coins call for a new leaderboard upload.</param>
    public static void Grant(Currency currency, long amount, Node? from = null, bool forLeaderboard = true)
    {
        // The icons belong to the scene, so that they outlive the dialog that sent them.
        var canvas = App.Current.FindByTag(GameConsts.MAIN_CANVAS_TAG) ?? App.Current.Scene;
        Utilities.Animation(() => RewardIcon.For(currency), from ?? canvas, canvas, CounterTag(currency), amount);
        Change(currency, amount, forLeaderboard);
    }

    /// <summary>Changes the saved amount, up or down, and redraws its counters at once.</summary>
    public static void Add(Currency currency, long amount, bool forLeaderboard = true)
    {
        Change(currency, amount, forLeaderboard);
        foreach (var counter in CurrencyCounter.Of(currency))
        {
            counter.ShowSaved();
        }
    }

    private static void Change(Currency currency, long amount, bool forLeaderboard)
    {
        var sum = Math.Max(Saturating.Add(Amount(currency), amount), 0);
        if (currency == Currency.Coins)
        {
            GameData.Instance.coins = sum;
            AppDataHelper.isNeedToUpdateLeaderBoard |= forLeaderboard;
        }
        else
        {
            Count(currency) = int.CreateSaturating(sum);
        }
    }

    private static ref int Count(Currency currency)
    {
        var player = GameData.Instance;
        switch (currency)
        {
            case Currency.Boosters:
                return ref player.hints;
            case Currency.Spins:
                return ref player.currentUserSpins;
            case Currency.RedTickets:
                return ref player.redTickets;
            default:
                return ref player.goldTickets;
        }
    }
}
