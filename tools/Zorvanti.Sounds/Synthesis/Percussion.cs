namespace Zorvanti.Sounds.Synthesis;

/// <summary>The sounds made of a gliding sine or of filtered noise.</summary>
internal static class Percussion
{
    /// <summary>A sine that slides quickly to a pitch: downwards it is a thump, upwards a bubble.</summary>
    public static Sound Glide(double fromHertz, double toHertz, double decay)
    {
        var slide = decay / 2;
        return Sound.From(decay * 6, time =>
        {
            var cycles = toHertz * time + (fromHertz - toHertz) * slide * (1 - Math.Exp(-time / slide));
            return Math.Sin(Math.Tau * cycles) * Math.Exp(-time / decay);
        }).Faded(0.002, decay);
    }

    public static Sound Kick() => Glide(130, Notes.Hertz("C2"), decay: 0.045);

    public static Sound Snap(int seed) => Burst(hertz: 1900, attack: 0.001, decay: 0.018, seed);

    public static Sound Shaker(int seed) => Burst(hertz: 7000, attack: 0.012, decay: 0.022, seed);

    /// <summary>A rubber stamp landing on paper.</summary>
    public static Sound Stamp(int seed) =>
        new Mix().Add(0, Glide(320, Notes.Hertz("C3"), decay: 0.022)).Add(0, Burst(1100, 0.001, 0.012, seed), 1.2).ToSound();

    /// <summary>A breath of air that swells for a time and fades.</summary>
    public static Sound Whoosh(double swell) => Burst(hertz: 4200, attack: swell, decay: swell / 2, seed: 1);

    private static Sound Burst(double hertz, double attack, double decay, int seed)
    {
        // A seeded generator gives the same noise on every run.
        var random = new Random(seed);
        return Sound.From(attack + decay * 6, _ => random.NextDouble() * 2 - 1)
            .BandPass(hertz)
            .LowPass(hertz * 1.6)
            .Map((sample, time) => sample * Math.Exp(-Math.Max(0, time - attack) / decay))
            .Faded(attack, decay);
    }
}
