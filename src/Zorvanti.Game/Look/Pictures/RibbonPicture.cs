using SkiaSharp;

namespace Zorvanti.Game.Look;

/// <summary>A glossy banner with a swallow tail behind each end.</summary>
public sealed record RibbonPicture(Hue Hue) : Picture
{
    /// <summary>How much of each end of the box belongs to a tail.</summary>
    public const float Tail = 88;

    public override float Bleed => 36;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var (top, bottom) = (box.Top + 40, box.Bottom + 24);
        foreach (var (edge, inward) in new[] { (box.Left, 1), (box.Right, -1) })
        {
            float root = edge + (inward * (Tail + 56));
            SKPoint[] tail = [new(edge, top), new(root, top), new(root, bottom), new(edge, bottom), new(edge + (inward * 40), (top + bottom) / 2)];
            canvas.Polygon(tail, Brush.Vertical(new(0, top - 60, 0, bottom + 90), Hue.Face, Hue.Lip));
            canvas.Polygon(tail, Brush.Line(Hue.Lip, 5));
        }

        new Slab(Hue, 32) { Gloss = true }.Paint(canvas, SKRect.Inflate(box, -Tail, 0));
    }
}
