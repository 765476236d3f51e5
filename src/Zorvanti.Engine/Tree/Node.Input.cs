namespace Zorvanti.Engine;

public enum Cursor
{
    Arrow,
    Hand,
    Text,
}

// How a node meets the pointer. Points are in world space.
public partial class Node
{
    /// <summary>Whether a tap stops here. A plain node that takes taps is an invisible blocker.</summary>
    public bool TakesTaps { get; set; }

    /// <summary>Whether taps pass through this node and everything below it.</summary>
    public bool IgnoresTaps { get; set; }

    protected internal virtual Cursor Cursor => Cursor.Arrow;

    /// <summary>The directions of the drags that this node takes from whatever was pressed inside it.</summary>
    protected internal virtual Axes DragAxes => Axes.None;

    internal Node? HitTest(Vector2 pointInParent, Vector2 parentSize)
    {
        if (!Visible || IgnoresTaps)
        {
            return null;
        }

        var size = ActualSize;
        if (!Matrix3x2.Invert(LocalMatrix(parentSize, size), out var inverse))
        {
            return null;
        }

        var point = Vector2.Transform(pointInParent, inverse);
        bool inside = MathF.Abs(point.X) <= size.X / 2 && MathF.Abs(point.Y) <= size.Y / 2;
        for (int i = children.Count - 1; i >= 0 && (inside || !Clips); i--)
        {
            if (children[i].HitTest(point, size) is { } hit)
            {
                return hit;
            }
        }

        return inside && TakesTaps ? this : null;
    }

    protected internal virtual void OnHover(bool hovering)
    {
    }

    protected internal virtual void OnPress(Vector2 point)
    {
    }

    /// <summary>The press has ended, as a tap or not.</summary>
    protected internal virtual void OnRelease()
    {
    }

    protected internal virtual void OnTap()
    {
    }

    protected internal virtual void OnDragBegin()
    {
    }

    protected internal virtual void OnDrag(Vector2 point, Vector2 delta)
    {
    }

    protected internal virtual void OnDragEnd()
    {
    }

    /// <summary>Answers whether the node used the turn of the wheel; positive steps scroll up.</summary>
    protected internal virtual bool OnWheel(float steps) => false;
}
