/*
 * Opens one plain window and redraws it at a fixed pace until a quit event is queued, with
 * SkiaSharp drawing straight into the pixels of SDL's window surface.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvanti.Benchmarks.RealProgram;

/// <summary>The yardstick for the real program: a window whose CPU canvas is cleared and shown 60 times a second.</summary>
internal static unsafe class EmptyWindow
{
    public const string Argument = "empty-window";

    private const ulong FrameNanoseconds = 1_000_000_000 / 60;

    public static void Run()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("Empty", 540, 960, 0);
        var pixels = SDL_GetWindowSurface(window);
        using var surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h), pixels->pixels, pixels->pitch);
        for (ulong due = SDL_GetTicksNS(); !SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT); due += FrameNanoseconds)
        {
            // The times are unsigned, so a late frame must not subtract below zero: Min makes the
            // delay 0 instead.
            SDL_DelayNS(due - Math.Min(due, SDL_GetTicksNS()));
            // Fetches new events into the queue, where the loop's condition looks for the quit
            // event.
            SDL_PumpEvents();
            surface.Canvas.Clear(SKColors.Indigo);
            SDL_UpdateWindowSurface(window);
        }
    }
}
