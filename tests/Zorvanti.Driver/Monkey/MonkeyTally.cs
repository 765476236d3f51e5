namespace Zorvanti.Driver;

/// <summary>How much a random player did, and where it got to.</summary>
public sealed class MonkeyTally
{
    public int Actions { get; set; }

    public long Frames { get; set; }

    public int Restarts { get; set; }

    public int Recoveries { get; set; }

    public HashSet<int> Scenes { get; } = [];

    /// <summary>How often each dialog opened.</summary>
    public Dictionary<string, int> Dialogs { get; } = [];

    /// <summary>How often each kind of control was aimed at.</summary>
    public Dictionary<string, int> Controls { get; } = [];

    /// <summary>Games played to their summary.</summary>
    public int Games => Dialogs.GetValueOrDefault("finish_game");
}
