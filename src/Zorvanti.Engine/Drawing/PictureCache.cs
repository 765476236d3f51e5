namespace Zorvanti.Engine;

/// <summary>Paints each picture once per size and keeps the most recently used ones, within a budget.</summary>
/// <param name="rows">What paints a large flat picture on all cores.</param>
internal sealed class PictureCache(Bands rows) : IDisposable
{
    // Enough for a scene and the dialogs over it, yet at the canvas's full size the process stays small.
    private const int ScreensOfBudget = 6;

    private readonly Dictionary<(Picture, Vector2), BakedPicture> baked = [];
    private readonly Oven oven = new(rows);
    private long bytes;
    private long bytesAfterTrim;
    private long frame;
    private int scene = -1;
    private bool sceneChanged;
    private long screenPixels;

    public float Scale { get; private set; }

    /// <summary>Whether the next frame is due to let go of pictures.</summary>
    public bool IsOverBudget => bytes > Budget && bytes != bytesAfterTrim;

    private long Budget => 4L * screenPixels * ScreensOfBudget;

    public void BeginFrame(Viewport viewport)
    {
        frame++;
        screenPixels = (long)viewport.Width * viewport.Height;
        long budget = Budget;
        if (App.Current.SceneIndex != scene)
        {
            sceneChanged = scene != -1;
            scene = App.Current.SceneIndex;
        }

        if (viewport.Scale != Scale)
        {
            Clear();
            Scale = viewport.Scale;
        }
        else if (bytes > budget && bytes != bytesAfterTrim)
        {
            // Where what is in use alone is over budget, trimming again before anything new is baked would find nothing.
            Trim(budget);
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

    public void EndFrame()
    {
        oven.Bake();
        if (sceneChanged)
        {
            sceneChanged = false;
            DropLeftScene();
        }
    }

    public void Dispose() => Clear();

    private void Clear()
    {
        foreach (var entry in baked.Values.ToArray())
        {
            Evict(entry);
        }
    }

    /// <summary>
    /// The first frame of a scene lies under the fade, and shows all that the scene starts with: what it did not use
    /// belonged to the scene it replaced, whose pixels go back to the system if they were worth a screen.
    /// </summary>
    private void DropLeftScene()
    {
        long before = bytes;
        foreach (var entry in baked.Values.Where(entry => entry.LastUsed < frame).ToArray())
        {
            Evict(entry);
        }

        if (before - bytes >= 4L * screenPixels)
        {
            FreedMemory.Return();
        }
    }

    /// <summary>
    /// Lets go of the pictures least recently used, flat pictures first: they only show while something moves, and are
    /// painted again from pictures that are kept, whereas those also show at rest. It lets go of no more than it must,
    /// as what is left may show again soon, such as the parts of a dialog that only come in late in its entrance.
    /// </summary>
    private void Trim(long target)
    {
        var unused = baked.Values.Where(entry => entry.LastUsed < frame - 1);
        foreach (var entry in unused.OrderBy(entry => entry.Picture is not FlatPicture).ThenBy(entry => entry.LastUsed).ToArray())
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
