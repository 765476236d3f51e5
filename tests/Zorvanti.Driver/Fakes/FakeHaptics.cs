namespace Zorvanti.Driver;

/// <summary>Remembers the vibrations that the player would have felt.</summary>
public sealed class FakeHaptics : IHaptics
{
    public bool Enabled { get; set; } = true;

    public List<HapticPreset> Played { get; } = [];

    public void Play(HapticPreset preset)
    {
        if (Enabled)
        {
            Played.Add(preset);
        }
    }
}
