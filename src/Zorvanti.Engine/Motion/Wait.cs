namespace Zorvanti.Engine;

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(double until, bool atEndOfFrame, Task? task) => (Until, AtEndOfFrame, Task) = (until, atEndOfFrame, task);

    public static Wait Frame => default;

    /// <summary>After this frame's updates and layout.</summary>
    public static Wait EndOfFrame => new(0, true, null);

    internal double Until { get; }

    internal bool AtEndOfFrame { get; }

    internal Task? Task { get; }

    public static Wait Seconds(float seconds) => new(App.Current.Time + seconds, false, null);

    /// <summary>Until the task has ended, well or not.</summary>
    public static Wait For(Task task) => new(0, false, task);
}
