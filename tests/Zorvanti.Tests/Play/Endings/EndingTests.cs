using Zorvanti.Game.Play;

namespace Zorvanti.Tests.Play.Endings;

public sealed class EndingTests : TableTest
{
    private int ResultsComputed => Game.Cloud.Events.Count(logged => logged.Name == EventsManager.EventFinishGame);

    [Fact]
    public void Whole_games_with_a_pause_use_every_power_up_and_end_on_the_place_that_the_ladder_showed()
    {
        var bot = new Bot(Game) { UsesBoosters = true };
        for (int played = 1; played <= 6; played++)
        {
            Game.Player.hints = 2;
            Game.PrepareRecord(1);
            var table = Game.Open(SceneIndex.Game).Get<GameController>();
            bot.PlayUntil(() => table.availableNumbers.Count == 2);
            Game.Away(TimeSpan.FromSeconds(8));
            bot.PlayToSummary();

            Assert.Equal((played, 0, true), (ResultsComputed, Game.Player.hints, Record.isPlayerNotLeft));
            Assert.Equal(Record.isPlayerWonPrize ? table.bingoPlayers.playerPlace : 0, Record.playerPlace);
        }

        Assert.Equal(4, bot.PowerUpsUsed.Distinct().Count());
        Assert.Contains(GameResult.Instance.resultsData, record => record.isPlayerWonPrize);
    }

    [Fact]
    public void An_unclaimed_pattern_counts_for_nothing_when_time_is_up()
    {
        Start([.. Enumerable.Range(1, 30)]);
        new Bot(Game) { Claims = false }.PlayToSummary();

        Assert.True(Table.isHaveBingo);
        Assert.Equal((false, true), (Record.isPlayerWonPrize, Record.isPlayerNotLeft));
        Assert.Contains("1:49", Game.Texts(Game.Dialog));
    }

    [Fact]
    public void The_exit_dialog_ends_the_game_only_by_its_exit_button_and_the_summary_leads_to_the_lobby()
    {
        Start(1, 2, 3);
        Assert.Equal("music/game", Game.Audio.Music);
        Game.Tap("exit");
        Game.WaitForDialog("exit_game");
        Game.Tap("play_on");
        Game.Wait(0.4f);
        Daub(1);

        Game.Tap("exit");
        Game.WaitForDialog("exit_game");
        Game.Tap("exit_game_ok");
        var summary = Game.WaitForDialog("finish_game");
        Game.Press(Key.Escape);
        Game.Wait(5);
        Assert.Equal((summary, 1), (Game.Dialog, Table.availableNumbers.Count));
        Assert.Equal((false, GameConsts.PRIZELESS_PLAYER_TIME), (Record.isPlayerNotLeft, Record.userFinishTime));

        Game.Tap("summary_ok");
        Game.WaitForScene(SceneIndex.Lobby);
        Assert.Null(Game.Audio.Music);
    }

    [Fact]
    public void Exit_in_a_dialog_left_open_over_time_up_does_not_end_the_game_again()
    {
        Start();
        Game.Tap("exit");
        Game.Away(TimeSpan.FromSeconds(120));
        Game.Wait(4);
        Game.Tap("exit_game_ok");
        var summary = Game.WaitForDialog("finish_game");
        Game.Wait(2);
        summary.ClosePopUp();
        Game.Wait(1);

        Assert.Equal((1, null, true), (ResultsComputed, Game.Dialog, Record.isPlayerNotLeft));
    }

    [Theory]
    [InlineData(200)]
    [InlineData(-200)]
    public void A_resume_after_the_end_changes_nothing(int secondsAway)
    {
        Start();
        Mark(1, 2, 3, 4, 5);
        Game.Tap("bingo");
        Game.Away(TimeSpan.FromSeconds(secondsAway));
        var summary = Game.WaitForDialog("finish_game");

        Assert.Equal((1, 1), (Record.playerPlace, Table.bingoPlayers.playerPlace));
        Assert.Contains("0:00", Game.Texts(summary));
        Assert.DoesNotContain("effects/times_up", Game.Audio.Played);
    }

    [Fact]
    public void A_pause_saves_although_the_result_is_pending()
    {
        Start();
        Game.Tap("booster");
        Game.Pause();
        Game.Relaunch();
        Assert.Equal(13, Game.Player.hints);
    }
}
