using Zorvanti.Game.Scenes;

namespace Zorvanti.Driver;

/// <summary>
/// The real game without a window, on manual clocks, a seeded generator and a fake platform. Any exception in game
/// code fails the caller. It is bound to the thread that uses it, so tests that use it are synchronous.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly Random random;
    private readonly Action<GameDriver>? provide;
    private readonly List<Exception> faults = [];

    /// <summary>A new player's game in an empty folder. No scene runs until <see cref="Launch"/> or <see cref="Open"/>.</summary>
    /// <param name="provide">Runs before every start of the game, and may replace services on <see cref="App"/>.</param>
    public GameDriver(int seed = 1, Action<GameDriver>? provide = null)
    {
        random = new(seed);
        this.provide = provide;
        Device = new(Directory.CreateTempSubdirectory("zorvanti-").FullName) { UniqueId = $"device{seed}" };
        Device.UrlOpened = _ =>
        {
            App!.Pause();
            App.Resume();
        };
        Web = new(ServerClock);
        Notifications = new(Clock);
        SetUp();
    }

    public App App { get; private set; }

    public ManualClock Clock { get; } = new();

    public ManualClock ServerClock { get; } = new();

    public FakeDevice Device { get; }

    public FakeWeb Web { get; }

    public FakeCloud Cloud { get; } = new();

    public FakeAdvertising Ads { get; } = new();

    public FakeHaptics Haptics { get; } = new();

    public FakeNotifications Notifications { get; }

    public FakeAudio Audio { get; } = new();

    public FakeClipboard Clipboard { get; } = new();

    public FakeReview Review { get; } = new();

    public FakeSharing Sharing { get; } = new();

    public RecordingLogger Log { get; } = new();

    /// <summary>This game's player. Reading it also makes this game the thread's current one.</summary>
    public GameData Player
    {
        get
        {
            App.Enter();
            return GameData.Instance;
        }
    }

    /// <summary>Starts as the program does, with the loader.</summary>
    public GameDriver Launch() => Open(SceneIndex.Loader);

    /// <summary>Goes straight to a scene and runs its first frame.</summary>
    public GameDriver Open(int scene)
    {
        App.LoadScene(scene);
        Frame();
        return this;
    }

    /// <summary>Quits properly and launches again on the same folder.</summary>
    public void Restart()
    {
        Quit();
        Relaunch();
    }

    /// <summary>Launches again on the same folder; without a <see cref="Quit"/> before, as after a crash.</summary>
    public void Relaunch()
    {
        SetUp();
        Launch();
    }

    public void Quit() => Checked(App.Quit);

    public void Dispose()
    {
        renderer?.Dispose();
        Directory.Delete(Device.DataFolder, recursive: true);
    }

    /// <summary>Begins a new run on the same folder, without opening a scene.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(App))]
    public void SetUp()
    {
        renderer?.Dispose();
        renderer = null;
        App = new(AssetLibrary.Installed, Clock, random, Log);
        App.Faulted += faults.Add;
        App.Provide(new GameSettings());
        App.Provide<IDevice>(Device);
        App.Provide<IFileStore>(new DiskFileStore());
        App.Provide<IWeb>(Web);
        App.Provide<ICloud>(Cloud);
        App.Provide<IAdvertising>(Ads);
        App.Provide<IHaptics>(Haptics);
        App.Provide<INotifications>(Notifications.ForNewRun());
        App.Provide<IAudio>(Audio);
        App.Provide<IClipboard>(Clipboard);
        App.Provide<IReview>(Review);
        App.Provide<ISharing>(Sharing);
        provide?.Invoke(this);
        Checked(() => BingoGame.SetUp(App));
    }

    private void Checked(Action action)
    {
        App.Enter();
        action();
        ThrowFaults();
    }

    private void ThrowFaults()
    {
        if (faults is [var first, ..])
        {
            faults.Clear();
            throw new InvalidOperationException($"Game code threw: {first.Message}", first);
        }
    }
}
