using Zorvanti.Game.Lobby.DailyReward;
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Lobby.Loader;
using Zorvanti.Game.Lobby.Offers;
using Zorvanti.Game.Look;
using Zorvanti.Game.Online.Ads;

namespace Zorvanti.Game.Scenes;

/// <summary>Puts the game together on an App whose platform services have been provided.</summary>
public static class BingoGame
{
    /// <summary>Loads the saves, sets up the services and opens the loader.</summary>
    public static void Start(App app)
    {
        SetUp(app);
        app.LoadScene(SceneIndex.Loader);
    }

    /// <summary>Everything that lives for the whole run, in drawing order.</summary>
    public static void SetUp(App app)
    {
        app.Enter();
        app.SceneBuilder = Build;
        app.Background.Add(Backdrop.Node());
        SaveManager.Create();
        app.Keep(new SavePoints());
        app.Keep(new SaveFailureNotice());
        app.Keep(new SoundController());
        app.Keep(new GoogleAdMobController());
        app.Keep(new OfferManager());
        app.Keep(new NotificationManager());

        var helper = app.Keep(new GameHelper());
        helper.iapCanvas = helper.Add(new BusyOverlay());

        app.Keep(new FaderMainMenu());
        app.Keep(new SceneController(new LoadingFader()));
        PopUpSaveSetAside.OpenIfNeeded(app);
    }

    private static Node Build(int index) => new()
    {
        Tag = GameConsts.MAIN_CANVAS_TAG,
        Stretch = Axes.Both,
        Children = index switch
        {
            SceneIndex.Loader => LoaderScene.Build(),
            SceneIndex.Lobby => LobbyScene.Build(),
            SceneIndex.Game => GameScene.Build(),
            SceneIndex.WaitingRoom => WaitingRoomScene.Build(),
            SceneIndex.LuckyWheel => LuckyWheelScene.Build(),
            _ => throw new ArgumentOutOfRangeException(nameof(index)),
        },
    };
}
