namespace Zorvanti.Engine;

/// <summary>A node's named clips, of which one plays at a time: <c>new Animator(node) { ["Hide"] = clip => ... }</c>.</summary>
public sealed class Animator(Node node)
{
    private readonly Dictionary<string, Action<Tween>> clips = [];
    private readonly Dictionary<string, Tween> built = [];
    private Tween? playing;

    /// <summary>
    /// Writes each clip once and replays it after, which allocates nothing; only for clips that read no state as they are
    /// written, since they are written at their first play.
    /// </summary>
    public bool Replays { get; init; }

    /// <summary>The clip that was started last.</summary>
    public string? Clip { get; private set; }

    public Action<Tween> this[string name]
    {
        get => clips[name];
        set => clips[name] = value;
    }

    /// <summary>Writes every clip of a replaying animator now and leaves it stopped, its opening pose struck.</summary>
    public void Prepare()
    {
        foreach (var (name, write) in clips)
        {
            if (Replays && !built.ContainsKey(name))
            {
                var clip = built[name] = node.Animate();
                write(clip);
                clip.Stop();
            }
        }
    }

    /// <summary>Plays a clip from its start, in place of the one that is playing.</summary>
    public void SetTrigger(string name)
    {
        Stop();
        Clip = name;
        if (!Replays)
        {
            clips[name](playing = node.Animate());
        }
        else if (built.TryGetValue(name, out var clip))
        {
            (playing = clip).Replay();
        }
        else
        {
            clips[name](playing = built[name] = node.Animate());
        }
    }

    /// <summary>Raising a flag plays the clip of its name; lowering it plays "<paramref name="name"/> off".</summary>
    public void SetBool(string name, bool value)
    {
        if (value != (Clip == name))
        {
            SetTrigger(value ? name : $"{name} off");
        }
    }

    public void Stop()
    {
        playing?.Stop();
        Clip = null;
    }
}
