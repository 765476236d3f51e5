using Zorvanti.Sounds.Synthesis;

namespace Zorvanti.Sounds.Recipes;

/// <summary>Arranges <see cref="GameTune"/> for marimba, bell, ukulele, bass and soft drums, as a lightly swung loop.</summary>
internal static class GameMusic
{
    private const double Beat = 60.0 / 105;
    private const double BarLength = 4 * Beat;
    private const double Swing = 0.58;
    private const int BarsInPhrase = 4;

    // The loop turns round just before the downbeat, where it is quietest and the encoder's error at the join is least.
    private const double LeadIn = 0.02;

    public static Sound Render()
    {
        var mix = new Mix();
        foreach (var (number, bar) in GameTune.Bars.Index())
        {
            AddMelody(mix, number, bar.Marimba, Instruments.Marimba, gain: 0.62);
            AddMelody(mix, number, bar.Bell, Instruments.Bell, gain: 0.4);
            AddUkulele(mix, number, bar);
            AddBass(mix, number, bar);
            AddDrums(mix, number);
        }

        return mix.ToSound()
            .InRoom(wet: 0.45, seconds: 1.2)
            .HighPass(45)
            .Boost(hertz: 2500, decibels: -3) // Leaves room for the caller's consonants.
            .Looped(GameTune.Bars.Count * BarLength)
            .AtLoudness(-28);
    }

    private static void AddMelody(Mix mix, int number, string line, Instrument instrument, double gain)
    {
        foreach (var (eighth, hertz) in Notes.Parse(line))
            mix.Add(Time(number, eighth), instrument(hertz), IsOnBeat(eighth) ? gain : gain * 0.8);
    }

    /// <summary>Down on the beat and up between beats, as a hand strums.</summary>
    private static void AddUkulele(Mix mix, int number, Bar bar)
    {
        int[] strokes = IsSecondHalf(number) ? [0, 2, 3, 5, 6] : [2, 3, 6];
        foreach (var eighth in strokes)
        {
            var strings = (eighth < 4 ? bar.First : bar.Second).Strings;
            var stroke = IsOnBeat(eighth) ? strings : string.Join(' ', strings.Split(' ').Reverse());
            mix.Play(Time(number, eighth), Instruments.Pluck, stroke, step: 0.009, gain: IsOnBeat(eighth) ? 0.27 : 0.16);
        }
    }

    /// <summary>Root and fifth, and in every other bar a pickup from the fifth of the chord to come.</summary>
    private static void AddBass(Mix mix, int number, Bar bar)
    {
        Pluck(0, bar.First.Root, gain: 0.6);
        Pluck(4, bar.Second == bar.First ? bar.First.Fifth : bar.Second.Root, gain: 0.5);
        if (number % 2 == 1)
            Pluck(7, GameTune.Bars[(number + 1) % GameTune.Bars.Count].First.Fifth, gain: 0.35, beats: 0.4);

        void Pluck(int eighth, string note, double gain, double beats = 1.5) =>
            mix.Add(Time(number, eighth), Instruments.Bass(Notes.Hertz(note)).Lasting(beats * Beat).Faded(0, 0.1), gain);
    }

    private static void AddDrums(Mix mix, int number)
    {
        for (var eighth = 0; eighth < 8; eighth++)
        {
            var time = Time(number, eighth);
            var seed = number * 8 + eighth;
            mix.Add(time, Percussion.Shaker(seed), IsOnBeat(eighth) ? 0.14 : 0.24);
            if (eighth is 0 or 4)
                mix.Add(time, Percussion.Kick(), 0.35);
            if (eighth is 2 or 6)
                mix.Add(time, Percussion.Snap(seed), 0.6);
        }

        if (number % BarsInPhrase == BarsInPhrase - 1)
            AddMelody(mix, number, ". . . G5 . G5 D5 .", Instruments.WoodBlock, gain: 0.25);
    }

    private static double Time(int number, int eighth) =>
        LeadIn + number * BarLength + (eighth / 2 + (IsOnBeat(eighth) ? 0 : Swing)) * Beat;

    private static bool IsOnBeat(int eighth) => eighth % 2 == 0;

    private static bool IsSecondHalf(int number) => number >= GameTune.Bars.Count / 2;
}
