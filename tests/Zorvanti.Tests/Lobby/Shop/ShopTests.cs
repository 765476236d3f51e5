/*
 * Plays the shop and gifts pages as a player would. OpenPage brings a veteran player to the page,
 * the driver taps nodes by name, and the tests then read the player's balances, the open dialog,
 * the advertisements shown and the events logged. Coins are zeroed before a payout so that the
 * balance equals what the tap gave, while the sums that begin with 6 count from the spins the
 * player already holds on the gifts page.
 */
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Lobby.Shop;

namespace Zorvanti.Tests.Lobby.Shop;

public sealed class ShopTests : GameTest
{
    /// <summary>
    /// The free gift is 50 coins a level and a video pays twice that, so level 37 gives 1,850 and
    /// 3,700. Level 101 would give 5,050 at that rate but expects 5,000, so the rate does not hold
    /// all the way up.
    /// </summary>
    [Theory]
    [InlineData(37, 1_850, 3_700)]
    [InlineData(101, 5_000, 10_000)]
    public void The_free_coins_follow_the_level_run_out_and_return_the_next_day(int level, int gift, int video)
    {
        OpenPage(Screens.Shop, level);
        game.Player.coins = 0;
        Assert.Null(game.Named("shop_badge"));
        Assert.Contains(Utilities.ConvertToShortFormatNum(video), game.Texts(game.Named("shop_video")));

        game.TapAndWait("free_coins");
        Assert.Equal(gift, game.Player.coins);
        // The number left is read before each tap, so the tile has to count down 5, 4, 3, 2, 1 and
        // not merely stop after five.
        for (int left = 5; left > 0; left--)
        {
            Assert.Contains(left.ToText(), game.Texts(game.Named("shop_video")));
            game.TapAndWait("shop_video");
        }

        Assert.Equal(gift + (5 * video), game.Player.coins);
        // The ?? yields the first tile that is still there, so the result is null only when both
        // are gone.
        Assert.Null(game.Named("free_coins") ?? game.Named("shop_video"));

        game.Away(TimeSpan.FromDays(1));
        // The page stays open over the change of day, and this second lets it bring the two tiles
        // and the badge back.
        game.Wait(1);
        Assert.True(game.CanTap(game.Named("free_coins")!));
        Assert.Contains("5", game.Texts(game.Named("shop_video")));
        Assert.NotNull(game.Named("shop_badge"));
    }

    [Fact]
    public void Every_tile_of_the_shop_gives_what_it_shows()
    {
        OpenPage(Screens.Shop);
        // Each number is both part of the tile's name and its coins in thousands, so a tile with
        // another amount needs a change here too.
        foreach (int thousands in new[] { 10, 20, 44, 125, 325, 490, 750, 1800 })
        {
            var tile = game.Named($"coins_{thousands}k")!;
            game.Player.coins = 0;
            game.ScrollTo(tile);
            game.Tap(tile);
            Assert.Equal(thousands * 1000, game.Player.coins);
            Assert.Contains(game.Player.coins.ToText("N0"), game.Texts(tile));
        }

        game.TapAndWait("remove_ads");
        Assert.True(game.Player.removeAds);
        Assert.Null(game.Named("remove_ads"));

        game.ScrollTo(game.Named("vip_tile")!);
        // The button on the tile gives the three tickets, whereas a tap on the tile itself opens
        // its dialog.
        game.Tap("red_ticket_button");
        Assert.Equal(3, game.Player.redTickets);
        game.Tap("red_ticket_tile");
        game.WaitForDialog("red_ticket");
        game.TapAndWait("close");
        game.Tap("vip_tile");
        game.WaitForDialog("vip");
    }

    /// <summary>
    /// Level 7 makes the shop's video worth 7 * 100 = 700 coins, and the gifts page pays 2 spins.
    /// Of the three requests that follow, only the first is watched to its end.
    /// </summary>
    [Theory]
    [InlineData(Screens.Shop, "shop_video", "shop", 700, 0)]
    [InlineData(Screens.Gifts, "gifts_video", "gifts", 0, 2)]
    public void A_video_pays_only_when_it_is_watched(Screens page, string name, string source, int coins, int spins)
    {
        OpenPage(page);
        var (player, tile) = (game.Player, (Button)game.Named(name)!);
        (player.coins, player.currentUserSpins) = (0, 0);
        // The first daily task is turned into watching videos, so its progress tells how many
        // requests counted as watched.
        player.challengeDay!.challengeTasks[0].challengeTasks = ChallengeTasks.Watch_videos;

        game.TapAndWait(name);
        // The second video is shown but closed early: it adds to the number shown and must pay
        // nothing.
        game.Ads.Outcome = AdOutcome.ClosedEarly;
        game.TapAndWait(name);
        Assert.Equal(2, game.Ads.Shown.Count);

        // With nothing left to show, the third request ends in a dialog, and the button then stays
        // locked for a while, at most 2.1 seconds.
        game.Ads.Available.Clear();
        game.TapAndWait(name);
        Assert.Equal("no_ads_available", game.Dialog?.Name);
        game.TapAndWait("ok");
        Assert.False(tile.Interactable);
        game.Wait(2.1f);
        Assert.True(tile.Interactable);

        Assert.Equal((coins, spins), (player.coins, player.currentUserSpins));
        // Both pages begin with five videos and only one is used, so the sum is 5 + 5 - 1 = 9
        // whichever page is under test.
        Assert.Equal(9, player.videoShopAmount + player.videoLuckyWheelAmount);
        Assert.Equal(1, player.challengeDay.challengeProgress[0]);
        // Single also proves that the video closed early logged no finish.
        var finished = game.Cloud.Logged(EventsManager.EventRewardedFinish).Single();
        Assert.Equal(source, finished["rewarded_from"]);
    }

    [Fact]
    public void The_gift_videos_end_after_five_until_the_next_day()
    {
        OpenPage(Screens.Gifts);
        // Six taps meet an allowance of five, so the sixth must add nothing: 5 * 2 = 10 spins on
        // top of the first 6.
        for (int i = 0; i < 6; i++)
        {
            game.TapAndWait("gifts_video");
        }

        Assert.Equal(6 + 10, game.Player.currentUserSpins);
        Assert.True(game.Shows(ExtraTexts.come_back_tomorrow));

        game.Away(TimeSpan.FromDays(1));
        game.Wait(0.5f);
        game.TapAndWait("gifts_video");
        // The new day restores five videos, and the tap just made takes one.
        Assert.Equal(4, game.Player.videoLuckyWheelAmount);
    }

    [Fact]
    public void A_double_tap_cannot_be_paid_the_last_video_twice()
    {
        OpenPage(Screens.Gifts);
        // With a single video left, a second payment would show at once as 10 spins instead of 8,
        // or as a number left below zero.
        game.Player.videoLuckyWheelAmount = 1;

        // A break that cannot be shown pays without a pause, so the button stays within reach.
        game.Ads.Available.Remove(AdKind.Rewarded);
        game.Ads.Outcome = AdOutcome.Throws;
        var point = game.AimAt(game.Named("gifts_video")!)!.Value;
        // The first tap goes straight to the input, without the wait that TapAndWait adds, so the
        // second follows before the page has had that time to settle.
        game.App.Input.PointerDown(point);
        game.App.Input.PointerUp(point);
        game.TapAndWait("gifts_video");

        Assert.Equal((6 + 2, 0), (game.Player.currentUserSpins, game.Player.videoLuckyWheelAmount));
    }

    [Fact]
    public void Each_social_page_opens_every_time_and_gives_its_spins_once()
    {
        OpenPage(Screens.Gifts);
        foreach (string page in new[] { "friends", "photos", "clips" })
        {
            game.TapAndWait($"social_{page}");
            // The prize shown on the button goes with the first tap, while the second tap still
            // has to open the page again.
            Assert.Empty(game.Nodes<SpinsPrize>(game.Named($"social_{page}")));
            game.TapAndWait($"social_{page}");
            Assert.Equal(2, game.Device.OpenedUrls.Count(address => address == $"/social/{page}"));
        }

        // Three pages at 3 spins each make 6 + 9 = 15, and the counters on screen must have caught
        // up with the player's balance.
        Assert.Equal(6 + 9, game.Player.currentUserSpins);
        Assert.All(game.Nodes<SpinsController>(), counter => Assert.Equal(15, counter.ShownAmount));
    }

    [Theory]
    [InlineData("social_photos", 3)]
    [InlineData("our_games", 0)]
    [InlineData("gifts_rate", 0)]
    public void Without_a_browser_a_page_says_so_in_a_line_and_its_tap_still_counts(string button, int spins)
    {
        OpenPage(Screens.Gifts);
        game.Device.HasBrowser = false;
        game.TapAndWait(button);

        // The page is still asked for once; only its opening fails, which the player learns from
        // the notice rather than a dialog.
        Assert.Single(game.Device.OpenedUrls);
        Assert.Equal((ExtraTexts.web_page_unavailable.Text, 6 + spins), (game.Notice, game.Player.currentUserSpins));

        // No page took the window, so the player's next minimise is not taken for one.
        Assert.False(GameHelper.instance.pauseFromAds);
    }

    [Fact]
    public void The_gifts_page_leads_to_our_games_to_invitations_and_from_level_2_to_the_wheel()
    {
        OpenPage(Screens.Gifts, level: 1);
        game.TapAndWait("our_games");
        Assert.Equal(["/developer"], game.Device.OpenedUrls);
        game.Tap("gifts_invite");
        game.WaitForDialog("invite_friends");
        game.TapAndWait("close");
        Assert.Null(game.Named("wheel_button"));

        game.Player.level = 2;
        // The level was raised directly on the player while the page was open, so the page is told
        // to make its wheel button now.
        game.Get<GiftsScreen>().LuckyWheelIconCreator();
        game.Tap("wheel_button");
        game.WaitForScene(SceneIndex.LuckyWheel);
    }

    /// <summary>
    /// Null stands for the button on the gifts page itself, the others for a dialog opened by name.
    /// Only the dialog with rewards adds spins, and each way logs its own source.
    /// </summary>
    [Theory]
    [InlineData(null, "gifts_rate_us", 0)]
    [InlineData("rate_us_no_rewards", "first_rate_us", 0)]
    [InlineData("rate_us_with_rewards", "reward_rate_us", 5)]
    public void Rating_counts_on_the_tap_even_when_the_review_prompt_fails(string? dialog, string source, int spins)
    {
        OpenPage(Screens.Gifts);
        // With this setting off, the tap is expected to open the store's page, which the check of
        // the opened addresses relies on.
        FireStoreData.Instance.rateUsViaGooglePlay = false;
        if (dialog != null)
        {
            game.ShowDialog(dialog);
        }

        game.TapAndWait(dialog is null ? "gifts_rate" : "rate");

        Assert.Null(game.Dialog);
        Assert.Equal((true, 6 + spins), (game.Player.isRateUs, game.Player.currentUserSpins));
        Assert.Equal([GameConsts.ANDROID_GAME_URL], game.Device.OpenedUrls);
        Assert.Equal(source, game.Cloud.Logged("rate_us").Single()["rate_us_from"]);
    }

    [Fact]
    public void A_showcase_button_ignores_taps_while_it_shakes_and_ends_where_it_began()
    {
        game.AsVeteran().Open(SceneIndex.Lobby).ShowDialog("prize");
        var button = game.Named("prize_1")!;
        var rest = button.Position;

        // The first tap starts the shake, so the second falls into it and is dropped. TapAndWait
        // then lets the shake end and the third tap counts, hence two logged clicks for three
        // taps.
        game.Tap(button);
        game.TapAndWait("prize_1");
        game.TapAndWait("prize_1");

        Assert.Equal(2, game.Cloud.Logged("clicked_get_prize").Count);
        Assert.Equal(rest, button.Position);
        Assert.True(game.Shows("12,350"));
    }

    /// <summary>
    /// The default level matters to the amounts: at level 7 a shop video pays 700 coins, and the
    /// wheel, which needs level 2, is open.
    /// </summary>
    private void OpenPage(Screens page, int level = 7) => game.AsVeteran(level).Open(SceneIndex.Lobby).OpenPage(page);
}
