/*
 * Captures the invitation dialog with different friends, the sharing card over that dialog, and
 * advertisement cards at chosen moments. Invitations, the two-parameter Share and Advertisement do
 * the common work, and the shots supply friends, a link, or a kind and a time.
 */
using Zorvanti.Desktop.Cards;

namespace Zorvanti.Gallery.Shots;

/// <summary>Invitations, and the desktop's cards.</summary>
internal static class OnlineShots
{
    [Shot("invite_friends")]
    public static void AllModes(GameDriver game) =>
        Invitations(game.WithInvitees(rewarded: true, "mariana_r").WithInvitees(rewarded: false, "kenji_k", "brave_fox117"));

    [Shot("invite_friends_none")]
    public static void Nobody(GameDriver game) => Invitations(game);

    [Shot("invite_friends_many")]
    public static void Many(GameDriver game) => Invitations(game
        .WithInvitees(rewarded: true, "mariana_r", "zosia", "camille88", "leo")
        .WithInvitees(rewarded: false, "kenji_k", "brave_fox117"));

    [Shot("share_card")]
    public static void Share(GameDriver game) => Share(game, "https://bingo.example/l/Zk3vQ8mTx1LwB7nRc5YdHa");

    [Shot("share_card_local")]
    public static void ShareLocally(GameDriver game)
    {
        Share(game, "http://127.0.0.1:43117/l/Zk3vQ8mTx1LwB7nRc5YdHa");
        game.Tap("copy");
        game.Wait(0.6f);
    }

    [Shot("ad_card")]
    public static void Video(GameDriver game) => Advertisement(game, AdKind.Rewarded, 2.4f);

    /// <summary>
    /// Differs from the shot before only in its wait: 5.7 seconds into the same kind of
    /// advertisement instead of 2.4.
    /// </summary>
    [Shot("ad_card_earned")]
    public static void VideoWatched(GameDriver game) => Advertisement(game, AdKind.Rewarded, 5.7f);

    [Shot("ad_card_break")]
    public static void Break(GameDriver game) => Advertisement(game, AdKind.Interstitial, 0.7f);

    private static void Invitations(GameDriver game)
    {
        game.AsVeteran().Open(SceneIndex.Lobby).ShowDialog("invite_friends");
        game.Wait(0.6f);
    }

    private static void Share(GameDriver game, string link)
    {
        Invitations(game);
        // The card is opened directly through CardSharing, without a tap on the invitation dialog,
        // which stays open from the step before.
        new CardSharing(game.App).Share(Languagecontroller.invite_friends_dynamiclink_invitation, link);
        game.Wait(0.5f);
    }

    private static void Advertisement(GameDriver game, AdKind kind, float seconds)
    {
        // Show runs in the callback of Load, and the seconds are counted from after that call. A
        // null advertisement would throw here.
        new PlaceholderAdvertising(game.AsVeteran().App).Load(kind, "", ad => ad!.Show());
        game.Wait(seconds);
    }
}
