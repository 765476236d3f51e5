using System.Collections.Frozen;

namespace Zorvanti.Game.Core.Helpers;

/// <summary>Plays the effects, the caller's voice and the rising daubs, while sound is on.</summary>
public sealed class SoundController : Component
{
    private const int DaubClips = 12;
    private const int BallClips = 75;

    // Each clip's name is made once, since a ball is called every few seconds and a daub may come every frame.
    private static readonly FrozenDictionary<string, string> Effects = new[]
    {
        "click", "reward", "reward_anim", "social_media_reward", "locked", "unlock_sound", "bingo_available",
        "bingo", "times_up", "other_bingo", "perfect", "great", "get_hint", "wheel_tick",
    }.ToFrozenDictionary(sound => sound, sound => $"effects/{sound}");

    private static readonly string[] Balls = Numbered("balls", BallClips);
    private static readonly string[] Daubs = Numbered("daub", DaubClips);

    private (string Clip, long Frame) lastPlayed;

    public static SoundController instance => App.Get<SoundController>();

    public string? GetClip(string soundId) => Effects.GetValueOrDefault(soundId);

    public void Play(string soundId)
    {
        if (GameData.Instance.isSoundOn && GetClip(soundId) is { } clip)
        {
            PlayOneShot(clip);
        }
    }

    /// <summary>Speaks ball <paramref name="num"/> + 1, a moment after it appears.</summary>
    public IEnumerable<Wait> PlayBallNum(int num)
    {
        if (GameData.Instance.isSoundOn)
        {
            yield return Wait.Seconds(0.2f);
            PlayOneShot(Balls[num]);
        }
    }

    public void Daub(int num)
    {
        if (GameData.Instance.isSoundOn)
        {
            PlayOneShot(Daubs[Math.Clamp(num, 0, DaubClips - 1)]);
        }
    }

    private static string[] Numbered(string folder, int count) =>
        [.. Enumerable.Range(1, count).Select(number => $"{folder}/{number.ToText("D2")}")];

    private void PlayOneShot(string clip)
    {
        // The same clip twice in one instant (a button that also closes its dialog) would only be twice as loud.
        if (lastPlayed != (clip, App.FrameCount))
        {
            lastPlayed = (clip, App.FrameCount);
            App.Get<IAudio>().Play(clip);
        }
    }
}
