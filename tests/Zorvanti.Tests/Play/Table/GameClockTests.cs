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
        Game.Away(TimeSpan.FromSeconds(secondsAway));
        Assert.Equal(before + secondsAway, Table.gameTimer.currentTime);

        WaitForBall(71);
        double start = Game.App.Time;
        WaitForBall(75);
        Assert.Equal((fastBalls * 1.95) + ((4 - fastBalls) * 4.2), Game.App.Time - start, 0.2);
    }

    [Fact]
    public void Overdue_rivals_take_their_places_at_once_and_the_player_takes_the_next()
    {
        Start();
        Game.Away(TimeSpan.FromSeconds(95));
        Assert.Equal(2, Table.bingoPlayers.playerPlace);

        Mark(1, 2, 3, 4, 5);
        Game.Tap("bingo");
        var summary = Game.WaitForDialog("finish_game");
        Assert.Equal((95, 3, 0), (Record.userFinishTime, Record.playerPlace, Table.bingoPlayers.bingoLeft));
        Assert.Contains("1:35", Game.Texts(summary));
    }

    [Fact]
    public void Setting_the_device_clock_back_ends_the_game()
    {
        Start();
        Game.Away(TimeSpan.FromSeconds(-5));
        Assert.True(Table.isGameFinish);
        Assert.Contains("effects/times_up", Game.Audio.Played);
    }

    [Fact]
    public void A_ladder_of_twenty_keeps_the_next_free_place_in_view()
    {
        var room = (RegularRoomData)GameRooms.Instance.rooms[1];
        (room.numPlayers, room.prizes) = (30, [.. Enumerable.Repeat(100L, 20)]);
        foreach (var (index, line) in Game.PrepareRecord(1).playerResultDatas.Take(20).Index())
        {
            line.playTime = index + 1;
        }

        Open();
        Game.Wait(17.2f);
        Assert.True(Game.CanTap(Game.Nodes<Label>().Single(label => label.Text == "18th")));
        Assert.False(Game.Shows("1st"));
        Assert.Equal(3, Game.Audio.Played.Count(clip => clip == "effects/other_bingo"));
    }
}
