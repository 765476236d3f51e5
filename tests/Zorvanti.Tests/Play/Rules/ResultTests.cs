/*
 * Settles prepared results through CalculateGameResultAfterGame and checks what the record and the
 * player carry afterwards, from place, prize and experience to average time, ease level and
 * challenge progress. Regular builds a record, and Finish gives it five players, a finish time and
 * the settlement, with Field supplying the rivals' times. The constructor fixes the settings and
 * history from which the expected numbers follow, so a change there moves several results.
 * Settlement works on shared state, so a test that needs other values sets them before it calls
 * Finish.
 */
using Zorvanti.Game.Play.Rules;

namespace Zorvanti.Tests.Play.Rules;

/// <summary>A game of five in which rivals take the three prize places at 63, 90 and 109 seconds.</summary>
public sealed class ResultTests : VeteranTest
{
    /// <summary>
    /// Stands for a line without a prize; given to Finish as the player's time, it means a loss.
    /// </summary>
    private const int Never = GameConsts.PRIZELESS_PLAYER_TIME;

    public ResultTests()
    {
        (FireStoreData.Instance.minTimeAvarage, FireStoreData.Instance.addTimeToAverageLoss) = (120, 20);
        (game.Player.coins, game.Player.easeMechanism) = (1000, 1);
        // These average 100, so a further game of 95 gives 395 / 4 = 98.75, which is kept as 98.
        game.Player.numOfGamesAverage = new([100, 104, 96]);
    }

    [Fact]
    public void A_win_is_settled_in_full_and_only_once()
    {
        var record = Regular();
        // Finish fills in only an empty field, so this one keeps its VIP rival.
        record.playerResultDatas = Field();
        record.playerResultDatas[0].isVIP = true;
        game.Player.numOfGames = 1;

        Finish(record, 95);
        // Finish has already settled the record. If this second pass counted again, the exact list
        // of three events below would grow.
        CalculateGameResultAfterGame.PassDataToGameResultsAfterGame();

        // The player's 95 takes third place from the rival at 109, whose time becomes Never, and
        // lastPlayerFinishTime moves to 95 with it.
        Assert.Equal([63, 90, 95, Never, Never], record.playerResultDatas.Select(line => line.playTime));
        Assert.Equal([46, 26, 22, 11, 11], record.playerResultDatas.Select(line => line.xp));
        Assert.Equal((3, 70, 22, 95), (record.playerPlace, record.playerPrize, record.levelXp, record.lastPlayerFinishTime));
        Assert.True(AppDataHelper.IsPlayerWinPrizeDidNotTookGameFinishedForPlayer(record));
        Assert.Equal((98, true), (game.Player.averageGameTime, game.Player.isUserWonFirstPlace));
        Assert.Equal(["finish_game", "finish_first_game", "Test_Room"], game.Cloud.Events.Select(sent => sent.Name));
        Assert.Equal(("70", "2"), (game.Cloud.Events[2]["coin_amount"], game.Cloud.Events[2]["position"]));
    }

    /// <summary>
    /// Ease starts at 1 and the run of wins at 2. A time of 62 raises them to 2 and 3, while a tie
    /// with the last prize place at 109 wins nothing, lowers ease to 0 and breaks the run. A result
    /// without a prize is marked as claimed at once.
    /// </summary>
    [Theory]
    [InlineData(62, 1, 2, new long[] { 1, 1, 3 })]
    [InlineData(63, 2, 2, new long[] { 0, 1, 3 })] // The rival with the same time stays ahead.
    [InlineData(108, 3, 1, new long[] { 0, 1, 3 })] // A prize below the fee makes nothing harder.
    [InlineData(109, 0, 0, new long[] { 0, 0, 0 })]
    public void The_time_decides_place_ease_and_challenges(int time, int place, int ease, long[] goldMedalsAndStreak)
    {
        ChallengeTasks[] tasks =
            [ChallengeTasks.Win_gold_medals, ChallengeTasks.Win_medals_in_total, ChallengeTasks.Win_games_in_row];
        var day = game.Player.challengeDay = new()
        {
            challengeTasks = [.. tasks.Select(task => new ChallengeTasksObj { challengeTasks = task, amountTask = 5 })],
            challengeProgress = [0, 0, 2],
        };

        var record = Finish(Regular(), time);

        Assert.Equal((place, place > 0, place == 0), (record.playerPlace, record.isPlayerWonPrize, record.isPrizeClaimed));
        Assert.Equal(ease, game.Player.easeMechanism);
        Assert.Equal(goldMedalsAndStreak, day.challengeProgress);
    }

    [Fact]
    public void The_ease_level_stays_within_its_table()
    {
        // The level may equal the table's length, one past the last row, so the top is Length and
        // not Length - 1.
        int top = game.Player.easeMechanism = FireStoreData.Instance.easeMechanism.Length;
        Finish(Regular(), 10);
        Assert.Equal(top, game.Player.easeMechanism);

        game.Player.easeMechanism = 0;
        Finish(Regular(), Never);
        Assert.Equal(0, game.Player.easeMechanism);
    }

    /// <summary>
    /// Places without a prize get half the share of the last prize place, rounded up: 33 gives 17
    /// and 28 gives 14.
    /// </summary>
    [Theory]
    [InlineData(5, 1, new[] { 33, 17, 17, 17, 17 })]
    [InlineData(4, 1, new[] { 32, 16, 16, 16 })]
    [InlineData(10, 3, new[] { 40, 34, 28, 14, 14, 14, 14, 14, 14, 14 })]
    public void Experience_is_split_by_place(int players, int places, int[] expected) =>
        Assert.Equal(expected, Standings.SplitXp(players, places, xpToDouble: 1));

    /// <summary>
    /// A loss enters as the last prize time of 109 plus addTimeToAverageLoss, so 100 and 129
    /// average 114. With 119 the average would be 124, above minTimeAvarage, and the list collapses
    /// to a single 120. The last row shows that 15 games are kept and the oldest makes way.
    /// </summary>
    [Theory]
    [InlineData(new[] { 120 }, 80, new[] { 90 }, 90)]
    [InlineData(new[] { 100 }, Never, new[] { 100, 129 }, 114)]
    [InlineData(new[] { 119 }, Never, new[] { 120 }, 120)]
    [InlineData(
        new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15 }, 16,
        new[] { 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16 }, 9)]
    public void The_average_follows_the_recent_games(int[] before, int time, int[] after, int average)
    {
        game.Player.numOfGamesAverage = new(before);
        Finish(Regular(), time);
        Assert.Equal(after, game.Player.numOfGamesAverage);
        Assert.Equal(average, game.Player.averageGameTime);
    }

    [Fact]
    public void Neither_an_exit_nor_a_cheap_game_counts_for_the_average()
    {
        var left = Finish(Regular(), Never, stayed: false);
        Assert.True(left.playerResultDatas.Single(line => line.isUserPlayer).isQuit);
        Assert.Equal(11, left.levelXp);

        // The fee of 100 is just under 5 percent of 2020 coins, against 10 percent of the usual
        // 1000. The list is checked once at the end, so neither game may have touched it.
        game.Player.coins = 2020;
        Assert.Equal(1, Finish(Regular(), 10).playerPlace);
        Assert.Equal([100, 104, 96], game.Player.numOfGamesAverage);
    }

    [Theory]
    [InlineData(RoomExchangeTypes.coins, 399)]
    [InlineData(RoomExchangeTypes.goldTickets, 333)]
    public void The_extra_bonus_raises_only_coins(RoomExchangeTypes type, long expected)
    {
        FireStoreData.Instance.extraVideoPercentage = 20;
        var (regular, special) = (Regular(), new SpecialResultData { prizes = [new() { type = type, amount = 333 }] });
        regular.isExtraBonus = special.isExtraBonus = true;

        // 333 raised by 20 percent is 399.6, cut to 399. In the special room prizes[0] must keep
        // its amount whatever is paid out.
        Assert.Equal(399, Finish(regular, 10).playerPrize);
        Assert.Equal((expected, 333), (Finish(special, 10).playerPrize.amount, special.prizes[0].amount));
    }

    [Fact]
    public void The_tutorial_is_won_even_after_an_exit()
    {
        // Without a history the average falls back to minTimeAvarage, which becomes the list's one
        // entry.
        game.Player.numOfGamesAverage.Clear();
        int games = game.Player.numOfGames;
        var record = game.PrepareTutorialRecord();

        CalculateGameResultAfterGame.PassDataToGameResultsAfterGame();

        Assert.Equal((-1, 1, 100, 0), (record.id, record.playerPlace, record.playerPrize, record.levelXp));
        Assert.True(record is { isAddedToStatistics: true, isPlayerWonPrize: true, isPrizeClaimed: false });
        Assert.Equal((games, 120), (game.Player.numOfGames, game.Player.averageGameTime));
        Assert.Equal([120], game.Player.numOfGamesAverage);
    }

    private static RegularResultData Regular() =>
        new() { prizes = [333, 150, 70], entryFee = 100, roomNameEnglish = "Test_Room" };

    /// <summary>
    /// The player's line starts last, without a time; settlement fills it from userFinishTime and
    /// puts the lines in order.
    /// </summary>
    private static PlayerResultData[] Field() =>
    [
        new() { playTime = 63 }, new() { playTime = 90 }, new() { playTime = 109 },
        new() { playTime = Never }, new() { playTime = Never, isUserPlayer = true },
    ];

    /// <summary>
    /// Hands back the same record with its own type, because playerPrize is a plain number in a
    /// regular result and an object with an amount in a special one.
    /// </summary>
    private static T Finish<T>(T record, int time, bool stayed = true)
        where T : ResultData
    {
        (record.playersNum, record.playersPrizeLength, record.lastPlayerFinishTime, record.xpToDouble) = (5, 3, 109, 1);
        (record.userFinishTime, record.isPlayerNotLeft) = (time, stayed);
        record.playerResultDatas = record.playerResultDatas is [] ? Field() : record.playerResultDatas;
        GameResult.Instance.Add(record);
        CalculateGameResultAfterGame.PassDataToGameResultsAfterGame();
        return record;
    }
}
