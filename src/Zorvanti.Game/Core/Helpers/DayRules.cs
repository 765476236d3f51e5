namespace Zorvanti.Game.Core.Helpers;

/// <summary>What a new day of the internet clock does to the player's state.</summary>
public static class DayRules
{
    internal const int VideosPerDay = 5;
    private const int LastRewardDay = 11;

    public static bool IsNewDay(GameData player, DateTimeOffset today) =>
        today.DayOfYear > player.dayOfYear || today.Year > player.year;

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

    /// <summary>Notes today as seen, moves the daily-reward streak, and answers whether a reward became due.</summary>
    public static bool StepStreak(GameData player, DateTimeOffset today)
    {
        bool WasLastSeen(DateTimeOffset day) => (player.year, player.dayOfYear) == (day.Year, day.DayOfYear);

        // The counter is left alone within a day: the dialog that became due may not have opened yet.
        if (WasLastSeen(today))
        {
            return false;
        }

        bool continues = WasLastSeen(today.AddDays(-1)) && player.counterDailyRewards < LastRewardDay;
        player.counterDailyRewards = continues ? player.counterDailyRewards + 1 : 1;
        (player.year, player.dayOfYear) = (today.Year, today.DayOfYear);
        return true;
    }
}
