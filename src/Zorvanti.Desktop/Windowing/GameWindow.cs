using SDL;
using SkiaSharp;
using Zorvanti.Desktop.Launch;
using static SDL.SDL3;

namespace Zorvanti.Desktop.Windowing;

/// <summary>The native window and its canvas. It stays hidden until there is a frame to show.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Bingo Zorvanti";
    private const float UsualRefreshRate = 60;

    /// <param name="chooseCanvas">Asked only once the display is connected, which takes a while.</param>
    /// <param name="memory">Where the automatic choice of the last start on this display is kept.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(WindowSize? wantedSize, Func<CanvasChoice> chooseCanvas, CanvasMemory memory)
    {
        ConnectToDisplay();
        var size = wantedSize ?? SizeForDisplay();
        var canvas = chooseCanvas();
        IScreen? accelerated = canvas switch
        {
            CanvasChoice.Cpu => null,
            CanvasChoice.OpenGl => OpenWithOpenGl(size, canvas),
            _ => OpenAsBefore(size, memory),
        };
        Screen = accelerated ?? OpenWithCpu(size);
        SDL_SetWindowMinimumSize(Handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
    }

    public SDL_Window* Handle { get; private set; }

    public IScreen Screen { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Pixels to one unit of the desktop's coordinates.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_Rect safe;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            SDL_GetWindowSafeArea(Handle, &safe);
            int safeTop = (int)MathF.Round(safe.y * Density);
            int safeBottom = (int)MathF.Round((safe.y + safe.h) * Density);
            return new(Math.Max(1, width), Math.Max(1, height), safeTop, Math.Max(0, height - safeBottom));
        }
    }

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Takes a copy of a bitmap of unpremultiplied RGBA bytes.</summary>
    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        Screen.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void ConnectToDisplay()
    {
        AbsentDrivers.Skip();
        SDL_SetAppMetadata(Title, null, "zorvanti");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Without a display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartupException("There is no display to open a window on.");
        }
    }

    private static WindowSize SizeForDisplay()
    {
        SDL_Rect usable;
        bool known = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable);
        return known ? WindowSize.ToFit(usable.w, usable.h) : new(540, 960);
    }

    private static SDL_Window* Create(WindowSize size, SDL_WindowFlags flags) => SDL_CreateWindow(
        Title,
        size.Width,
        size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    /// <summary>Tries OpenGL unless it was found wanting on this display before, and remembers what it finds.</summary>
    private OpenGlScreen? OpenAsBefore(WindowSize size, CanvasMemory memory)
    {
        string display = $"{SDL_GetCurrentVideoDriver()} {SDL_GetDisplayName(SDL_GetPrimaryDisplay())}";
        bool? before = memory.Recall(display);
        if (before == false)
        {
            return null;
        }

        var screen = OpenWithOpenGl(size, CanvasChoice.Auto);
        if (before != screen is not null)
        {
            memory.Keep(display, screen is not null);
        }

        return screen;
    }

    private OpenGlScreen? OpenWithOpenGl(WindowSize size, CanvasChoice canvas)
    {
        OpenGlScreen.RequestFormat();
        Handle = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var screen = Handle == null ? null : OpenGlScreen.TryOpen(Handle);

        // An emulator redraws the whole window for every change, which costs far more than repainting the damage.
        if (screen != null && (canvas == CanvasChoice.OpenGl || !screen.IsEmulated))
        {
            return screen;
        }

        screen?.Dispose();
        SDL_DestroyWindow(Handle);
        return null;
    }

    private CpuScreen OpenWithCpu(WindowSize size)
    {
        // X11 takes pixels directly, yet SDL would send them through OpenGL. Some other systems have no other way.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        Handle = Create(size, 0);
        return Handle != null ? new(Handle) : throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
    }
}
