namespace Zorvanti.Engine;

// Where a node lies. Its own space has the origin in its middle, and y points up.
public partial class Node
{
    /// <summary>The point of the parent that <see cref="Position"/> counts from.</summary>
    public Vector2 Anchor { get; set => Set(ref field, value); } = At.Centre;

    /// <summary>The node's own point that lies at <see cref="Position"/>; it scales and turns about it.</summary>
    public Vector2 Pivot { get; set => Set(ref field, value); } = At.Centre;

    public Vector2 Position { get; set => Set(ref field, value); }

    /// <summary>A shift for effects, on top of <see cref="Position"/>, which a layout may own.</summary>
    public Vector2 Offset { get; set => Set(ref field, value); }

    /// <summary>The size in units; along a stretched axis, what is added to the parent's size.</summary>
    public Vector2 Size { get; set => Set(ref field, value); }

    public Axes Stretch { get; set => Set(ref field, value); }

    /// <summary>The axes along which the node is as large as the window, which may be wider than the canvas.</summary>
    public Axes FillsWindow { get; set => Set(ref field, value); }

    public Vector2 Scale { get; set => Set(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Set(ref field, value); }

    /// <summary>Sets anchor and pivot alike, so that the node sits against that edge or corner of its parent.</summary>
    public Vector2 Dock
    {
        set => Anchor = Pivot = value;
    }

    /// <summary>Stretches a centred node over its parent, less these distances.</summary>
    public Insets Margin
    {
        set
        {
            Stretch = Axes.Both;
            Size = -value.Total;
            Position = new Vector2(value.Left - value.Right, value.Bottom - value.Top) / 2;
        }
    }

    public virtual Vector2 ActualSize
    {
        get
        {
            var size = Size;
            if (Stretch != Axes.None)
            {
                size += Along(Stretch, Parent?.ActualSize ?? App.Viewport.CanvasSize);
            }

            return FillsWindow == Axes.None ? size : Along(~FillsWindow, size) + Along(FillsWindow, App.Viewport.WindowSize);
        }
    }

    /// <summary>The middle of the node in world space, whose origin is the middle of the canvas.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Parent != null)
            {
                Position += Parent.ToLocal(value) - Parent.ToLocal(WorldPosition);
            }
        }
    }

    public Matrix3x2 WorldMatrix =>
        Parent is null ? Matrix3x2.Identity : LocalMatrix(Parent.ActualSize, ActualSize) * Parent.WorldMatrix;

    /// <summary>A world point in the node's own space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    internal void ArrangeTree()
    {
        foreach (var child in children)
        {
            if (child.Visible)
            {
                child.ArrangeTree();
            }
        }

        App.Guard(this, static node => node.Arrange());
    }

    /// <summary>
    /// Places the children, after they have placed theirs. It must not allocate, and must read nothing but the tree and
    /// the viewport: a frame after which neither has changed does not lay the tree out again.
    /// </summary>
    protected virtual void Arrange()
    {
    }

    private static Vector2 Along(Axes axes, Vector2 size) =>
        new((axes & Axes.X) != 0 ? size.X : 0, (axes & Axes.Y) != 0 ? size.Y : 0);

    private Matrix3x2 LocalMatrix(Vector2 parentSize, Vector2 size)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        }

        var pivot = ((Anchor - At.Centre) * parentSize) + Position + Offset;
        matrix.Translation = pivot + Vector2.TransformNormal((At.Centre - Pivot) * size, matrix);
        return matrix;
    }
}
