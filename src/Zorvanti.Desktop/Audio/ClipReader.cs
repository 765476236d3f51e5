using NVorbis;

namespace Zorvanti.Desktop.Audio;

/// <summary>Decodes an Ogg Vorbis file, piece by piece, into 16-bit samples.</summary>
public sealed class ClipReader(string path) : IDisposable
{
    private const int PieceLength = 4096;

    private readonly float[] decoded = new float[PieceLength];
    private readonly short[] samples = new short[PieceLength];
    private VorbisReader reader = new(path);
    private long position;

    public int SampleRate => reader.SampleRate;

    public int Channels => reader.Channels;

    public TimeSpan Length => reader.TotalTime;

    /// <summary>The next samples, good until the next call; none at the end.</summary>
    public ReadOnlySpan<short> Read()
    {
        // The decoder sometimes hands out the padding of the last packet, which in a loop would be a gap.
        int count = (int)Math.Min(reader.ReadSamples(decoded, 0, PieceLength), (reader.TotalSamples * Channels) - position);
        position += count;
        for (int i = 0; i < count; i++)
        {
            samples[i] = (short)(decoded[i] * short.MaxValue);
        }

        return samples.AsSpan(0, count);
    }

    /// <summary>Like <see cref="Read"/>, but the first sample follows the last.</summary>
    public ReadOnlySpan<short> ReadLooping()
    {
        if (Read() is { IsEmpty: false } piece)
        {
            return piece;
        }

        // A new reader is sure to start on the very first sample, which a seek is not.
        reader.Dispose();
        (reader, position) = (new(path), 0);
        return Read();
    }

    public void Dispose() => reader.Dispose();
}
