using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>
/// Repaints damage. It holds the pixels of the first operations of the list while frame after frame leaves them alone,
/// such as a scene under a dialog that opens or the still parts under a wheel that turns: a large repaint is then a copy
/// of these pixels and whatever lies above them. Where a few of those operations change in place, only their part of
/// the pixels is painted again. It lets go of the pixels ten seconds after their last use.
/// </summary>
internal sealed class Underlay : IDisposable
{
    private const int FramesKept = 600;

    /// <summary>The least share of the screen, in tenths, whose repaint is worth holding pixels for.</summary>
    private const int TenthsWorthIt = 1;

    private readonly Bands bands;
    private readonly SKRegion ready = new();
    private readonly Damage stale = new();
    private readonly Action<SKCanvas, Painter, SKRectI> paintAll, paintBelow, paintAbove, paintOver;
    private SKBitmap? pixels;
    private SKCanvas? pixelsCanvas;
    private SKPixmap? pixelsMap;
    private SKImage? image;
    private SKSurface? lastTarget;
    private SKPixmap? targetPixels;
    private List<DrawOp> ops = [];
    private int length;
    private int extendFrom;
    private int unused;

    /// <param name="bands">What paints a large area on all cores.</param>
    public Underlay(Bands bands)
    {
        this.bands = bands;
        paintAll = (canvas, painter, area) => painter.Paint(canvas, ops, area, SKColors.Black);
        paintBelow = (canvas, painter, area) => painter.Paint(canvas, ops, area, SKColors.Black, to: length);
        paintAbove = (canvas, painter, area) => painter.Paint(canvas, ops, area, clear: null, from: extendFrom, to: length);
        paintOver = (canvas, painter, area) =>
        {
            Copy(canvas, area);
            painter.Paint(canvas, ops, area, clear: null, from: length);
        };
    }

    /// <summary>Takes in the new frame's list, and how many operations at its head are the same as in the last frame's.</summary>
    public void Follow(List<DrawOp> before, List<DrawOp> after, int unchanged)
    {
        if (unchanged < length && !Patch(before, after, unchanged))
        {
            length = unchanged;
            ready.SetEmpty();
        }

        if (++unused > FramesKept)
        {
            Release();
        }
    }

    /// <summary>Repaints the areas, through the pixels held where that saves work.</summary>
    public void Paint(SKSurface target, List<DrawOp> frame, List<SKRectI> areas, SKRectI screen, int unchanged)
    {
        ops = frame;
        var canvas = target.Canvas;
        long repainted = 0;
        bool allReady = true, splits = false;
        foreach (var area in areas)
        {
            repainted += (long)area.Width * area.Height;
            allReady &= ready.Contains(area);
            splits |= Bands.Splits(area);
        }

        // Looking the pixels up costs an object, so it is done once for each surface.
        if (!ReferenceEquals(target, lastTarget))
        {
            targetPixels?.Dispose();
            (targetPixels, lastTarget) = (target.PeekPixels(), target);
        }

        bool worthIt = repainted * 10 >= (long)screen.Width * screen.Height * TenthsWorthIt;
        if (unchanged > length && length > 0 && !ready.IsEmpty)
        {
            // More of the list has come to rest, as a dimmer that has faded in: it goes into the pixels once.
            (extendFrom, length) = (length, unchanged);
            bands.Paint(pixelsCanvas!, pixelsMap, ready.Bounds, paintAbove);
        }
        else if (worthIt && unchanged > length && !allReady)
        {
            length = unchanged;
            ready.SetEmpty();
        }

        foreach (var area in areas)
        {
            bool isReady = ready.Contains(area);
            if (length <= Painter.TopmostHiding(ops, area, 0, ops.Count) || (!isReady && !worthIt))
            {
                bands.Paint(canvas, splits ? targetPixels : null, area, paintAll);
                continue;
            }

            if (!isReady)
            {
                Allocate(screen);
                bands.Paint(pixelsCanvas!, pixelsMap, area, paintBelow);
                ready.Op(area, SKRegionOperation.Union);
            }

            bands.Paint(canvas, splits ? targetPixels : null, area, paintOver);
            unused = 0;
        }
    }

    /// <summary>
    /// Repaints the held pixels where a few of their operations have changed in place, as a clock that ticks under a
    /// dialog, so that the rest of them stays held. Answers whether that was worth it.
    /// </summary>
    private bool Patch(List<DrawOp> before, List<DrawOp> after, int from)
    {
        if (ready.IsEmpty || before.Count < length || after.Count < length)
        {
            return false;
        }

        stale.Areas.Clear();
        for (int i = from; i < length; i++)
        {
            if (before[i] != after[i])
            {
                stale.Add(before[i].Bounds);
                stale.Add(after[i].Bounds);
            }
        }

        long repainted = 0;
        foreach (var area in stale.Areas)
        {
            repainted += (long)area.Width * area.Height;
        }

        // Where much has changed, as when something came or went and all above it moved along, it is held anew.
        if (repainted * 10 >= (long)pixels!.Width * pixels.Height * TenthsWorthIt)
        {
            return false;
        }

        ops = after;
        foreach (var area in stale.Areas)
        {
            bands.Paint(pixelsCanvas!, pixelsMap, area, paintBelow);
        }

        return true;
    }

    /// <summary>Forgets the pixels, as when the screen changes size.</summary>
    public void Release()
    {
        image?.Dispose();
        pixelsCanvas?.Dispose();
        pixelsMap?.Dispose();
        pixels?.Dispose();
        (image, pixelsCanvas, pixelsMap, pixels, length) = (null, null, null, null, 0);
        ready.SetEmpty();
    }

    public void Dispose()
    {
        Release();
        targetPixels?.Dispose();
        ready.Dispose();
    }

    /// <summary>Puts the held pixels of an area on the canvas; row by row where both lie in memory alike.</summary>
    private void Copy(SKCanvas canvas, SKRectI area)
    {
        if (targetPixels is not { } target || target.ColorType != pixelsMap!.ColorType || target.Width < area.Right || target.Height < area.Bottom)
        {
            canvas.DrawImage(image, area, area, default, null);
            return;
        }

        var from = MemoryMarshal.Cast<byte, uint>(pixelsMap.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        var (fromStride, toStride) = (pixelsMap.RowBytes / 4, target.RowBytes / 4);
        for (int y = area.Top; y < area.Bottom; y++)
        {
            from.Slice((y * fromStride) + area.Left, area.Width).CopyTo(to.Slice((y * toStride) + area.Left, area.Width));
        }
    }

    private void Allocate(SKRectI screen)
    {
        if (pixels is null)
        {
            pixels = new SKBitmap(new SKImageInfo(screen.Width, screen.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
            pixelsCanvas = new SKCanvas(pixels);
            pixelsMap = pixels.PeekPixels();

            // The image reads the bitmap's own pixels, which it is drawn from only between changes.
            image = SKImage.FromPixels(pixelsMap);
        }
    }
}
