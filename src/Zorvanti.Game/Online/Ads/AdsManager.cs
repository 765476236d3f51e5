using Zorvanti.Game.Online.Cloud;

namespace Zorvanti.Game.Online.Ads;

/// <summary>The advertising policy: what the screens ask for, and who is spared.</summary>
public static class AdsManager
{
    private const int GamesBeforeAppOpen = 5;

    public static float rewardedLastPrice => LastPrice(AdKind.Rewarded);

    public static float interstitialLastPrice => LastPrice(AdKind.Interstitial);

    public static float appOpenLastPrice => LastPrice(AdKind.AppOpen);

    private static GoogleAdMobController Controller => GoogleAdMobController.instance;

    private static bool IsAdFree => GameData.Instance.removeAds || GameHelper.instance.isUserSubscription;

    /// <summary>After a game: shows an interstitial if the schedule has one now.</summary>
    public static void HandleShowInterstitialAd()
    {
        var (start, cycle) = (FireBaseRemoteConfig.adsStartJson, FireBaseRemoteConfig.adsProgressJson);
        if (!IsAdFree && AdRules.IsInterstitialDue(GameData.Instance.numOfGames, start, cycle))
        {
            ShowInterstitialAd();
        }
    }

    public static void ShowInterstitialAd()
    {
        if (AdRules.ChooseBreak(Ready(AdKind.AppOpen, AdKind.Interstitial), LastPrice) is { } kind)
        {
            Controller.Slot(kind).Show(null);
        }
    }

    /// <param name="actionGetReward">Runs once the reward is earned; never for a video that was closed early.</param>
    /// <param name="actionNoAds">Runs, after the no-advertisement dialog has opened, when nothing is ready.</param>
    public static void ShowRewardedAd(Action actionGetReward, Action? actionNoAds = null)
    {
        if (AdRules.ChooseForReward(Ready(AdKind.AppOpen, AdKind.Interstitial, AdKind.Rewarded), LastPrice) is { } kind)
        {
            Controller.Slot(kind).Show(actionGetReward);
        }
        else
        {
            GameHelper.instance.NoAdsAvailable();
            actionNoAds?.Invoke();
        }
    }

    public static void HandleShowAppOpen()
    {
        var (helper, settings) = (GameHelper.instance, FireStoreData.Instance);
        if (settings.isAppOpenAvailable && GameData.Instance.numOfGames >= GamesBeforeAppOpen && !IsAdFree
            && helper.canShowAppOpen && Controller.CanShowAppOpen())
        {
            helper.canShowAppOpen = false;
            helper.currentAppOpenTime = settings.appOpenDuration;
            Controller.ShowAppOpen(null);
        }
    }

    private static float LastPrice(AdKind kind) => Controller.Slot(kind).LastPrice;

    // Every kind is asked, because asking is what replaces a stale advertisement.
    private static AdKind[] Ready(params AdKind[] kinds) => [.. kinds.Where(kind => Controller.Slot(kind).CanShow())];
}
