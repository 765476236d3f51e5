namespace Zorvanti.Game.Core.Helpers;

/// <summary>The services object: the internet clock and its day change, flags, fonts and the return from a pause.</summary>
public sealed partial class GameHelper : Component
{
    public readonly IReadOnlyDictionary<AllFonts, Font> fontsHelper =
        Fonts.fonts.ToDictionary(each => each.allFontsNames, each => each.font);

    public readonly string deviceUdid = Services.Device.UniqueId;

    /// <summary>The game itself caused the pause that ends next, with an advertisement or a web page.</summary>
    public bool pauseFromAds;

    public bool canShowAppOpen;

    public float currentAppOpenTime;

    public static GameHelper instance => App.Get<GameHelper>();

    /// <summary>A busy overlay that blocks the whole screen while it is visible.</summary>
    public Node iapCanvas { get; set; } = new();

    public bool isUserSubscription
    {
        get => VipStatus.Instance.isVip;
        set => VipStatus.Instance.isVip = value;
    }

    /// <summary>Set from the day change until the reward is collected, in whichever run that happens.</summary>
    public bool isNeedToShowDailyPopup
    {
        get => RewardStatus.Instance.isDailyRewardDue;
        set => RewardStatus.Instance.isDailyRewardDue = value;
    }

    public void NotificationEvent(LocalNotification pendingNotification)
    {
        if (!string.IsNullOrEmpty(pendingNotification.Data))
        {
            App.Find<INotificationListener>()?.NotificationGameWaitingToCollect(pendingNotification.Data);
        }
    }

    public void NoAdsAvailable() => PopUpManager.instance?.OpenNoAdsAvailablePopUp();

    protected override void OnCreate()
    {
        Services.Device.KeepScreenAwake = true;
        Services.Device.TargetFrameRate = Services.Device.RefreshRate;
    }

    protected override void OnUpdate()
    {
        if (!canShowAppOpen)
        {
            currentAppOpenTime -= App.DeltaTime;
            canShowAppOpen = currentAppOpenTime <= 0;
        }
    }

    protected override void OnPause(bool pause)
    {
        if (pause || !AppDataHelper.isInitApp)
        {
            return;
        }

        if (pauseFromAds)
        {
            StartRoutine(Utilities.WaitFrameFunction(takeInternetTime.Raise));
        }
        else
        {
            App.Find<IResumeAds>()?.HandleShowAppOpen();
            StartRoutine(Utilities.WaitFrameFunction(() =>
            {
                App.Find<IResumeAds>()?.HandleExpiredAds();
                GetInternetTime();
            }));
        }

        pauseFromAds = false;
    }
}
