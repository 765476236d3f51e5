namespace Zorvanti.Engine;

// What a node does over time: its tweens and routines.
public partial class Node
{
    private List<Tween>? tweens;

    /// <summary>Starts a chain of tweens. It runs while the node is active, waits while it is hidden and ends with it.</summary>
    public Tween Animate() => Run(new Tween(this));

    /// <summary>Stops this node's tweens where they are.</summary>
    public void StopTweens() => tweens?.ForEach(static tween => tween.Stop());

    /// <summary>
    /// Runs the routine's first step now. It stops when the node is hidden or destroyed, and never starts on such a node.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => App.Routines.Start(this, steps);

    /// <summary>Whether the App's list of animated nodes holds this one.</summary>
    internal bool IsAnimated { get; set; }

    internal Tween Run(Tween tween)
    {
        if (!(tweens ??= []).Contains(tween))
        {
            tweens.Add(tween);
        }

        if (!IsAnimated)
        {
            App.Animated(this);
        }

        return tween;
    }

    /// <summary>Whether any tween of the node may still run, though it may wait while the node is hidden.</summary>
    internal bool HasTweens => tweens?.Exists(static tween => tween.IsRunning) ?? false;

    /// <summary>Adds the tweens that are still running, and answers whether any remain.</summary>
    internal bool CollectTweens(List<Tween> running)
    {
        if (tweens is null)
        {
            return false;
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
        running.AddRange(tweens);
        return tweens.Count > 0;
    }
}
