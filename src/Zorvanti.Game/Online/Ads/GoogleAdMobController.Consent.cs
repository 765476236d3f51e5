/*
 * Takes the run from the consent question to the first advertisement loads. InitializeAdMob
 * refreshes the consent information and shows a form if one is required; both ways end in
 * ConsentSettled, which hands the consent to mediation and then decides whether Init may start the
 * service. The first loads wait for the service's own callback, posted through App, while the
 * notification permission is asked for without waiting for it.
 */
namespace Zorvanti.Game.Online.Ads;

// The way from the consent form to the first loads.
public sealed partial class GoogleAdMobController
{
    private const string NotificationPermission = "android.permission.POST_NOTIFICATIONS";
    private const int FirstApiLevelToAsk = 24;

    /// <summary>Once in a run. Until then, and for good if the user's answer forbids it, nothing is loaded.</summary>
    public void InitializeAdMob() => Services.Advertising.UpdateConsentInformation(error =>
    {
        if (error == null)
        {
            Services.Advertising.ShowConsentFormIfRequired(ConsentSettled);
        }
        else
        {
            ConsentSettled(error);
        }
    });

    private static void AskForNotifications()
    {
        // A failed check is only logged, as the loads do not depend on this permission.
        try
        {
            if (Services.Device.ApiLevel >= FirstApiLevelToAsk && !Services.Device.HasPermission(NotificationPermission))
            {
                Services.Device.RequestPermission(NotificationPermission);
            }
        }
        catch (Exception problem)
        {
            Log.Error($"Error checking Android SDK version: {problem.Message}");
        }
    }

    private void ConsentSettled(string? error)
    {
        var service = Services.Advertising;
        service.SetMediationConsent(service.HasConsent);
        if (error != null)
        {
            Log.Error($"Consent could not be gathered: {error}");
        }

        if (error != null || service.CanRequestAds)
        {
            Init();
        }
    }

    private void Init()
    {
        Services.Advertising.Initialize(() => App.Post(StartLoadingAds));
        AskForNotifications();
    }

    private void StartLoadingAds()
    {
        RequestRewardedAd();
        // Only this request can also show what it loads; the other two just fill their slots.
        RequestAppOpenAd(FireStoreData.Instance.isAppOpenInLaunch);
        RequestInterstitialAd();
    }
}
