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
        using var signals = new QuitSignals();
        using var folder = new DataFolder(options.DataFolder);
        CompileAhead(folder);
        var log = new FileLog(folder.PathOf("zorvanti.log"), TimeProvider.System);
        var crashes = new CrashLog(log);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => crashes.Write(crash.ExceptionObject as Exception);

        // Whatever needs no window is done on other cores while this thread opens one.
        var reading = Task.Run(() => Settings.Load(AppContext.BaseDirectory));
        _ = Task.Run(SaveManager.WarmUp);
        var assets = AssetLibrary.Installed;
        var icon = Task.Run(() => WindowIcon.Paint(assets));

        Settings AwaitSettings() => reading.GetAwaiter().GetResult();
        using var window = new GameWindow(
            options.Size,
            () => options.Software ? CanvasChoice.Cpu : AwaitSettings().Canvas,
            new CanvasMemory(folder.PathOf("canvas")));
        using var audio = new DesktopAudio(assets, log);
        var locale = SystemLocale.Read();

        // The embedded service is a lot to load: it has the loader's time for that, and does not compete with the first picture.
        var shown = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var service = ServiceConnection.Open(
            options.Service, folder.Location, locale.Name, new DeviceOwner(folder.DeviceId, folder.DeviceKey), log, shown.Task);

        // The settings are read beside the window and the services, and only the game itself waits for them.
        var settings = AwaitSettings();
        log.Level = settings.LogLevel;
        var app = new App(assets, TimeProvider.System, new Random(), log) { Viewport = window.Viewport };
        app.When(icon, painted => ShowIcon(window, painted));
        app.Provide(settings.Game);
        app.Provide<IAudio>(audio);
        app.Provide<IClipboard>(new SystemClipboard());
        var device = app.Provide<IDevice>(new DesktopDevice(app, folder, window, locale));
        app.Provide<IFileStore>(new DiskFileStore());
        app.Provide<IAdvertising>(new PlaceholderAdvertising(app));
        app.Provide<ISharing>(new CardSharing(app));
        app.Provide<IHaptics>(new SilentHaptics());
        app.Provide<IReview>(new UnavailableReview());
        app.Provide<INotifications>(app.Keep(new StoredNotifications(folder.PathOf("notifications.json"))));
        app.Keep(new StartupMemory(service.Ready));
        app.Provide<IWeb>(new HttpWeb(service));
        var cloud = new HttpCloud(service, folder.DeviceId, log);
        crashes.Cloud = app.Provide<ICloud>(cloud);
        _ = cloud.OpenLink(options.Link?.OriginalString);

        Log.Info($"Bingo Zorvanti {device.ApplicationVersion} starts, drawing on {window.Screen.Name}");
        BingoGame.Start(app);
        using var loop = new GameLoop(app, window, signals);
        loop.Run(shown.SetResult);

        // The embedded service closes its database while the folder is still ours.
        service.DisposeAsync().AsTask().Wait(LongestWaitForService);
        Log.Info("The game has quit");
    }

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
}
