/*
 * Follows an invitation from the opened link through registration, the reward check at start-up
 * and the dialog, to the payment and its marking in the cloud. The tests drive the game by taps
 * and switch the fake cloud between Up and Hanging to place an answer before or after another
 * step. OpenDialog zeroes the purse and Collect taps and waits, so Purse and Modes then show what
 * that collect paid and how the list looks after it.
 */
using Zorvanti.Game.Online.Cloud;
using Zorvanti.Game.Online.Invitations;

namespace Zorvanti.Tests.Online.Invitations;

public sealed class InvitationTests : GameTest
{
    private const string Button = "collect_invite";

    /// <summary>One letter for each row: F(ree), T(o collect) or C(ollected).</summary>
    private string Modes => string.Concat(game.Nodes<InviteFriend>().Select(row => row.modeIndex.ToString()[0]));

    private (long, int, int, int) Purse =>
        (game.Player.coins, game.Player.currentUserSpins, game.Player.redTickets, game.Player.goldTickets);

    /// <summary>
    /// A null inviter means that nothing may be written. This covers a player who is logged in, one
    /// who already has an invitee, a link to the player's own device1, an id that holds a path and
    /// a link without udid. A bare id without an address still registers.
    /// </summary>
    [Theory]
    [InlineData("https://host/product/?udid=ann", false, false, "ann")]
    [InlineData("ann", false, false, "ann")]
    [InlineData("https://host/product/?udid=ann", true, false, null)]
    [InlineData("https://host/product/?udid=ann", false, true, null)]
    [InlineData("https://host/product/?udid=device1", false, false, null)]
    [InlineData("https://host/product/?udid=../General/generalData", false, false, null)]
    [InlineData("https://host/product", false, false, null)]
    public void Only_a_new_player_with_a_sound_link_is_registered(string link, bool loggedIn, bool known, string? inviter)
    {
        (game.Player.isUserLogin, game.Player.userName, game.Player.userPhoto) = (loggedIn, "bob", 3);
        var documents = game.WithInvitees(rewarded: false, known ? ["cy"] : []).Cloud.Documents;
        var before = Snapshot();

        game.Cloud.OpenLink(link);
        FireBaseDynamicLink.Initialize();
        game.Frame();
        FireBaseDynamicLink.HandleDynamicLink();
        game.Wait(0.1f);

        string entry = """{"udid":"device1","is_rewarded":false,"user_name":"bob","photo_index":3}""";
        string[] written =
        [
            $$"""inviteUsers/device1 {"referred_by":"{{inviter}}"}""",
            $$"""inviteUsers/{{inviter}} {"invitees":[{{entry}}]}""",
        ];
        // Except leaves the documents that are new or whose text has changed. A registration must
        // give exactly these two, in this order, and a rejected link an empty list.
        Assert.Equal(inviter is null ? [] : written, Snapshot().Except(before));

        List<string> Snapshot() => [.. documents.Select(document => $"{document.Key} {document.Value.ToJsonString()}")];
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Start_up_finds_a_waiting_reward(bool rewarded, bool found)
    {
        // The second call adds to the list of the first, so the rewarded friend stays and b alone
        // decides whether a reward is found.
        game.WithInvitees(rewarded: true, "a").WithInvitees(rewarded, "b");
        FireStoreInit.CheckIfNeedsToTakePrize();
        game.Frame();
        Assert.Equal(found, FireStoreInit.IsHavePrizeFromInviteFriends);
    }

    [Fact]
    public void The_link_is_made_once_and_a_failure_is_tried_again()
    {
        OpenDialog();
        Assert.Equal(
            ["1st friend", "2nd friend", "3rd friend", "4th friend", "5th friend"],
            game.Nodes<InviteFriend>().Select(row => game.Texts(row)[0]));

        // A hanging call stays open until FailHung, which gives the test time to see that the
        // button is blocked while the link is being made.
        game.Cloud.Mode = NetworkMode.Hanging;
        game.Tap(Button);
        Assert.False(game.CanTap(game.Named(Button)!));
        game.Cloud.FailHung();
        game.Frame();
        Assert.Empty(game.Sharing.Shared);

        game.Cloud.Mode = NetworkMode.Up;
        // The first of these taps makes the link and the second shares the same one again. The
        // earlier tap, whose link failed, leaves neither a share nor a logged click.
        game.Tap(Button);
        game.Tap(Button);

        var (shortLink, longLink) = Assert.Single(game.Cloud.ShortLinks);
        Assert.EndsWith("/product/?udid=device1", longLink, StringComparison.Ordinal);
        Assert.Equal([shortLink, shortLink], game.Sharing.Shared.Select(shared => shared.Address));
        Assert.Equal(2, game.Cloud.Logged("button_invite_clicked").Count);
    }

    [Fact]
    public void Each_friend_is_paid_once_by_the_tier_of_their_row()
    {
        game.WithInvitees(rewarded: true, "a", "b").WithInvitees(rewarded: false, "c", "d", "e", "f", "g");
        OpenDialog();
        Assert.Equal("CCTTTTTFFF", Modes);

        // The task asks for 9, more than this test reaches, so the progress can be read while the
        // task is still open.
        var day = game.Player.challengeDay!;
        (day.challengeTasks[0].challengeTasks, day.challengeTasks[0].amountTask) = (ChallengeTasks.Invite_friends, 9);
        // This friend joins after the dialog has read its list. The first collect therefore pays
        // the five friends in rows 3 to 7, and row 8 turns to T when the list is read again.
        game.WithInvitees(rewarded: false, "latecomer");
        Collect();
        Assert.Equal(((10_500L, 41, 6, 1), "CCCCCCCTFF"), (Purse, Modes));

        // Now row 8 alone is paid: 12,000 - 10,500 = 1,500 coins, 49 - 41 = 8 spins and 8 - 6 = 2
        // red tickets.
        Collect();
        Assert.Equal(((12_000L, 49, 8, 1), "CCCCCCCCFF"), (Purse, Modes));
        // Progress counts collects, not friends: two collects have paid six friends.
        Assert.Equal(2, day.challengeProgress[0]);
        Assert.Equal(
            ["5", "1"],
            game.Cloud.Logged("invited_friend").Select(logged => logged["count"]));
        Assert.DoesNotContain("false", game.Cloud.Documents["inviteUsers/device1"].ToJsonString(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_list_waits_for_the_marking_and_a_lost_marking_does_not_pay_again()
    {
        game.WithInvitees(rewarded: false, "a");
        OpenDialog();
        game.Cloud.Mode = NetworkMode.Hanging;
        // Clearing the reads limits the check below to the time after the tap. A list read before
        // the marking is done could still show the paid friend as unrewarded.
        game.Cloud.Reads.Clear();

        Collect();
        Assert.Empty(game.Cloud.Reads);
        Assert.Equal("CFFFF", Modes);

        game.Cloud.Mode = NetworkMode.Up;
        game.Cloud.FailHung();
        game.Wait(0.5f);
        Collect();
        Assert.Equal(((500L, 3, 1, 0), "CFFFF"), (Purse, Modes));

        // The marking was lost on the way, yet the friend must still count as paid in a new run.
        game.Quit();
        game.SetUp();
        OpenDialog();
        Assert.Equal("CFFFF", Modes);
    }

    [Fact]
    public void A_closed_dialogs_late_answer_costs_no_reward()
    {
        // The first dialog's read is left hanging and that dialog is closed, so its answer arrives
        // while a second dialog shows a list of its own.
        game.WithInvitees(rewarded: false, "a").AsVeteran().Open(SceneIndex.Lobby).Cloud.Mode = NetworkMode.Hanging;
        game.ShowDialog("invite_friends");
        Assert.Null(game.Named(Button));
        game.Tap("close");
        game.Cloud.Mode = NetworkMode.Up;
        OpenDialog();

        game.WithInvitees(rewarded: false, "b").Cloud.Release();
        game.Frame();
        Collect();

        // The collect pays a, whom the open dialog had listed. Friend b joined later and is shown
        // as still to collect, so the late answer has swallowed no reward.
        Assert.Equal(((500L, 3, 1, 0), "CTFFF"), (Purse, Modes));
    }

    private void OpenDialog()
    {
        // A dialog opened a second time stays in the same lobby, because loading the scene again
        // would end the situation under test.
        if (game.App.SceneIndex != SceneIndex.Lobby)
        {
            game.AsVeteran().Open(SceneIndex.Lobby);
        }

        var player = game.Player;
        (player.coins, player.currentUserSpins, player.redTickets, player.goldTickets) = (0, 0, 0, 0);
        game.ShowDialog("invite_friends");
    }

    private void Collect()
    {
        game.Tap(Button);
        game.Wait(0.5f);
    }
}
