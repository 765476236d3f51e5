using System.Runtime;
using SkiaSharp;
using Zorvanti.Cloud.Access;
using Zorvanti.Desktop.Audio;
using Zorvanti.Desktop.Cards;
using Zorvanti.Desktop.Cloud;
using Zorvanti.Desktop.Launch;
using Zorvanti.Desktop.Platform;
using Zorvanti.Desktop.Storage;
using Zorvanti.Desktop.Windowing;
using Zorvanti.Game.Core.Save;
using Zorvanti.Game.Platform;
using Zorvanti.Game.Scenes;

namespace Zorvanti.Desktop;

/// <summary>Puts the game, its window and the desktop's services together.</summary>
internal static class DesktopGame
{
    private static readonly TimeSpan LongestWaitForService = TimeSpan.FromSeconds(3);

    public static void Run(LaunchOptions options)
    {
        // The settings need nothing else, and the window and the saves wait for them.
        var reading = Task.Run(() => Settings.Load(AppContext.BaseDirectory));
        using var signals = new QuitSignals();
        using var folder = new DataFolder(options.DataFolder);
        CompileAhead(folder);

        // Once the profile of the start is being kept, the parser of the saves can be readied beside everything else.
        _ = Task.Run(SaveManager.WarmUp);
        var log = new FileLog(folder.PathOf("zorvanti.log"), TimeProvider.System);
        var crashes = new CrashLog(log);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => crashes.Write(crash.ExceptionObject as Exception);

        var locale = SystemLocale.Read();

        // The embedded service is a lot to load: it has the loader's time for that, and does not compete with the first picture.
        var shown = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var service = ServiceConnection.Open(
            options.Service, folder.Location, locale.Name, new DeviceOwner(folder.DeviceId, folder.DeviceKey), log, shown.Task);

        // Whatever needs no window is done on other cores while this thread opens one: above all, loading the saves,
        // and beside it a rehearsal of the first frame, whose code would otherwise be compiled only after them.
        var assets = AssetLibrary.Installed;
        var icon = Task.Run(() => WindowIcon.Paint(assets));
        _ = Task.Run(assets.LoadTypefaces);
        _ = InApp(() => FirstFrameRehearsal.Run(assets));
        var loading = InApp(() => Prepare(reading, assets, log, folder, locale, service));

        // Whatever becomes of the window, the folder stays locked until the saves, which may be finishing a cut-short
        // commit, are loaded.
        using var loaded = new Awaited(loading);

        using var window = new GameWindow(
            options.Size,
            () => options.Software ? CanvasChoice.Cpu : reading.GetAwaiter().GetResult().Canvas,
            new CanvasMemory(folder.PathOf("canvas")));
        using var audio = new DesktopAudio(assets, log);

        var (app, device, cloud) = loading.GetAwaiter().GetResult();
        app.Enter();
        app.Viewport = window.Viewport;
        device.Window = window;
        app.Provide<IAudio>(audio);
        app.Keep(new StartupMemory(service.Ready));
        app.When(icon, painted => ShowIcon(window, painted));
        crashes.Cloud = cloud;
        _ = cloud.OpenLink(options.Link?.OriginalString);

        Log.Info($"Bingo Zorvanti {device.ApplicationVersion} starts, drawing on {window.Screen.Name}");
        BingoGame.Start(app);
        using var loop = new GameLoop(app, window, signals);
        loop.Run(shown.SetResult);

        // The embedded service closes its database while the folder is still ours.
        service.DisposeAsync().AsTask().Wait(LongestWaitForService);
        Log.Info("The game has quit");
    }

    /// <summary>
    /// Makes the App on the calling thread with the services that need no window, and loads the saves. What needs no
    /// settings is made while they are still being read.
    /// </summary>
    private static (App App, DesktopDevice Device, HttpCloud Cloud) Prepare(
        Task<Settings> reading, AssetLibrary assets, FileLog log, DataFolder folder, SystemLocale locale, ServiceConnection service)
    {
        var app = new App(assets, TimeProvider.System, new Random(), log);
        var device = new DesktopDevice(app, folder, locale);
        app.Provide<IDevice>(device);
        app.Provide<IClipboard>(new SystemClipboard());
        app.Provide<IFileStore>(new DiskFileStore());
        app.Provide<IAdvertising>(new PlaceholderAdvertising(app));
        app.Provide<ISharing>(new CardSharing(app));
        app.Provide<IHaptics>(new SilentHaptics());
        app.Provide<IReview>(new UnavailableReview());
        app.Provide<INotifications>(app.Keep(new StoredNotifications(folder.PathOf("notifications.json"))));
        app.Provide<IWeb>(new HttpWeb(service));
        var cloud = new HttpCloud(service, folder.DeviceId, log);
        app.Provide<ICloud>(cloud);

        var settings = reading.GetAwaiter().GetResult();
        log.Level = settings.LogLevel;
        app.Provide(settings.Game);
        SaveManager.Create();
        return (app, device, cloud);
    }

    /// <summary>Runs work that enters an App on a worker of the pool, which leaves the App when it is done.</summary>
    private static Task<T> InApp<T>(Func<T> work) => Task.Run(() =>
    {
        try
        {
            return work();
        }
        finally
        {
            App.Leave();
        }
    });

    private static Task InApp(Action work) => Task.Run(() =>
    {
        try
        {
            work();
        }
        finally
        {
            App.Leave();
        }
    });

    /// <summary>Lets an idle core compile the methods that the last start needed, before this start reaches them.</summary>
    private static void CompileAhead(DataFolder folder)
    {
        ProfileOptimization.SetProfileRoot(folder.Location);
        ProfileOptimization.StartProfile("startup.profile");
    }

    private static void ShowIcon(GameWindow window, Task<SKBitmap> painted)
    {
        using var icon = painted.Result;
        window.SetIcon(icon);
    }

    /// <summary>Waits for a task when disposed, whether it succeeded or not: its failure is reported elsewhere.</summary>
    private sealed class Awaited(Task task) : IDisposable
    {
        public void Dispose() => task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }
}
