/*
 * Plays an invitation from both sides on one shared service: ann shares a link, bob joins by it,
 * ann collects once, and each finds the other on the world list. The steps depend on their order,
 * because a game can find only what the other has already stored. After a step that needs the
 * service, the helpers wait for a visible result, and they close the dialogs that the lobby opened
 * before they tap.
 */
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Online.Cloud;
using Zorvanti.Game.Online.Invitations;
using Zorvanti.Game.Online.LeaderBoard;
using Zorvanti.Tests.Cloud;

namespace Zorvanti.Tests.Online;

/// <summary>Two games on one real service, played by taps.</summary>
public sealed class TwoPlayersTests : ServiceTest
{
    [Fact]
    public void A_friend_joins_by_link_the_inviter_collects_once_and_each_finds_the_other()
    {
        using var ann = Connected(seed: 1);
        LogIn(ann, "ann");
        OpenInvitations(ann);
        ann.Tap("collect_invite");
        ann.WaitForNetwork(() => ann.Sharing.Shared.Count > 0);

        using var bob = Connected(seed: 2, link: ann.Sharing.Shared[0].Address);
        // The inviter must be known before the login, because a player who is logged in is no
        // longer registered.
        LogIn(bob, "bob", ready: () => FireBaseDynamicLink.udidInviter != "");
        bob.WaitForNetwork(() => IsStored("bob"));
        // Opening the list uploads bob's entry, which ann has to find later.
        OpenWorldList(bob);

        ann.Player.numOfGames = 2;
        // Waiting for the prize flag makes sure that the start-up check has come back before the
        // lobby is expected to offer the dialog.
        StartAgain(ann, ready: () => FireStoreInit.IsHavePrizeFromInviteFriends);
        ReachDialog(ann, "invite_friends");
        ann.WaitForNetwork(() => ann.Shows("bob"));
        ann.Wait(0.5f);
        long coins = ann.Player.coins;
        ann.Tap("collect_invite");
        ann.WaitForNetwork(() => ann.Shows("bob"));
        // Bob fills the first row, which is worth 500 coins.
        Assert.Equal(coins + 500, ann.Player.coins);

        // A new start must bring back both the payment and the mark, so the same friend cannot be
        // collected again.
        StartAgain(ann);
        OpenInvitations(ann);
        Assert.Equal(InviteMode.Collected, ann.Get<InviteFriend>().modeIndex);
        Assert.Equal(coins + 500, ann.Player.coins);

        ann.Tap("close");
        ann.Wait(0.4f);
        Assert.Contains("bob", OpenWorldList(ann));
        // Ann's entry went up when she opened her list just above, so bob can find it now.
        StartAgain(bob);
        Assert.Contains("ann", OpenWorldList(bob));
    }

    private static void LogIn(GameDriver game, string name, Func<bool>? ready = null)
    {
        // Past the tutorial, the login leads straight to the lobby.
        game.Player.isTutorial = game.Player.isSpinTutorial = false;
        WaitForStartUp(game.Launch(), ready);
        game.WaitForDialog("login");
        game.Tap("name_field");
        game.Press(Key.SelectAll);
        game.Type(name);
        game.Tap("login_apply");
        game.WaitForScene(SceneIndex.Lobby);
    }

    private static void StartAgain(GameDriver game, Func<bool>? ready = null)
    {
        game.Restart();
        WaitForStartUp(game, ready);
        game.WaitForScene(SceneIndex.Lobby);
    }

    /// <summary>
    /// The extra condition is asked only once the app is ready and online; null stands for no
    /// further condition.
    /// </summary>
    private static void WaitForStartUp(GameDriver game, Func<bool>? ready) =>
        game.WaitForNetwork(() => AppDataHelper.isInitApp && GameHelper.instance.hasInternet && (ready?.Invoke() ?? true));

    /// <summary>Closes whatever the lobby has opened by itself, up to the given dialog.</summary>
    private static void ReachDialog(GameDriver game, string? id)
    {
        // Each round closes at most one dialog, because the lobby may open the next one
        // afterwards. With a null id the wait ends when no dialog is left.
        game.WaitUntil(() =>
        {
            if (game.Dialog?.Name != id)
            {
                game.Dialog?.ClosePopUp();
            }

            return game.Dialog?.Name == id;
        });
        game.Wait(0.4f);
    }

    private static void OpenInvitations(GameDriver game)
    {
        ReachDialog(game, null);
        game.OpenPage(Screens.Gifts).Tap("gifts_invite");
        // The rows come from the service, so the dialog can be open before it has any.
        game.WaitForNetwork(() => game.Nodes<InviteFriend>().Any());
        game.Wait(0.6f);
    }

    private static List<string> OpenWorldList(GameDriver game)
    {
        ReachDialog(game, null);
        game.OpenPage(Screens.Results).Tap("leaderboard_tab");

        // The client gathers its requests for a second, so game time must pass too.
        game.WaitForNetwork(() =>
        {
            game.Frame();
            return game.Nodes<LeaderBoardObj>().Any();
        });
        game.Wait(0.6f);
        return game.Texts();
    }

    /// <summary>
    /// The quotes make the text match a whole JSON string, so "bob" is not found inside a longer
    /// name.
    /// </summary>
    private bool IsStored(string text) => Service.Dump().Any(row => row.Contains($"\"{text}\"", StringComparison.Ordinal));

    /// <summary>
    /// Both games use the same Service, each under its own device id. The link is opened along with
    /// the connection, so start-up can already find it.
    /// </summary>
    private GameDriver Connected(int seed, string? link = null) => new(seed, game =>
    {
        var client = Service.Connect(game.Device.UniqueId);
        game.App.Provide<IWeb>(client.Web);
        game.App.Provide<ICloud>(client.Cloud);
        _ = client.Cloud.OpenLink(link);
    });
}
