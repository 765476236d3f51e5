namespace Zorvanti.Engine;

/// <summary>The host's loudspeaker. A clip's name is its path under assets/sounds, without ".ogg".</summary>
public interface IAudio
{
    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    void Play(string clip);

    /// <summary>Loops a clip in place of the last one; null for silence.</summary>
    void SetMusic(string? clip);

    void SetPaused(bool paused);
}
