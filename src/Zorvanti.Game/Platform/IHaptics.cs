namespace Zorvanti.Game.Platform;

public enum HapticPreset
{
    MediumImpact,
    HeavyImpact,
    Success,
}

public interface IHaptics
{
    /// <summary>While off, <see cref="Play"/> does nothing.</summary>
    bool Enabled { get; set; }

    void Play(HapticPreset preset);
}
