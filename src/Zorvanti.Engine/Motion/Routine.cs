/*
 * Drives an iterator that yields a Wait after each step. The runner asks IsDue, then calls Step,
 * which runs to the next yield and keeps that wait. Stop, the last step or a change in the owner's
 * deactivation count ends it.
 */
namespace Zorvanti.Engine;

/// <summary>A running sequence of steps with waits between them.</summary>
public sealed class Routine
{
    private readonly Node owner;
    private readonly int ownerDeactivations;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long lastFrame;
    private bool stopped;

    internal Routine(Node owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        // Comparing counts rather than IsActive keeps the routine ended when its owner is active
        // again.
        ownerDeactivations = owner.Deactivations;
        stopped = !owner.IsActive;
    }

    public bool IsRunning => !stopped && owner.Deactivations == ownerDeactivations;

    public void Stop() => stopped = true;

    internal bool IsDue(App app, bool endOfFrame) =>
        IsRunning
        && wait.AtEndOfFrame == endOfFrame
        && (endOfFrame || (app.FrameCount > lastFrame && app.Time >= wait.Until && wait.Task is not { IsCompleted: false }));

    internal void Step()
    {
        bool more = false;
        try
        {
            more = steps.MoveNext();
        }
        finally
        {
            // A step that throws leaves more false, so the routine ends too.
            stopped |= !more;
        }

        wait = more ? steps.Current : default;
        lastFrame = App.Current.FrameCount;
    }
}
