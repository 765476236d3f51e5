using Zorvanti.Sounds.Synthesis;
using static Zorvanti.Sounds.Synthesis.Instruments;
using static Zorvanti.Sounds.Synthesis.Percussion;

namespace Zorvanti.Sounds.Recipes;

/// <summary>The sound effects, by the ids that the game plays them with.</summary>
internal static class Effects
{
    /// <summary>The game plays everything at full gain, so this table is the mix: the more often heard, the quieter.</summary>
    public static IEnumerable<(string Id, Sound Sound)> All() =>
    [
        ("bingo", Fanfare().Finished(loudness: -16)),
        ("times_up", AlarmAndSigh().Finished(loudness: -19)),
        ("unlock_sound", LatchAndHarp().Finished(loudness: -19)),
        ("reward", RisingChord().Finished(loudness: -20)),
        ("social_media_reward", CoinShower().Finished(loudness: -21)),
        ("bingo_available", DoubleBell().Finished(loudness: -21)),
        ("get_hint", Bubbles().Finished(loudness: -24)),
        ("locked", DullKnocks().Finished(loudness: -24)),
        ("perfect", Sparkle("G6 C7 E7 G7").Finished(loudness: -26)),
        ("great", Sparkle("G6 C7").Finished(loudness: -28)),
        ("other_bingo", DistantBell().Finished(loudness: -27)),
        ("click", Pop().Finished(loudness: -31)),
        ("wheel_tick", WoodBlock(Notes.Hertz("C6")).Finished(loudness: -38)),
        ("reward_anim", Coin().Finished(loudness: -37)),
    ];

    /// <summary>A pickup, a step up through F and G, and a long C major chord under falling glitter.</summary>
    private static Sound Fanfare()
    {
        const double Step = 0.11;
        const double Landing = 9 * Step;
        return new Mix()
            .Play(0, Marimba, "G4 C5 E5 A5 . A5 B5 . B5 C6", Step, gain: 0.8)
            .Play(0, Horn(0.13), "G4 C5 E5 . . F5 . . G5", Step, gain: 0.5)
            .Play(3 * Step, Horn(0.24), "A4 C5 F5", step: 0.006, gain: 0.4)
            .Play(6 * Step, Horn(0.24), "B4 D5 G5", step: 0.006, gain: 0.4)
            .Play(3 * Step, Bass, "F2 G2 C3", step: 3 * Step, gain: 0.6)
            .Add(3 * Step, Snap(seed: 1))
            .Add(6 * Step, Snap(seed: 2))
            .Add(Landing - 0.25, Whoosh(swell: 0.25), 0.3)
            .Add(Landing, Kick(), 0.6)
            .Play(Landing, Horn(1.1), "G4 E5 G5 C6", step: 0.007, gain: 0.4)
            .Play(Landing, Bell, "C6 E6 G6 C7", step: 0.07, gain: 0.35)
            .Play(Landing + 0.35, Chime, "G7 E7 C7 E7 C7 G6 A6 G6 E6 G6 C7", step: 0.075, gain: 0.2)
            .ToSound()
            .InRoom(wet: 0.5, seconds: 1.3);
    }

    /// <summary>A short alarm-clock ring, then a friendly walk down the scale: the game is over, not lost.</summary>
    private static Sound AlarmAndSigh() => new Mix()
        .Play(0, Chime, "G6 E6 G6 E6 G6 E6 G6 E6", step: 0.05, gain: 0.5)
        .Play(0.5, Marimba, "G5 E5 D5 C5", step: 0.17)
        .Play(0.5, Horn(0.19), "G4 E4 D4", step: 0.17, gain: 0.45)
        .Play(1.01, Horn(0.6), "G3 C4", gain: 0.4)
        .Play(1.01, Bass, "C3", gain: 0.4)
        .ToSound()
        .InRoom(wet: 0.4);

    private static Sound LatchAndHarp() => new Mix()
        .Play(0, WoodBlock, "G5 D6", step: 0.07, gain: 1.3)
        .Add(0.07, Stamp(seed: 1), 0.6)
        .Add(0.2, Whoosh(swell: 0.3), 0.25)
        .Play(0.18, Pluck, "C4 E4 G4 A4 C5 D5 E5 G5 A5", step: 0.042, gain: 0.7)
        .Play(0.56, Bell, "C6 E6 G6", step: 0.025, gain: 0.5)
        .Play(0.72, Chime, "C7 E7 G7", step: 0.08, gain: 0.2)
        .ToSound()
        .InRoom(wet: 0.5, seconds: 1.2);

    private static Sound RisingChord() => new Mix()
        .Play(0, Marimba, "C5 E5 G5 C6", step: 0.07)
        .Play(0.21, Pluck, "C4 G4 E5", step: 0.012, gain: 0.5)
        .Play(0.21, Bell, "E6 G6 C7", step: 0.06, gain: 0.4)
        .ToSound()
        .InRoom(wet: 0.4);

    private static Sound CoinShower() => new Mix()
        .Play(0, Bell, "G5 C6", step: 0.09, gain: 0.8)
        .Play(0, Marimba, "G4 E5", step: 0.09, gain: 0.6)
        .Play(0.17, Chime, "E6 A6 G6 C7 A6 E7", step: 0.052, gain: 0.5)
        .Play(0.5, Chime, "C7 G7", step: 0.075, gain: 0.25)
        .ToSound()
        .InRoom(wet: 0.4);

    /// <summary>Ends on the fifth, like a question: there is a button to press.</summary>
    private static Sound DoubleBell() => new Mix()
        .Play(0, Pluck, "C4 G4 E5", step: 0.03, gain: 0.4)
        .Play(0.12, Bell, "C6 G6 . C6 E6 G6", step: 0.085, gain: 0.7)
        .ToSound()
        .InRoom(wet: 0.4);

    private static Sound Bubbles() => new Mix()
        .Play(0, hertz => Glide(hertz / 2, hertz, decay: 0.035), "C5 E5 G5 C6", step: 0.055)
        .Add(0.05, Whoosh(swell: 0.15), 0.2)
        .Play(0.22, Bell, "E6", gain: 0.5)
        .ToSound()
        .InRoom(wet: 0.35, seconds: 0.7);

    private static Sound DullKnocks() => new Mix()
        .Play(0, hertz => Marimba(hertz).Lasting(0.2).Faded(0, 0.16), "D4 B3", step: 0.12)
        .Play(0, WoodBlock, "D5 B4", step: 0.12, gain: 0.6)
        .ToSound()
        .InRoom(wet: 0.2, seconds: 0.4);

    /// <summary>Heard together with a daub, so it lies above the daubs' notes.</summary>
    private static Sound Sparkle(string notes) =>
        new Mix().Play(0, Chime, notes, step: 0.06).ToSound().LowPass(4500).InRoom(wet: 0.5, seconds: 0.7);

    /// <summary>Falls where the player's own sounds rise, and comes from across the hall.</summary>
    private static Sound DistantBell() =>
        new Mix().Play(0, Bell, "A5 E5", step: 0.13).ToSound().LowPass(1800).InRoom(wet: 0.9);

    private static Sound Pop() => new Mix()
        .Add(0, Glide(Notes.Hertz("G4"), Notes.Hertz("G5"), decay: 0.016))
        .Play(0, WoodBlock, "G6", gain: 0.2)
        .ToSound();

    /// <summary>Dozens land within a second, so it is dry and gone before they can pile up.</summary>
    private static Sound Coin() => Chime(Notes.Hertz("C7")).Lasting(0.08).Faded(0, 0.075);
}
