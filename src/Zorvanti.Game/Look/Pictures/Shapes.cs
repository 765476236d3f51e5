using SkiaSharp;

namespace Zorvanti.Game.Look;

/// <summary>A flat rounded box; without a radius, a pill or a disc.</summary>
public sealed record Plate(SKColor Color, float Radius = float.MaxValue) : Picture
{
    public override void Paint(SKCanvas canvas, SKRect box) => canvas.Rounded(box, Radius, Brush.Solid(Color));
}

/// <summary>Something sunken: a dark rounded box whose lower edge catches the light.</summary>
public sealed record Well(float Radius = float.MaxValue) : Picture
{
    public SKColor Color { get; init; } = Palette.Well;

    public override float Bleed => 4;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        canvas.Rounded(box.Lowered(3), Radius, Brush.Solid(0x38FFFFFF));
        canvas.Rounded(box, Radius, Brush.Solid(Color));
    }
}

/// <summary>A line just inside the box; without a radius, a ring.</summary>
public sealed record Border(SKColor Color, float Width, float Radius = float.MaxValue) : Picture
{
    public override float Bleed => 1;

    public override void Paint(SKCanvas canvas, SKRect box) =>
        canvas.Rounded(box.Shrunk(Width / 2), Radius - (Width / 2), Brush.Line(Color, Width));
}

/// <summary>A shiny ball of one hue in a ring, or a pill of the same make when the box is long.</summary>
public sealed record Bead(Hue Hue, float RingWidth = 0) : Picture
{
    public SKColor Ring { get; init; } = Palette.White;

    public override float Bleed => 1;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        if (RingWidth > 0)
        {
            canvas.Rounded(box, float.MaxValue, Brush.Solid(Ring));
        }

        var face = box.Shrunk(RingWidth);
        float inset = face.Height * 0.22f;
        var shine = new SKRect(face.Left + inset, face.Top + (face.Height * 0.08f), face.Right - inset, face.MidY - (inset / 3));
        canvas.Rounded(face, float.MaxValue, Brush.Vertical(face, Hue.Light, Hue.Face));
        canvas.Rounded(shine, float.MaxValue, Brush.Vertical(shine, 0x80FFFFFF, 0x10FFFFFF));
    }
}

/// <summary>A soft round light, with or without rays.</summary>
public sealed record Glow(SKColor Color, int Rays = 0) : Picture
{
    /// <summary>The colour that the light takes on as it thins out.</summary>
    public SKColor Fringe { get; init; } = Color;

    /// <summary>The light of a prize. It reddens outwards, because thin yellow over violet looks grey.</summary>
    public static Glow Golden(int rays, byte alpha = 255) =>
        new(Palette.Gold.Light.WithAlpha(alpha), rays) { Fringe = 0xFFFF7A59 };

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var centre = new SKPoint(box.MidX, box.MidY);
        float radius = MathF.Min(box.Width, box.Height) / 2;
        var faint = Fringe.WithAlpha((byte)(Color.Alpha / 3));
        canvas.Rounded(box, 0, Brush.Radial(centre, radius, Color, faint, Fringe.WithAlpha(0)));
        if (Rays > 0)
        {
            canvas.Rays(centre, radius, Rays, Brush.Radial(centre, radius, Color, faint, Fringe.WithAlpha(0)));
        }
    }
}

/// <summary>A vertical blend of two colours, for bars and for the fading edge of a list.</summary>
public sealed record Gradient(SKColor Top, SKColor Bottom) : Picture
{
    public override bool IsOpaque => Top.Alpha == 255 && Bottom.Alpha == 255;

    public override void Paint(SKCanvas canvas, SKRect box) =>
        canvas.Rounded(box.Shrunk(-1), 0, Brush.Vertical(box, Top, Bottom));
}
