using SkiaSharp;

namespace Zorvanti.Game.Look;

/// <summary>The violet light behind every scene, with faint rays and sparkles.</summary>
public sealed record Backdrop : Picture
{
    public override bool IsOpaque => true;

    /// <summary>A node that covers the whole window with the backdrop.</summary>
    public static Image Node() => new(new Backdrop()) { FillsWindow = Axes.Both };

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var light = new SKPoint(box.MidX, box.Height * 0.3f);
        float reach = MathF.Max(box.Height * 0.82f, box.Width * 0.62f);
        var sky = Brush.Radial(light, reach, 0xFF8A5CF0, 0xFF4A27A8, 0xFF210E56);
        sky.IsDither = true;
        canvas.Rounded(box.Shrunk(-1), 0, sky);
        canvas.Rays(light, box.Width + box.Height, 20, Brush.Solid(0x0AFFFFFF));

        // Steps of the golden and the plastic ratio scatter evenly, and the same way every time.
        for (int i = 1; i <= box.Width * box.Height / 50_000; i++)
        {
            var at = new SKPoint(i * 0.754878f % 1 * box.Width, i * 0.569840f % 1 * box.Height);
            float size = 7 + (i * 0.618034f % 1 * 13);
            SKPoint[] star = [.. Enumerable.Range(0, 8).Select(corner => at + Corner(corner, corner % 2 == 0 ? size : size / 4))];
            canvas.Polygon(star, Brush.Solid(Palette.White.WithAlpha((byte)(24 + (i * 37 % 60)))));
        }
    }

    private static SKPoint Corner(int eighth, float distance) =>
        new(MathF.Sin(eighth * MathF.PI / 4) * distance, MathF.Cos(eighth * MathF.PI / 4) * distance);
}
