/*
 * Runs the title screen from start to hand-over. OnStart settles the language and calls LoadData,
 * which sets the clock going and requests the configuration; FinishLoadingFirestore marks it as
 * there. OnUpdate moves the bar and calls Continue once the data is ready and the least time has
 * passed. A failed or cancelled read goes through a connection test, which ends in the offline
 * data or in GiveUp, as does a time-out. The flag startloadData gates all of this: while it is
 * false, OnUpdate does nothing and GiveUp ignores failures.
 */
using Zorvanti.Game.Online.Ads;
using Zorvanti.Game.Online.Cloud;
using Zorvanti.Game.Online.Invitations;

namespace Zorvanti.Game.Lobby.Loader;

/// <summary>The title screen: it fetches the configuration, starts the services, and leads to the lobby or the login.</summary>
public sealed partial class LoaderController : Component, ILoader
{
    /// <summary>The least number of seconds for which the screen shows.</summary>
    public const float loadingTime = 1.5f;

    /// <summary>
    /// A multiple of loadingTime: 3.5 * 1.5 gives 5.25 seconds until the wait is given up.
    /// </summary>
    private const float TimeOutFactor = 3.5f;
    private const float HandleThreshold = 0.98f;
    /// <summary>
    /// While versionForFeatures holds this value, StartServices still has to choose one.
    /// </summary>
    private const int NoFeatureVersion = -9;

    // Soon after the first picture, so that this screen shows at once and the lobby still comes well prepared.
    private const float RehearsalTime = 0.1f;

    private static readonly IReadOnlyList<Phrase> Tips =
    [
        Languagecontroller.loader_tip_1, Languagecontroller.loader_tip_2, Languagecontroller.loader_tip_3,
        Languagecontroller.loader_tip_4, Languagecontroller.loader_tip_5,
    ];

    private float currentTime;
    private bool startloadData;
    private bool finishLoadingData;

    public static LoaderController? instance => App.Find<LoaderController>();

    public void LoadData()
    {
        UserNamesData.Load();
        UsersPhotos.Load();
        // Set before a read is started, because GiveUp would drop a failure reported while it is
        // false.
        startloadData = true;
        ShowTexts(NextTip());
        // If the services already started, the configuration is used as it stands. Otherwise it is
        // read, after Firebase has been initialised where that is still to be done.
        if (AppDataHelper.isInitApp)
        {
            FinishLoadingFirestore();
        }
        else if (FireBase.isFirebaseInit)
        {
            FireStoreInit.Initialize();
        }
        else
        {
            FireBase.FireBaseInitilaize();
        }
    }

    public void FinishLoadingFirestore()
    {
        // StartServices sets this flag itself, so a later visit to this screen does not start the
        // services again.
        if (!AppDataHelper.isInitApp)
        {
            StartServices();
        }

        var settings = FireStoreData.Instance;
        int online = OnlinePlayers.At(Utilities.GetDateTimeNow(), settings.minOnlinePlayers, settings.maxOnlinePlayers);
        onlineImageWaiting.Visible = false;
        onlinePlayersAmount.Visible = true;
        onlinePlayersAmount.Text = online.ToText();
        // OnUpdate waits for this flag, so it is set last, when the services are started and the
        // count is shown.
        finishLoadingData = true;
    }

    public void InternetCheck() => StartRoutine(TestConnection());

    /// <summary>
    /// A failed read does not tell whether the network or the service is at fault, so the
    /// connection test decides how to go on.
    /// </summary>
    public void ReadFailed() => InternetCheck();

    public void ReadCancelled() => InternetCheck();

    protected override void OnStart()
    {
        // Takes the device's language only if none has been selected yet; a stored choice is kept.
        if (!AppDataHelper.isInitApp && !GameData.Instance.isLangSelected)
        {
            GameData.Instance.currentLang = LanguagesData.LangObjets[Utilities.GetPlayerPhoneSystemLanguage()];
            GameData.Instance.isLangSelected = true;
        }

        LoadData();
        StartRoutine(RehearseLobby());
    }

    protected override void OnUpdate()
    {
        if (!startloadData)
        {
            return;
        }

        currentTime += App.DeltaTime;
        slider.Value = currentTime / loadingTime;
        // Shows only between 1.5 and 5.25 seconds, when the bar is full but the configuration is
        // still missing.
        downloadDataText.Visible = currentTime >= loadingTime && !finishLoadingData;
        if (finishLoadingData)
        {
            // The handle goes just before the bar is full, at about 1.47 seconds, but only once
            // the data is there. Until then it keeps spinning at the end of the bar.
            sliderHandle.Visible = slider.Value <= HandleThreshold;
            if (currentTime >= loadingTime)
            {
                Continue();
            }
        }
        else if (currentTime >= TimeOutFactor * loadingTime)
        {
            GiveUp("time_pass");
        }
    }

    private static Phrase NextTip()
    {
        var player = GameData.Instance;
        // The clamp keeps a stored index within the list. With five tips, an index of 4 shows the
        // last one and stores 0; an index of 9 does the same.
        int shown = Math.Clamp(player.tipsIndex, 0, Tips.Count - 1);
        player.tipsIndex = (shown + 1) % Tips.Count;
        return Tips[shown];
    }

    private static void StartServices()
    {
        GoogleAdMobController.instance.InitializeAdMob();
        FireBaseDynamicLink.Initialize();
        GameHelper.instance.GetInternetTime();
        GameHelper.instance.LoadCountryFlag();
        AppDataHelper.isInitApp = true;

        var player = GameData.Instance;
        // The choice below replaces the marker with 0 or 1, so it is made once for each stored
        // player. The services above start either way.
        if (player.versionForFeatures != NoFeatureVersion)
        {
            return;
        }

        player.versionForFeatures = player.isUserLogin ? 0 : 1;
        if (!player.isUserLogin)
        {
            player.isBingoTutorial = 2;
        }
    }

    /// <summary>The lobby's first frame would otherwise compile its code and paint its pictures all at once.</summary>
    private static IEnumerable<Wait> RehearseLobby()
    {
        yield return Wait.Seconds(RehearsalTime);
        App.Rehearse(SceneIndex.Lobby);
    }

    private IEnumerable<Wait> TestConnection()
    {
        var request = Services.Web.Get(Services.Settings.ConnectionTestUrl);
        yield return Wait.For(request);

        // An error means no connection, so the wait is given up. If the test succeeds, only the
        // configuration is out of reach, and the game goes on with the offline data.
        if (request.Result.IsError)
        {
            EventsManager.LogEventWithLanguageParameter(EventsManager.EventFireFailInternetFail);
            GiveUp("internet_check");
        }
        else
        {
            OfflineData.OfflineMode(this);
            EventsManager.LogEventWithLanguageParameter(EventsManager.EventFireFailInternetSucseed);
        }
    }

    private void Continue()
    {
        // Stops OnUpdate first; both of its conditions stay true and would lead here again on the
        // next frame.
        startloadData = false;
        if (GameData.Instance.isUserLogin)
        {
            SceneController.instance.LoadMainMenu();
        }
        else
        {
            PopUpManager.instance?.Show("login");
        }
    }

    private void GiveUp(string reason)
    {
        // A slow connection test may fail after the time-out, or after another read has brought the configuration.
        if (!startloadData || finishLoadingData)
        {
            return;
        }

        // With the embedded service the built-in configuration takes the place of the missing one,
        // so the player need not be stopped.
        if (Services.Cloud.IsEmbedded)
        {
            Log.Warning($"The game's own service brought no configuration ({reason}); the built-in one is used");
            OfflineData.OfflineMode(this);
        }

        // Asked again because OfflineMode is handed this loader and may have finished the loading
        // by now.
        if (!finishLoadingData)
        {
            // OnUpdate stops with the flag and can no longer hide the label, so both are cleared
            // together before the pop-up opens.
            startloadData = downloadDataText.Visible = false;
            PopUpNoInternet.Open(reason);
        }
    }
}
