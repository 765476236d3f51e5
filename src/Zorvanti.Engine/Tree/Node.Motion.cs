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

    internal Tween Run(Tween tween)
    {
        if (!(tweens ??= []).Contains(tween))
        {
            tweens.Add(tween);
        }

        return tween;
    }

    internal void CollectTweens(List<Tween> running)
    {
        if (tweens != null)
        {
            tweens.RemoveAll(static tween => !tween.IsRunning);
            running.AddRange(tweens);
        }

        foreach (var child in children)
        {
            if (child.Visible)
            {
                child.CollectTweens(running);
            }
        }
    }
}
