using SkiaSharp;

namespace Zorvanti.Game.Look;

/// <summary>Everything raised: a gradient face with a thin white rim, on a darker lip, over a soft shadow.</summary>
public sealed record Slab(Hue Hue, float Radius = 40) : Picture
{
    /// <summary>How far the lip shows below the box.</summary>
    public float Lip { get; init; } = 12;

    /// <summary>Whether the upper half shines, as on a button.</summary>
    public bool Gloss { get; init; }

    public bool Shadow { get; init; } = true;

    /// <summary>Where faint rays spread from, as fractions of the box from its top left; none if null.</summary>
    public Vector2? RaysFrom { get; init; }

    public override float Bleed => Lip + (Shadow ? 22 : 1);

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        if (Shadow)
        {
            canvas.Rounded(box.Lowered(Lip + 6), Radius, Brush.Blurred(Palette.Well.WithAlpha(110), 6));
        }

        canvas.Rounded(box.Lowered(Lip), Radius, Brush.Solid(Hue.Lip));
        canvas.Rounded(box, Radius, Brush.Vertical(box, Hue.Light, Hue.Face));
        if (RaysFrom is { } from)
        {
            var centre = new SKPoint(box.Width * from.X, box.Height * from.Y);
            using var face = new SKRoundRect(box, Radius);
            canvas.Save();
            canvas.ClipRoundRect(face, antialias: true);
            canvas.Rays(centre, box.Width + box.Height, 16, Brush.Radial(centre, box.Width * 0.75f, 0x50FFFFFF, 0x00FFFFFF));
            canvas.Restore();
        }

        if (Gloss)
        {
            var shine = new SKRect(box.Left + 12, box.Top + 8, box.Right - 12, box.MidY);
            canvas.Rounded(shine, Radius - 10, Brush.Vertical(shine, 0x90FFFFFF, 0x14FFFFFF));
        }

        canvas.Rounded(box.Shrunk(1.5f), Radius - 1.5f, Brush.Line(0x60FFFFFF, 3));
    }
}
