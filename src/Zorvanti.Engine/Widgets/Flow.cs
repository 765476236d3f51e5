namespace Zorvanti.Engine;

/// <summary>
/// Lines its visible children up and takes their size. It owns their anchors, pivots and positions; a child can still
/// be moved by its offset. Across the line it keeps a size or stretch that it was given.
/// </summary>
public abstract class Flow(Axes direction) : Node
{
    private Vector2 content;

    public float Spacing { get; set => Set(ref field, value); }

    public Insets Padding { get; set => Set(ref field, value); }

    /// <summary>Whether the children run from the far end, as a right-to-left language wants.</summary>
    public bool Reversed { get; set => Set(ref field, value); }

    /// <summary>Where a child lies across the line: 0 at the left or bottom, 1 at the right or top.</summary>
    public float CrossAlign { get; set => Set(ref field, value); } = 0.5f;

    public override Vector2 ActualSize
    {
        get
        {
            var given = base.ActualSize;
            return IsRow ? new(content.X, given.Y > 0 ? given.Y : content.Y) : new(given.X > 0 ? given.X : content.X, content.Y);
        }
    }

    private bool IsRow => direction == Axes.X;

    protected override void Arrange()
    {
        float along = 0, across = 0, gap = 0;
        float lean = IsRow
            ? float.Lerp(Padding.Bottom, -Padding.Top, CrossAlign)
            : float.Lerp(Padding.Left, -Padding.Right, CrossAlign);
        for (int i = 0; i < Children.Count; i++)
        {
            var child = Children[Reversed ? Children.Count - 1 - i : i];
            if (!child.Visible)
            {
                continue;
            }

            var size = child.ActualSize;
            var (length, breadth) = IsRow ? (size.X, size.Y) : (size.Y, size.X);
            float middle = along + gap + (length / 2);
            float side = lean + ((0.5f - CrossAlign) * breadth);
            child.Pivot = At.Centre;
            child.Anchor = IsRow ? new(0, CrossAlign) : new(CrossAlign, 1);
            child.Position = IsRow ? new(Padding.Left + middle, side) : new(side, -Padding.Top - middle);
            along += gap + length;
            across = child.Stretch == Axes.None ? MathF.Max(across, breadth) : across;
            gap = Spacing;
        }

        Set(ref content, (IsRow ? new Vector2(along, across) : new Vector2(across, along)) + Padding.Total);
    }
}

/// <summary>Children from left to right.</summary>
public class Row() : Flow(Axes.X);

/// <summary>Children from top to bottom.</summary>
public class Column() : Flow(Axes.Y);
