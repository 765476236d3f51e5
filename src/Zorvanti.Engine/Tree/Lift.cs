namespace Zorvanti.Engine;

/// <summary>
/// A node borrowed into a higher layer, as a tutorial does. A stand-in keeps its place until it is put back, and the
/// node follows that place as the layout changes, so a resized window moves it with the rest of its old home.
/// </summary>
public sealed class Lift
{
    private readonly Place standIn;

    public Lift(Node node, Node layer)
    {
        Node = node;
        var home = node.Parent ?? throw new ArgumentException("Only a node in the tree can be lifted.", nameof(node));
        standIn = home.Insert(IndexOf(node), new Place(node));
        CopyPlace(node, standIn);
        node.Stretch = Axes.None;
        layer.Add(node);
        standIn.Follow();
    }

    public Node Node { get; }

    /// <summary>Returns the node to its parent, order and position. Only the first call does anything.</summary>
    public void PutBack()
    {
        if (standIn.Parent is { IsDestroyed: false } home && !Node.IsDestroyed)
        {
            CopyPlace(standIn, Node);
            home.Insert(IndexOf(standIn), Node);
        }

        standIn.Destroy();
    }

    private static int IndexOf(Node node) => node.Parent!.Children.TakeWhile(sibling => sibling != node).Count();

    private static void CopyPlace(Node from, Node to) =>
        (to.Anchor, to.Pivot, to.Position, to.Size, to.Stretch) =
            (from.Anchor, from.Pivot, from.Position, from.Size, from.Stretch);

    /// <summary>An empty node laid out as the lifted one would be at home, which puts that one there each frame.</summary>
    private sealed class Place(Node lifted) : Node
    {
        public void Follow()
        {
            if (lifted.Parent is not { } layer || lifted.IsDestroyed)
            {
                return;
            }

            // The pivot is where the node's position points, whatever its size, scale or effects.
            var pivot = Vector2.Transform((Pivot - At.Centre) * ActualSize, WorldMatrix);
            if (Stretch != Axes.None)
            {
                lifted.Size = ActualSize;
            }

            lifted.Position = layer.ToLocal(pivot) - ((lifted.Anchor - At.Centre) * layer.ActualSize);
        }

        protected override void Arrange() => Follow();
    }
}
