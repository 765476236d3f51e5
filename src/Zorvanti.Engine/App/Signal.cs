namespace Zorvanti.Engine;

/// <summary>An event without arguments that is raised over a snapshot and never reaches a destroyed listener.</summary>
public sealed class Signal
{
    private readonly List<(Action Action, Node? Owner)> listeners = [];

    /// <summary>Adds a listener once. Its owner is the node that the method belongs to, unless another is named.</summary>
    public void Add(Action listener, Node? owner = null)
    {
        listeners.RemoveAll(entry => entry.Action == listener || entry.Owner is { IsDestroyed: true });
        listeners.Add((listener, owner ?? listener.Target as Node));
    }

    public void Remove(Action listener) => listeners.RemoveAll(entry => entry.Action == listener);

    public void Clear() => listeners.Clear();

    public void Raise() => Deliver([.. listeners]);

    /// <summary>Raises the event and forgets the listeners it had.</summary>
    public void RaiseAndClear()
    {
        (Action, Node?)[] snapshot = [.. listeners];
        Clear();
        Deliver(snapshot);
    }

    private static void Deliver((Action Action, Node? Owner)[] snapshot)
    {
        foreach (var (action, owner) in snapshot)
        {
            if (owner is not { IsDestroyed: true })
            {
                App.Current.Guard(action);
            }
        }
    }
}
