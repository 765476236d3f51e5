/*
 * Builds the shop page in one go, in the constructor: a scrolling column of banners, a red ticket
 * tile and shelves of coin packs. The tiles that change later are kept in fields, and the other
 * half of the class shows, hides and relabels them through ShowDailyTiles and HideOwnedTiles. The
 * static helpers make the parts that the page keeps no reference to. Taps lead to OfferManager, to
 * the pop-ups, or to GetFreeCoins and WatchVideo.
 */
using Zorvanti.Game.Lobby.Offers;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Shop;

public sealed partial class ShopScreen
{
    private readonly Banner vip;
    private readonly Banner removeAds;
    private readonly Banner freeCoins;
    private readonly Banner watchVideo;
    /// <summary>
    /// The zero is only a start value. ShowDailyTiles overwrites the label of this and the next
    /// amount, as both depend on the player's level.
    /// </summary>
    private readonly Amount freeCoinsAmount = new(Currency.Coins, 0);
    private readonly Amount watchVideoAmount = new(Currency.Coins, 0);
    private readonly Label watchVideoText;

    public ShopScreen()
    {
        var videosLeft = new Badge(size: 60) { Anchor = At.TopRight, Position = new(-10, -4) };
        // Keeps the badge's own label, so that ShowDailyTiles can replace the default "!" with the
        // number of videos left.
        watchVideoText = videosLeft.Label;

        vip = new(Palette.Gold, "art/vip", Languagecontroller.out_of_hearts_vip_button, ExtraTexts.get)
        {
            Name = "vip_tile",
            Details = [new Image("icons/xp_star", 68), new Image("icons/gift", 68), new Image("icons/no_ads", 68)],
            Chosen = OpenVip,
        };
        freeCoins = new(Palette.Teal, "packs/free_coins", Languagecontroller.shop_free_coins, ExtraTexts.claim)
        {
            Name = "free_coins",
            Details = [freeCoinsAmount],
            Chosen = GetFreeCoins,
        };
        watchVideo = new(Palette.Pink, "packs/video_coins", Languagecontroller.gifts_watch_video, ExtraTexts.watch)
        {
            Name = "shop_video",
            Details = [watchVideoAmount],
            Chosen = WatchVideo,
        };
        watchVideo.Button.Add(videosLeft);
        // The method group reads OfferManager.instance here and not at the tap, so the manager
        // must exist before the page is built. The same holds for the button of the red ticket
        // tile.
        removeAds = new(Palette.Orange, "icons/no_ads", Languagecontroller.shop_removeads, ExtraTexts.get)
        {
            Name = "remove_ads",
            Chosen = OfferManager.instance.RedeemRemoveAds,
        };
        removeAds.Art.Size = new(150);

        // The order of the children is the order down the page. CoinShelves is spread, so that its
        // ribbon and each of its rows get the column's spacing like the banners do.
        var shelves = new Column
        {
            Spacing = Banner.Gap,
            Padding = new(Bottom: 80),
            Children = [Awning(), vip, freeCoins, watchVideo, RedTicketTile(), .. CoinShelves(), removeAds],
        };
        Add(new ScrollView(shelves) { Stretch = Axes.Both });
    }

    private static Image Awning() => new(Picture.Svg("art/awning"))
    {
        Size = new(1080, 170),
        Children = [new Ribbon(Languagecontroller.tabbar_shop, 640, Palette.Violet) { Position = new(0, -4) }],
    };

    /// <summary>
    /// A tap on the tile opens the red ticket pop-up, while a tap on its button redeems the offer
    /// directly. The ticket amount comes from the offer itself, so the two can't drift apart.
    /// </summary>
    private static Banner RedTicketTile()
    {
        var tile = new Banner(
            Palette.Blue, "packs/tickets_red", Languagecontroller.account_total_red, ExtraTexts.get, footHeight: 130)
        {
            Name = "red_ticket_tile",
            Details = [new Amount(Currency.RedTickets, Offer.RED_TICKET_1.AmountOf(Currency.RedTickets))],
            Tapped = () => PopUpManager.instance?.OpenRedTicketPopup(),
            Button = { Name = "red_ticket_button", Tapped = OfferManager.instance.RedeemRedTicket1 },
        };
        tile.Add(new RedTicketWeek(GameHelper.instance.GetInternetTime)
        {
            Dock = At.Bottom,
            Position = new(0, 22),
            Size = new(944, 112),
        });
        return tile;
    }

    private static Node[] CoinShelves()
    {
        // Both sizes fill a shelf to 1000 units with its spacing of 26: 3 * 316 + 2 * 26 for the
        // small cards, and 2 * 487 + 26 for the large ones. Change a width, the spacing or the
        // number of cards together with the others.
        Vector2 small = new(316, 430), large = new(487, 540);
        return
        [
            new Ribbon(Languagecontroller.special_offer_coins, 640) { Offset = new(0, 10) },
            Shelf(Pack(Offer.COINS_10K, small), Pack(Offer.COINS_20K, small), Pack(Offer.COINS_44K, small)),
            Shelf(
                Pack(Offer.COINS_125K, small, Languagecontroller.shop_most_popular),
                Pack(Offer.COINS_325K, small),
                Pack(Offer.COINS_490K, small)),
            Shelf(Pack(Offer.COINS_750K, large), Pack(Offer.COINS_1800K, large, Languagecontroller.shop_best_offer)),
        ];
    }

    private static Row Shelf(params Node[] packs) => new() { Spacing = 26, Children = packs };

    private static OfferCard Pack(Offer offer, Vector2 size, Phrase? sticker = null)
    {
        // The picture's number is the offer's distance from COINS_10K in the enum, plus one, so
        // COINS_10K itself gives "packs/coins_1". An offer inserted among the coin packs would
        // shift the pictures of those after it.
        string svg = $"packs/coins_{(offer - Offer.COINS_10K + 1).ToText()}";
        var card = new OfferCard(sticker is null ? Palette.Violet : Palette.Blue, svg, ExtraTexts.get, size)
        {
            Name = offer.ToString().ToLowerInvariant(),
            Details = [new Headline(offer.AmountOf(Currency.Coins).ToText("N0"), 66) { Gold = true }],
            Chosen = () => OfferManager.instance.GrantOffer(offer),
        };
        if (sticker != null)
        {
            card.Add(new Sticker(sticker));
        }

        return card;
    }
}
