using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>A picture painted for one size at the current scale, with room for its bleed on every side.</summary>
internal sealed class BakedPicture(Picture picture, Vector2 size, SKImage image, int padding)
{
    public Picture Picture { get; } = picture;

    public Vector2 Size { get; } = size;

    public SKImage Image { get; } = image;

    public int Padding { get; } = padding;

    public long Bytes { get; } = 4L * image.Width * image.Height;

    public long LastUsed { get; set; }

    public bool IsEvicted { get; set; }
}

/// <summary>Paints each picture once per size and keeps the most recently used ones, within a budget.</summary>
internal sealed class PictureCache : IDisposable
{
    private const int ScreensOfBudget = 12;

    private readonly Dictionary<(Picture, Vector2), BakedPicture> baked = [];
    private long bytes;
    private long frame;

    public float Scale { get; private set; }

    public void BeginFrame(Viewport viewport)
    {
        frame++;
        long budget = 4L * viewport.Width * viewport.Height * ScreensOfBudget;
        if (viewport.Scale != Scale)
        {
            Dispose();
            Scale = viewport.Scale;
        }
        else if (bytes > budget)
        {
            Trim(budget * 3 / 4);
        }
    }

    public BakedPicture Get(Picture picture, Vector2 size, BakedPicture? kept)
    {
        bool stillGood = kept is { IsEvicted: false } && kept.Size == size && kept.Picture.Equals(picture);
        if (!stillGood && !baked.TryGetValue((picture, size), out kept))
        {
            baked[(picture, size)] = kept = Bake(picture, size);
            bytes += kept.Bytes;
        }

        kept!.LastUsed = frame;
        return kept;
    }

    public void Dispose()
    {
        foreach (var entry in baked.Values.ToArray())
        {
            Evict(entry);
        }
    }

    private BakedPicture Bake(Picture picture, Vector2 size)
    {
        int padding = (int)MathF.Ceiling(picture.Bleed * Scale);
        int width = Math.Max(1, (int)MathF.Round(size.X * Scale));
        int height = Math.Max(1, (int)MathF.Round(size.Y * Scale));
        var alpha = picture.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(
            new SKImageInfo(width + (2 * padding), height + (2 * padding), SKImageInfo.PlatformColorType, alpha));
        var canvas = surface.Canvas;
        canvas.Translate(padding, padding);
        canvas.Scale(width / size.X, height / size.Y);

        // A picture that fails stays blank, and is reported once instead of every frame.
        App.Current.Guard(() => picture.Paint(canvas, SKRect.Create(size.X, size.Y)));
        return new BakedPicture(picture, size, surface.Snapshot(), padding);
    }

    private void Trim(long target)
    {
        foreach (var entry in baked.Values.Where(entry => entry.LastUsed < frame - 1).OrderBy(entry => entry.LastUsed).ToArray())
        {
            if (bytes > target)
            {
                Evict(entry);
            }
        }
    }

    private void Evict(BakedPicture entry)
    {
        baked.Remove((entry.Picture, entry.Size));
        bytes -= entry.Bytes;
        entry.IsEvicted = true;
        entry.Image.Dispose();
    }
}
