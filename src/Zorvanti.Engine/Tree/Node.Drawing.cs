namespace Zorvanti.Engine;

/// <summary>A colour treatment that a node passes on to everything below it.</summary>
public enum Shade
{
    None,
    Bright,
    Dark,
    Grey,
}

// How a node gets on screen.
public partial class Node
{
    /// <summary>Opacity from 0 to 1, which also applies to the children.</summary>
    public float Alpha { get; set => Set(ref field, value); } = 1;

    public Shade Shade { get; set => Set(ref field, value); }

    /// <summary>Whether the children are cut off, for drawing and for taps, at this node's upright box.</summary>
    public bool Clips { get; set => Set(ref field, value); }

    /// <summary>
    /// Whether this node and everything below it are drawn as one picture while they turn, scale or fade together with
    /// nothing inside changing, as a dialog that pops up or a wheel that spins.
    /// </summary>
    public bool MovesAsOne
    {
        get => layer is not null;
        set
        {
            if (value != MovesAsOne)
            {
                NoteChange();
            }

            layer = value ? layer ?? new() : null;
        }
    }

    /// <summary>A scale that only the eye sees: a pressed button sinks, but does not slip from under the finger.</summary>
    internal float VisualScale { get; set => Set(ref field, value); } = 1;

    internal virtual Shade VisualShade => Shade;

    private Layer? layer;

    internal void Record(DrawList list, in DrawState outer, Vector2 parentSize)
    {
        if (!Visible || Alpha <= 0.002f || Scale.X == 0 || Scale.Y == 0)
        {
            return;
        }

        var size = ActualSize;
        var matrix = LocalMatrix(parentSize, size) * outer.Matrix;
        var state = new DrawState(
            VisualScale == 1 ? matrix : Matrix3x2.CreateScale(VisualScale) * matrix,
            outer.Alpha * MathF.Min(Alpha, 1),
            VisualShade == Shade.None ? outer.Shade : VisualShade,
            outer.Clip);
        if (layer is null || !layer.Record(this, list, state, size))
        {
            RecordContent(list, state, size);
        }
    }

    /// <summary>Lists the node's own drawing and its children's.</summary>
    internal void RecordContent(DrawList list, DrawState state, Vector2 size)
    {
        Draw(list, state, size);
        if (Clips)
        {
            state = state.ClippedTo(size);
        }

        if (!state.Clip.IsEmpty)
        {
            foreach (var child in children)
            {
                child.Record(list, state, size);
            }
        }
    }

    internal virtual void Draw(DrawList list, in DrawState state, Vector2 size)
    {
    }
}
