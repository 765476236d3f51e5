using SkiaSharp;

namespace Zorvanti.Engine;

public enum FillMode
{
    /// <summary>From the left, with a straight edge.</summary>
    Bar,

    /// <summary>From the left, keeping the picture's own round right end.</summary>
    Capsule,

    /// <summary>Clockwise from the top.</summary>
    Ring,
}

/// <summary>Shows a picture. Animate its scale, not its size: every new size is painted anew.</summary>
public class Image(Picture? picture = null) : Node
{
    private BakedPicture? baked;

    /// <summary>The SVG file of that name in a square box.</summary>
    public Image(string svg, float size)
        : this(Picture.Svg(svg)) => Size = new(size);

    public Picture? Picture { get; set; } = picture;

    /// <summary>Multiplies the picture's colours; the children are not affected.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; set; }

    internal override void Draw(DrawList list, in DrawState state, Vector2 size)
    {
        if (Picture is null || Fill <= 0 || list.Bake(state, Picture, size, ref baked) is not { } shown)
        {
            return;
        }

        if (Fill >= 1 || FillMode == FillMode.Bar)
        {
            list.Show(state, shown, Tint, to: Fill);
        }
        else if (FillMode == FillMode.Ring)
        {
            list.Show(state, shown, Tint, ring: Fill);
        }
        else
        {
            // The right end slides left to meet the cut, and overlaps it a little so that no seam shows.
            float end = MathF.Min(size.Y / 2 / size.X, Fill / 2);
            list.Show(state, shown, Tint, to: Fill - end + (3 / size.X));
            list.Show(state.Shifted(new((Fill - 1) * size.X, 0)), shown, Tint, from: 1 - end);
        }
    }
}
