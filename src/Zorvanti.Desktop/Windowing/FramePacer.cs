using static SDL.SDL3;

namespace Zorvanti.Desktop.Windowing;

/// <summary>Measures frame time and sleeps away what a frame leaves of its period.</summary>
internal sealed class FramePacer
{
    private const float NanosecondsPerSecond = 1e9f;

    private ulong frameStart = SDL_GetTicksNS();
    private ulong due;

    /// <summary>Starts a frame and answers the seconds since the start of the last.</summary>
    public float BeginFrame()
    {
        ulong previous = frameStart;
        frameStart = SDL_GetTicksNS();
        return (frameStart - previous) / NanosecondsPerSecond;
    }

    /// <summary>Leaves the time up to now out of the next frame.</summary>
    public void SkipGap() => frameStart = SDL_GetTicksNS();

    public void WaitForNextFrame(float framesPerSecond)
    {
        // Counted from the last deadline, so that oversleeping does not add up; a late frame is not caught up with.
        ulong now = SDL_GetTicksNS();
        due = Math.Max(now, due + (ulong)(NanosecondsPerSecond / framesPerSecond));
        SDL_DelayNS(due - now);
    }
}
