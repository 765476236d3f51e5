namespace Zorvanti.Engine;

/// <summary>A node borrowed into a higher layer, as a tutorial does. A stand-in keeps its place until it is put back.</summary>
public sealed class Lift
{
    private readonly Node standIn;

    public Lift(Node node, Node layer)
    {
        Node = node;
        var home = node.Parent ?? throw new ArgumentException("Only a node in the tree can be lifted.", nameof(node));
        standIn = home.Insert(IndexOf(node), new Node());
        CopyPlace(node, standIn);

        var (world, size) = (node.WorldPosition, node.ActualSize);
        if (node.Stretch != Axes.None)
        {
            (node.Stretch, node.Size) = (Axes.None, size);
        }

        layer.Add(node);
        node.WorldPosition = world;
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
}
