using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>
/// Paints a large area on several cores at once: each paints its own band of rows, on its own canvas over the same
/// pixels. Without its pixels at hand, as on a graphics card, or for a small area, it is painted in one go.
/// </summary>
internal sealed class Bands : IDisposable
{
    /// <summary>About the least work that is worth waking a thread for.</summary>
    private const int PixelsInBand = 120_000;
    private const int MostBands = 8;

    private readonly List<Painter> painters = [new()];
    private readonly Action<int> paintBand;
    private readonly SKSurface?[] surfaces = new SKSurface?[MostBands];
    private Action<SKCanvas, Painter, SKRectI>? work;
    private SKRectI area;
    private int count;

    public Bands() => paintBand = PaintBand;

    /// <summary>Has <paramref name="paint"/> paint every part of the area, each on a canvas clipped to it.</summary>
    /// <param name="pixels">Those under the canvas, or null.</param>
    public void Paint(SKCanvas canvas, SKPixmap? pixels, SKRectI within, Action<SKCanvas, Painter, SKRectI> paint)
    {
        long size = (long)within.Width * within.Height;
        int bands = (int)Math.Clamp(size / PixelsInBand, 1, Math.Min(MostBands, Environment.ProcessorCount));
        if (pixels is null || bands == 1)
        {
            paint(canvas, painters[0], within);
            return;
        }

        while (painters.Count < bands)
        {
            painters.Add(new());
        }

        for (int i = 0; i < bands; i++)
        {
            surfaces[i] = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        }

        (work, area, count) = (paint, within, bands);
        try
        {
            Parallel.For(0, bands, paintBand);
        }
        finally
        {
            for (int i = 0; i < bands; i++)
            {
                surfaces[i]!.Dispose();
                surfaces[i] = null;
            }

            work = null;
        }
    }

    public void Dispose() => painters.ForEach(painter => painter.Dispose());

    private void PaintBand(int band)
    {
        var rows = new SKRectI(area.Left, area.Top + (area.Height * band / count), area.Right, area.Top + (area.Height * (band + 1) / count));
        var canvas = surfaces[band]!.Canvas;
        canvas.ClipRect(rows);
        work!(canvas, painters[band], rows);
    }
}
