using SkiaSharp;

namespace Zorvanti.Engine;

public enum FillMode
{
    /// <summary>From one side, with a straight edge.</summary>
    Bar,

    /// <summary>From one side, keeping the picture's own round end at the other.</summary>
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

    public Picture? Picture { get; set => Set(ref field, value); } = picture;

    /// <summary>Multiplies the picture's colours; the children are not affected.</summary>
    public SKColor Tint { get; set => Set(ref field, value); } = SKColors.White;

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => Set(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    } = 1;

    public FillMode FillMode { get; set => Set(ref field, value); }

    /// <summary>Whether a bar or a capsule fills from the right, as a right-to-left language reads.</summary>
    public bool FillsFromRight { get; set => Set(ref field, value); }

    internal override void Draw(DrawList list, in DrawState state, Vector2 size)
    {
        if (Picture is null || Fill <= 0 || list.Bake(state, Picture, size, ref baked) is not { } shown)
        {
            return;
        }

        if (Fill >= 1)
        {
            list.Show(state, shown, Tint);
        }
        else if (FillMode == FillMode.Ring)
        {
            list.Show(state, shown, Tint, ring: Fill);
        }
        else if (FillMode == FillMode.Bar)
        {
            list.Show(state, shown, Tint, from: FillsFromRight ? 1 - Fill : 0, to: FillsFromRight ? 1 : Fill);
        }
        else
        {
            // The far end slides in to meet the cut, and overlaps it a little so that no seam shows.
            float end = MathF.Min(size.Y / 2 / size.X, Fill / 2);
            float overlap = 3 / size.X;
            if (FillsFromRight)
            {
                list.Show(state, shown, Tint, from: 1 - Fill + end - overlap);
                list.Show(state.Shifted(new((1 - Fill) * size.X, 0)), shown, Tint, to: end);
            }
            else
            {
                list.Show(state, shown, Tint, to: Fill - end + overlap);
                list.Show(state.Shifted(new((Fill - 1) * size.X, 0)), shown, Tint, from: 1 - end);
            }
        }
    }
}
