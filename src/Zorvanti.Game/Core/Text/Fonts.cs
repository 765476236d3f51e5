namespace Zorvanti.Game.Core.Text;

public enum AllFonts
{
    BangersRegular,
    NunitoBold,
    NunitoExtraBold,
    YanoneKaffeesatzBold,
    RubikBold,
    RubikRegular,
    RubikMedium,
    RubikSemiBold,
}

public sealed record TextsOptions(AllFonts allFontsNames, Font font);

/// <summary>The game's fonts, each with the one that steps in for a text that it cannot draw.</summary>
public static class Fonts
{
    private static readonly Font RubikBold = new("Rubik_700Bold");
    private static readonly Font RubikMedium = new("Rubik_500Medium");
    private static readonly Font Yanone = new("YanoneKaffeesatz_700Bold", RubikBold);

    public static IReadOnlyList<TextsOptions> fonts { get; } =
    [
        // Leaning, the narrow Yanone passes for Bangers in Cyrillic.
        new(AllFonts.BangersRegular,
            new("Bangers_400Regular", Yanone with { Slant = 0.14f, Tracking = 0.03f }, Tracking: 0.035f)),
        new(AllFonts.NunitoBold, new("Nunito_700Bold", RubikMedium)),
        new(AllFonts.NunitoExtraBold, new("Nunito_800ExtraBold", RubikMedium)),
        new(AllFonts.YanoneKaffeesatzBold, Yanone),
        new(AllFonts.RubikBold, RubikBold),
        new(AllFonts.RubikRegular, new("Rubik_400Regular")),
        new(AllFonts.RubikMedium, RubikMedium),
        new(AllFonts.RubikSemiBold, new("Rubik_600SemiBold")),
    ];
}
