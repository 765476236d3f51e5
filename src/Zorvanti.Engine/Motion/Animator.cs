namespace Zorvanti.Engine;

/// <summary>A node's named clips, of which one plays at a time: <c>new Animator(node) { ["Hide"] = clip => ... }</c>.</summary>
public sealed class Animator(Node node)
{
    private readonly Dictionary<string, Action<Tween>> clips = [];
    private Tween? playing;

    /// <summary>The clip that was started last.</summary>
    public string? Clip { get; private set; }

    public Action<Tween> this[string name]
    {
        get => clips[name];
        set => clips[name] = value;
    }

    /// <summary>Plays a clip from its start, in place of the one that is playing.</summary>
    public void SetTrigger(string name)
    {
        Stop();
        Clip = name;
        clips[name](playing = node.Animate());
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
