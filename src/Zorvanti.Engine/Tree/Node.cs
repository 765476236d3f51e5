namespace Zorvanti.Engine;

/// <summary>A box in the scene tree. Children are drawn over their parent, in order.</summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private bool isRoot;

    /// <summary>A name by which the driver and the log know the node.</summary>
    public string? Name { get; set; }

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In an initialiser this appends to whatever children the constructor made.</summary>
    public IReadOnlyList<Node> Children
    {
        get => children;
        init => AddRange(value);
    }

    /// <summary>The node's own switch. A hidden node is not drawn, tapped, updated or found, nor are its children.</summary>
    public bool Visible
    {
        get;
        set
        {
            Set(ref field, value);
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node is in the running tree with nothing above it hidden.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected static App App => App.Current;

    /// <summary>How often the node has stopped being active; a routine ends when this changes.</summary>
    internal int Deactivations { get; private set; }

    public T Add<T>(T child)
        where T : Node => Insert(children.Count, child);

    public void AddRange(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
        {
            Add(node);
        }
    }

    /// <summary>Takes a node from its old parent to a place in the drawing order. Its position is not adjusted.</summary>
    public T Insert<T>(int index, T child)
        where T : Node
    {
        Node node = child;
        ObjectDisposedException.ThrowIf(node.IsDestroyed, node);
        node.Parent?.children.Remove(node);
        node.Parent = this;
        NoteChange();
        children.Insert(Math.Min(index, children.Count), node);
        node.RefreshActivity();
        return child;
    }

    public void BringToFront() => Parent?.Add(this);

    /// <summary>Takes the node out of the tree at once; its components hear of their end when the frame ends.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (Parent?.children.Remove(this) == true)
        {
            NoteChange();
        }

        Parent = null;
        RefreshActivity();

        MarkDestroyed();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            children[^1].Destroy();
        }
    }

    /// <summary>This node and everything below it, hidden or not, in drawing order.</summary>
    public List<Node> Descendants()
    {
        List<Node> found = [];
        Collect(this);
        return found;

        void Collect(Node node)
        {
            found.Add(node);
            node.children.ForEach(Collect);
        }
    }

    /// <summary>Walks the branch itself, for a list of it would be garbage at every sparkle and ball that goes.</summary>
    private void MarkDestroyed()
    {
        // A hook that has just heard of its node's disabling may have destroyed it already.
        if (!IsDestroyed)
        {
            IsDestroyed = true;
            if (this is Component { WasCreated: true } component)
            {
                App.Destroyed(component);
            }
        }

        foreach (var child in children)
        {
            child.MarkDestroyed();
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Name is null ? GetType().Name : $"{GetType().Name} '{Name}'";

    internal void BecomeRoot()
    {
        isRoot = true;
        RefreshActivity();
    }

    private void RefreshActivity()
    {
        bool active = Visible && (isRoot || Parent is { IsActive: true });
        if (active == IsActive)
        {
            return;
        }

        // The whole branch changes before any hook runs, so that a hook finds its neighbours.
        // A branch without components, such as a ball that is hidden, needs no list.
        List<Component>? changed = null;
        SetActive(active, ref changed);
        if (changed is null)
        {
            return;
        }

        foreach (var component in changed)
        {
            App.Guard(component, static each => each.AnnounceActivity());
        }
    }

    private void SetActive(bool active, ref List<Component>? changed)
    {
        IsActive = active;
        Deactivations += active ? 0 : 1;

        // The App follows only active nodes' tweens: a hidden one's wait until it shows again.
        if (active && !IsAnimated && HasTweens)
        {
            App.Animated(this);
        }

        if (this is Component component)
        {
            (changed ??= []).Add(component);
            if (active)
            {
                App.Activated(component);
            }
            else
            {
                App.Deactivated(component);
            }
        }

        foreach (var child in children)
        {
            if (child.Visible)
            {
                child.SetActive(active, ref changed);
            }
        }
    }
}
