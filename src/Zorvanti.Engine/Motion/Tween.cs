namespace Zorvanti.Engine;

/// <summary>
/// A timeline of changes, written as a chain. Steps run together until a <c>Then</c> waits for them all:
/// <c>node.Animate().ScaleTo(1.2f, 0.1f).FadeTo(0, 0.1f).Then(node.Destroy)</c>.
/// </summary>
public sealed partial class Tween
{
    private readonly List<Step> steps = [];
    private readonly Node owner;
    private Node target;
    private float cursor;
    private float end;
    private float time;
    private bool loops;
    private bool stopped;

    internal Tween(Node owner) => this.owner = target = owner;

    public bool IsRunning => !stopped && !owner.IsDestroyed;

    public void Stop() => stopped = true;

    /// <summary>Plays the timeline from its start again; unlike a new chain, that allocates nothing.</summary>
    public void Replay()
    {
        (time, stopped) = (0, false);
        Rewind();

        // As when the chain was written, its opening pose shows at once.
        foreach (var step in steps)
        {
            if (step.Opens)
            {
                step.Seek(0);
            }
        }

        owner.Run(this);
    }

    /// <summary>Makes the following steps act on another node.</summary>
    public Tween On(Node node)
    {
        target = node;
        return this;
    }

    /// <summary>Waits for every step so far.</summary>
    public Tween Then()
    {
        cursor = end;
        return this;
    }

    /// <summary>Waits for every step so far, then runs an action.</summary>
    public Tween Then(Action action) => Then().Call(action);

    /// <summary>Runs an action at this point of the timeline, without waiting for steps in progress.</summary>
    public Tween Call(Action action) => Append(new Step(cursor, 0, Ease.Linear, null, _ => action()));

    /// <summary>Starts the following steps this much later than the last ones.</summary>
    public Tween Delay(float seconds)
    {
        cursor += seconds;
        end = MathF.Max(end, cursor);
        return this;
    }

    /// <summary>Repeats the whole timeline until it is stopped.</summary>
    public Tween Loop()
    {
        loops = true;
        return this;
    }

    /// <summary>Calls <paramref name="apply"/> with the eased progress from 0 to 1.</summary>
    public Tween Drive(float seconds, Action<float> apply, Ease ease = Ease.Linear) => Change(seconds, ease, null, apply);

    internal void Advance(float elapsed)
    {
        time += elapsed;
        for (int i = 0; i < steps.Count && IsRunning; i++)
        {
            steps[i].Seek(time);
        }

        if (time < end)
        {
            return;
        }

        stopped |= !loops;
        time = end > 0 ? (time - end) % end : 0;
        Rewind();
    }

    private void Rewind() => steps.ForEach(static step => step.Rewind());

    private Tween Change(float seconds, Ease ease, Action? begin, Action<float> apply)
    {
        var step = new Step(cursor, seconds, ease, begin, apply) { Opens = cursor == 0 && seconds == 0 };

        // An opening pose is struck at once, or the old one would show for a frame.
        if (step.Opens)
        {
            step.Seek(0);
        }

        return Append(step);
    }

    private Tween Append(Step step)
    {
        steps.Add(step);
        end = MathF.Max(end, step.End);
        return this;
    }

    private sealed class Step(float start, float seconds, Ease ease, Action? begin, Action<float> apply)
    {
        private bool begun;
        private bool done;

        public float End { get; } = start + seconds;

        public bool Opens { get; init; }

        public void Rewind() => begun = done = false;

        public void Seek(float time)
        {
            if (done || time < start)
            {
                return;
            }

            if (!begun)
            {
                begun = true;
                begin?.Invoke();
            }

            done = time >= End;
            apply(done ? 1 : ease.At((time - start) / seconds));
        }
    }
}
