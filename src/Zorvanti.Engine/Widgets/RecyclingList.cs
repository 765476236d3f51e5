namespace Zorvanti.Engine;

/// <summary>What a recycling list shows.</summary>
public interface IListSource<in TCell>
{
    int GetItemCount();

    void SetCell(TCell cell, int index);
}

/// <summary>A vertical list of any length that makes only as many cells as fit its view.</summary>
/// <param name="pitch">The distance from one row to the next.</param>
public class RecyclingList<TCell>(float pitch, Func<TCell> makeCell) : ScrollView(new Node { Stretch = Axes.X })
    where TCell : Node
{
    private readonly List<TCell> cells = [];
    private readonly List<int> shown = [];

    public IListSource<TCell>? Source { get; set => Set(ref field, value); }

    /// <summary>Empty space before the first row and after the last.</summary>
    public Insets Padding { get; set => Set(ref field, value); }

    /// <summary>The cells made so far; those without a row are hidden.</summary>
    public IReadOnlyList<TCell> Cells => cells;

    /// <summary>Fills every cell again, after the source's rows have changed.</summary>
    public void Reload()
    {
        NoteChange();
        for (int slot = 0; slot < shown.Count; slot++)
        {
            shown[slot] = -1;
        }
    }

    protected override void Arrange()
    {
        int count = Source?.GetItemCount() ?? 0;
        Content.Size = new(0, (count * pitch) + Padding.Total.Y);
        while (cells.Count < Math.Min(count, (int)(ActualSize.Y / pitch) + 2))
        {
            cells.Add(Content.Add(makeCell()));
            shown.Add(-1);
        }

        int first = Math.Clamp((int)((Distance - Padding.Top) / pitch), 0, Math.Max(0, count - cells.Count));
        for (int index = first; index < first + cells.Count; index++)
        {
            int slot = index % cells.Count;
            var cell = cells[slot];
            cell.Visible = index < count;
            if (cell.Visible && shown[slot] != index)
            {
                shown[slot] = index;
                (cell.Anchor, cell.Position) = (At.Top, new(0, -Padding.Top - ((index + 0.5f) * pitch)));
                Source!.SetCell(cell, index);
                cell.ArrangeTree();
            }
        }
    }
}
