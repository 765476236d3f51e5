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
        jobs.Add(new(baked, recorder.EndRecording(), new SKBitmap(pixels)));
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
            var bitmap = new SKBitmap(baked.Pixels);
            using (var canvas = new SKCanvas(bitmap))
            using (var pixels = bitmap.PeekPixels())
            {
                flat = (FlatPicture)baked.Picture;
                rows.Paint(canvas, pixels, baked.Pixels.Rect, PaintFlat);
            }

            Finish(baked, bitmap);
        }

        flat = null;
        flats.Clear();
    }

    private void PaintFlat(SKCanvas canvas, Painter painter, SKRectI area) => painter.Paint(canvas, flat!.Ops, area, SKColors.Transparent);

    private static void Finish(BakedPicture baked, SKBitmap bitmap)
    {
        (baked.Ink, baked.InkRadius, baked.HoleRadius) = FindInk(bitmap);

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
        foreach (var (baked, recording, bitmap) in jobs)
        {
            Finish(baked, bitmap);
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
        using var canvas = new SKCanvas(band.Job.Bitmap);
        canvas.ClipRect(band.Rows);
        canvas.Clear();
        canvas.DrawPicture(band.Job.Recording);
    }

    private static (SKRectI Box, float Radius, float Hole) FindInk(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (left, top, right, bottom) = (width, height, 0, 0);
        float farthest = 0, nearest = float.MaxValue;
        int middle = width / 2;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                int last = row.LastIndexOfAnyExcept(0u) + 1;
                (left, right) = (Math.Min(left, first), Math.Max(right, last));
                (top, bottom) = (Math.Min(top, y), y + 1);

                // The outer corners of the row's first and last pixels.
                float across = MathF.Max(MathF.Abs(first - (width / 2f)), MathF.Abs(last - (width / 2f)));
                float up = MathF.Max(MathF.Abs(y - (height / 2f)), MathF.Abs(y + 1 - (height / 2f)));
                farthest = MathF.Max(farthest, (across * across) + (up * up));

                // The inner corners of the row's pixels on either side of the middle that are nearest to it.
                int before = row[..middle].LastIndexOfAnyExcept(0u);
                int after = row[middle..].IndexOfAnyExcept(0u) is >= 0 and var found ? middle + found : -1;
                float near = MathF.Min(
                    before >= 0 ? (width / 2f) - (before + 1) : float.MaxValue,
                    after >= 0 ? after - (width / 2f) : float.MaxValue);
                float down = y + 1 <= height / 2f ? (height / 2f) - (y + 1) : y >= height / 2f ? y - (height / 2f) : 0;
                nearest = MathF.Min(nearest, (MathF.Max(near, 0) * MathF.Max(near, 0)) + (down * down));
            }
        }

        return left < right ? (new(left, top, right, bottom), MathF.Sqrt(farthest), MathF.Sqrt(nearest)) : (SKRectI.Empty, 0, 0);
    }

    private sealed record Job(BakedPicture Baked, SKPicture Recording, SKBitmap Bitmap)
    {
        public long Area => (long)Baked.Pixels.Width * Baked.Pixels.Height;
    }

    private sealed record Band(Job Job, SKRectI Rows);
}
