using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>Everything that one frame shows, back to front.</summary>
internal sealed class DrawList(PictureCache cache)
{
    public List<DrawOp> Ops { get; } = [];

    public PictureCache Cache => cache;

    /// <summary>Whether the next frame may be drawn differently even if nothing changes, as after a layer moved.</summary>
    public bool Unsettled { get; set; }

    public void Clear()
    {
        Ops.Clear();
        Unsettled = false;
    }

    public void Fill(in DrawState state, Vector2 size, SKColor color) =>
        Add(state, null, new SKRect(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2), state.Matrix, color, 1);

    /// <summary>The picture baked for this size, or null when it lies outside the clip and need not be baked at all.</summary>
    /// <param name="kept">The node's answer of the last frame, which saves the look-up.</param>
    public BakedPicture? Bake(in DrawState state, Picture picture, Vector2 size, ref BakedPicture? kept)
    {
        var reach = DrawState.Bounds(state.Matrix, Vector2.Zero, size + new Vector2(2 * picture.Bleed));
        return size.X > 0 && size.Y > 0 && reach.IntersectsWith(state.Clip) ? kept = cache.Get(picture, size, kept) : null;
    }

    /// <summary>Shows a picture about the origin: all of it, or the columns between two fractions of its width.</summary>
    public void Show(in DrawState state, BakedPicture baked, SKColor tint, float from = 0, float to = 1, float ring = 1)
    {
        var (width, height) = (baked.Pixels.Width, baked.Pixels.Height);
        float Column(float fraction) => MathF.Round(baked.Padding + (fraction * (width - (2 * baked.Padding))));
        var source = new SKRect(from <= 0 ? 0 : Column(from), 0, to >= 1 ? width : Column(to), height);

        Add(state, baked, source, Placed(new(-width / 2f, -height / 2f), state), tint, ring);
    }

    /// <summary>Shows a flat picture whose top left corner lies <paramref name="corner"/> pixels from the node's origin.</summary>
    /// <param name="rough">Whether it moves too fast for smoothing to show.</param>
    public void ShowFlat(in DrawState state, BakedPicture flat, SKPointI corner, bool rough) =>
        Add(state, flat, flat.Pixels.Rect, Placed(new(corner.X, corner.Y), state), SKColors.White, 1, rough);

    /// <summary>Shows an operation listed in a layer's own pixels, where the layer now is.</summary>
    /// <param name="toScreen">From the layer's pixels to the screen's.</param>
    public void ShowMoved(in DrawState state, in DrawOp op, Matrix3x2 toScreen)
    {
        // What the content cut off itself stays cut off.
        var bounds = op.Bounds;
        var within = DrawState.Bounds(toScreen, new(bounds.MidX, bounds.MidY), new(bounds.Width, bounds.Height));
        var clip = SKRectI.Intersect(state.Clip, SKRectI.Ceiling(within, outwards: true));
        if (clip.Width > 0 && clip.Height > 0)
        {
            Add(state with { Clip = clip, Shade = op.Shade }, op.Baked, op.Source, op.Matrix * toScreen, op.Color, op.Ring);
        }
    }

    /// <summary>From the pixels of a picture baked at the cache's scale, y down, whose corner is given, to the screen.</summary>
    private Matrix3x2 Placed(Vector2 corner, in DrawState state)
    {
        var matrix = Matrix3x2.CreateTranslation(corner) * Matrix3x2.CreateScale(1 / cache.Scale, -1 / cache.Scale) * state.Matrix;
        if (MathF.Abs(matrix.M11 - 1) + MathF.Abs(matrix.M22 - 1) + MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) < 0.0005f)
        {
            // On whole pixels the copy is both sharp and fast.
            matrix = Matrix3x2.CreateTranslation(MathF.Floor(matrix.M31 + 0.51f), MathF.Floor(matrix.M32 + 0.51f));
        }

        return matrix;
    }

    private void Add(in DrawState state, BakedPicture? baked, SKRect source, Matrix3x2 matrix, SKColor color, float ring, bool rough = false)
    {
        var reach = DrawState.Bounds(matrix, new(source.MidX, source.MidY), new(source.Width, source.Height));
        if (baked is { Image: not null, InkRadius: var radius } && Painter.Turns(matrix))
        {
            // A turned picture's box is larger than the circle that its ink keeps within.
            var centre = Vector2.Transform(new(baked.Pixels.Width / 2f, baked.Pixels.Height / 2f), matrix);
            float reachOfInk = (radius + 1) * MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
            reach = SKRect.Intersect(reach, new(centre.X - reachOfInk, centre.Y - reachOfInk, centre.X + reachOfInk, centre.Y + reachOfInk));
        }

        var bounds = SKRectI.Intersect(state.Clip, SKRectI.Ceiling(reach, outwards: true));
        byte alpha = (byte)MathF.Round(color.Alpha * state.Alpha);
        if (alpha > 0 && source.Width > 0 && bounds.Width > 0 && bounds.Height > 0)
        {
            Ops.Add(new DrawOp(baked, source, matrix, color.WithAlpha(alpha), state.Shade, ring, bounds, rough));
        }
    }
}
