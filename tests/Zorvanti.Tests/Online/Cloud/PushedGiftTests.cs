/*
 * Checks that spins pushed by the cloud are paid exactly once across pauses, quits and crashes.
 * The order that ensures it is pay, save to disk, then tell the service, whose KeptThrough holds
 * the number of the last message it was told of. A message it has not heard of comes again at the
 * next start, where the saved number keeps it from being paid twice.
 */
using Zorvanti.Game.Online.Cloud;

namespace Zorvanti.Tests.Online.Cloud;

public sealed class PushedGiftTests : VeteranTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gift_that_arrives_while_paused_is_paid_once_whether_the_game_quits_or_is_killed(bool quits)
    {
        int spins = StartInLobby();
        game.Pause();
        Push(5);
        game.Frame();
        if (quits)
        {
            game.Quit();
        }

        // Nothing is confirmed while paused, even after an orderly quit. The next start settles
        // the gift, and the one after it must add nothing.
        Assert.Equal(0, game.Cloud.KeptThrough);
        Assert.Equal(spins + 5, StartAgain());
        Assert.Equal(1, game.Cloud.KeptThrough);
        Assert.Equal(spins + 5, StartAgain());
    }

    [Fact]
    public void The_service_hears_of_a_gift_only_once_it_is_on_the_disk_and_a_crash_then_pays_nothing_twice()
    {
        int spins = StartInLobby();
        var saved = new List<string>();
        // Reads the save file at the moment the service is told, so the check below sees what was
        // on the disk by then.
        game.Cloud.Keeping = _ => saved.Add(File.ReadAllText(SaveManager.Instance.GetSaveFilePath(RewardStatus.Instance.SaveId)));

        Push(5);
        Push(3);
        game.Wait(0.5f);

        Assert.Equal(2, game.Cloud.KeptThrough);
        Assert.All(saved, text => Assert.Contains("\"paid_push_message\":2", text, StringComparison.Ordinal));
        Assert.Equal(spins + 8, StartAgain(crash: true));
    }

    [Fact]
    public void A_gift_during_a_game_is_saved_by_the_game_and_not_paid_again_when_it_comes_back_after_a_crash()
    {
        int spins = StartInLobby();
        // An open result counts as a game in progress: the spins are added at once, but saving and
        // telling the service wait.
        game.Player.isPopUpResultOpen = true;
        Push(4);
        game.Wait(0.5f);
        Assert.Equal((spins + 4, 0L), (game.Player.currentUserSpins, game.Cloud.KeptThrough));

        // The game's own save point, and then a crash before the service heard of the gift.
        SaveManager.Instance.SaveData();
        game.Relaunch();
        game.Player.isPopUpResultOpen = false;
        game.WaitForScene(SceneIndex.Lobby);
        game.Wait(0.5f);
        Assert.Equal((spins + 4, 1L), (game.Player.currentUserSpins, game.Cloud.KeptThrough));
    }

    /// <summary>A start of its own, in which the cloud platform starts too.</summary>
    private int StartInLobby() => StartAgain();

    /// <returns>The spins after the start.</returns>
    private int StartAgain(bool crash = false)
    {
        // A relaunch stands for a crash and a restart for an orderly end, so only what is already
        // on the disk may count after the first.
        if (crash)
        {
            game.Relaunch();
        }
        else
        {
            game.Restart();
        }

        game.WaitForScene(SceneIndex.Lobby);
        game.Wait(0.5f);
        return game.Player.currentUserSpins;
    }

    private void Push(int spins) => game.Cloud.Push(("type", "spins"), ("data", spins.ToText()));
}
