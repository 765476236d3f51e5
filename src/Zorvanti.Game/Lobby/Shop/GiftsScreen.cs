/*
 * Runs the gifts page: it opens pages, pays out spins and keeps the cards in step with the
 * player's data. OnStart draws the first state, and a return from the background redraws the
 * social badges. Rewards change GameData and the wallet first; the Show methods then derive what
 * is visible from GameData, so they can be called again at any time.
 */
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Look;
using Zorvanti.Game.Online.Ads;

namespace Zorvanti.Game.Lobby.Shop;

/// <summary>The gifts page: spins for videos and visits to our pages, and the ways to wheel, invitations and rating.</summary>
public sealed partial class GiftsScreen : ScreenDefaults, IVideoSpinCounter, IWheelEntrance
{
    public const int spinRewardSocialMedia = 3;

    private static GameData Player => GameData.Instance;

    /// <summary>
    /// The flag goes by reference, so the shared method marks the right network as collected in the
    /// player's data.
    /// </summary>
    public void OpenFacebookPage() => OpenSocialPage(GameConsts.FACEBOOK_URL, ref Player.isFacebookPrizeCollect);

    public void OpenInstagramPage() => OpenSocialPage(GameConsts.INSTAGRAM_URL, ref Player.isInstagramPrizeCollect);

    public void OpenTikTokPage() => OpenSocialPage(GameConsts.TIKTOK_URL, ref Player.isTikTokPrizeCollect);

    /// <summary>
    /// The remaining count is passed as a function, so it can be read afresh after a grant has
    /// lowered it.
    /// </summary>
    public void WatchVideo() =>
        RewardedVideo.Watch(this, "gifts", () => Player.videoLuckyWheelAmount, GrantVideoSpins, ShowVideo);

    public void RateUsClick() => Rating.Ask("gifts_rate_us");

    public void OpenOurDeveloperPage() => WebPage.OpenDeveloperPage();

    public void LuckyWheelIconCreator() => spinWheelButton.Refresh();

    public void UpdateAvailableVideoSpinAmount() => ShowVideo(isLocked: false);

    protected override void OnStart()
    {
        base.OnStart();
        ShowSocialBadges();
        videoPrize.Spins = FireStoreData.Instance.spinsForVideo;
        UpdateAvailableVideoSpinAmount();
    }

    protected override void OnPause(bool pause)
    {
        if (!pause)
        {
            // OpenSocialPage leaves its badge showing; this refresh on return, one frame later,
            // hides it.
            StartRoutine(Utilities.WaitFrameFunction(ShowSocialBadges));
        }
    }

    /// <summary>
    /// Opens the page on every tap but pays only while the flag is false: the first tap gives 3
    /// spins, later ones none.
    /// </summary>
    private static void OpenSocialPage(string address, ref bool isCollected)
    {
        WebPage.Open(address);
        if (!isCollected)
        {
            isCollected = true;
            Wallet.Add(Currency.Spins, spinRewardSocialMedia);
            SoundController.instance.Play("click");
            SoundController.instance.Play("social_media_reward");
        }
    }

    private void GrantVideoSpins()
    {
        Wallet.Add(Currency.Spins, FireStoreData.Instance.spinsForVideo);
        // Lowered before the refresh, so going from 1 to 0 at once shows 0 and the invitation to
        // return tomorrow.
        Player.videoLuckyWheelAmount--;
        UpdateAvailableVideoSpinAmount();
    }

    /// <summary>
    /// A lock disables the card without changing its title: with 2 videos left it keeps the usual
    /// text, and only a count of 0 swaps it.
    /// </summary>
    private void ShowVideo(bool isLocked)
    {
        bool hasVideos = Player.videoLuckyWheelAmount > 0;
        watchVideoButtonAmount.Text = Player.videoLuckyWheelAmount.ToText();
        watchVideoButton.IsAvailable = hasVideos && !isLocked;
        watchVideoButton.Title.Text = hasVideos ? Languagecontroller.gifts_watch_video : ExtraTexts.come_back_tomorrow;
    }

    private void ShowSocialBadges()
    {
        facebookSpinsPrize.Visible = !Player.isFacebookPrizeCollect;
        instagramSpinsPrize.Visible = !Player.isInstagramPrizeCollect;
        tiktokSpinsPrize.Visible = !Player.isTikTokPrizeCollect;
    }
}
