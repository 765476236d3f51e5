/*
 * Checks what happens between leaving a game and collecting its result in the lobby: the
 * interstitial, the single payment of a prize and the banner for a waiting result. Each test
 * prepares a record for room 0 through the shared game driver, enters the lobby, and then reads
 * the player, the dialogs or the visible nodes. The ad schedule is static configuration, so the
 * tests that depend on an interstitial set it before they open a scene.
 */
using Zorvanti.Game.Lobby.Results;
using Zorvanti.Game.Online.Cloud;
using Zorvanti.Game.Play;

namespace Zorvanti.Tests.Lobby.Frame;

public sealed class AfterGameTests : LobbyTest
{
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void An_interstitial_follows_only_a_finished_game_of_a_medallist(bool finished, bool hasMedal, int shown)
    {
        game.AsVeteran().Player.isUserWonFirstPlace = hasMedal;
        ScheduleAnInterstitialAfterEveryGame();
        _ = finished ? game.PrepareFinishedRecord(roomIndex: 0, place: 0) : game.PrepareRecord(roomIndex: 0);

        game.Open(SceneIndex.Lobby).WaitForDialog("result");

        // Repeating zero times gives an empty sequence, so the same line also proves that no ad
        // ran.
        Assert.Equal(Enumerable.Repeat(AdKind.Interstitial, shown), game.Ads.Shown);
        Assert.True(game.CanTap(game.Named("result_collect")!));
        Assert.False(game.Player.isPopUpResultOpen);
    }

    [Theory]
    [InlineData("summary", false)]
    [InlineData("fade", false)]
    [InlineData("new scene", false)]
    [InlineData("interstitial", false)]
    [InlineData("summary", true)]
    [InlineData("interstitial", true)]
    public void A_win_is_shown_and_paid_once_after_leaving_on_the_way_to_its_result(string moment, bool crashes)
    {
        // So few games that the starter credit could take the prize's place.
        var player = game.AsVeteran().Player;
        (player.numOfGames, player.isSpinTutorial, player.levelXp) = (1, true, 0);
        ScheduleAnInterstitialAfterEveryGame();
        // An ad that stays open keeps the app paused, which lets the "interstitial" case stop the
        // run in the middle of it.
        game.Ads.Outcome = AdOutcome.StaysOpen;
        var record = (RegularResultData)game.PrepareRecord(roomIndex: 0);
        SaveManager.Instance.SaveData();
        game.Open(SceneIndex.Game);
        (record.userFinishTime, record.isPlayerNotLeft) = (1, true);
        var summary = (PopUpFinishGame)game.ShowDialog("finish_game");
        // "summary" ends the run before the next button is pressed; the other moments press it
        // first and differ in how far they let the scene change go.
        if (moment != "summary")
        {
            summary.NextButton();
            game.WaitUntil(() => moment switch
            {
                "fade" => true,
                "new scene" => game.App.SceneIndex == SceneIndex.Lobby,
                _ => game.App.IsPaused,
            });
        }

        // The ad outcome is still "stays open", so an ad after the relaunch could cover the result
        // that has to be tapped.
        game.Ads.Available.Clear();
        // Without the orderly quit, the relaunch finds only what had been saved up to that moment.
        if (!crashes)
        {
            game.Quit();
        }

        game.Relaunch();
        game.WaitForDialog("result");
        game.Tap("result_collect");
        // Another start after collecting would reveal a result that is queued, or a prize that is
        // paid, a second time.
        game.Restart();
        game.WaitForScene(SceneIndex.Lobby);

        Assert.DoesNotContain("result", Queue);
        Assert.Equal(
            (player.coins + record.prizes[0], record.levelXp, 6),
            (game.Player.coins, game.Player.levelXp, game.Player.numOfFirstPlace));
    }

    [Theory]
    [InlineData(1, "24", true)]
    [InlineData(0, "24", false)]
    [InlineData(1, "23", false)]
    [InlineData(1, "daily", false)]
    public void A_notification_raises_the_banner_only_for_a_game_with_a_prize_waiting(int place, string data, bool isRaised)
    {
        game.AsVeteran().PrepareFinishedRecord(roomIndex: 0, place);
        // Cleared so that the result dialog does not announce the game before the notification
        // does.
        game.Player.isPopUpResultOpen = false;
        game.Open(SceneIndex.Lobby);

        GameHelper.instance.NotificationEvent(new("", "", data, default));
        game.Wait(1);
        Assert.Equal(isRaised, game.Nodes<NotificationPrizeCollect>().Any());

        // Four seconds after the event the banner has to be gone without a tap.
        game.Wait(3);
        Assert.Empty(game.Nodes<NotificationPrizeCollect>());
    }

    private static void ScheduleAnInterstitialAfterEveryGame() =>
        FireBaseRemoteConfig.adsStartJson = FireBaseRemoteConfig.adsProgressJson = [1, 1, 1, 1, 1, 1, 1];
}
