namespace Zorvanti.Game.Core.Helpers;

/// <summary>How a day of the internet clock stands to the last day seen.</summary>
public enum DayTurn
{
    /// <summary>The last day seen again, or one before it: a clock set back brings nothing.</summary>
    None,

    /// <summary>No day was seen before.</summary>
    First,

    /// <summary>The day after the last one seen.</summary>
    Next,

    /// <summary>A later day, with at least one missed in between.</summary>
    Later,
}

/// <summary>What a new day of the internet clock does to the player's state.</summary>
public static class DayRules
{
    internal const int VideosPerDay = 5;
    private const int LastRewardDay = 11;

    /// <summary>
    /// The one rule for every daily thing: only a day after the last one seen is a new day. The last day seen therefore
    /// never goes back, and moving the clock back and forward again pays nothing twice.
    /// </summary>
    public static DayTurn Turn(DateOnly? lastSeen, DateOnly today) => lastSeen switch
    {
        null => DayTurn.First,
        { } last when today <= last => DayTurn.None,
        { } last when today == last.AddDays(1) => DayTurn.Next,
        _ => DayTurn.Later,
    };

    /// <summary>The date of an internet-clock time, in UTC.</summary>
    public static DateOnly DayOf(DateTimeOffset time) => DateOnly.FromDateTime(time.UtcDateTime);

    /// <summary>The game's day: the last one seen on the internet clock, or none for a new player.</summary>
    public static DateOnly? LastSeen(GameData player) =>
        player.year is >= 1 and < 9999 && player.dayOfYear is >= 1 and <= 366
            ? new DateOnly(player.year, 1, 1).AddDays(player.dayOfYear - 1)
            : null;

    /// <summary>Notes a new day as the last one seen, or leaves an earlier one alone; answers how the day turned.</summary>
    public static DayTurn See(GameData player, DateOnly today)
    {
        var turn = Turn(LastSeen(player), today);
        if (turn != DayTurn.None)
        {
            (player.year, player.dayOfYear) = (today.Year, today.DayOfYear);
        }

        return turn;
    }

    /// <summary>Redeeming only the first offer of a day moves the next day's pair one tier up.</summary>
    public static void DayPassOffers(OffersPopupData offers)
    {
        offers.firstPopUpAvailability = offers.SecondPopUpAvailability = 0;
        if (offers.isBoughtLastTime && !offers.isBoughtSecondPopUp)
        {
            offers.currentMinimumPopUpIndex = Math.Min(offers.minimumBoughtPopUp + 1, OffersPopupData.HighestTier);
            offers.isBoughtLastTime = false;
        }
        else
        {
            offers.currentMinimumPopUpIndex = offers.minimumBoughtPopUp;
            offers.isBoughtSecondPopUp = false;
        }
    }

    public static void DayPassShopCoins(GameData player)
    {
        player.videoShopAmount = VideosPerDay;
        player.isNeedToShowShopNotificationCircle = true;
        player.isTookShopFreeCoins = false;
    }

    public static void DayPassVideoAmount(GameData player) => player.videoLuckyWheelAmount = VideosPerDay;

    /// <summary>Moves the daily-reward streak on a new day, and answers whether a reward became due.</summary>
    public static bool StepStreak(GameData player, DayTurn turn)
    {
        // The counter is left alone within a day: the dialog that became due may not have opened yet.
        if (turn == DayTurn.None)
        {
            return false;
        }

        bool continues = turn == DayTurn.Next && player.counterDailyRewards < LastRewardDay;
        player.counterDailyRewards = continues ? player.counterDailyRewards + 1 : 1;
        return true;
    }
}
