/*
 * Holds one AdSlot for each of the three kinds of advertisement and keeps them filled while the
 * game runs. The public methods only forward to a slot, and AdsManager picks a slot by kind when
 * its policy allows showing. Each update gives the slots time to retry failed loads and, at a
 * fixed interval, replaces expired advertisements. The callbacks that the slots get in the
 * constructor keep the player's counters and report analytics events.
 */
namespace Zorvanti.Game.Online.Ads;

/// <summary>Wraps the advertising service for the whole run, with one slot for each kind of advertisement.</summary>
public sealed partial class GoogleAdMobController : Component, IResumeAds
{
    /// <summary>Seconds before a failed load is tried again.</summary>
    public float timeToLoadAds = 10;

    /// <summary>
    /// Seconds between two sweeps for expired advertisements.
    /// </summary>
    public float intervalExpiredCheck = 240;

    private readonly AdSlot interstitialAd;
    private readonly AdSlot rewardedAd;
    private readonly AdSlot appOpenAd;
    /// <summary>
    /// Seconds since the last sweep. HandleExpiredAds resets it, so a sweep called from elsewhere
    /// also puts off the next regular one.
    /// </summary>
    private float timer;

    public GoogleAdMobController()
    {
        interstitialAd = new(this, AdKind.Interstitial, Services.Settings.InterstitialAdUnit, InterstitialAdClosed);
        rewardedAd = new(this, AdKind.Rewarded, Services.Settings.RewardedAdUnit, RewardedAdClosed);
        appOpenAd = new(this, AdKind.AppOpen, Services.Settings.AppOpenAdUnit, AppOpenAdClosed);
    }

    public static GoogleAdMobController instance => App.Get<GoogleAdMobController>();

    internal bool isApplicationQuitting { get; private set; }

    public bool CanShowRewardedAd() => rewardedAd.CanShow();

    public bool CanShowInterstitialAd() => interstitialAd.CanShow();

    public bool CanShowAppOpen() => appOpenAd.CanShow();

    public void ShowRewardedAd(Action? actionGetReward) => rewardedAd.Show(actionGetReward);

    public void ShowInterstitialAd(Action? actionGetReward) => interstitialAd.Show(actionGetReward);

    public void ShowAppOpen(Action? actionGetReward) => appOpenAd.Show(actionGetReward);

    public void RequestRewardedAd() => rewardedAd.Request();

    public void RequestInterstitialAd() => interstitialAd.Request();

    /// <summary>
    /// The callback passed here is what makes a launch request show its advertisement; null leaves
    /// it waiting in the slot.
    /// </summary>
    public void RequestAppOpenAd(bool loadAndShow) => appOpenAd.Request(loadAndShow ? ShowAppOpenAtLaunch : null);

    public void HandleExpiredAds()
    {
        rewardedAd.ReplaceIfExpired("rewarded");
        appOpenAd.ReplaceIfExpired("app_open");
        if (interstitialAd.IsLoaded)
        {
            interstitialAd.ReplaceIfExpired("interstitial");
        }

        timer = 0;
    }

    void IResumeAds.HandleShowAppOpen() => AdsManager.HandleShowAppOpen();

    /// <summary>
    /// A kind without its own case falls through to the app-open slot, so a new AdKind needs a case
    /// here.
    /// </summary>
    internal AdSlot Slot(AdKind kind) => kind switch
    {
        AdKind.Rewarded => rewardedAd,
        AdKind.Interstitial => interstitialAd,
        _ => appOpenAd,
    };

    protected override void OnUpdate()
    {
        rewardedAd.Retry(App.DeltaTime);
        interstitialAd.Retry(App.DeltaTime);
        appOpenAd.Retry(App.DeltaTime);
        timer += App.DeltaTime;
        if (timer >= intervalExpiredCheck)
        {
            HandleExpiredAds();
        }
    }

    /// <summary>
    /// A pause clears the flag and a resume leaves it as it is: true &amp; !true gives false, while
    /// true &amp; !false stays true.
    /// </summary>
    protected override void OnPause(bool pause) => isApplicationQuitting &= !pause;

    protected override void OnQuit()
    {
        isApplicationQuitting = true;
        DestroyAds();
    }

    protected override void OnDestroy() => DestroyAds();

    private static void ShowAppOpenAtLaunch()
    {
        try
        {
            // AdsManager refuses to show while this is false and clears it again on showing, so it
            // must be set first. The other conditions, such as the number of games played, still
            // apply.
            GameHelper.instance.canShowAppOpen = true;
            AdsManager.HandleShowAppOpen();
        }
        catch (Exception problem)
        {
            Log.Error($"Error showing AppOpen ad: {problem.Message}");
        }
    }

    private static void InterstitialAdClosed()
    {
        var player = GameData.Instance;
        player.interstitialCounter++;
        ReportOnce(ref player.firstInterstitial, EventsManager.EventFirstInterstitial);
        // Tested after the increment and for equality, so the event goes out as the count reaches
        // 5 and not again at 6.
        if (player.interstitialCounter == 5)
        {
            EventsManager.LogEventWithLanguageParameter(EventsManager.EventUserShowFiveInterstitial);
        }
    }

    private static void RewardedAdClosed() => ReportOnce(ref GameData.Instance.firstRewarded, EventsManager.EventFirstRewarded);

    private static void AppOpenAdClosed() => EventsManager.LogEventWithLanguageParameter(EventsManager.EventAppOpenFinish);

    /// <summary>
    /// Takes the flag by reference, so that setting it changes the player's own data and later
    /// calls stay silent.
    /// </summary>
    private static void ReportOnce(ref bool reported, string eventName)
    {
        if (!reported)
        {
            EventsManager.LogEventWithLanguageParameter(eventName);
            reported = true;
        }
    }

    /// <summary>
    /// Quitting and destruction both lead here, so the slots may be destroyed twice.
    /// </summary>
    private void DestroyAds()
    {
        interstitialAd.Destroy();
        rewardedAd.Destroy();
        appOpenAd.Destroy();
    }
}
