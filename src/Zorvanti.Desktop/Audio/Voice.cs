using SDL;
using static SDL.SDL3;

namespace Zorvanti.Desktop.Audio;

/// <summary>A queue of samples that SDL converts and mixes into the device.</summary>
internal sealed unsafe class Voice : IDisposable
{
    private readonly SDL_AudioStream* stream = SDL_CreateAudioStream(null, null);

    public Voice(SDL_AudioDeviceID device) => SDL_BindAudioStream(device, stream);

    public int QueuedSamples => SDL_GetAudioStreamQueued(stream) / sizeof(short);

    /// <summary>Drops what is queued and makes ready for a new sound.</summary>
    public void Begin(int sampleRate, int channels)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, freq = sampleRate, channels = channels };
        Silence();
        SDL_SetAudioStreamFormat(stream, &format, null);
    }

    public void Queue(ReadOnlySpan<short> samples)
    {
        fixed (short* first = samples)
        {
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(short));
        }
    }

    /// <summary>Says that no more is coming, so the resampler lets the last samples out.</summary>
    public void End() => SDL_FlushAudioStream(stream);

    public void Silence() => SDL_ClearAudioStream(stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
