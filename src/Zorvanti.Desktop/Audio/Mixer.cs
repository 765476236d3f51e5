using SDL;
using static SDL.SDL3;

namespace Zorvanti.Desktop.Audio;

/// <summary>The voices of an open audio device, and the clips that feed them. It lives on the audio worker's thread.</summary>
internal sealed class Mixer(SDL_AudioDeviceID device, AssetLibrary assets) : IDisposable
{
    private const int MaxVoices = 24;

    // Clicks, ticks and daubs come in bursts and are kept decoded. Longer clips are rare, and would fill megabytes.
    private static readonly TimeSpan LongestKept = TimeSpan.FromSeconds(0.7);

    private readonly Dictionary<string, (int SampleRate, int Channels, short[] Samples)> kept = [];
    private readonly List<Voice> voices = [];
    private readonly Voice musicVoice = new(device);
    private ClipReader? music;
    private bool paused;

    public bool IsPlayingMusic => music != null && !paused;

    public void Play(string clip)
    {
        if (paused || FreeVoice() is not { } voice)
        {
            return;
        }

        if (kept.TryGetValue(clip, out var sound))
        {
            voice.Begin(sound.SampleRate, sound.Channels);
            voice.Queue(sound.Samples);
        }
        else
        {
            Decode(clip, voice);
        }

        voice.End();
    }

    public void SetMusic(string? clip)
    {
        music?.Dispose();
        music = null;
        musicVoice.Silence();
        if (clip != null)
        {
            music = Open(clip);
            musicVoice.Begin(music.SampleRate, music.Channels);
        }
    }

    /// <summary>Keeps a second of music queued.</summary>
    public void FeedMusic()
    {
        while (music != null && musicVoice.QueuedSamples < music.SampleRate * music.Channels
            && music.ReadLooping() is { IsEmpty: false } piece)
        {
            musicVoice.Queue(piece);
        }
    }

    public void SetPaused(bool value)
    {
        paused = value;
        _ = paused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
    }

    public void Dispose()
    {
        music?.Dispose();
        musicVoice.Dispose();
        voices.ForEach(voice => voice.Dispose());
        SDL_CloseAudioDevice(device);
    }

    private ClipReader Open(string clip) => new(assets.PathOf($"sounds/{clip}.ogg"));

    private Voice? FreeVoice()
    {
        var voice = voices.Find(each => each.QueuedSamples == 0);
        if (voice is null && voices.Count < MaxVoices)
        {
            voices.Add(voice = new(device));
        }

        return voice;
    }

    /// <summary>The voice starts on the first piece, while the rest is still being decoded.</summary>
    private void Decode(string clip, Voice voice)
    {
        using var reader = Open(clip);
        List<short>? copy = reader.Length <= LongestKept ? [] : null;
        voice.Begin(reader.SampleRate, reader.Channels);
        while (reader.Read() is { IsEmpty: false } piece)
        {
            voice.Queue(piece);
            copy?.AddRange(piece);
        }

        if (copy != null)
        {
            kept[clip] = (reader.SampleRate, reader.Channels, [.. copy]);
        }
    }
}
