using SkiaSharp;

namespace Zorvanti.Driver;

/// <summary>A CPU canvas that keeps its pixels from frame to frame, as the window's does.</summary>
public sealed class Display(GameDriver game) : IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(game.App.Viewport.Width, game.App.Viewport.Height));

    /// <summary>Runs a frame and repaints what it has changed.</summary>
    public void Frame()
    {
        game.Frame();
        game.Renderer.Record();
        game.Renderer.DrawDamage(surface);
    }

    /// <summary>Runs a frame and repaints everything.</summary>
    public void WholeFrame()
    {
        game.Frame();
        game.Renderer.Record();
        game.Renderer.DrawAll(surface.Canvas);
    }

    public void Wait(float seconds)
    {
        for (int frame = 0; frame < seconds / GameDriver.FrameTime; frame++)
        {
            Frame();
        }
    }

    /// <summary>Runs frames, and answers the bytes allocated by each one in which no text changed.</summary>
    public List<long> AllocationOfQuietFrames(int frames)
    {
        List<long> allocated = [];
        for (int frame = 0; frame < frames; frame++)
        {
            var texts = game.Texts(game.App.Root);
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frame();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (texts.SequenceEqual(game.Texts(game.App.Root)))
            {
                allocated.Add(bytes);
            }
        }

        return allocated;
    }

    public void Dispose() => surface.Dispose();
}
