/*
 * Runs a whole game through GameDriver with the desktop's advertising and sharing cards plugged
 * in, and checks how a card opens, pays or copies, and closes. Each test opens its card by the
 * game's own calls, lets time pass with Wait, uses buttons or keys, and then reads the pause
 * state, the nodes on show or the clipboard. xUnit makes a new instance for each case, so no case
 * inherits another's driver.
 */
using Zorvanti.Desktop.Cards;
using Zorvanti.Game.Online.Ads;

namespace Zorvanti.Tests.Desktop;

public sealed class CardTests : IDisposable
{
    private readonly GameDriver game = new GameDriver(provide: driver =>
    {
        driver.App.Provide<IAdvertising>(new PlaceholderAdvertising(driver.App));
        driver.App.Provide<ISharing>(new CardSharing(driver.App));
    }).AsVeteran();

    private bool IsAdShowing => game.Nodes<AdCard>().Any();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(4.9f, "ad_close", 0)]
    [InlineData(5.4f, "ad_close", 1)]
    [InlineData(5.4f, "ad_done", 1)]
    public void A_video_pays_after_five_seconds(float watched, string button, int paid)
    {
        int rewards = 0;
        AdsManager.ShowRewardedAd(() => rewards++);
        game.Wait(watched);
        Assert.True(game.App.IsPaused);

        game.Tap(button);
        // No time passes between the two taps, so a reward paid twice would show as 2 where the
        // row expects 1.
        game.Tap(button);
        game.Wait(0.3f);

        Assert.Equal((paid, false, false), (rewards, game.App.IsPaused, IsAdShowing));
        Assert.True(GoogleAdMobController.instance.CanShowRewardedAd());
    }

    [Fact]
    public void An_app_open_card_closes_after_two_seconds_and_brings_no_successor()
    {
        FireStoreData.Instance.appOpenDuration = 0;
        game.Away(TimeSpan.FromMinutes(1));
        game.Wait(1.5f);
        // At 1.5 seconds Escape comes too early and must not be remembered either: the card still
        // stands at 2.1 seconds, when the second press closes it.
        game.Press(Key.Escape);
        game.Wait(0.6f);
        Assert.True(IsAdShowing);

        game.Press(Key.Escape);
        game.Wait(1);

        Assert.Equal((false, false), (game.App.IsPaused, IsAdShowing));
    }

    [Fact]
    public void The_share_card_copies_in_reading_order_and_leaves_the_dialogs_alone()
    {
        game.Player.currentLang = LanguagesData.LangObjets.Single(language => language.Code == "he");
        game.Open(SceneIndex.Lobby).ShowDialog("invite_friends");
        game.Tap("collect_invite");
        game.Wait(0.4f);
        Assert.Contains(game.Texts(), text => text.Contains("BINGO ZORVANTI") && text.EndsWith("ואוב", StringComparison.Ordinal));

        game.Tap("copy");
        game.Tap("close");
        game.Wait(0.4f);

        string invitation = Languagecontroller.invite_friends_dynamiclink_invitation.Stored;
        Assert.Equal($"{invitation} {game.Cloud.ShortLinks.Keys.Single()}", game.Clipboard.Text);
        Assert.Empty(game.Nodes<ShareCard>());
        Assert.True(PopUpManager.instance!.IsWaitingPopUps());
    }
}
