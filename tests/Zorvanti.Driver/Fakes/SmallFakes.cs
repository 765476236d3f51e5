/*
 * Keeps in memory what the game asks of audio, the clipboard, reviews and sharing, so that a test
 * can read it back. The four classes are independent of each other.
 */
namespace Zorvanti.Driver;

public sealed class FakeAudio : IAudio
{
    /// <summary>The clips played so far, such as "effects/click".</summary>
    public List<string> Played { get; } = [];

    public string? Music { get; private set; }

    public void Play(string clip) => Played.Add(clip);

    public void SetMusic(string? clip) => Music = clip;

    /// <summary>
    /// Pausing leaves no trace: Played and Music stay as they are.
    /// </summary>
    public void SetPaused(bool paused)
    {
    }
}

public sealed class FakeClipboard : IClipboard
{
    public string Text { get; set; } = "";
}

public sealed class FakeReview : IReview
{
    public bool IsAvailable { get; set; }

    public int Launches { get; private set; }

    public Task<string?> Request() => Task.FromResult(IsAvailable ? "review" : null);

    public Task<bool> Launch(string reviewInfo)
    {
        // Counted whether or not a review is available, so a launch that returns false counts too.
        Launches++;
        return Task.FromResult(IsAvailable);
    }
}

public sealed class FakeSharing : ISharing
{
    public List<(string Text, string Address)> Shared { get; } = [];

    public void Share(string text, string address) => Shared.Add((text, address));
}
