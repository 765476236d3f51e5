/*
 * Checks that the invitation document marks a friend as rewarded only when the coins for that
 * friend are already saved. Both tests hand one MemoryDisk to the game, so a game that is set up
 * again reads what the earlier run managed to write. The coins are zeroed before the collect, so
 * the sums asserted come from the payment alone.
 */
using Zorvanti.Game.Online.Invitations;

namespace Zorvanti.Tests.Online.Invitations;

/// <summary>Whatever the service is told was paid for is on the disk already.</summary>
public sealed class InvitationPaymentTests : IDisposable
{
    private readonly MemoryDisk disk = new();
    private readonly GameDriver game;

    public InvitationPaymentTests() => game = new(provide: run => run.App.Provide<IFileStore>(disk));

    private string Document => game.Cloud.Documents["inviteUsers/device1"].ToJsonString();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_game_killed_right_after_a_collect_has_the_payment_that_the_service_was_told_of()
    {
        game.WithInvitees(rewarded: false, "a", "b");
        OpenDialogAndCollect();
        Assert.DoesNotContain("false", Document, StringComparison.Ordinal);

        // No Quit comes first, so just what the collect itself saved can be read back: 500 coins
        // for the first row and 1,000 for the second.
        game.SetUp();
        Assert.Equal(1_500L, game.Player.coins);
        Assert.Equal(["a", "b"], RewardStatus.Instance.paidInvitees);
    }

    [Fact]
    public void A_payment_that_could_not_be_saved_is_told_once_a_later_save_holds_it()
    {
        game.WithInvitees(rewarded: false, "a");
        // The failed save leaves the coins in memory, so the service must not hear of them yet.
        disk.RefusesMoves = true;
        OpenDialogAndCollect();
        Assert.Equal(500L, game.Player.coins);
        Assert.Contains("false", Document, StringComparison.Ordinal);

        disk.RefusesMoves = false;
        game.Quit();
        game.SetUp();
        Assert.Equal(500L, game.Player.coins);
        // No second tap on the button is needed: the document is marked by the time the dialog
        // shows the row as collected.
        game.StartedUp().Open(SceneIndex.Lobby).ShowDialog("invite_friends");
        Assert.Equal(InviteMode.Collected, game.Get<InviteFriend>().modeIndex);
        Assert.DoesNotContain("false", Document, StringComparison.Ordinal);
    }

    private void OpenDialogAndCollect()
    {
        game.AsVeteran().Open(SceneIndex.Lobby);
        game.Player.coins = 0;
        game.ShowDialog("invite_friends");
        game.Tap("collect_invite");
        game.Frame();
    }
}
