using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>
/// Turns the pictures that are new in a frame into pixels, on all cores at once. Their own code runs on the frame's
/// thread and is only recorded there; the other threads play the recordings back, a large one in several bands.
/// Flat pictures are painted last, from the images of the others.
/// </summary>
internal sealed class Oven(Bands rows)
{
    /// <summary>About the least work that is worth waking a thread for.</summary>
    private const int PixelsInBand = 100_000;
    private const int MostBands = 8;

    private readonly List<Job> jobs = [];
    private readonly List<BakedPicture> flats = [];
    private FlatPicture? flat;
    private SKBitmap? flatPixels;
    private Ink? flatInk;

    public BakedPicture Put(Picture picture, Vector2 size, float scale)
    {
        int padding = (int)MathF.Ceiling(picture.Bleed * scale);
        int width = Math.Max(1, (int)MathF.Round(size.X * scale));
        int height = Math.Max(1, (int)MathF.Round(size.Y * scale));
        var alpha = picture.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var pixels = new SKImageInfo(width + (2 * padding), height + (2 * padding), SKImageInfo.PlatformColorType, alpha);

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(pixels.Rect);
        canvas.Translate(padding, padding);
        canvas.Scale(width / size.X, height / size.Y);

        // A picture that fails stays blank, and is reported once instead of every frame.
        App.Current.Guard(() => picture.Paint(canvas, SKRect.Create(size.X, size.Y)));
        var baked = new BakedPicture(picture, size, pixels, padding);
        jobs.Add(new(baked, recorder.EndRecording(), Uncleared(pixels), new Ink()));
        return baked;
    }

    /// <summary>Makes room for the pixels of a flat picture, which <see cref="Bake"/> paints.</summary>
    public BakedPicture Put(FlatPicture picture)
    {
        var pixels = new SKImageInfo(picture.Pixels.Width, picture.Pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var baked = new BakedPicture(picture, new(pixels.Width, pixels.Height), pixels, 0);
        flats.Add(baked);
        return baked;
    }

    /// <summary>Gives every picture that was put in its image.</summary>
    public void Bake()
    {
        BakePictures();

        // A flat picture that holds another was put after it, so the one that it holds is ready first.
        foreach (var baked in flats)
        {
            var bitmap = Uncleared(baked.Pixels);
            (flat, flatPixels, flatInk) = ((FlatPicture)baked.Picture, bitmap, new Ink());
            using (var canvas = new SKCanvas(bitmap))
            using (var pixels = bitmap.PeekPixels())
            {
                rows.Paint(canvas, pixels, baked.Pixels.Rect, PaintFlat);
            }

            Finish(baked, bitmap, flatInk);
        }

        (flat, flatPixels, flatInk) = (null, null, null);
        flats.Clear();
    }

    /// <summary>
    /// A bitmap whose pixels are as the allocator hands them over: each band paints every one of its own, so clearing
    /// them first, as a bitmap's own allocation does, would be a second pass over memory that is often not at hand.
    /// </summary>
    private static unsafe SKBitmap Uncleared(SKImageInfo info)
    {
        var bitmap = new SKBitmap();
        var pixels = NativeMemory.Alloc((nuint)info.BytesSize64);
        if (!bitmap.InstallPixels(info, (nint)pixels, info.RowBytes, FreePixels))
        {
            NativeMemory.Free(pixels);
            bitmap.Dispose();
            throw new InvalidOperationException($"The pixels of a picture of {info.Width} by {info.Height} could not be set up.");
        }

        return bitmap;
    }

    private static unsafe void FreePixels(nint address, object context) => NativeMemory.Free((void*)address);

    private void PaintFlat(SKCanvas canvas, Painter painter, SKRectI area)
    {
        painter.Paint(canvas, flat!.Ops, area, SKColors.Transparent);
        Search(flatInk!, flatPixels!, area);
    }

    /// <summary>Looks for ink in rows that have just been painted.</summary>
    private static void Search(Ink ink, SKBitmap bitmap, SKRectI rows) =>
        ink.Search(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width, bitmap.Height, rows.Top, rows.Bottom);

    private static void Finish(BakedPicture baked, SKBitmap bitmap, Ink ink)
    {
        (baked.Ink, baked.InkRadius, baked.HoleRadius) = ink.Found;

        // The image shares the pixels of a bitmap that can no longer change.
        bitmap.SetImmutable();
        baked.Image = SKImage.FromBitmap(bitmap);
        bitmap.Dispose();
    }

    private void BakePictures()
    {
        if (jobs.Count == 0)
        {
            return;
        }

        bool isLittle = jobs.Sum(job => job.Area) < PixelsInBand;
        var largestFirst = jobs.OrderByDescending(job => job.Area).SelectMany(Bands);
        Parallel.ForEach(
            Partitioner.Create(largestFirst, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = isLittle ? 1 : Environment.ProcessorCount },
            Paint);
        foreach (var (baked, recording, bitmap, ink) in jobs)
        {
            Finish(baked, bitmap, ink);
            recording.Dispose();
        }

        jobs.Clear();
    }

    private static IEnumerable<Band> Bands(Job job)
    {
        var (width, height) = (job.Baked.Pixels.Width, job.Baked.Pixels.Height);
        int count = (int)Math.Clamp(job.Area / PixelsInBand, 1, MostBands);
        return Enumerable.Range(0, count).Select(i => new Band(job, new(0, height * i / count, width, height * (i + 1) / count)));
    }

    private static void Paint(Band band)
    {
        using (var canvas = new SKCanvas(band.Job.Bitmap))
        {
            canvas.ClipRect(band.Rows);
            canvas.Clear();
            canvas.DrawPicture(band.Job.Recording);
        }

        Search(band.Job.Ink, band.Job.Bitmap, band.Rows);
    }

    private sealed record Job(BakedPicture Baked, SKPicture Recording, SKBitmap Bitmap, Ink Ink)
    {
        public long Area => (long)Baked.Pixels.Width * Baked.Pixels.Height;
    }

    private sealed record Band(Job Job, SKRectI Rows);
}
