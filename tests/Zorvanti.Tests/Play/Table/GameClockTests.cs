/*
 * Checks how the table's clock, balls and rivals catch up after time spent away from the game.
 * Away moves the device clock between a pause and a resume, and the table settles the difference
 * on return.
 */
namespace Zorvanti.Tests.Play.Table;

public sealed class GameClockTests : TableTest
{
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(10, 3)]
    public void Time_away_is_added_to_the_clock_and_made_up_with_fast_balls(int secondsAway, int fastBalls)
    {
        Start(70, 71, 72, 73, 74, 75);
        WaitForBall(70);
        float before = Table.gameTimer.currentTime;
        game.Away(TimeSpan.FromSeconds(secondsAway));
        Assert.Equal(before + secondsAway, Table.gameTimer.currentTime);

        // Four intervals lie between 71 and 75. After 10 seconds away three of them are fast: 3 *
        // 1.95 + 4.2 = 10.05 seconds.
        WaitForBall(71);
        double start = game.App.Time;
        WaitForBall(75);
        Assert.Equal((fastBalls * 1.95) + ((4 - fastBalls) * 4.2), game.App.Time - start, 0.2);
    }

    [Fact]
    public void Overdue_rivals_take_their_places_at_once_and_the_player_takes_the_next()
    {
        Start();
        // 95 seconds is past the rivals at 63 and 90 but not the one at 109, so third place is
        // still free.
        game.Away(TimeSpan.FromSeconds(95));
        Assert.Equal(2, Table.bingoPlayers.playerPlace);

        Mark(1, 2, 3, 4, 5);
        game.Tap("bingo");
        var summary = game.WaitForDialog("finish_game");
        Assert.Equal((95, 3, 0), (Record.userFinishTime, Record.playerPlace, Table.bingoPlayers.bingoLeft));
        Assert.Contains("1:35", game.Texts(summary));
    }

    [Fact]
    public void Setting_the_device_clock_back_ends_the_game()
    {
        Start();
        game.Away(TimeSpan.FromSeconds(-5));
        Assert.True(Table.isGameFinish);
        Assert.Contains("effects/times_up", game.Audio.Played);
    }

    [Fact]
    public void A_ladder_of_twenty_keeps_the_next_free_place_in_view()
    {
        var room = (RegularRoomData)GameRooms.Instance.rooms[1];
        (room.numPlayers, room.prizes) = (30, [.. Enumerable.Repeat(100L, 20)]);
        foreach (var (index, line) in game.PrepareRecord(1).playerResultDatas.Take(20).Index())
        {
            line.playTime = index + 1;
        }

        Open();
        // Rivals finish one per second. With the 0.68 seconds in Open, 17.88 have passed, so 17
        // places are taken, yet the sound plays only three times.
        game.Wait(17.2f);
        Assert.True(game.CanTap(game.Nodes<Label>().Single(label => label.Text == "18th")));
        Assert.False(game.Shows("1st"));
        Assert.Equal(3, game.Audio.Played.Count(clip => clip == "effects/other_bingo"));
    }
}
