namespace Zorvanti.Engine;

/// <summary>Sets its visible children in equal cells, row by row, and takes their size. A short last row is centred.</summary>
public class Grid(int columns, Vector2 cell) : Node
{
    public Vector2 Spacing { get; set => Set(ref field, value); }

    /// <summary>Whether each row runs from the right, as a right-to-left language wants.</summary>
    public bool Reversed { get; set => Set(ref field, value); }

    protected override void Arrange()
    {
        int count = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            count += Children[i].Visible ? 1 : 0;
        }

        var pitch = cell + Spacing;
        for (int i = 0, place = 0; i < Children.Count; i++)
        {
            if (Children[i] is { Visible: true } child)
            {
                var (row, column) = Math.DivRem(place++, columns);
                int inRow = Math.Min(columns, count - (row * columns));
                column = Reversed ? inRow - 1 - column : column;
                (child.Anchor, child.Pivot) = (At.Top, At.Centre);
                child.Position = new((column - ((inRow - 1) / 2f)) * pitch.X, -(row * pitch.Y) - (cell.Y / 2));
            }
        }

        Size = Vector2.Max(Vector2.Zero, (new Vector2(columns, (count + columns - 1) / columns) * pitch) - Spacing);
    }
}
