/*
 * Plays rounds to their different ends: a claimed bingo, time running out, and leaving by the exit
 * dialog. The tests compare the summary with Record and with the table, and count the logged
 * finish events to show that a round is settled once. Some leave the game in the middle with Away
 * or Pause, since time that passes outside must not change a result already reached.
 */
using Zorvanti.Game.Play;

namespace Zorvanti.Tests.Play.Endings;

public sealed class EndingTests : TableTest
{
    private int ResultsComputed => game.Cloud.Logged(EventsManager.EventFinishGame).Count;

    [Fact]
    public void Whole_games_with_a_pause_use_every_power_up_and_end_on_the_place_that_the_ladder_showed()
    {
        var bot = new Bot(game) { UsesBoosters = true };
        for (int played = 1; played <= 6; played++)
        {
            game.Player.hints = 2;
            game.PrepareRecord(1);
            var table = game.Open(SceneIndex.Game).Get<GameController>();
            // The pause falls near the end of the round, when two numbers are left and the
            // boosters and power-ups have been in play.
            bot.PlayUntil(() => table.availableNumbers.Count == 2);
            game.Away(TimeSpan.FromSeconds(8));
            bot.PlayToSummary();

            // The finish events add up over the rounds, so the count must equal the round number.
            // No hints are left because the bot spends both.
            Assert.Equal((played, 0, true), (ResultsComputed, game.Player.hints, Record.isPlayerNotLeft));
            // The place is recorded just for a prize; without one it is 0.
            Assert.Equal(Record.isPlayerWonPrize ? table.bingoPlayers.playerPlace : 0, Record.playerPlace);
        }

        Assert.Equal(4, bot.PowerUpsUsed.Distinct().Count());
        Assert.Contains(GameResult.Instance.resultsData, record => record.isPlayerWonPrize);
    }

    [Fact]
    public void An_unclaimed_pattern_counts_for_nothing_when_time_is_up()
    {
        Start([.. Enumerable.Range(1, 30)]);
        // This bot marks its numbers but does not press bingo, so the table knows of a pattern
        // that wins nothing. Running out of time is not leaving, so isPlayerNotLeft stays true.
        new Bot(game) { Claims = false }.PlayToSummary();

        Assert.True(Table.isHaveBingo);
        Assert.Equal((false, true), (Record.isPlayerWonPrize, Record.isPlayerNotLeft));
        Assert.Contains("1:49", game.Texts(game.Dialog));
    }

    [Fact]
    public void The_exit_dialog_ends_the_game_only_by_its_exit_button_and_the_summary_leads_to_the_lobby()
    {
        Start(1, 2, 3);
        Assert.Equal("music/game", game.Audio.Music);
        game.Tap("exit");
        game.WaitForDialog("exit_game");
        game.Tap("play_on");
        game.Wait(0.4f);
        // The daub shows that play goes on after the dialog was closed by play_on.
        Daub(1);

        game.Tap("exit");
        game.WaitForDialog("exit_game");
        game.Tap("exit_game_ok");
        var summary = game.WaitForDialog("finish_game");
        game.Press(Key.Escape);
        game.Wait(5);
        // Escape does not close the summary, and after five seconds one number is still available,
        // so the round stands still.
        Assert.Equal((summary, 1), (game.Dialog, Table.availableNumbers.Count));
        Assert.Equal((false, GameConsts.PRIZELESS_PLAYER_TIME), (Record.isPlayerNotLeft, Record.userFinishTime));

        game.Tap("summary_ok");
        game.WaitForScene(SceneIndex.Lobby);
        Assert.Null(game.Audio.Music);
    }

    [Fact]
    public void Exit_in_a_dialog_left_open_over_time_up_does_not_end_the_game_again()
    {
        Start();
        game.Tap("exit");
        // The time away outlasts the round while the exit dialog is open. The tap on its exit
        // button then comes too late: there is one result, and the player does not count as having
        // left.
        game.Away(TimeSpan.FromSeconds(120));
        game.Wait(4);
        game.Tap("exit_game_ok");
        var summary = game.WaitForDialog("finish_game");
        game.Wait(2);
        summary.ClosePopUp();
        game.Wait(1);

        Assert.Equal((1, null, true), (ResultsComputed, game.Dialog, Record.isPlayerNotLeft));
    }

    /// <summary>
    /// The negative case is a clock that was set back while the game was away.
    /// </summary>
    [Theory]
    [InlineData(200)]
    [InlineData(-200)]
    public void A_resume_after_the_end_changes_nothing(int secondsAway)
    {
        Start();
        Mark(1, 2, 3, 4, 5);
        game.Tap("bingo");
        game.Away(TimeSpan.FromSeconds(secondsAway));
        var summary = game.WaitForDialog("finish_game");

        // The claim came before the time away, so first place must stand and the sound for time up
        // must not play.
        Assert.Equal((1, 1), (Record.playerPlace, Table.bingoPlayers.playerPlace));
        Assert.Contains("0:00", game.Texts(summary));
        Assert.DoesNotContain("effects/times_up", game.Audio.Played);
    }

    [Fact]
    public void A_pause_saves_although_the_result_is_pending()
    {
        Start();
        // The booster takes one of the player's 14 hints. The pause has to save the remaining 13
        // although the round has no result yet.
        game.Tap("booster");
        game.Pause();
        game.Relaunch();
        Assert.Equal(13, game.Player.hints);
    }
}
