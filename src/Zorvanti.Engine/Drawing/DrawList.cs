using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>Everything that one frame shows, back to front.</summary>
internal sealed class DrawList(PictureCache cache)
{
    public List<DrawOp> Ops { get; } = [];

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

        var matrix = Matrix3x2.CreateTranslation(-width / 2f, -height / 2f)
            * Matrix3x2.CreateScale(1 / cache.Scale, -1 / cache.Scale)
            * state.Matrix;
        if (MathF.Abs(matrix.M11 - 1) + MathF.Abs(matrix.M22 - 1) + MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) < 0.0005f)
        {
            // On whole pixels the copy is both sharp and fast.
            matrix = Matrix3x2.CreateTranslation(MathF.Floor(matrix.M31 + 0.51f), MathF.Floor(matrix.M32 + 0.51f));
        }

        Add(state, baked, source, matrix, tint, ring);
    }

    private void Add(in DrawState state, BakedPicture? baked, SKRect source, Matrix3x2 matrix, SKColor color, float ring)
    {
        var reach = DrawState.Bounds(matrix, new(source.MidX, source.MidY), new(source.Width, source.Height));
        var bounds = SKRectI.Intersect(state.Clip, SKRectI.Ceiling(reach, outwards: true));
        byte alpha = (byte)MathF.Round(color.Alpha * state.Alpha);
        if (alpha > 0 && source.Width > 0 && bounds.Width > 0 && bounds.Height > 0)
        {
            Ops.Add(new DrawOp(baked, source, matrix, color.WithAlpha(alpha), state.Shade, ring, bounds));
        }
    }
}
