namespace Zorvanti.Sounds.Recipes;

/// <summary>A chord as the bass plays it (root and fifth) and as the ukulele strums it.</summary>
internal sealed record Chord(string Root, string Fifth, string Strings);

/// <summary>One bar: a chord for each half, and eight eighths for the marimba and for the bell.</summary>
internal sealed record Bar(Chord First, Chord Second, string Marimba = "", string Bell = "");

/// <summary>The score of the game's music.</summary>
internal static class GameTune
{
    private static readonly Chord C6 = new("C3", "G2", "G3 C4 E4 A4");
    private static readonly Chord Dm7 = new("D3", "A2", "A3 C4 F4 A4");
    private static readonly Chord Em7 = new("E2", "B2", "B3 D4 E4 G4");
    private static readonly Chord F = new("F2", "C3", "A3 C4 F4 A4");
    private static readonly Chord G7 = new("G2", "D3", "B3 D4 F4 G4");
    private static readonly Chord Am7 = new("A2", "E2", "A3 C4 E4 G4");

    public static IReadOnlyList<Bar> Bars { get; } =
    [
        // The marimba asks twice and comes home the second time; the bell fills its pauses.
        new(C6, C6, Marimba: "E5 .  G5 .  .  E5 G5 A5"),
        new(Am7, Am7, Marimba: ".  .  E5 .  C5 .  .  ."),
        new(Dm7, Dm7, Marimba: "D5 .  F5 .  .  D5 F5 A5"),
        new(G7, G7, Marimba: "G5", Bell: ".  .  .  .  B5 .  D6 ."),
        new(C6, C6, Marimba: "E5 .  G5 .  .  E5 G5 C6"),
        new(Am7, Am7, Marimba: ".  .  A5 .  E5 .  .  ."),
        new(Dm7, G7, Marimba: "F5 .  A5 F5 D5 .  B4 D5"),
        new(C6, C6, Marimba: "C5", Bell: ".  .  .  .  .  E5 G5 C6"),

        // The bell takes over in longer notes and the marimba answers, then leads back to the start.
        new(F, F, Bell: "A5 .  .  C6 .  .  A5 ."),
        new(G7, G7, Bell: "B5 .  .  G5", Marimba: ".  .  .  .  .  B4 D5 F5"),
        new(Em7, Em7, Bell: "G5 .  .  B5 .  .  G5 .", Marimba: "E5"),
        new(Am7, Am7, Bell: "A5 .  .  E5", Marimba: ".  .  .  .  .  A4 C5 E5"),
        new(Dm7, Dm7, Marimba: "F5 .  E5 F5 A5 .  .  ."),
        new(Em7, Am7, Marimba: "G5 .  E5 G5 C6 .  .  .", Bell: ".  .  .  .  E6"),
        new(F, Dm7, Marimba: "A5 .  .  F5 .  E5 D5 .", Bell: "C6"),
        new(G7, G7, Marimba: "G5 .  .  .  .  G4 B4 D5", Bell: "B5"),
    ];
}
