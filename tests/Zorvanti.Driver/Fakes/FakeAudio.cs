namespace Zorvanti.Driver;

public sealed class FakeAudio : IAudio
{
    /// <summary>The clips played so far, such as "effects/click".</summary>
    public List<string> Played { get; } = [];

    public string? Music { get; private set; }

    public void Play(string clip) => Played.Add(clip);

    public void SetMusic(string? clip) => Music = clip;

    public void SetPaused(bool paused)
    {
    }
}
