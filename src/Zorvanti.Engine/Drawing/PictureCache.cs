namespace Zorvanti.Engine;

/// <summary>Paints each picture once per size and keeps the most recently used ones, within a budget.</summary>
/// <param name="rows">What paints a large flat picture on all cores.</param>
internal sealed class PictureCache(Bands rows) : IDisposable
{
    // Enough for a scene, a dialog over it and the scene before, yet at the canvas's full size the process stays small.
    private const int ScreensOfBudget = 6;

    private readonly Dictionary<(Picture, Vector2), BakedPicture> baked = [];
    private readonly Oven oven = new(rows);
    private long bytes;
    private long bytesAfterTrim;
    private long frame;

    public float Scale { get; private set; }

    public void BeginFrame(Viewport viewport)
    {
        frame++;
        long budget = 4L * viewport.Width * viewport.Height * ScreensOfBudget;
        if (viewport.Scale != Scale)
        {
            Clear();
            Scale = viewport.Scale;
        }
        else if (bytes > budget && bytes != bytesAfterTrim)
        {
            // Where what is in use alone is over budget, trimming again before anything new is baked would find nothing.
            Trim(budget * 3 / 4);
            bytesAfterTrim = bytes;
        }
    }

    public BakedPicture Get(Picture picture, Vector2 size, BakedPicture? kept)
    {
        bool stillGood = kept is { IsEvicted: false } && kept.Size == size && kept.Picture.Equals(picture);
        if (!stillGood && !baked.TryGetValue((picture, size), out kept))
        {
            baked[(picture, size)] = kept = oven.Put(picture, size, Scale);
            bytes += kept.Pixels.BytesSize64;
        }

        kept!.LastUsed = frame;
        return kept;
    }

    /// <summary>A flat picture, painted at the end of the frame when it is new, and kept like any other.</summary>
    public BakedPicture Flatten(FlatPicture picture)
    {
        var size = new Vector2(picture.Pixels.Width, picture.Pixels.Height);
        if (!baked.TryGetValue((picture, size), out var entry))
        {
            baked[(picture, size)] = entry = oven.Put(picture);
            bytes += entry.Pixels.BytesSize64;
        }

        entry.LastUsed = frame;
        return entry;
    }

    public void Keep(BakedPicture entry) => entry.LastUsed = frame;

    public void EndFrame() => oven.Bake();

    public void Dispose() => Clear();

    private void Clear()
    {
        foreach (var entry in baked.Values.ToArray())
        {
            Evict(entry);
        }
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
        bytes -= entry.Pixels.BytesSize64;
        entry.IsEvicted = true;
        entry.Image?.Dispose();
    }
}
