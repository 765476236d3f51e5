using SDL;
using Zorvanti.Desktop.Launch;
using Zorvanti.Game.Platform;
using static SDL.SDL3;

namespace Zorvanti.Desktop.Windowing;

/// <summary>Runs an App in a window until the player closes it or a signal comes.</summary>
internal sealed unsafe class GameLoop(App app, GameWindow window, QuitSignals signals) : IDisposable
{
    private const int SleepMilliseconds = 500;

    // A display that sets the pace must find each frame ready; the pacer then only guards against drivers that do not wait.
    private const float Headroom = 1.05f;

    private readonly Renderer renderer = new(app);
    private readonly Mouse mouse = new(app, window);
    private readonly Keyboard keyboard = new(app, window);
    private readonly FramePacer pacer = new();
    private bool closed;
    private bool pictureLost = true;

    private bool IsRunning => !closed && !signals.Received && !app.HasQuit;

    /// <param name="shown">Called once the first picture is on the screen.</param>
    public void Run(Action shown)
    {
        try
        {
            Open();
            shown();
            while (IsRunning)
            {
                RunFrame();
                ReadEvents();
                if (window.IsMinimised)
                {
                    SleepUntilRestored();
                }
            }
        }
        finally
        {
            // Whatever ended the loop, the game gets to save.
            app.Quit();
        }
    }

    public void Dispose() => renderer.Dispose();

    /// <summary>Bakes the first frame's pictures before the window shows, so that it never stands empty.</summary>
    private void Open()
    {
        app.Frame(0);
        renderer.Record();
        window.Show();
        ReadEvents();
        window.Screen.Present(renderer, app.Viewport, whole: true);
        pacer.SkipGap();
    }

    private void RunFrame()
    {
        app.Frame(pacer.BeginFrame());
        mouse.FinishFrame();
        keyboard.FollowFocus();

        bool changed = renderer.Record() || pictureLost;
        if (changed)
        {
            window.Screen.Present(renderer, app.Viewport, whole: pictureLost);
            pictureLost = false;
        }

        float target = app.Get<IDevice>().TargetFrameRate;
        float rate = target > 0 ? MathF.Min(target, window.RefreshRate) : window.RefreshRate;
        pacer.WaitForNextFrame(changed && window.Screen.WaitsForDisplay ? rate * Headroom : rate);
    }

    private void SleepUntilRestored()
    {
        app.Pause();
        while (app.IsPauseChanging && !app.HasQuit)
        {
            app.Frame(0);
        }

        while (IsRunning && window.IsMinimised)
        {
            // A signal is no event, so the wait ends now and then to look for one.
            SDL_WaitEventTimeout(null, SleepMilliseconds);
            ReadEvents();
        }

        app.Resume();
        pacer.SkipGap();
        pictureLost = true;
    }

    private void ReadEvents()
    {
        SDL_Event message;
        while (SDL_PollEvent(&message))
        {
            closed |= message.Type == SDL_EventType.SDL_EVENT_QUIT;
            pictureLost |= message.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED
                or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
            mouse.Handle(message);
            keyboard.Handle(message);
        }

        app.Viewport = window.Viewport;
    }
}
