using Zorvanti.Game.Platform;

namespace Zorvanti.Desktop.Platform;

/// <summary>A desktop has nothing to vibrate.</summary>
internal sealed class SilentHaptics : IHaptics
{
    public bool Enabled { get; set; } = true;

    public void Play(HapticPreset preset)
    {
    }
}
