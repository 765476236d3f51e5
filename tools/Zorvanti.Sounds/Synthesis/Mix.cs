namespace Zorvanti.Sounds.Synthesis;

/// <summary>A timeline on which sounds are laid over each other. It grows to hold them.</summary>
internal sealed class Mix
{
    private readonly List<double> _samples = [];

    public Mix Add(double at, Sound sound, double gain = 1)
    {
        var start = Sound.Count(at);
        _samples.AddRange(new double[Math.Max(0, start + sound.Length - _samples.Count)]);
        for (var i = 0; i < sound.Length; i++)
            _samples[start + i] += sound.Samples[i] * gain;
        return this;
    }

    /// <summary>Plays notes such as "C5 . E5 G5" one <paramref name="step"/> apart; a dot is a rest.</summary>
    public Mix Play(double at, Instrument instrument, string notes, double step = 0, double gain = 1)
    {
        foreach (var (index, hertz) in Notes.Parse(notes))
            Add(at + index * step, instrument(hertz), gain);
        return this;
    }

    public Sound ToSound() => new([.. _samples]);
}
