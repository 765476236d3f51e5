/*
 * Clamps the numbers of a loaded player, starting from OnLoaded, which works on the fields that
 * Describe has filled. Plain counters share one upper limit and are handled in CountsInRange,
 * while offers, level prizes and the daily challenge have methods of their own. The order matters
 * around the level: the experience maximum and the level prizes are both judged by it, so it has
 * to be in range first.
 */
using static Zorvanti.Game.Core.Data.SaveLimits;

namespace Zorvanti.Game.Core.Data;

// Brings a loaded player into the range that the game counts on, whatever a damaged or edited file held.
public sealed partial class GameData
{
    private const int LastTip = 4;
    /// <summary>
    /// The bound of isBingoTutorial, which is a count from 0 to 2 despite its name.
    /// </summary>
    private const int BingoLessons = 2;
    private const int FlickerGames = 3;
    private const int LastWeekday = 6;

    protected override void OnLoaded(bool isIntact)
    {
        // Assigning the field to its own property looks idle, but runs the setter, which passes
        // the loaded setting on to the haptics.
        IsVibrationOn = isVibrationOn;
        Clamp(ref coins, 0, MaxCoins);
        CountsInRange();
        // Must come before the maximum below: a saved level of 0 becomes 1 here, and a missing
        // maximum is then worked out for level 1.
        Clamp(ref level, 1, MaxLevel);

        // A lost maximum is worked out from the level.
        Clamp(ref levelXpMax, levelXpMax > 0 ? 1 : Experience.MaximumAt(level), MaxLevelXp);
        // Bounded by the maximum, so that one has to be settled first.
        Clamp(ref levelXp, 0, levelXpMax);
        Clamp(ref isBingoTutorial, 0, BingoLessons);
        Clamp(ref gameFlickeringFastAmount, 0, FlickerGames);
        Clamp(ref tipsIndex, 0, LastTip);
        Clamp(ref videoShopAmount, 0, DayRules.VideosPerDay);
        Clamp(ref videoLuckyWheelAmount, 0, DayRules.VideosPerDay);
        Clamp(ref averageGameTime, 0, GameConsts.PRIZELESS_PLAYER_TIME);
        // Only the newest times count; a hand-made queue of thousands would overflow their sum.
        int[] times = [.. numOfGamesAverage.TakeLast(GameConsts.RECENT_GAME_TIMES)];
        // At most 15 times of up to 10000 remain, so their sum cannot pass 150000.
        Clamp(times, 0, GameConsts.PRIZELESS_PLAYER_TIME);
        // The array runs from oldest to newest, and the new queue keeps that order, with the
        // oldest time leaving first.
        numOfGamesAverage = new(times);
        // In effect only a lower bound: negative milestones become 0.
        Clamp(gemsOver, 0, long.MaxValue);
        Clamp(ref buyingRedTicketUnixTime, 0, long.MaxValue);
        OffersInRange(offersPopupData);
        RewardsInRange();
        if (challengeDay is { } day)
        {
            ChallengeInRange(day);
        }
    }

    private void CountsInRange()
    {
        Clamp(ref hints, 0, MaxCount);
        Clamp(ref currentUserSpins, 0, MaxCount);
        Clamp(ref goldTickets, 0, MaxCount);
        Clamp(ref redTickets, 0, MaxCount);
        Clamp(ref numOfGames, 0, MaxCount);
        Clamp(ref numOfFirstPlace, 0, MaxCount);
        Clamp(ref numOfSecondPlace, 0, MaxCount);
        Clamp(ref numOfThirdPlace, 0, MaxCount);
        Clamp(ref totalSpinsUsed, 0, MaxCount);
        Clamp(ref totalHintsUsed, 0, MaxCount);
        Clamp(ref interstitialCounter, 0, MaxCount);
        Clamp(ref handGameHints, 0, MaxCount);
        // Not tied to the length of the ease table, because a row past its end has a meaning of
        // its own: no help.
        Clamp(ref easeMechanism, 0, MaxCount);
        Clamp(ref counterDailyRewards, 0, MaxCount);
        Clamp(ref buyingRedTicketThisWeek, 0, MaxCount);
    }

    private void OffersInRange(OffersPopupData offers)
    {
        Clamp(ref offers.currentMinimumPopUpIndex, 0, OffersPopupData.HighestTier);
        Clamp(ref offers.minimumBoughtPopUp, 0, OffersPopupData.HighestTier);
        Clamp(ref offers.firstPopUpAvailability, 0, MaxCount);
        Clamp(ref offers.SecondPopUpAvailability, 0, MaxCount);
    }

    /// <summary>A prize of the level ladder is due only for a level that was reached, and only once.</summary>
    private void RewardsInRange()
    {
        // At level 4 the entries for levels 2, 3 and 4 stay. Level 1 has no prize, as it is where
        // a player starts.
        Drop(levelRewardsDatas, entry => entry.level <= 1 || entry.level > level);
        var seen = new HashSet<int>();
        // Add returns false for a level that is in the set already, so a repeated entry goes. The
        // test changes the set and must therefore be asked just once for each entry.
        Drop(levelRewardsDatas, entry => !seen.Add(entry.level));
    }

    private void ChallengeInRange(ChallengeDay day)
    {
        Clamp(ref day.day, 0, LastWeekday);
        Clamp(day.challengeProgress, 0, long.MaxValue);
        foreach (var task in day.challengeTasks)
        {
            Clamp(ref task.amountTask, 0, MaxCount);
            Clamp(ref task.amountPrize, 0, MaxCount);
        }

        foreach (var prize in day.finishPrizes)
        {
            Clamp(ref prize.amount, 0, MaxCount);
        }
    }
}
