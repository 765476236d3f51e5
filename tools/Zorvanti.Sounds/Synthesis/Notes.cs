namespace Zorvanti.Sounds.Synthesis;

/// <summary>Note names such as "C5". Every sound is in C major, so there are no sharps or flats.</summary>
internal static class Notes
{
    private const string Octave = "C D EF G A B";

    public static double Hertz(string note)
    {
        var semitonesFromA4 = Octave.IndexOf(note[0]) - Octave.IndexOf('A') + 12 * (note[1] - '4');
        return 440 * Math.Pow(2, semitonesFromA4 / 12.0);
    }

    /// <summary>The notes of a line such as "C5 . E5 G5" with their positions; a dot is a rest.</summary>
    public static IEnumerable<(int Index, double Hertz)> Parse(string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Index()
            .Where(step => step.Item != ".")
            .Select(step => (step.Index, Hertz(step.Item)));
}
