using System.Runtime.InteropServices;

namespace Zorvanti.Sounds.Synthesis;

/// <summary>Mono audio that never changes once made. Times are in seconds and levels in decibels below full scale.</summary>
internal sealed class Sound(double[] samples)
{
    public const int Rate = 44_100;

    public IReadOnlyList<double> Samples => samples;

    public int Length => samples.Length;

    public double Seconds => (double)Length / Rate;

    public double Peak => Decibels.FromGain(samples.Max(Math.Abs));

    /// <summary>The RMS level of the loudest fifth of a second, roughly the span over which the ear sums a short sound.</summary>
    public double Loudness
    {
        get
        {
            var window = Count(0.2);
            double energy = 0, most = 0;
            for (var i = 0; i < Length; i++)
            {
                energy += samples[i] * samples[i];
                if (i >= window)
                    energy -= samples[i - window] * samples[i - window];
                most = Math.Max(most, energy);
            }

            return Decibels.FromGain(Math.Sqrt(most / window));
        }
    }

    /// <summary>The number of samples in a span of time.</summary>
    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time.</summary>
    public static Sound From(double seconds, Func<double, double> wave) =>
        new([.. Enumerable.Range(0, Count(seconds)).Select(i => wave((double)i / Rate))]);

    public static Sound FromPcm16(byte[] pcm) =>
        new([.. MemoryMarshal.Cast<byte, short>(pcm).ToArray().Select(sample => (double)sample / short.MaxValue)]);

    /// <summary>Throws on a sample beyond full scale, so a clipped sound is never written.</summary>
    public byte[] ToPcm16()
    {
        var pcm = Array.ConvertAll(samples, sample => checked((short)Math.Round(sample * short.MaxValue)));
        return MemoryMarshal.AsBytes(pcm.AsSpan()).ToArray();
    }

    /// <summary>Maps every sample, in order, given its value and its time.</summary>
    public Sound Map(Func<double, double, double> change) =>
        new([.. samples.Select((sample, i) => change(sample, (double)i / Rate))]);

    /// <summary>Cuts the sound, or pads it with silence, to a length.</summary>
    public Sound Lasting(double seconds)
    {
        var resized = new double[Count(seconds)];
        Array.Copy(samples, resized, Math.Min(Length, resized.Length));
        return new Sound(resized);
    }
}
