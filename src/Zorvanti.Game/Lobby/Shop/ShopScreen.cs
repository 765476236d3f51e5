/*
 * Keeps the shop's tiles in step with the player's data. OnStart hides what is already owned,
 * fills in the daily tiles and subscribes to the selection of the page. The state itself lives in
 * GameData: each grant changes it first and then calls ShowDailyTiles, which reads it again.
 */
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Lobby.Offers;
using Zorvanti.Game.Online.Ads;

namespace Zorvanti.Game.Lobby.Shop;

/// <summary>The shop page: the day's free coins, and the offers that are always there.</summary>
public sealed partial class ShopScreen : ScreenDefaults, IShopPage, IStatusTiles
{
    private static GameData Player => GameData.Instance;

    /// <summary>
    /// A level 12 player gets 1,200 coins, and the cap is reached at level 100. The free gift below
    /// is half of this at each level. The long factor keeps the product from overflowing an int.
    /// </summary>
    private static long VideoCoins => Math.Min(Player.level * 100L, 10_000);

    private static long GiftCoins => Math.Min(Player.level * 50L, 5_000);

    private static Node notificationShopCircle => MainMenuController.instance!.ShopBadge;

    public void WatchVideo() =>
        RewardedVideo.Watch(
            this, "shop", () => Player.videoShopAmount, GrantVideoCoins, isLocked => watchVideo.IsAvailable = !isLocked);

    public void GetFreeCoins()
    {
        // Stops a second grant if this is called again after the gift was taken.
        if (Player.isTookShopFreeCoins)
        {
            return;
        }

        Wallet.Grant(Currency.Coins, GiftCoins, from: freeCoins);
        SoundController.instance.Play("social_media_reward");
        Player.isTookShopFreeCoins = true;
        ShowDailyTiles();
    }

    public void ActiveButtons()
    {
        ShowDailyTiles();
        notificationShopCircle.Visible = Player.isNeedToShowShopNotificationCircle;
    }

    /// <summary>
    /// The assignment runs from right to left: the flag is cleared first, then the circle is
    /// hidden. A later ActiveButtons therefore doesn't bring it back by itself.
    /// </summary>
    public void ShopClickNotification() => notificationShopCircle.Visible = Player.isNeedToShowShopNotificationCircle = false;

    public void HideOwnedTiles()
    {
        vip.IsOffered = !GameHelper.instance.isUserSubscription;
        removeAds.IsOffered = !Player.removeAds;
    }

    protected override void OnStart()
    {
        base.OnStart();
        HideOwnedTiles();
        ActiveButtons();
        MainMenuController.instance!.PageSelected(Screens.Shop).Add(OnSelected);
    }

    private static void OpenVip()
    {
        PopUpManager.instance?.OpenLevelPopUpVIP();
        EventsManager.LogEventBuySubscription("shop");
    }

    private void OnSelected()
    {
        ShopClickNotification();

        // The amounts follow the level, which may have risen since the page was built.
        ShowDailyTiles();
    }

    private void GrantVideoCoins()
    {
        Wallet.Grant(Currency.Coins, VideoCoins);
        // Must come before the refresh, which shows the new count on the badge and withdraws the
        // tile when it reaches zero.
        Player.videoShopAmount--;
        ShowDailyTiles();
    }

    private void ShowDailyTiles()
    {
        freeCoins.IsOffered = !Player.isTookShopFreeCoins;
        freeCoinsAmount.Label.Text = Utilities.ConvertToShortFormatNum(GiftCoins);
        watchVideo.IsOffered = Player.videoShopAmount > 0;
        watchVideoAmount.Label.Text = Utilities.ConvertToShortFormatNum(VideoCoins);
        watchVideoText.Text = Player.videoShopAmount.ToText();
    }
}
