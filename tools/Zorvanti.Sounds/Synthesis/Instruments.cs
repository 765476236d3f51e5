namespace Zorvanti.Sounds.Synthesis;

/// <summary>Plays one note.</summary>
internal delegate Sound Instrument(double hertz);

/// <summary>The pitched instruments: each is a handful of sine partials that die away, the high ones first.</summary>
internal static class Instruments
{
    private const double HighestPartial = 11_000;

    /// <summary>A wooden bar, its overtones tuned to two octaves and to just over three.</summary>
    public static Sound Marimba(double hertz) =>
        Ring(hertz, attack: 0.002, new(1, 1, 0.17), new(2, 0.08, 0.09), new(4, 0.3, 0.04), new(9.9, 0.07, 0.012));

    /// <summary>A small bell. The second, slightly sharp fundamental beats against the first and makes it shimmer.</summary>
    public static Sound Bell(double hertz) =>
        Ring(hertz, attack: 0.002,
            new(1, 0.8, 0.3), new(1.003, 0.2, 0.36), new(2, 0.22, 0.18), new(3, 0.09, 0.1), new(5.4, 0.06, 0.03));

    /// <summary>A tiny piece of struck metal, for coins and sparkles.</summary>
    public static Sound Chime(double hertz) =>
        Ring(hertz, attack: 0.001, new(1, 1, 0.07), new(2, 0.15, 0.04), new(2.76, 0.2, 0.025));

    /// <summary>A hollow knock with only a hint of pitch.</summary>
    public static Sound WoodBlock(double hertz) =>
        Ring(hertz, attack: 0.0006, new(1, 1, 0.011), new(1.6, 0.4, 0.006), new(2.7, 0.3, 0.004));

    /// <summary>A nylon string, plucked like a ukulele's.</summary>
    public static Sound Pluck(double hertz) =>
        Ring(hertz, attack: 0.003, Harmonics(gain: n => Math.Sin(n * 0.72) / Math.Pow(n, 1.3), decay: 0.18));

    /// <summary>A round plucked bass, with enough overtones to be heard on a laptop.</summary>
    public static Sound Bass(double hertz) =>
        Ring(hertz, attack: 0.007, new(1, 1, 0.24), new(2, 0.55, 0.17), new(3, 0.25, 0.11), new(4, 0.12, 0.07));

    /// <summary>A mellow horn that swells and is held for a time.</summary>
    public static Instrument Horn(double seconds) => hertz =>
        Ring(hertz, attack: 0.025, Harmonics(gain: n => 0.7 / Math.Pow(n, 1.25), decay: 0.9))
            .Lasting(seconds)
            .Faded(0, seconds * 0.4);

    private static Partial[] Harmonics(Func<int, double> gain, double decay) =>
        [.. Enumerable.Range(1, 9).Select(n => new Partial(n, gain(n), decay / (0.75 + n * 0.25)))];

    private static Sound Ring(double hertz, double attack, params Partial[] partials)
    {
        var audible = partials.Where(partial => partial.Ratio * hertz < HighestPartial).ToArray();
        var seconds = 6 * audible.Max(partial => partial.Decay);
        return Sound.From(seconds, time => audible.Sum(partial => partial.At(time, hertz))).Faded(attack, seconds / 6);
    }

    /// <summary>A sine at a multiple of the note's frequency that falls to 1/e of its gain in <c>Decay</c> seconds.</summary>
    private readonly record struct Partial(double Ratio, double Gain, double Decay)
    {
        public double At(double time, double hertz) => Gain * Math.Exp(-time / Decay) * Math.Sin(Math.Tau * hertz * Ratio * time);
    }
}
