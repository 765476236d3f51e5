/*
 * Checks how the waiting room fills, when it fixes the start of the game, and where a pause, a
 * resume or a restart leads the player. Enter prepares a record for a kind of room and opens the
 * scene; PauseAtFourOfTen goes on to a pause at a known number of players. From there the tests
 * move the clock and compare it with record.timeStartGame and lastPlayerFinishTime, which decide
 * between table and lobby.
 */
using Zorvanti.Game.Play.WaitingRoom;

namespace Zorvanti.Tests.Play.WaitingRoom;

public sealed class WaitingRoomTests : VeteranTest
{
    /// <summary>
    /// Lists the players in slot order; OfType drops the slots that are still empty.
    /// </summary>
    private List<PlayerResultData> Seated =>
        [.. game.Nodes<WaitingSlot>().Select(slot => slot.Player).OfType<PlayerResultData>()];

    [Fact]
    public void Thirty_players_arrive_and_the_game_starts()
    {
        var day = game.Player.challengeDay = new()
        {
            challengeTasks = [new() { challengeTasks = ChallengeTasks.Play_games, amountTask = 5 }],
            challengeProgress = [0],
        };
        var record = Enter<RegularRoomData>(players: 30);
        Assert.True(Seated[^1].isUserPlayer);
        // On entry the counter is one behind the seats.
        Assert.True(game.Shows($"{Seated.Count - 1}/30"));

        game.WaitUntil(() => game.Shows("30/30"));
        Assert.Equal(record.playerResultDatas.ToHashSet(), Seated.ToHashSet());
        // The full room counts the game for the challenge, but the start stays unset until the
        // player leaves for the table.
        Assert.Equal((default, 1), (record.timeStartGame, day.challengeProgress[0]));

        game.WaitForScene(SceneIndex.Game, seconds: 4);
        Assert.InRange((game.Clock.Now - record.timeStartGame).TotalSeconds, 0, 1);
    }

    [Fact]
    public void A_special_room_is_never_found_nearly_empty()
    {
        // The number of players found on entry varies, so one visit would prove little.
        for (int visit = 0; visit < 30; visit++)
        {
            Enter<SpecialRoomData>(players: 10);
            Assert.InRange(Seated.Count, 4, 10);
        }
    }

    /// <summary>
    /// At 0.75 seconds per arrival, the middle of 0 and 1.5, six missing players need 4.5 seconds;
    /// 4 more make the 8.5. With 6 seconds left 2.5 have passed, enough for three arrivals, and 5
    /// seated become 8.
    /// </summary>
    [Theory]
    [InlineData(8, 5)]
    [InlineData(6, 8)]
    [InlineData(5, 9)]
    public void A_pause_fixes_the_start_and_an_early_resume_catches_up(int secondsLeft, int seated)
    {
        var record = PauseAtFourOfTen();
        var start = game.Clock.Now.AddSeconds(8.5);
        Assert.Equal(start, record.timeStartGame);

        game.Clock.Now = start.AddSeconds(-secondsLeft);
        game.Resume();
        Assert.Equal(seated, Seated.Count);

        // A second pause must keep the start that the first one fixed.
        game.Away(TimeSpan.Zero);
        game.WaitForScene(SceneIndex.Game);
        Assert.Equal(start, record.timeStartGame);
    }

    /// <summary>
    /// From 4 seconds before the start the table opens directly. The game lasts until
    /// lastPlayerFinishTime inclusive, so 100 still joins, while 101 leads to the lobby and settles
    /// the game as quit.
    /// </summary>
    [Theory]
    [InlineData(-4, SceneIndex.Game)]
    [InlineData(100, SceneIndex.Game)]
    [InlineData(101, SceneIndex.Lobby)]
    public void A_late_resume_joins_the_game_unless_it_is_over(int secondsAfterStart, int scene)
    {
        var record = PauseAtFourOfTen();
        record.lastPlayerFinishTime = 100;

        game.Clock.Now = record.timeStartGame.AddSeconds(secondsAfterStart);
        game.Resume();
        game.WaitForScene(scene, seconds: 1);

        bool missed = scene == SceneIndex.Lobby;
        Assert.Equal((missed, missed), (record.isGameFinishedForPlayer, record.playerResultDatas[^1].isQuit));
    }

    [Fact]
    public void The_room_is_left_once()
    {
        var record = Enter<RegularRoomData>(players: 6);
        // The change of scene is already under way here, so an hour away must neither redirect it
        // nor settle the game as missed.
        game.WaitUntil(() => SceneController.instance.IsLeaving);

        game.Away(TimeSpan.FromHours(1));
        game.WaitForScene(SceneIndex.Game);

        Assert.False(record.isGameFinishedForPlayer);
    }

    [Fact]
    public void A_resume_whose_pause_came_before_the_room_loses_nothing()
    {
        var record = game.PrepareRecord(0, forWaitingRoom: true);
        // The scene is requested but no frame has run, so the pause has no start to fix. An unset
        // start must not be taken for a game long over.
        game.App.LoadScene(SceneIndex.WaitingRoom);

        game.Away(TimeSpan.FromHours(1));
        game.WaitForScene(SceneIndex.Game);

        Assert.False(record.isGameFinishedForPlayer);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_that_was_quit_or_killed_in_the_pause_is_settled_at_the_next_start(bool quits)
    {
        // The id is kept because the relaunch reads the record back from storage, and the saved
        // one has to be the same game.
        int id = Enter<RegularRoomData>(players: 6).id;
        (quits ? (Action)game.Quit : game.Pause)();

        game.Relaunch();
        var saved = GameResult.Instance.resultsData[0];
        Assert.Equal((id, 6, true), (saved.id, saved.playerResultDatas.Length, game.Player.isPopUpResultOpen));
        Assert.NotEqual(default, saved.timeStartGame);

        game.WaitUntil(() => saved.isGameFinishedForPlayer);
        Assert.False(saved.isPlayerWonPrize);
    }

    private ResultData Enter<TRoom>(int players)
    {
        // playersNum is replaced before the scene opens, because the room fills up to that number.
        var record = game.PrepareRecord(GameRooms.Instance.rooms.FindIndex(room => room is TRoom), forWaitingRoom: true);
        record.playersNum = players;
        game.Open(SceneIndex.WaitingRoom);
        return record;
    }

    private ResultData PauseAtFourOfTen()
    {
        (FireStoreData.Instance.minTimeFindPlayer, FireStoreData.Instance.maxTimeFindPlayer) = (0, 1.5f);
        ResultData record;
        // Enters again until chance gives the wanted count; each round prepares a new record, and
        // the last one is returned.
        do
        {
            record = Enter<RegularRoomData>(players: 10);
        }
        while (!game.Shows("4/10"));

        game.Pause();
        return record;
    }
}
