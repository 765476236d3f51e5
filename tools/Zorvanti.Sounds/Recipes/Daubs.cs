using Zorvanti.Sounds.Synthesis;

namespace Zorvanti.Sounds.Recipes;

/// <summary>A soft stamp with a note that climbs the scale, one step for each daub.</summary>
internal static class Daubs
{
    // The last note repeats for the rest of a game, so the scale ends on a restful one, the fifth.
    private static readonly string[] Scale = ["C5", "D5", "E5", "F5", "G5", "A5", "B5", "C6", "D6", "E6", "F6", "G6"];

    public static int Count => Scale.Length;

    /// <summary>The sound of a step from 1 to <see cref="Count"/>.</summary>
    public static Sound Render(int step)
    {
        var hertz = Notes.Hertz(Scale[step - 1]);
        return new Mix()
            .Add(0, Percussion.Stamp(seed: step), 0.9)
            .Add(0.012, Instruments.Marimba(hertz))
            .Add(0.012, Instruments.Pluck(hertz / 2), 0.3)
            .ToSound()
            .InRoom(wet: 0.3, seconds: 0.6)
            .Lasting(0.6)
            .Faded(0, 0.4)
            .Finished(loudness: -23);
    }
}
