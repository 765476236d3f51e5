/*
 * Runs the advertising code against a scripted advertising network, from consent and loading to
 * showing, paying and logging. RequestVideo asks for a reward and counts the answer in rewards or
 * refusals, which start at zero because xUnit makes a new instance for each case. Tests choose
 * what is available and how a showing ends, then read the counters, the kinds shown and the logged
 * events.
 */
using Zorvanti.Game.Online.Ads;

namespace Zorvanti.Tests.Online.Ads;

public sealed class AdvertisingTests : GameTest
{
    private int rewards;
    private int refusals;

    /// <summary>
    /// A failed update or form is passed on to the networks as no consent, whatever the user chose,
    /// yet loading goes ahead. In the third case nothing failed but requests are not allowed, so
    /// nothing loads.
    /// </summary>
    [Theory]
    [InlineData(true, null, null, true, true, true)]
    [InlineData(false, null, null, true, false, true)]
    [InlineData(false, null, null, false, false, false)]
    [InlineData(true, "offline", null, false, false, true)]
    [InlineData(true, null, "broken form", false, false, true)]
    public void The_networks_hear_the_real_consent_and_loading_follows_it(
        bool consents, string? updateError, string? formError, bool mayRequest, bool told, bool loads)
    {
        var ads = game.Ads;
        (ads.UserConsents, ads.ConsentUpdateError, ads.ConsentFormError) = (consents, updateError, formError);
        (ads.CanRequestAds, game.Device.ApiLevel) = (mayRequest, 24);

        game.StartedUp();

        Assert.Equal([told], ads.MediationConsents);
        Assert.Equal(loads ? [AdKind.Rewarded, AdKind.AppOpen, AdKind.Interstitial] : [], ads.Loads);
        // The notification permission is expected exactly when loading goes ahead, so both hang on
        // the same outcome of the consent step.
        Assert.Equal(loads, game.Device.HasPermission("android.permission.POST_NOTIFICATIONS"));
    }

    /// <summary>
    /// A rewarded video pays only when watched, while an interstitial standing in for it pays even
    /// if closed early. One that throws also pays, but one that reports a failure does not.
    /// </summary>
    [Theory]
    [InlineData(AdKind.Rewarded, AdOutcome.Watched, 1)]
    [InlineData(AdKind.Rewarded, AdOutcome.ClosedEarly, 0)]
    [InlineData(AdKind.Rewarded, AdOutcome.Fails, 0)]
    [InlineData(AdKind.Rewarded, AdOutcome.Throws, 0)]
    [InlineData(AdKind.Interstitial, AdOutcome.ClosedEarly, 1)]
    [InlineData(AdKind.Interstitial, AdOutcome.Fails, 0)]
    [InlineData(AdKind.Interstitial, AdOutcome.Throws, 1)]
    [InlineData(AdKind.AppOpen, AdOutcome.Watched, 1)]
    public void A_request_pays_once_at_most_and_the_next_one_is_served(AdKind kind, AdOutcome outcome, int paid)
    {
        // Only the kind under test can load, so the request for a video has to fall back on it.
        game.Ads.Available.Clear();
        game.Ads.Available.Add(kind);
        game.StartedUp().Ads.Outcome = outcome;

        RequestVideo();
        Assert.Equal(paid, rewards);

        // A second, watched request proves that the first left nothing pending: it adds exactly
        // one payment, and neither request may be refused.
        game.Ads.Outcome = AdOutcome.Watched;
        RequestVideo();
        Assert.Equal((paid + 1, 0), (rewards, refusals));
    }

    [Fact]
    public void A_reload_that_throws_after_a_video_is_tried_once_more()
    {
        // Set after the start, so that the exception hits the reload that follows the first video
        // and not the first load.
        game.StartedUp().Ads.NextLoadThrows = true;

        RequestVideo();
        RequestVideo();

        Assert.Equal([AdKind.Rewarded, AdKind.Rewarded], game.Ads.Shown);
        Assert.Equal(2, rewards);
    }

    [Fact]
    public void A_failed_load_is_retried_after_ten_seconds()
    {
        game.Ads.Available.Clear();
        game.AsVeteran();
        // No lobby is open here, so the scene gets a manager that knows the one dialog a refusal
        // opens.
        game.App.Scene.Add(new PopUpManager([new("no_ads_available", () => new PopUp())]));
        // Made available only after the first load has failed, so nothing but a retry can fetch
        // it.
        game.Ads.Available.Add(AdKind.Rewarded);

        // With the 0.1 seconds inside RequestVideo this comes to 9.6, just short of the retry. The
        // next wait brings it to 10.2, just past it.
        game.Wait(9.5f);
        RequestVideo();
        Assert.Equal((0, 1, "no_ads_available"), (rewards, refusals, game.Dialog?.Name));

        game.Wait(0.6f);
        RequestVideo();
        Assert.Equal((1, 1), (rewards, refusals));
    }

    [Fact]
    public void A_stale_advertisement_is_replaced_when_asked_for_and_after_a_resume()
    {
        game.AsVeteran().MoveClocks(TimeSpan.FromMinutes(55));
        // The loaded video is too old by now: this request is refused and sets off a fresh load,
        // which serves the next one.
        RequestVideo();
        RequestVideo();
        Assert.Equal((1, 1), (refusals, rewards));

        // This time the resume itself replaces the old advertisements, so the very next request is
        // served and refusals stay at 1.
        game.Away(TimeSpan.FromMinutes(56));
        RequestVideo();

        Assert.Equal(["rewarded", "interstitial"], game.Cloud.Logged("ad_expired").Select(logged => logged["count"]));
        Assert.Equal((1, 2), (refusals, rewards));
        Assert.Single(game.Cloud.Logged("first_rewarded"));
    }

    [Fact]
    public void Paid_prices_steer_the_next_request()
    {
        (game.Ads.Prices[AdKind.Rewarded], game.Ads.Prices[AdKind.Interstitial]) = (10_000, 250_000);
        game.AsVeteran();
        // A price becomes known by showing an advertisement, so this teaches the game the
        // interstitial's before any video is asked for.
        AdsManager.ShowInterstitialAd();
        game.Wait(0.1f);

        RequestVideo();
        RequestVideo();

        // The first request takes the rewarded video, whose price is still unknown. Its 0.01 then
        // loses to the interstitial's 0.25, so the second request takes that one.
        Assert.Equal([AdKind.Interstitial, AdKind.Rewarded, AdKind.Interstitial], game.Ads.Shown);
        // Prices arrive in millionths, so 10,000 becomes 0.01, and -1 means that no price is known
        // yet.
        Assert.Equal(
            (0.01f, 0.25f, -1f),
            (AdsManager.rewardedLastPrice, AdsManager.interstitialLastPrice, AdsManager.appOpenLastPrice));
    }

    [Theory]
    [InlineData(false, false, 6)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void Interstitials_are_counted_and_spare_those_who_are_free_of_them(bool removeAds, bool vip, int shown)
    {
        var player = game.AsVeteran().Player;
        (player.removeAds, GameHelper.instance.isUserSubscription) = (removeAds, vip);

        // The player's own number of games is the loop variable, because HandleShowInterstitialAd
        // takes no argument and the schedule depends on that number.
        for (player.numOfGames = 1; player.numOfGames <= 11; player.numOfGames++)
        {
            AdsManager.HandleShowInterstitialAd();
            game.Wait(0.1f);
        }

        Assert.Equal(shown, player.interstitialCounter);
        // Sign turns 6 into 1 and leaves 0 as it is: each milestone is logged once, however many
        // interstitials follow.
        Assert.Equal(Math.Sign(shown), game.Cloud.Logged("first_interstitial").Count);
        Assert.Equal(Math.Sign(shown), game.Cloud.Logged("user_show_five_interstitial").Count);
    }

    [Fact]
    public void App_open_advertisements_begin_with_the_fifth_game_and_keep_their_distance()
    {
        game.Ads.Available.Add(AdKind.AppOpen);
        game.StartedUp().Player.numOfGames = 4;
        Assert.Equal(0, ShownAfterAResume());

        game.Player.numOfGames = 5;
        RequestVideo();
        Assert.Equal([AdKind.Rewarded], game.Ads.Shown);
        // The second resume comes too soon after the advertisement shown at the first, so the
        // total stays at 1.
        Assert.Equal([1, 1], [ShownAfterAResume(), ShownAfterAResume()]);

        game.Wait(FireStoreData.Instance.appOpenDuration);
        Assert.Equal(2, ShownAfterAResume());

        // Returns the total since the start of the test, not the number shown by this one resume.
        int ShownAfterAResume()
        {
            game.Away(TimeSpan.FromMinutes(1));
            game.Wait(0.1f);
            return game.Cloud.Logged("app_open_finish").Count;
        }
    }

    private void RequestVideo()
    {
        AdsManager.ShowRewardedAd(() => rewards++, () => refusals++);
        game.Wait(0.1f);
    }
}
