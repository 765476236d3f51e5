namespace Zorvanti.Engine;

// The frame loop, and the pause and quit notifications around it.
public sealed partial class App
{
    /// <summary>A stall never counts for more than this, so nothing jumps after one.</summary>
    public const float MaxFrameTime = 0.1f;

    private readonly System.Collections.Concurrent.ConcurrentQueue<Action> posted = new();
    private readonly Queue<bool> pauseChanges = new();
    private readonly List<Component> updating = [];
    private readonly List<Tween> tweening = [];

    // Only nodes with tweens, in the order in which they got their first, so that a still frame walks no tree.
    private readonly List<Node> animated = [];
    private int pauseDepth;

    /// <summary>Raised for an exception in game code, after it was logged. The frame goes on.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>Seconds of frame time since the start. It stands still during a pause.</summary>
    public double Time { get; private set; }

    public float DeltaTime { get; private set; }

    public long FrameCount { get; private set; }

    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Whether a pause or resume still waits for a call of <see cref="Frame"/> to deliver it.</summary>
    public bool IsPauseChanging => pauseChanges.Count > 0;

    internal RoutineRunner Routines { get; } = new();

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Hands a task to <paramref name="completed"/> on the main thread once it has ended, well or not.</summary>
    public void When<TTask>(TTask task, Action<TTask> completed)
        where TTask : Task =>
        task.ContinueWith(
            _ => Post(() => completed(task)),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);

    /// <summary>Asks for a pause. Pauses nest: a window may be minimised while an advertisement shows.</summary>
    public void Pause()
    {
        if (pauseDepth++ == 0)
        {
            pauseChanges.Enqueue(true);
        }
    }

    public void Resume()
    {
        if (pauseDepth > 0 && --pauseDepth == 0)
        {
            pauseChanges.Enqueue(false);
        }
    }

    public void Quit()
    {
        Enter();
        if (!HasQuit)
        {
            HasQuit = true;
            NotifyAll(component => component.OnQuit());
        }
    }

    /// <summary>Runs one frame. During a pause only the overlay lives.</summary>
    public void Frame(float elapsedSeconds)
    {
        Enter();
        if (HasQuit)
        {
            return;
        }

        DeltaTime = Math.Clamp(elapsedSeconds, 0, MaxFrameTime);
        if (pauseChanges.TryDequeue(out bool pause))
        {
            ChangePause(pause);
            RunFrame();
        }
        else if (IsPaused)
        {
            Update(Overlay);
            Animate(Overlay);
            Settle();
            FinishFrame(ranLate: false);
        }
        else
        {
            RunFrame();
        }
    }

    /// <summary>Runs game code; an exception in it is reported and goes no further.</summary>
    public void Guard(Action action) => Guard(action, static run => run());

    internal void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Log.Error("Unhandled exception in game code", exception);
            Faulted?.Invoke(exception);
        }
    }

    private void ChangePause(bool pause)
    {
        IsPaused = pause;
        DeltaTime = 0;
        Input.Cancel();
        TryGet<IAudio>()?.SetPaused(pause);
        NotifyAll(component => component.OnPause(pause));
    }

    private void NotifyAll(Action<Component> notify)
    {
        Settle();
        foreach (var component in components.ToArray())
        {
            if (component.IsActive)
            {
                Guard(component, notify);
            }
        }
    }

    private void RunFrame()
    {
        FrameCount++;
        Time += DeltaTime;
        SwitchScene();

        // Counted first, so that an action that posts another cannot hold the frame for ever.
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
        {
            Guard(action);
        }

        StartComponents();
        Update(Root);
        Routines.Run(this, endOfFrame: false);
        Animate(Root);
        Settle();
        FinishFrame(ranLate: Routines.Run(this, endOfFrame: true));
    }

    /// <summary>The tree is laid out again only if code ran since it last was.</summary>
    private void FinishFrame(bool ranLate)
    {
        if (FinishDestroying() || ranLate)
        {
            Settle();
        }

        Input.RefreshHover();
    }

    private void Update(Node within)
    {
        updating.AddRange(components);
        foreach (var component in updating)
        {
            if (component.IsActive && component.HasStarted && (within == Root || component.IsWithin(within)))
            {
                Guard(component, static each => each.Tick());
            }
        }

        updating.Clear();
    }

    internal void Animated(Node node)
    {
        node.IsAnimated = true;
        animated.Add(node);
    }

    /// <summary>Advances the tweens of active nodes within a layer; those that a step starts wait for the next frame.</summary>
    private void Animate(Node within)
    {
        int kept = 0;
        for (int i = 0; i < animated.Count; i++)
        {
            var node = animated[i];
            if (node.IsActive && (within == Root || node.IsWithin(within)))
            {
                node.IsAnimated = node.CollectTweens(tweening);
            }
            else
            {
                // A node out of the tree, or hidden, is let go; it comes back when it is active again.
                node.IsAnimated = node.IsActive && node.HasTweens;
            }

            if (node.IsAnimated)
            {
                animated[kept++] = node;
            }
        }

        animated.RemoveRange(kept, animated.Count - kept);
        foreach (var tween in tweening)
        {
            Guard(tween, static each => each.Advance(Current.DeltaTime));
        }

        tweening.Clear();
    }
}
