namespace Zorvanti.Game.Online.Cloud;

/// <summary>Brings the cloud platform up. A failed start is only logged: the loader's time-out deals with it.</summary>
public static class FireBase
{
    public static ref bool isFirebaseInit => ref EventsManager.isReady;

    public static void FireBaseInitilaize() => App.Current.When(Services.Cloud.CheckDependencies(), check =>
    {
        if (!check.IsCompletedSuccessfully)
        {
            Log.Error("The cloud platform's dependency check failed", check.Exception);
        }
        else if (!check.Result)
        {
            Log.Error("The cloud platform's dependencies are unavailable");
        }
        else if (!isFirebaseInit)
        {
            // A slow first check and its retry may both succeed; a second set of handlers would count each push twice.
            Start();
        }
    });

    private static void Start()
    {
        isFirebaseInit = true;
        Services.Cloud.CrashReportsEnabled = true;
        Services.Cloud.AnalyticsEnabled = true;
        FirebaseNotificationController.InitializeNotification();
        FireBaseRemoteConfig.InitializeRemoteConfig();
        FireStoreInit.Initialize();
        Log.Info("The cloud platform is ready");
    }
}
