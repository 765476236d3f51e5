/*
 * Supplies the paints and basic shapes from which pictures are drawn. A picture makes a paint here
 * and passes it to Rounded, Polygon or Rays, which dispose it, so a paint serves one call and must
 * not be used again. Rays only works out points and leaves drawing and disposal to Polygon.
 */
using SkiaSharp;

namespace Zorvanti.Game.Look;

/// <summary>Paints for the kit's pictures. The caller disposes them.</summary>
public static class Brush
{
    public static SKPaint Solid(SKColor color) => new() { IsAntialias = true, Color = color };

    public static SKPaint Line(SKColor color, float width) =>
        new() { IsAntialias = true, Color = color, IsStroke = true, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>
    /// Only the top and bottom of the box count, so a box without width will do; beyond them Clamp
    /// repeats the end colours.
    /// </summary>
    public static SKPaint Vertical(SKRect box, SKColor top, SKColor bottom) =>
        Shaded(SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [top, bottom], SKShaderTileMode.Clamp));

    public static SKPaint Radial(SKPoint centre, float radius, params SKColor[] colors) =>
        Shaded(SKShader.CreateRadialGradient(centre, radius, colors, SKShaderTileMode.Clamp));

    public static SKPaint Blurred(SKColor color, float sigma)
    {
        // The paint keeps its own reference to the native filter, so this wrapper can be disposed,
        // as Shaded does with its shader.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        return new() { IsAntialias = true, Color = color, MaskFilter = blur };
    }

    /// <summary>Draws a rounded box, at most as round as a pill, and disposes the paint.</summary>
    public static void Rounded(this SKCanvas canvas, SKRect box, float radius, SKPaint paint)
    {
        using (paint)
        {
            // A radius of float.MaxValue thus gives a pill: a 100 by 40 box gets 20.
            radius = MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);
            canvas.DrawRoundRect(box, radius, radius, paint);
        }
    }

    /// <summary>Draws a closed shape through the points, and disposes the paint.</summary>
    public static void Polygon(this SKCanvas canvas, SKPoint[] points, SKPaint paint)
    {
        using (paint)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly(points);
            using var path = builder.Detach();
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>Draws a star of equal rays about a point, and disposes the paint.</summary>
    public static void Rays(this SKCanvas canvas, SKPoint centre, float length, int count, SKPaint paint)
    {
        // A turn counts rays, not degrees: with 20 rays one turn is 18 degrees, and the half step
        // makes each wedge 9 wide with an equal gap.
        SKPoint Tip(float turn) =>
            centre + new SKPoint(MathF.Sin(turn * MathF.Tau / count) * length, MathF.Cos(turn * MathF.Tau / count) * length);
        canvas.Polygon([.. Enumerable.Range(0, count).SelectMany(ray => new[] { centre, Tip(ray), Tip(ray + 0.5f) })], paint);
    }

    /// <summary>
    /// A negative amount grows the box instead.
    /// </summary>
    public static SKRect Shrunk(this SKRect box, float by) => SKRect.Inflate(box, -by, -by);

    public static SKRect Lowered(this SKRect box, float by) => new(box.Left, box.Top + by, box.Right, box.Bottom + by);

    private static SKPaint Shaded(SKShader shader)
    {
        using (shader)
        {
            return new() { IsAntialias = true, Shader = shader };
        }
    }
}
