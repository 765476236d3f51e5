using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>What a node inherits for drawing. The matrix leads from its own space to pixels.</summary>
internal readonly record struct DrawState(Matrix3x2 Matrix, float Alpha, Shade Shade, SKRectI Clip)
{
    /// <summary>The upright pixel box around a transformed rectangle.</summary>
    public static SKRect Bounds(Matrix3x2 matrix, Vector2 centre, Vector2 size)
    {
        var middle = Vector2.Transform(centre, matrix);
        var across = Vector2.Abs(new(matrix.M11, matrix.M12)) * size.X;
        var up = Vector2.Abs(new(matrix.M21, matrix.M22)) * size.Y;
        var half = (across + up) / 2;
        return new(middle.X - half.X, middle.Y - half.Y, middle.X + half.X, middle.Y + half.Y);
    }

    public DrawState ClippedTo(Vector2 size)
    {
        var clip = SKRectI.Intersect(Clip, SKRectI.Round(Bounds(Matrix, Vector2.Zero, size)));
        return this with { Clip = clip.Width > 0 && clip.Height > 0 ? clip : SKRectI.Empty };
    }

    public DrawState Shifted(Vector2 offset) => this with { Matrix = Matrix3x2.CreateTranslation(offset) * Matrix };
}
