/*
 * Hands the game's calls to one audio thread: the public methods only queue an action on the
 * mixer, and Work runs the actions in the order they were added. The mixer is created, used and
 * disposed on that thread, so it needs no lock. Dispose closes the queue, waits until the worker
 * has emptied it, and only then frees it.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Zorvanti.Desktop.Audio;

/// <summary>The loudspeaker. A worker thread opens it and decodes, so no frame waits; without a device all is silent.</summary>
internal sealed class DesktopAudio : IAudio, IDisposable
{
    /// <summary>
    /// The mixer keeps a second of music queued, so a wait of 250 ms still leaves about 750 ms to
    /// refill in.
    /// </summary>
    private const int FeedMilliseconds = 250;

    private readonly BlockingCollection<Action<Mixer>> requests = [];
    private readonly AssetLibrary assets;
    private readonly ILogger log;
    private readonly Thread worker;

    public DesktopAudio(AssetLibrary assets, ILogger log)
    {
        (this.assets, this.log) = (assets, log);
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        worker = new(Work) { Name = "Audio", IsBackground = true };
        worker.Start();
    }

    public void Play(string clip) => requests.Add(mixer => mixer.Play(clip));

    public void SetMusic(string? clip) => requests.Add(mixer => mixer.SetMusic(clip));

    public void SetPaused(bool paused) => requests.Add(mixer => mixer.SetPaused(paused));

    public void Dispose()
    {
        requests.CompleteAdding();
        worker.Join();
        requests.Dispose();
    }

    private unsafe Mixer? OpenDevice()
    {
        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
        {
            log.LogInformation("There is no audio device, so the game plays silently");
            return null;
        }

        return new(device, assets);
    }

    private void Work()
    {
        using var mixer = OpenDevice();
        while (!requests.IsCompleted)
        {
            // On a timeout the request is null and the loop only tops up the music. CompleteAdding
            // ends even an infinite wait.
            requests.TryTake(out var request, mixer is { IsPlayingMusic: true } ? FeedMilliseconds : Timeout.Infinite);
            try
            {
                // Without a device the requests are still taken, so the queue cannot grow.
                if (mixer != null)
                {
                    request?.Invoke(mixer);
                    mixer.FeedMusic();
                }
            }
            catch (Exception failure)
            {
                // A missing or damaged file costs its sound, not the game.
                log.LogWarning(failure, "A sound cannot be played");
            }
        }
    }
}
