using SkiaSharp;

namespace Zorvanti.Game.Look;

/// <summary>The violet light behind every scene, with faint rays and sparkles, and ornaments in a wide window.</summary>
public sealed record Backdrop : Picture
{
    /// <summary>X is from the middle of the window and Y from its top.</summary>
    private static readonly (string Svg, float X, float Y, float Size, float Tilt)[] Ornaments =
    [
        ("icons/coin", -720, 980, 130, -14), ("icons/star", 730, 620, 140, 12),
        ("game/ball_b", -860, 480, 300, -16), ("game/ball_g", 880, 1080, 320, 14),
        ("game/ball_i", -930, 1420, 380, 12), ("icons/coin", 800, 1560, 170, 18),
        ("game/ball_o", 1120, 420, 260, 20), ("icons/star", -1180, 900, 190, -18),
        ("icons/coin", -1330, 340, 180, 16), ("game/ball_n", 1360, 1430, 400, -12),
        ("icons/booster", 1400, 820, 220, 14), ("game/ball_o", -1470, 1230, 250, -22),
        ("icons/ticket_gold", -1360, 1640, 200, 10), ("icons/coin", 1540, 330, 130, -10),
    ];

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

        foreach (var (svg, x, y, size, tilt) in Ornaments.Where(each => MathF.Abs(each.X) - (each.Size / 4) < box.Width / 2))
        {
            canvas.Save();
            canvas.Translate(box.MidX + x, y);
            canvas.RotateDegrees(tilt);
            PaintOrnament(canvas, svg, SKRect.Create(-size / 2, -size / 2, size, size));
            canvas.Restore();
        }
    }

    /// <summary>Veiled in violet, so that nobody takes it for something to tap.</summary>
    private static void PaintOrnament(SKCanvas canvas, string svg, SKRect box)
    {
        using var haze = SKColorFilter.CreateBlendMode(0x404A27A8, SKBlendMode.SrcATop);
        using var paint = new SKPaint { ColorFilter = haze };
        canvas.SaveLayer(box, paint);
        Svg(svg).Paint(canvas, box);
        if (svg.StartsWith("game/ball", StringComparison.Ordinal))
        {
            Svg("icons/star_pink").Paint(canvas, box.Shrunk(box.Width * 0.29f));
        }

        canvas.Restore();
    }

    private static SKPoint Corner(int eighth, float distance) =>
        new(MathF.Sin(eighth * MathF.PI / 4) * distance, MathF.Cos(eighth * MathF.PI / 4) * distance);
}
