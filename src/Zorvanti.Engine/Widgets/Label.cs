using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>
/// A text that shrinks to fit its box. Along an axis without a size the box is as large as the text, so a label with
/// only a width grows downwards and one with no size at all hugs its text.
/// </summary>
public partial class Label(string text, TextStyle style) : Node
{
    private BakedPicture? baked;

    public string Text { get; set => Set(ref field, value); } = text;

    public TextStyle Style { get; set => Set(ref field, value); } = style;

    /// <summary>The width at which a label that hugs its text starts to shrink or wrap.</summary>
    public float MaxWidth { get; set => Set(ref field, value); } = float.PositiveInfinity;

    /// <summary>The largest size that best fit may choose.</summary>
    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public float MinFontSize
    {
        get => Style.MinSize;
        set => Style = Style with { MinSize = value };
    }

    public SKColor Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value, FootColor = null };
    }

    public SKColor? Outline
    {
        get => Style.Outline;
        set => Style = Style with { Outline = value };
    }

    public TextAlign Align
    {
        get => Style.Align;
        set => Style = Style with { Align = value };
    }

    public bool Wrap
    {
        get => Style.Wrap;
        set => Style = Style with { Wrap = value };
    }

    /// <summary>The size that best fit chose.</summary>
    public float UsedFontSize => Fitted.Picture.Size;

    /// <summary>Whether the text sticks out of its box even at the smallest size.</summary>
    public bool Overflows => Fitted.Overflows;

    /// <summary>Whether some letter had to be drawn as a square.</summary>
    public bool LacksGlyphs => Fitted.LacksGlyphs;

    public override Vector2 ActualSize
    {
        get
        {
            var box = base.ActualSize;
            return new(box.X > 0 ? box.X : Fitted.Extent.X, box.Y > 0 ? box.Y : Fitted.Extent.Y);
        }
    }

    /// <summary>Whether <see cref="Wrap"/> is obeyed; a text stored in reverse must only break where it says so.</summary>
    protected virtual bool MayWrap => true;

    public override string ToString() => $"{GetType().Name} \"{Text}\"";

    /// <summary>Where the caret stands before a character of a one-line text, from the label's middle.</summary>
    internal float CaretX(int index) =>
        TextCentre(ActualSize).X - (Fitted.Extent.X / 2) + Fitted.Layout.Measure(Text[..index], UsedFontSize);

    internal override void Draw(DrawList list, in DrawState state, Vector2 size)
    {
        if (Text.Length == 0)
        {
            return;
        }

        var placed = state.Shifted(TextCentre(size));
        if (Fitted.Overflows)
        {
            // What sticks out even at the smallest size is cut at the box's sides rather than drawn over its neighbours.
            placed = placed with { Clip = state.ClippedTo(new(size.X, 4 * MathF.Max(size.Y, Fitted.Extent.Y))).Clip };
        }

        if (list.Bake(placed, Fitted.Picture, Fitted.Extent, ref baked) is { } picture)
        {
            list.Show(placed, picture, SKColors.White);
        }
    }

    private Vector2 TextCentre(Vector2 size) => new((size.X - Fitted.Extent.X) * ((int)Align - 1) / 2, 0);
}
