/*
 * Decodes the installed sounds with ClipReader and checks their sample counts, their loudness and
 * the seam of a loop. ReadToEnd joins the pieces from Read until an empty one marks the end, and
 * both tests measure against its result.
 */
using Zorvanti.Desktop.Audio;

namespace Zorvanti.Tests.Desktop;

public sealed class ClipReaderTests
{
    private static readonly string Sounds = AssetLibrary.Installed.PathOf("sounds");

    [Fact]
    public void Every_sound_decodes_to_its_full_length_and_can_be_heard()
    {
        string[] files = Directory.GetFiles(Sounds, "*.ogg", SearchOption.AllDirectories);

        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            using var reader = new ClipReader(file);
            var samples = ReadToEnd(reader);
            Assert.Equal(reader.Length.TotalSeconds * reader.SampleRate * reader.Channels, samples.Count, tolerance: 1);
            // A peak below 300 counts as too quiet to hear, and one at 32767 as clipped.
            Assert.InRange(samples.Max(), 300, short.MaxValue - 1);
        });
    }

    [Fact]
    public void A_loop_neither_drops_nor_adds_a_sample()
    {
        string file = Path.Combine(Sounds, "music/game.ogg");
        using var once = new ClipReader(file);
        using var looping = new ClipReader(file);
        var round = ReadToEnd(once);

        List<short> played = [];
        // Reading stops once two rounds are reached, so a piece that ran past the seam would make
        // the list too long and fail the comparison.
        while (played.Count < 2 * round.Count && looping.ReadLooping() is { IsEmpty: false } piece)
        {
            played.AddRange(piece);
        }

        Assert.True(played.SequenceEqual([.. round, .. round]));
    }

    private static List<short> ReadToEnd(ClipReader reader)
    {
        List<short> samples = [];
        while (reader.Read() is { IsEmpty: false } piece)
        {
            samples.AddRange(piece);
        }

        return samples;
    }
}
