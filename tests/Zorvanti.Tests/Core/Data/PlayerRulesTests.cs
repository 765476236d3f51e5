/*
 * Tests the rules that act on the player's state: experience and levels, analytics events, the
 * daily challenge, stored game results and room lookups. The state lives in static holders such as
 * GameData.Instance, so the BareApp field, created before each test body, has to exist before they
 * are touched. A test then sets the fields a rule depends on, calls the rule and reads the holders
 * back, or reads the events the app recorded.
 */
using static Zorvanti.Game.Core.Data.ChallengeTasks;

namespace Zorvanti.Tests.Core.Data;

public class PlayerRulesTests
{
    private readonly BareApp app = new();

    /// <summary>
    /// The progress and flag arrays run parallel to challengeTasks, so their lengths must match.
    /// Win_coins occurs twice, at index 0 and 2, to show which of two equal tasks is counted;
    /// Win_games_in_row at index 1 needs 3.
    /// </summary>
    internal static ChallengeDay Day() => new()
    {
        day = 3,
        finishPrizes = [new() { finishPrizes = ChallengePrizes.gold, amount = 1 }],
        challengeTasks =
        [
            new() { challengeTasks = Win_coins, amountTask = 500 },
            new() { challengeTasks = Win_games_in_row, amountTask = 3 },
            new() { challengeTasks = Win_coins, amountTask = 900 },
        ],
        challengeProgress = [0, 0, 0],
        finishChallenges = [false, false, false],
        finishChallengesNotificationShowed = [false, false, false],
        isClaimRewards = [false, false, false],
    };

    [Fact]
    public void One_gain_can_climb_several_levels()
    {
        // Experience needed on levels 1 to 11. The first ten add up to 1342, so a total of 1347
        // ends on level 11 with 5 points.
        int[] maxima = [60, 71, 84, 99, 116, 135, 156, 180, 206, 235, 267];
        var player = GameData.Instance;
        // Cleared first, because the 59 points that follow are one short of level 2 and must leave
        // the flag alone.
        AppDataHelper.isNeedToUpdateLeaderBoard = false;
        Assert.False(Experience.Gain(59).IsLevelUp);
        Assert.False(AppDataHelper.isNeedToUpdateLeaderBoard);

        // Adds 1342 - 59 + 5 = 1288 on top of the 59 already held, crossing ten levels in one
        // call.
        var gain = Experience.Gain(maxima[..^1].Sum() - 59 + 5);

        Assert.Equal((59, maxima[..^1].Sum() + 5, true), (gain.lastXp, gain.xpToAnim, gain.IsLevelUp));
        Assert.Equal(maxima, gain.levelsMaxXp);
        Assert.Equal((11, 5, 267), (player.level, player.levelXp, player.levelXpMax));
        // Each level reached, 2 to 11, leaves its own untaken reward; none is skipped by the jump.
        Assert.Equal(Enumerable.Range(2, 10), player.levelRewardsDatas.Where(r => !r.isTaken).Select(r => r.level));
        Assert.True(AppDataHelper.isNeedToUpdateLeaderBoard);
    }

    [Fact]
    public void Events_before_the_cloud_is_ready_are_dropped_and_later_ones_keep_their_wire_form()
    {
        // Sent while isReady is still false, so it must be missing from the list below instead of
        // being queued for later.
        EventsManager.LogEventWithLanguageParameter(EventsManager.EventFinishLogin);
        EventsManager.isReady = true;
        GameData.Instance.currentLang = LanguagesData.LangObjets[7];
        Experience.Gain(60);
        // Set between the two gains: the first logs only level_up, the second also level_up_v2.
        GameData.Instance.versionForFeatures = 1;
        Experience.Gain(71);
        EventsManager.LogEventEnterRoom("Clover Corner", isExtra: true);
        EventsManager.LogEventFinishFirstGame(-1, hadBingo: true, usedHelpers: false, usedBoosters: true);
        EventsManager.LogEventRoomName("Clover_Corner", 0, -1);

        // Compares names, parameter order and spelling exactly. is_extra is written in lower case
        // while the other flags read True or False, and a position of -1 is sent as it is.
        Assert.Equal(
            [
                "level_up level_num=2 language=Italiano",
                "level_up level_num=3 language=Italiano",
                "level_up_v2 level_num=3 language=Italiano",
                "enter_room room_name=Clover Corner language=Italiano is_extra=true",
                "finish_first_game position=-1 had_bingo=True used_helpers=False used_boosters=True language=Italiano",
                "Clover_Corner coin_amount=0 position=-1 language=Italiano",
            ],
            app.Events);
        // Pairs each threshold in gemsOver with its event name in order, so adding or moving a
        // threshold breaks this line.
        Assert.Equal(
            "10k 100k 1m 5m 10m 50m 100m 500m 1b 5b 10b 50b 100b 500b 1000b".Split(' ').Select(size => "money_" + size),
            GameData.Instance.gemsOver.Select(EventsManager.EventMoney));
    }

    /// <summary>
    /// Level 4 or a running tutorial blocks progress. Otherwise 300 + 400 gives 700 although the
    /// task asks for 500, and the second Win_coins task stays at 0. Total_daubs is not among the
    /// day's tasks and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(4, false, 0)]
    [InlineData(5, true, 0)]
    [InlineData(5, false, 700)]
    public void Progress_counts_from_level_five_uncapped_and_for_the_first_task_of_its_kind(int level, bool tutorial, long sum)
    {
        var player = GameData.Instance;
        (player.level, player.isTutorial, player.challengeDay) = (level, tutorial, Day());
        ChallengeUpdate.UpdateChallenge(Win_coins, 300);
        ChallengeUpdate.UpdateChallenge(Win_coins, 400);
        ChallengeUpdate.UpdateChallenge(Total_daubs, 1);

        Assert.Equal([sum, 0, 0], player.challengeDay.challengeProgress);
        // A blocked player has no current challenge either, even though the day contains a
        // Win_coins task.
        Assert.Equal(sum > 0, ChallengeUpdate.IsCurrentChallenge(Win_coins));
        Assert.False(ChallengeUpdate.IsCurrentChallenge(Total_daubs));
    }

    /// <summary>
    /// Two wins of the three needed go back to 0; with all three the task is complete and keeps its
    /// count.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 3)]
    public void A_reset_spares_a_completed_task(int wins, long left)
    {
        var player = GameData.Instance;
        (player.level, player.isTutorial, player.challengeDay) = (5, false, Day());
        ChallengeUpdate.UpdateChallenge(Win_games_in_row, wins);
        ChallengeUpdate.ResetChallenge(Win_games_in_row);
        Assert.Equal(left, player.challengeDay.challengeProgress[1]);
    }

    [Fact]
    public void A_game_is_over_for_everyone_when_its_last_prize_place_is_taken()
    {
        // lastPlayerFinishTime counts seconds from timeStartGame, and the limit is inclusive: 299
        // is still running, 300 is over.
        var record = new RegularResultData { timeStartGame = app.Clock.Now, lastPlayerFinishTime = 300 };
        app.Clock.Advance(TimeSpan.FromSeconds(299));
        Assert.False(AppDataHelper.IsGameFinished(record));
        app.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(AppDataHelper.IsGameFinished(record));
    }

    [Fact]
    public void Only_the_fifteen_newest_games_are_kept_and_only_their_unclaimed_prizes_wait()
    {
        // Of 17 records, 1 and 2 fall out. Prizes 5 to 16 are claimed and game 17 is unfinished,
        // which leaves 3 and 4 to be counted. Each prize equals its id, so the sum of 7 identifies
        // them.
        for (var id = 1; id <= 17; id++)
        {
            GameResult.Instance.Add(new RegularResultData
            {
                id = id,
                playerPrize = id,
                isGameFinishedForPlayer = id < 17,
                isPrizeClaimed = id is > 4 and < 17,
            });
        }

        Assert.Equal(Enumerable.Range(3, 15).Reverse(), GameResult.Instance.resultsData.Select(record => record.id));
        Assert.Equal(3 + 4, AppDataHelper.GetAllPlayerCoinsPlusAvailable());
    }

    /// <summary>
    /// Rooms open at levels 1, 3 and 7 with fees 10, 30 and 70. Level 5 finds the fee of 30 and
    /// level 7 that of 70, but IsAllRoomsOpen turns true only above the last opening level, at 8.
    /// </summary>
    [Theory]
    [InlineData(5, 30, false)]
    [InlineData(7, 70, false)]
    [InlineData(8, 70, true)]
    public void Room_lookups_follow_the_level(int level, long fee, bool isAllOpen)
    {
        GameData.Instance.level = level;
        GameRooms.Instance.rooms = [.. new[] { 1, 3, 7 }.Select(n => new RegularRoomData { levelOpen = n, entryPrice = n * 10 })];
        Assert.Equal((fee, isAllOpen), (AppDataHelper.FindLastRoomOpenEntryFee(), AppDataHelper.IsAllRoomsOpen()));
    }
}
