/*
 * Checks how finished and pending results are shown and paid out, in the result dialog and in the
 * rows of the results page. A test first prepares a record and adjusts the player, then opens the
 * lobby, where the dialog comes up by itself while isPopUpResultOpen is set. Dialog and row work
 * on the same record, so a claim through one has to count for the other. Later tests cover the
 * pending state, the tutorial, the pinned row and the leaderboard tab.
 */
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Lobby.Results;
using Zorvanti.Game.Online.LeaderBoard;

namespace Zorvanti.Tests.Lobby.Results;

public sealed class ResultTests : GameTest
{
    [Fact]
    public void A_win_gives_its_experience_medal_and_prize_once_however_it_is_asked_for()
    {
        var record = (RegularResultData)game.AsVeteran().PrepareFinishedRecord(game.RoomIndex("lantern_lane"), place: 2);
        // Starting from zero lets the final experience be compared with the record's own figure.
        game.Player.levelXp = 0;
        var (coins, medals) = (game.Player.coins, game.Player.numOfSecondPlace);
        var dialog = (PopUpResult)game.Open(SceneIndex.Lobby).WaitForDialog("result");
        var row = game.Get<Result>();
        Assert.Equal(coins, game.Player.coins);

        // The position is kept because the second tap must land on the same spot whatever the
        // first has done to the button.
        var button = game.Named("result_collect")!.WorldPosition;
        game.TapAt(button);
        game.TapAt(button);
        Assert.False(row.collectButton.Visible);
        // Calls both claim methods directly, past the hidden buttons, so the guard against a
        // second payment has to lie in the claim and not in the visibility.
        dialog.CollectButton();
        row.ClaimPrize();
        CloseDialogs();
        game.OpenPage(Screens.Results).Tap(row);
        Assert.Contains("OK", game.Texts(game.WaitForDialog("result")));
        // Read after the first collection, when it must be 1. Leaving the reopened dialog by the
        // same button must not raise it again.
        int chains = AppDataHelper.offersPopUpCounter;
        game.Tap("result_collect");
        game.Wait(3);

        Assert.Equal((coins + 75, medals + 1), (game.Player.coins, game.Player.numOfSecondPlace));
        Assert.Equal(record.levelXp, game.Player.levelXp);
        Assert.Equal((1, 1), (chains, AppDataHelper.offersPopUpCounter));
        Assert.Contains($"{record.levelXp * 100 / game.Player.levelXpMax}%", game.Texts(game.Get<LevelSlider>()));
    }

    [Theory]
    [InlineData(RoomExchangeTypes.coins, 3, 0, 0)]
    [InlineData(RoomExchangeTypes.redTickets, 0, 3, 0)]
    [InlineData(RoomExchangeTypes.goldTickets, 0, 0, 3)]
    [InlineData(RoomExchangeTypes.prizes, 0, 0, 0)]
    public void A_row_pays_a_special_prize_in_its_kind(RoomExchangeTypes type, int coins, int red, int gold)
    {
        var record = (SpecialResultData)game.AsVeteran().PrepareFinishedRecord(game.RoomIndex("ruby_carousel"), place: 1);
        record.playerPrize = new() { type = type, amount = 3 };
        var player = game.Player;
        (player.isPopUpResultOpen, player.coins, player.redTickets, player.goldTickets) = (false, 0, 0, 0);
        game.Open(SceneIndex.Lobby).OpenPage(Screens.Results);
        AppDataHelper.isNeedToUpdateLeaderBoard = false;

        game.Tap("row_collect");

        Assert.Equal((coins, red, gold), (player.coins, player.redTickets, player.goldTickets));
        // Only the coin prize touches the leaderboard. The prizes kind pays no currency, yet is
        // marked as claimed like the others.
        Assert.Equal(coins > 0, AppDataHelper.isNeedToUpdateLeaderBoard);
        Assert.True(record.isPrizeClaimed);
        Assert.Null(game.Named("row_collect"));
    }

    /// <summary>
    /// The refill to 100 needs fewer than 25 coins and fewer than 10 games: 24 with 9 gets it, 20
    /// with 10 does not. The report looks at the coins alone, so the second row is still logged.
    /// </summary>
    [Theory]
    [InlineData(24, 9, 100, true)]
    [InlineData(20, 10, 20, true)]
    [InlineData(25, 9, 25, false)]
    public void Only_a_beginner_who_is_nearly_broke_is_refilled(int coins, int games, int after, bool isReported)
    {
        game.AsVeteran().PrepareFinishedRecord(game.RoomIndex("clover_corner"), place: 0);
        (game.Player.coins, game.Player.numOfGames) = (coins, games);
        game.Open(SceneIndex.Lobby).WaitForDialog("result");

        game.Tap("result_collect");

        Assert.Equal((after, after), (game.Player.coins, game.Get<CoinsController>().ShownAmount));
        Assert.Equal(isReported, game.Cloud.Events.Any(logged => logged.Name == "user_lost_money"));
    }

    [Fact]
    public void Rivals_are_placed_as_their_times_pass_and_a_loser_is_never_shown_a_prize()
    {
        var record = game.AsVeteran().PrepareFinishedRecord(game.RoomIndex("firefly_garden"), place: 0);
        // Moves the start back by exactly the first player's time, so that player has just
        // finished while the slower ones are still unknown.
        record.timeStartGame = Utilities.GetDateTimeNow().AddSeconds(-record.playerResultDatas[0].playTime);
        var dialog = game.Open(SceneIndex.Lobby).WaitForDialog("result");

        Assert.True(game.Shows("Results Pending"));
        Assert.Equal(8, game.Texts(dialog).Count(text => text == "?:??"));
        // Repeated because an order drawn at random could look right once by luck. In each draw
        // only the line in place 1 may carry a prize.
        for (int shuffle = 0; shuffle < 20; shuffle++)
        {
            var lines = Standing.Of(record, isPending: true);
            Assert.Equal([1], lines.Where(line => line.Prize != null).Select(line => line.userPlace));
        }

        // Ten minutes outlast the remaining times, and the dialog that is already open has to fill
        // in the rest by itself.
        game.Away(TimeSpan.FromMinutes(10));
        game.Wait(0.2f);

        Assert.DoesNotContain("?:??", game.Texts(dialog));
        Assert.Contains("Leaderboard", game.Texts(dialog));
    }

    [Fact]
    public void The_tutorials_result_places_everybody_and_is_left_by_collecting()
    {
        game.StartedUp().PrepareTutorialRecord();
        var dialog = game.Open(SceneIndex.Lobby).WaitForDialog("result");
        Assert.DoesNotContain("?:??", game.Texts(dialog));

        game.Tap("result_collect");

        Assert.True(dialog.IsClosing);
        // The offers counter stays at 0 here, whereas collecting an ordinary win raises it to 1.
        Assert.Equal((100, 0), (game.Player.coins, AppDataHelper.offersPopUpCounter));
    }

    [Fact]
    public void The_own_row_is_pinned_while_it_lies_below_the_view()
    {
        var lines = game.AsVeteran().PrepareFinishedRecord(game.RoomIndex("firefly_garden"), place: 0).playerResultDatas;
        // Guards the setup: the pinned row appears only if the user's line is far enough down to
        // be out of view.
        Assert.True(lines[^1].isUserPlayer);
        var dialog = game.Open(SceneIndex.Lobby).WaitForDialog("result");
        Assert.NotNull(game.Named("pinned_row"));

        game.ScrollTo(game.Nodes<UserResult>(dialog).First(row => row.Standing.playerResultData.isUserPlayer));

        Assert.Null(game.Named("pinned_row"));
    }

    [Fact]
    public void The_leaderboard_starts_with_its_tab_and_is_kept()
    {
        game.AsVeteran().Open(SceneIndex.Lobby).OpenPage(Screens.Results);
        Assert.Empty(game.Nodes<LeaderBoard>());

        game.Tap("leaderboard_tab");
        var board = game.Get<LeaderBoard>();
        Assert.Empty(game.Nodes<GameResultScreen>());
        game.Tap("results_tab");
        // Switching tabs only deactivates the board, so coming back must find the same instance
        // and not a new one.
        Assert.False(board.IsActive);
        game.Tap("leaderboard_tab");

        Assert.Same(board, game.Get<LeaderBoard>());
    }

    private void CloseDialogs()
    {
        // Waits before each look, so that a closing dialog is gone and the next one has come up.
        // Each dialog met here needs a close button.
        for (game.Wait(0.5f); game.Dialog != null; game.Wait(0.5f))
        {
            game.Tap("close");
        }
    }
}
