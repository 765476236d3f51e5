namespace Zorvanti.Engine;

// The scene tree: its layers, scene changes, and the life of its components.
public sealed partial class App
{
    private readonly List<Component> components = [];
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<Component> destroyed = new();
    private readonly Node sceneLayer = Layer();
    private readonly Node persistentLayer = Layer();
    private (int Index, Action? Loaded)? nextScene;
    private long arrangedChanges = -1;
    private Viewport arrangedViewport;

    public Node Root { get; } = Layer();

    /// <summary>The layer behind every scene.</summary>
    public Node Background { get; } = Layer();

    /// <summary>The top layer, for the host's own cards. Its updates, tweens and taps go on while the game is paused.</summary>
    public Node Overlay { get; } = Layer();

    public Viewport Viewport { get; set; } = new(1080, 1920);

    public Input Input { get; }

    /// <summary>Builds the scene of an index.</summary>
    public Func<int, Node>? SceneBuilder { get; set; }

    /// <summary>The index of the scene on screen; -1 before the first.</summary>
    public int SceneIndex { get; private set; } = -1;

    /// <summary>The root of the scene on screen.</summary>
    public Node Scene { get; private set; } = Layer();

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void LoadScene(int index, Action? loaded = null) => nextScene = (index, loaded);

    /// <summary>
    /// Builds a scene that is to come and lays it out, away from the tree, so that its code is compiled and the next
    /// drawing paints its pictures; then drops it. Its components never start, but each rehearses.
    /// </summary>
    public void Rehearse(int index) => Guard(this, app =>
    {
        var stage = app.SceneBuilder!(index);
        var components = stage.Descendants().OfType<Component>().ToArray();
        foreach (var component in components)
        {
            Guard(component, static each => each.OnRehearse());
        }

        // Their start hooks will all run in the frame that shows the scene.
        Warmup.Compile(components.Select(component => component.GetType()));
        app.Rehearse(stage);
    });

    /// <summary>
    /// Lets the next drawing paint the pictures of nodes that only show later, so that the frame in which they first
    /// appear has nothing new to paint; then drops them.
    /// </summary>
    public void Rehearse(Node stage)
    {
        stage.ArrangeTree();
        Rehearsal = Rehearsal is { } pending ? new Node { Children = [pending, stage] } : stage;
    }

    /// <summary>Keeps a component above the scenes for the whole run. A second one of its type is dropped.</summary>
    public T Keep<T>(T component)
        where T : Component
    {
        if (TryGet<T>() is { } first)
        {
            component.Destroy();
            return first;
        }

        return persistentLayer.Add(Provide(component));
    }

    /// <summary>The first active component of a type or role.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A snapshot of the active components of a type or role.</summary>
    public List<T> FindAll<T>()
        where T : class => [.. components.OfType<T>()];

    public Node? FindByTag(string tag) => Root.Descendants().FirstOrDefault(node => node.IsActive && node.Tag == tag);

    /// <summary>Lays the tree out now, for code that reads sizes or positions of what it has just built.</summary>
    public void RefreshLayout() => Root.ArrangeTree();

    /// <summary>Starts and lays out whatever is new, so that nothing is drawn or tapped half set up.</summary>
    internal void Settle()
    {
        StartComponents();

        // Counted before, so that what the layout itself moves is laid out again, as it settles.
        if (Node.Changes != arrangedChanges || Viewport != arrangedViewport)
        {
            (arrangedChanges, arrangedViewport) = (Node.Changes, Viewport);
            RefreshLayout();
        }
    }

    /// <summary>The scene that <see cref="Rehearse"/> built, until the renderer has taken it.</summary>
    internal Node? Rehearsal { get; set; }

    internal void Activated(Component component)
    {
        components.Add(component);
        if (!component.HasStarted)
        {
            unstarted.Enqueue(component);
        }
    }

    internal void Deactivated(Component component) => components.Remove(component);

    internal void Destroyed(Component component) => destroyed.Enqueue(component);

    private static Node Layer() => new() { Stretch = Axes.Both };

    private void BuildLayers()
    {
        Root.AddRange([Background, sceneLayer, persistentLayer, Overlay]);
        sceneLayer.Add(Scene);
        Root.BecomeRoot();
    }

    private void SwitchScene()
    {
        // A scene that is due waits out a pause, or it would hear a resume without its pause.
        if (IsPaused || nextScene is not var (index, loaded))
        {
            return;
        }

        nextScene = null;
        Input.Cancel();
        Scene.Destroy();
        SceneIndex = index;
        Guard(this, static app => app.sceneLayer.Add(app.Scene = app.SceneBuilder!(app.SceneIndex)));
        if (loaded != null)
        {
            Guard(loaded);
        }
    }

    private void StartComponents()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component.IsActive && !component.HasStarted)
            {
                Guard(component, static each => each.Begin());
            }
        }
    }

    /// <summary>Tells the components destroyed in this frame, and answers whether there were any.</summary>
    private bool FinishDestroying()
    {
        bool any = destroyed.Count > 0;
        while (destroyed.TryDequeue(out var component))
        {
            Guard(component, static each => each.OnDestroy());
        }

        return any;
    }
}
