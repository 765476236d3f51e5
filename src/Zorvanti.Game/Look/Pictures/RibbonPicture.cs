/*
 * Paints a ribbon from back to front: at each end a notched tail and then its dark fold, and last
 * the glossy slab that covers their inner parts.
 */
using SkiaSharp;

namespace Zorvanti.Game.Look;

/// <summary>A glossy banner with a swallow tail behind each end.</summary>
public sealed record RibbonPicture(Hue Hue) : Picture
{
    private const float Drop = 34;
    private const float Fold = 56;

    /// <summary>
    /// The tails reach 34 below the box, and half of their outline, 2.5, lies beyond that.
    /// </summary>
    public override float Bleed => Drop + 6;

    /// <summary>How much of each end of a ribbon of this width belongs to a tail.</summary>
    public static float Tail(float width) => MathF.Round(width * 0.125f);

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var (top, bottom, length) = (box.Top + Drop + 8, box.Bottom + Drop, Tail(box.Width));
        // The sign points to the middle, so the same sums serve both ends: in a box from 0 to 800
        // the left tail runs from 0 to 156, and the slab starts at 100.
        foreach (var (edge, inward) in new[] { (box.Left, 1), (box.Right, -1) })
        {
            float end = edge + (inward * length);
            float root = end + (inward * Fold);
            var notch = new SKPoint(edge + (inward * 30), (top + bottom) / 2);
            SKPoint[] tail = [new(edge, top), new(root, top), new(root, bottom), new(edge, bottom), notch];
            canvas.Polygon(tail, Brush.Vertical(new(0, top, 0, bottom + 110), Hue.Face, Hue.Lip));
            canvas.Polygon(tail, Brush.Line(Hue.Lip, 5));

            SKPoint[] fold = [new(end + (inward * 8), box.Bottom), new(root, box.Bottom), new(root, bottom)];
            canvas.Polygon(fold, Brush.Solid(Hue.Lip));
            canvas.Polygon(fold, Brush.Solid(Palette.Well.WithAlpha(110)));
        }

        new Slab(Hue, 32) { Gloss = true }.Paint(canvas, SKRect.Inflate(box, -length, 0));
    }
}
