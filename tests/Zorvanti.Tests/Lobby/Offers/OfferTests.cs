/*
 * Runs the lobby's paid offers through the game driver and checks what they grant, when they are
 * on show and when they expire. The constructor opens the lobby, so a test starts there with the
 * veteran's save. Some tests call OfferManager or show a dialog directly, while the tier tests go
 * through the lobby icons with OpenTier and RedeemTier and read the result from TiersOnOffer. Time
 * moves only through the driver, by Away for long jumps and Wait for running seconds, so the order
 * of these calls decides which day a check sees.
 */
using Zorvanti.Game.Lobby.Offers;

namespace Zorvanti.Tests.Lobby.Offers;

// The driver starts at noon on a Wednesday.
public sealed class OfferTests : VeteranTest
{
    public OfferTests() => game.Open(SceneIndex.Lobby);

    /// <summary>
    /// Looks the icons up by name afresh on each read, so it follows a change of day. The result
    /// ascends, which lets the tests compare it with a literal such as [1, 2].
    /// </summary>
    private int[] TiersOnOffer => [.. Enumerable.Range(0, 6).Where(tier => game.Named($"offer_icon_{tier}") != null)];

    [Fact]
    public void Every_offer_grants_its_contents_and_the_counters_arrive_at_the_saved_amounts()
    {
        var offers = OfferManager.instance;
        (Action Redeem, long Coins, long Boosters, long Spins, long Red)[] table =
        [
            (offers.RedeemVip, 0, 0, 0, 0),
            (offers.RedeemRemoveAds, 0, 0, 0, 0),
            (offers.RedeemCoins10K, 10_000, 0, 0, 0),
            (offers.RedeemCoins20K, 20_000, 0, 0, 0),
            (offers.RedeemCoins44K, 44_000, 0, 0, 0),
            (offers.RedeemCoins125K, 125_000, 0, 0, 0),
            (offers.RedeemCoins325K, 325_000, 0, 0, 0),
            (offers.RedeemCoins490K, 490_000, 0, 0, 0),
            (offers.RedeemCoins750K, 750_000, 0, 0, 0),
            (offers.RedeemCoins1800K, 1_800_000, 0, 0, 0),
            (offers.RedeemBoosters6, 0, 10, 0, 0),
            (offers.RedeemSpins40, 0, 0, 40, 0),
            (offers.RedeemWealthyOffer, 0, 50, 20, 0),
            (offers.RedeemOffer1, 12_000, 3, 1, 0),
            (offers.RedeemOffer2, 36_000, 10, 5, 0),
            (offers.RedeemOffer3, 120_000, 25, 10, 0),
            (offers.RedeemOffer4, 580_000, 50, 25, 0),
            (offers.RedeemOffer5, 720_000, 75, 40, 0),
            (offers.RedeemOffer6, 1_200_000, 150, 75, 0),
            (offers.RedeemRedTicket1, 0, 0, 0, 1),
            (offers.RedeemRedTicket3, 0, 0, 0, 3),
        ];
        // The first daily task is turned into a coin-buying one, so its progress must end at the
        // sum of the Coins column, 6,232,000.
        var day = game.Player.challengeDay!;
        day.challengeTasks[0].challengeTasks = ChallengeTasks.Buy_coins;

        foreach (var (redeem, coins, boosters, spins, red) in table)
        {
            var before = Purse();
            // Cleared before each redemption, since a flag left by the previous row would hide one
            // that fails to set it.
            AppDataHelper.isNeedToUpdateLeaderBoard = false;
            redeem();

            // The differences follow the order of the Currency values, so the table columns must
            // keep that order too. The trailing 0 is the fifth currency, which no row may change.
            Assert.Equal([coins, boosters, spins, red, 0], Purse().Zip(before, (now, then) => now - then));
            // Delegates compare by target and method, so this picks out the VIP row: it alone must
            // leave the leaderboard flag down, even though RedeemRemoveAds grants no currency
            // either.
            Assert.Equal(redeem != offers.RedeemVip, AppDataHelper.isNeedToUpdateLeaderBoard);
            Assert.Contains("effects/social_media_reward", game.Audio.Played);
        }

        // The counters run towards the new amounts, so they are compared with the wallet only
        // after they have had time to arrive.
        game.Wait(2.5f);
        Assert.All(game.Nodes<CurrencyCounter>(), counter => Assert.Equal(Wallet.Amount(counter.Currency), counter.ShownAmount));
        Assert.Equal(table.Sum(row => row.Coins), day.challengeProgress[0]);
        // Tiers run from 0 to 5 and are offered in neighbouring pairs, so 4 is the highest lower
        // tier that still has a partner.
        Assert.Equal(4, game.Player.offersPopupData.minimumBoughtPopUp);
        Assert.True(GameHelper.instance.isUserSubscription && game.Player.removeAds);

        static long[] Purse() => [.. Enum.GetValues<Currency>().Select(Wallet.Amount)];
    }

    /// <summary>
    /// Each entry of lowerTiers is the lower tier of the pair one more day later. Redeeming tier 1
    /// gives 1, 2, 1, so the pairs are [1, 2], [2, 3] and [1, 2] again. Redeeming tier 0 as well
    /// changes nothing, so the higher tier decides.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 0, 0 })]
    [InlineData(new[] { 0 }, new[] { 1, 0 })]
    [InlineData(new[] { 1 }, new[] { 1, 2, 1 })]
    [InlineData(new[] { 0, 1 }, new[] { 1, 2, 1 })]
    public void What_is_redeemed_today_moves_the_tiers_of_the_next_days(int[] redeemed, int[] lowerTiers)
    {
        Array.ForEach(redeemed, RedeemTier);
        foreach (int lower in lowerTiers)
        {
            game.Away(TimeSpan.FromDays(1));
            game.Wait(0.5f);
            Assert.Equal([lower, lower + 1], TiersOnOffer);
        }
    }

    [Fact]
    public void A_slot_gives_three_redemptions_and_a_closing_dialog_none()
    {
        long coins = game.Player.coins;
        for (int left = 3; left > 0; left--)
        {
            OpenTier(1);
            Assert.Superset(new HashSet<string> { $"{left}/3 available", "36K", "10", "5" }, game.Texts(game.Dialog).ToHashSet());
            var button = (Button)game.Named("redeem")!;
            game.Tap(button);
            // Invokes the handler again on the button that was just tapped, when its dialog has
            // already redeemed. A second grant would break both the next "left" text and the total
            // of 3 * 36,000 coins.
            button.Tapped!();
        }

        Assert.Equal(coins + (3 * 36_000), game.Player.coins);
        Assert.Equal([0], TiersOnOffer);
    }

    [Fact]
    public void At_midnight_the_open_offer_closes_and_the_new_day_is_fetched()
    {
        RedeemTier(0);
        // Noon plus 11:59:55 is five seconds before midnight, so the offer opens on the old day
        // and the six seconds below carry it into the new one.
        game.Away(new TimeSpan(11, 59, 55));
        OpenTier(0);

        game.Wait(6);

        Assert.Null(game.Named("special_offers"));
        Assert.Equal([1, 2], TiersOnOffer);
        Assert.StartsWith("23:59:5", game.Texts(game.Named("offer_icon_1")).Single());
    }

    [Fact]
    public void Five_red_tickets_earn_a_gold_one_and_the_rest_lasts_until_Tuesday()
    {
        var player = game.Player;
        (player.redTickets, player.goldTickets) = (0, 0);
        game.ShowDialog("red_ticket");
        // Each row is the card tapped, then the totals and marks after it. Red tickets are not
        // used up: the fifth and tenth each add a gold one, and the marks show the remainder, so 8
        // + 3 = 11 leaves 1.
        foreach (var (card, red, gold, marks) in new[] { (3, 3, 0, 3), (1, 4, 0, 4), (1, 5, 1, 0), (3, 8, 1, 3), (3, 11, 2, 1) })
        {
            game.Tap($"red_ticket_{card}");
            Assert.Equal((red, gold), (player.redTickets, player.goldTickets));
            // Two week displays exist while the dialog is open, and they must agree.
            Assert.Equal([marks, marks], game.Nodes<RedTicketWeek>().Select(week => week.ShownMarks));
        }

        // Wednesday noon plus 5 days 11:59:55 is Monday 23:59:55. One second later the week's
        // count must still stand; six more reach Tuesday, which clears it and closes the dialog.
        game.Away(new TimeSpan(5, 11, 59, 55));
        game.Wait(1);
        Assert.Equal(1, player.buyingRedTicketThisWeek);

        game.Wait(6);
        Assert.Null(game.Named("red_ticket"));
        Assert.Equal((0, 0), (player.buyingRedTicketThisWeek, game.Get<RedTicketWeek>().ShownMarks));
        Assert.Contains("6D 23H", game.Texts(game.Get<RedTicketWeek>()));
    }

    [Theory]
    [InlineData("premium", "popup")]
    [InlineData("vip", "shop")]
    public void A_VIP_dialog_makes_the_player_a_VIP_and_closes(string id, string source)
    {
        game.ShowDialog(id);
        game.Tap("redeem");
        game.Wait(0.5f);

        Assert.True(GameHelper.instance.isUserSubscription);
        Assert.Null(game.Dialog);
        Assert.Null(game.Named("vip_tile"));
        Assert.Equal(source, game.Cloud.Logged("buy_subscription").Single()["subscription_from"]);
    }

    [Fact]
    public void The_boosters_dialog_redeems_both_packs_and_leads_to_the_wheel()
    {
        game.ShowDialog("buy_boosters");
        game.Tap("boosters_6");
        game.Tap("wealthy_offer");
        game.Wait(2);
        // The veteran's 14 boosters plus 10 from the first pack and 50 from the second.
        Assert.Equal(14 + 60, game.Player.hints);
        Assert.Contains("26", game.Texts(game.Dialog));

        game.Tap("wheel_button");
        game.WaitForScene(SceneIndex.LuckyWheel);
    }

    /// <summary>
    /// Pauses before the tap because callers come here straight after a redemption or a clock jump,
    /// and returns only once the dialog is up.
    /// </summary>
    private void OpenTier(int tier)
    {
        game.Wait(0.4f);
        game.Tap($"offer_icon_{tier}");
        game.WaitForDialog("special_offers");
    }

    private void RedeemTier(int tier)
    {
        OpenTier(tier);
        game.Tap("redeem");
    }
}
