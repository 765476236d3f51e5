namespace Zorvanti.Sounds.Synthesis;

/// <summary>A small warm room: echoes in parallel, smeared by all-pass delays in series.</summary>
internal static class Reverb
{
    // Delays in samples. They are primes, so that the echoes never line up into a pitch.
    private static readonly int[] EchoDelays = [1031, 1153, 1291, 1423, 1549, 1693, 1831, 1973];
    private static readonly int[] SmearDelays = [521, 347, 211, 113];

    /// <summary>Adds a reverberation that dies away in <paramref name="seconds"/>, and lengthens the sound by as much.</summary>
    public static Sound InRoom(this Sound sound, double wet, double seconds = 0.9)
    {
        var send = sound.Lasting(sound.Seconds + seconds).HighPass(250).LowPass(5000);
        var echoes = new Mix();
        foreach (var delay in EchoDelays)
            echoes.Add(0, Echo(send, delay, seconds), 1.0 / EchoDelays.Length);

        return new Mix().Add(0, sound).Add(0, SmearDelays.Aggregate(echoes.ToSound(), Smear), wet).ToSound();
    }

    private static Sound Echo(Sound sound, int delay, double seconds)
    {
        var feedback = Decibels.ToGain(-60.0 * delay / Sound.Count(seconds));
        var output = new double[sound.Length];
        for (var i = delay; i < output.Length; i++)
            output[i] = sound.Samples[i - delay] + feedback * output[i - delay];
        return new Sound(output);
    }

    private static Sound Smear(Sound sound, int delay)
    {
        const double Feedback = 0.6;
        var output = new double[sound.Length];
        for (var i = 0; i < output.Length; i++)
        {
            var delayed = i < delay ? 0 : sound.Samples[i - delay] + Feedback * output[i - delay];
            output[i] = delayed - Feedback * sound.Samples[i];
        }

        return new Sound(output);
    }
}
