/*
 * Captures the shop and gifts pages and the dialogs for offers, purchases and ratings. ShowPage
 * expects a prepared player and opens a page of the main menu, while Show prepares the player
 * itself and opens a dialog by its id. A shot that changes the player therefore can't go through
 * Show: it does so between AsVeteran and opening the lobby, as RedTicket does.
 */
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Lobby.Offers;

namespace Zorvanti.Gallery.Shots;

/// <summary>The shop, the gifts page, and the dialogs of offers and ratings.</summary>
internal static class ShopShots
{
    [Shot("shop")]
    public static void Shop(GameDriver game) => ShowPage(game.AsVeteran(), Screens.Shop);

    [Shot("shop_coins")]
    public static void ShopCoins(GameDriver game)
    {
        Shop(game);
        // The node is looked up after Shop has opened the page; the lookup must find it, as null
        // is not handled.
        game.ScrollTo(game.Named("remove_ads")!);
    }

    [Shot("gifts")]
    public static void Gifts(GameDriver game) => ShowPage(game.AsVeteran(), Screens.Gifts);

    [Shot("gifts_used_up")]
    public static void GiftsUsedUp(GameDriver game)
    {
        // Takes away the wheel videos and marks the Facebook prize as collected, before the page
        // is built from these values.
        var player = game.AsVeteran(level: 1).Player;
        (player.videoLuckyWheelAmount, player.isFacebookPrizeCollect) = (0, true);
        ShowPage(game, Screens.Gifts);
    }

    [Shot("special_offers")]
    public static void SmallestOffer(GameDriver game) => ShowTier(game, 0);

    [Shot("special_offers_luxury")]
    public static void LargestOffer(GameDriver game) => ShowTier(game, 5);

    [Shot("red_ticket")]
    public static void RedTicket(GameDriver game)
    {
        // The count of three comes with a purchase time of now on the server's clock, so the
        // purchases fall in the current week.
        var player = game.AsVeteran().Player;
        (player.buyingRedTicketThisWeek, player.buyingRedTicketUnixTime) = (3, GameHelper.instance.ServerNow);
        game.Open(SceneIndex.Lobby).ShowDialog("red_ticket");
    }

    [Shot("buy_boosters")]
    public static void Boosters(GameDriver game) => Show(game, "buy_boosters");

    [Shot("premium")]
    public static void Premium(GameDriver game) => Show(game, "premium");

    [Shot("vip")]
    public static void Vip(GameDriver game) => Show(game, "vip");

    [Shot("vip_member")]
    public static void VipMember(GameDriver game)
    {
        // This dialog is added to the scene as a new object instead of being opened by an id, so
        // Show can't be used for it.
        game.AsVeteran().Open(SceneIndex.Lobby).App.Scene.Add(new PopUpVIPMember());
        game.Wait(1.5f);
    }

    [Shot("prize")]
    public static void Prize(GameDriver game) => Show(game, "prize");

    [Shot("rate_us_no_rewards")]
    public static void RateUs(GameDriver game) => Show(game, "rate_us_no_rewards");

    [Shot("rate_us_with_rewards")]
    public static void RateUsWithReward(GameDriver game) => Show(game, "rate_us_with_rewards");

    [Shot("no_ads_available")]
    public static void NoAds(GameDriver game) => Show(game, "no_ads_available");

    private static void ShowPage(GameDriver game, Screens page)
    {
        game.Open(SceneIndex.Lobby).Get<MainMenuController>().GoToPage(page);
        game.Wait(1);
    }

    /// <summary>
    /// Passes the tier on through the callback that Show hands to ShowDialog, so the dialog gets
    /// its index before it starts.
    /// </summary>
    private static void ShowTier(GameDriver game, int tier) =>
        Show(game, "special_offers", dialog => ((PopUpSpecialOffers)dialog).specialPopupIndex = tier);

    private static void Show(GameDriver game, string id, Action<PopUp>? beforeStart = null)
    {
        game.AsVeteran().Open(SceneIndex.Lobby).ShowDialog(id, beforeStart);
        game.Wait(1);
    }
}
