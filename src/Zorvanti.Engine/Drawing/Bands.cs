using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>
/// Paints a large area on several cores at once: each paints its own band of rows, on its own canvas over the same
/// pixels. Without its pixels at hand, as on a graphics card, or for a small area, it is painted in one go. Its threads
/// and canvases are kept, so that a frame that paints in bands allocates nothing.
/// </summary>
internal sealed class Bands : IDisposable
{
    /// <summary>About the least work that is worth waking a thread for.</summary>
    private const int PixelsInBand = 120_000;
    private const int MostBands = 8;

    private readonly Band[] bands = new Band[Math.Clamp(Environment.ProcessorCount, 1, MostBands)];
    private readonly CountdownEvent unfinished = new(0);
    private Action<SKCanvas, Painter, SKRectI>? work;
    private SKRectI area;
    private int count;
    private bool isClosing;
    private Exception? failure;

    public Bands()
    {
        for (int i = 0; i < bands.Length; i++)
        {
            bands[i] = new(new Painter());
        }
    }

    /// <summary>Whether an area is large enough to be painted in bands, so that its pixels are worth looking up.</summary>
    public static bool Splits(SKRectI area) => (long)area.Width * area.Height >= 2 * PixelsInBand;

    /// <summary>Has <paramref name="paint"/> paint every part of the area, each on a canvas clipped to it.</summary>
    /// <param name="pixels">Those under the canvas, or null.</param>
    public void Paint(SKCanvas canvas, SKPixmap? pixels, SKRectI within, Action<SKCanvas, Painter, SKRectI> paint)
    {
        long size = (long)within.Width * within.Height;
        int split = (int)Math.Clamp(size / PixelsInBand, 1, bands.Length);
        if (pixels is null || split == 1)
        {
            paint(canvas, bands[0].Painter, within);
            return;
        }

        (work, area, count) = (paint, within, split);
        for (int i = 0; i < split; i++)
        {
            bands[i].Aim(pixels);
        }

        unfinished.Reset(split - 1);
        for (int i = 1; i < split; i++)
        {
            bands[i].Start(this, i);
        }

        PaintBand(0);
        unfinished.Wait();
        work = null;
        if (Interlocked.Exchange(ref failure, null) is { } thrown)
        {
            ExceptionDispatchInfo.Throw(thrown);
        }
    }

    public void Dispose()
    {
        isClosing = true;
        foreach (var band in bands)
        {
            band.Dispose();
        }

        unfinished.Dispose();
    }

    private void PaintBand(int index)
    {
        var rows = new SKRectI(area.Left, area.Top + (area.Height * index / count), area.Right, area.Top + (area.Height * (index + 1) / count));
        var canvas = bands[index].Canvas!;
        canvas.Save();
        canvas.ClipRect(rows);
        work!(canvas, bands[index].Painter, rows);
        canvas.Restore();
    }

    /// <summary>One band's painter, its canvas over the pixels last painted, and the thread that paints it.</summary>
    private sealed class Band(Painter painter) : IDisposable
    {
        private readonly ManualResetEventSlim due = new();
        private Thread? thread;
        // The screen's pixels and the still pixels under a change take turns, so a canvas is kept for each.
        private readonly (nint Address, int RowBytes, SKImageInfo Info, SKSurface Surface)?[] kept = new (nint, int, SKImageInfo, SKSurface)?[2];
        private Bands? owner;
        private int index;

        public Painter Painter { get; } = painter;

        public SKCanvas? Canvas { get; private set; }

        public void Aim(SKPixmap pixels)
        {
            var (address, rowBytes, info) = (pixels.GetPixels(), pixels.RowBytes, pixels.Info);
            int slot = -1;
            for (int i = 0; i < kept.Length; i++)
            {
                if (kept[i] is { } found && (found.Address, found.RowBytes, found.Info) == (address, rowBytes, info))
                {
                    slot = i;
                }
            }

            if (slot < 0)
            {
                kept[1]?.Surface.Dispose();
                (kept[0], kept[1]) = ((address, rowBytes, info, SKSurface.Create(info, address, rowBytes)), kept[0]);
                slot = 0;
            }

            Canvas = kept[slot]!.Value.Surface.Canvas;
        }

        public void Start(Bands bands, int band)
        {
            (owner, index) = (bands, band);
            if (thread is null)
            {
                thread = new Thread(Run) { IsBackground = true, Name = "Paint band" };
                thread.Start();
            }

            due.Set();
        }

        public void Dispose()
        {
            due.Set();
            thread?.Join();
            due.Dispose();
            Array.ForEach(kept, entry => entry?.Surface.Dispose());
            Painter.Dispose();
        }

        private void Run()
        {
            while (true)
            {
                due.Wait();
                due.Reset();
                if (owner is not { isClosing: false } bands)
                {
                    return;
                }

                try
                {
                    bands.PaintBand(index);
                }
                catch (Exception exception)
                {
                    // It is thrown again on the frame's thread, which knows what to do with it.
                    bands.failure = exception;
                }
                finally
                {
                    bands.unfinished.Signal();
                }
            }
        }
    }
}
