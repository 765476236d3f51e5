/*
 * Passes each value to the current listeners or, while there are none, keeps it under the lock for
 * the next Add. Listeners run outside the lock, so a slow one does not hold up other threads.
 */
namespace Zorvanti.Desktop.Cloud;

/// <summary>An event for any thread, which holds what is raised while nobody listens for the next listener.</summary>
internal sealed class HeldEvent<T>
{
    private readonly Lock gate = new();
    private readonly List<T> held = [];
    private Action<T>? listeners;

    public void Add(Action<T>? listener)
    {
        T[] waiting;
        lock (gate)
        {
            listeners += listener;
            waiting = [.. held];
            held.Clear();
        }

        // Goes through Raise, so values are held again if no listener is left by now.
        Array.ForEach(waiting, Raise);
    }

    public void Remove(Action<T>? listener)
    {
        lock (gate)
        {
            listeners -= listener;
        }
    }

    public void Raise(T value)
    {
        Action<T>? current;
        lock (gate)
        {
            current = listeners;
            if (current is null)
            {
                held.Add(value);
            }
        }

        current?.Invoke(value);
    }
}
