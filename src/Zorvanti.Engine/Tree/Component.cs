namespace Zorvanti.Engine;

/// <summary>A node with behaviour: the engine calls it through its life, and it can be found by type.</summary>
public class Component : Node
{
    private bool isEnabled;

    public bool HasStarted { get; private set; }

    internal bool WasCreated { get; private set; }

    internal void AnnounceActivity()
    {
        if (IsActive && !WasCreated)
        {
            WasCreated = true;
            OnCreate();
        }

        // An earlier hook may have switched the node back already.
        if (isEnabled == IsActive)
        {
            return;
        }

        isEnabled = IsActive;
        if (isEnabled)
        {
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }

    internal void Begin()
    {
        HasStarted = true;
        OnStart();
    }

    /// <summary>The engine's own widgets move here, so that their subclasses keep <see cref="OnUpdate"/> to themselves.</summary>
    internal virtual void Tick() => OnUpdate();

    /// <summary>Once, the moment the node first becomes active.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Every time the node becomes active.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update and in order of creation, so its maker can set its fields first.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>
    /// Instead of starting, in a scene that <see cref="App.Rehearse"/> builds: the component may build what its start
    /// would, so that the code is compiled and the pictures painted, but must leave the game's state as it was.
    /// </summary>
    protected internal virtual void OnRehearse()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>The application is pausing (true) or has resumed (false). One more frame follows a pause.</summary>
    protected internal virtual void OnPause(bool pause)
    {
    }

    protected internal virtual void OnQuit()
    {
    }
}
