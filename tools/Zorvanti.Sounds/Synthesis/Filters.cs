namespace Zorvanti.Sounds.Synthesis;

/// <summary>Tone controls, all taken from one second-order state-variable filter.</summary>
internal static class Filters
{
    private const double Damping = 1.414;

    public static Sound LowPass(this Sound sound, double hertz) => sound.Filter(hertz, low: 1);

    public static Sound BandPass(this Sound sound, double hertz) => sound.Filter(hertz, band: 1);

    public static Sound HighPass(this Sound sound, double hertz) => sound.Filter(hertz, high: 1);

    /// <summary>Raises, or with negative decibels lowers, a broad band around a frequency.</summary>
    public static Sound Boost(this Sound sound, double hertz, double decibels) =>
        sound.Filter(hertz, low: 1, band: Decibels.ToGain(decibels), high: 1);

    /// <summary>Splits the sound into three bands that add up to it, and weighs them.</summary>
    private static Sound Filter(this Sound sound, double hertz, double low = 0, double band = 0, double high = 0)
    {
        var g = Math.Tan(Math.PI * hertz / Sound.Rate);
        double bandState = 0, lowState = 0;
        return sound.Map((sample, _) =>
        {
            var highs = (sample - (Damping + g) * bandState - lowState) / (1 + g * (Damping + g));
            var mids = g * highs + bandState;
            var lows = g * mids + lowState;
            bandState = g * highs + mids;
            lowState = g * mids + lows;
            return low * lows + band * Damping * mids + high * highs;
        });
    }
}
