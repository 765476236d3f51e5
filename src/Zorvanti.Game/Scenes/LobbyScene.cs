/*
 * Assembles the lobby from a frame of pages and a manager for its dialogs, which BingoGame makes
 * children of the scene's canvas. Frame creates the widgets first and then passes them to the
 * pages and the controller that need them. Dialogs only registers names with factories, so listing
 * a dialog here does not construct it.
 */
using Zorvanti.Game.Lobby.Account;
using Zorvanti.Game.Lobby.Challenges;
using Zorvanti.Game.Lobby.DailyReward;
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Lobby.Levels;
using Zorvanti.Game.Lobby.Loader;
using Zorvanti.Game.Lobby.LuckyWheel;
using Zorvanti.Game.Lobby.Offers;
using Zorvanti.Game.Lobby.Results;
using Zorvanti.Game.Lobby.Rooms;
using Zorvanti.Game.Lobby.Shop;
using Zorvanti.Game.Online.Invitations;
using Zorvanti.Game.Online.LeaderBoard;

namespace Zorvanti.Game.Scenes;

internal static class LobbyScene
{
    public static Node[] Build() => [Frame(), Dialogs()];

    private static MainMenuController Frame()
    {
        var levelBar = new LevelSlider();
        var gameFinishedToast = new NotificationPrizeCollect();
        var resultsPage = new ResultScreen(new LeaderBoard());
        var wheelIcon = new LuckyWheelIcon();
        var accountPage = new AccountScreen();
        var offerIcons = OfferIcon.ForEveryTier();
        var shopPage = new ShopScreen();
        var giftsPage = new GiftsScreen();

        var challengePages = new ChallengePages();
        var challengeBanner = new NotificationChallengeComplete();
        // The card gets the same pages and banner that the controller receives below. Separate
        // instances would leave the card holding nodes that are not the ones in the frame.
        var challengeCard = new LobbyChallenge(challengePages, challengeBanner);

        var lobbyPage = new LobbyScreen(wheelIcon, offerIcons, challengeCard);
        // The controller gets the pages as an ordered array, with the lobby in the middle at index
        // 2, so moving an entry changes the index of its neighbours too.
        ScreenDefaults[] pages = [shopPage, resultsPage, lobbyPage, giftsPage, accountPage];
        return new(levelBar, pages, [challengePages], gameFinishedToast, [challengeBanner]);
    }

    /// <summary>
    /// Each scene builds its own manager, so some entries are repeated elsewhere: login, languages
    /// and no_internet in the loader, level_up and no_ads_available in the lucky wheel scene. A
    /// changed name or constructor has to be carried over to those lists.
    /// </summary>
    private static PopUpManager Dialogs() => new(
    [
        // Start-up
        new("login", () => new PopUpLogin()),
        new("languages", () => new PopUpLanguages()),
        new("no_internet", () => new PopUpNoInternet()),

        // Rooms
        new("room_info", () => new PopUpRoomInfo()),
        new("not_enough_boosters", () => new NotEnoughBoosters()),
        new("not_enough_gems", () => new PopUpNotEnoughGems()),

        // Results and levels
        new("result", () => new PopUpResult()),
        new("level_up", () => new PopUpLevelUp()),

        // Offers, shop and gifts
        new("special_offers", () => new PopUpSpecialOffers()),
        new("red_ticket", () => new PopUpBuyRedTicket()),
        new("buy_boosters", () => new BuyBoosters()),
        new("premium", () => new PopUpPremium()),
        new("vip", () => new PopUpVIP()),
        new("prize", () => new PopUpPrize()),
        new("rate_us_no_rewards", () => new PopUpRateUs()),
        new("rate_us_with_rewards", () => new PopUpRateUsWithReward()),
        new("no_ads_available", () => new PopUpNoAdsAvailable()),

        // Daily reward and account
        new("daily_reward", () => new PopUpDailyReward()),
        new("settings", () => new PopUpSetting()),
        new("start_tournament", () => new PopupStartTournament()),
        new("tournament", () => new PopUpTournament()),

        // Online
        new("invite_friends", () => new PopUpInviteFriends()),
    ]);
}
