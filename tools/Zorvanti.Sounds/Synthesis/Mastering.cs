namespace Zorvanti.Sounds.Synthesis;

/// <summary>The finishing steps: level, length and clean edges.</summary>
internal static class Mastering
{
    public static Sound AtLoudness(this Sound sound, double decibels)
    {
        var gain = Decibels.ToGain(decibels - sound.Loudness);
        return sound.Map((sample, _) => sample * gain);
    }

    /// <summary>Brings both ends smoothly to zero, so that neither clicks.</summary>
    public static Sound Faded(this Sound sound, double fadeIn, double fadeOut) =>
        sound.Map((sample, time) => sample * Ramp(time, fadeIn) * Ramp(sound.Seconds - time, fadeOut));

    /// <summary>Makes a one-shot ready to ship: no idle tail, silent edges and the given loudness.</summary>
    public static Sound Finished(this Sound sound, double loudness)
    {
        var trimmed = sound.Trimmed(range: 46).Faded(0.001, 0.02).AtLoudness(loudness);

        // Vorbis smears an attack backwards; without a moment of silence first, the file would begin on a step.
        return new Mix().Add(0.004, trimmed).ToSound();
    }

    /// <summary>Evens out syllables: whatever rises above the threshold keeps a third of its excess decibels.</summary>
    public static Sound Compressed(this Sound sound, double threshold)
    {
        // The envelope spreads backwards too, so the gain is already down when a sudden peak arrives.
        var envelope = sound.Samples.Select(Math.Abs).ToArray();
        var release = Math.Exp(-1.0 / Sound.Count(0.05));
        var attack = Math.Exp(-1.0 / Sound.Count(0.01));
        for (var i = 1; i < envelope.Length; i++)
            envelope[i] = Math.Max(envelope[i], envelope[i - 1] * release);
        for (var i = envelope.Length - 2; i >= 0; i--)
            envelope[i] = Math.Max(envelope[i], envelope[i + 1] * attack);

        return new Sound([.. sound.Samples.Zip(envelope, (sample, level) => sample * Gain(Decibels.FromGain(level)))]);

        double Gain(double level) => Decibels.ToGain(-Math.Max(0, level - threshold) * 2 / 3);
    }

    /// <summary>Folds whatever rings on past the end back onto the start, so that the sound repeats without a seam.</summary>
    public static Sound Looped(this Sound sound, double seconds)
    {
        var loop = new double[Sound.Count(seconds)];
        for (var i = 0; i < sound.Length; i++)
            loop[i % loop.Length] += sound.Samples[i];
        return new Sound(loop);
    }

    /// <summary>Cuts off the start and the end where they stay more than <paramref name="range"/> dB below the peak.</summary>
    private static Sound Trimmed(this Sound sound, double range)
    {
        var floor = Decibels.ToGain(sound.Peak - range);
        var samples = sound.Samples.ToArray();
        var first = Array.FindIndex(samples, sample => Math.Abs(sample) > floor);
        var last = Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor);
        return new Sound(samples[first..(last + 1)]);
    }

    private static double Ramp(double time, double length) =>
        time >= length ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * time / length);
}
