using Zorvanti.Desktop.Storage;
using Zorvanti.Desktop.Windowing;
using Zorvanti.Game.Platform;
using static SDL.SDL3;

namespace Zorvanti.Desktop.Platform;

/// <summary>This computer, as the game sees it.</summary>
internal sealed class DesktopDevice(App app, DataFolder folder, SystemLocale locale) : IDevice
{
    /// <summary>The game's window, which opens while the saves are loaded.</summary>
    public GameWindow? Window { get; set; }

    public string DataFolder => folder.Location;

    public string UniqueId => folder.DeviceId;

    public string SystemLanguage => locale.Language;

    public string ApplicationId => "com.quorvel.bingo";

    public string ApplicationVersion { get; } = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public int ApiLevel => 0;

    public float RefreshRate => (Window ?? throw new InvalidOperationException("The window is not open yet.")).RefreshRate;

    /// <summary>Zero or less: as fast as the display.</summary>
    public float TargetFrameRate { get; set; }

    public bool KeepScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public Task<bool> OpenUrl(string address)
    {
        var page = WebAddress.Parse(app.Get<IWeb>().Resolve(address));
        if (page is null)
        {
            Log.Warning($"Refused to open {address}: it is no http or https address");
        }

        // Also when nothing opens: the game has already noted that the next resume is its own doing.
        app.Pause();
        app.Resume();
        return page is null ? Task.FromResult(false) : Browser.Open(page, reason => app.Post(() => Log.Warning(reason)));
    }

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission)
    {
    }
}
