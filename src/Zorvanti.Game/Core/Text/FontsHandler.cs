namespace Zorvanti.Game.Core.Text;

/// <summary>Swaps the Latin display fonts for their Hebrew counterparts while the game runs in Hebrew.</summary>
public static class FontsHandler
{
    public static Font ForCurrentLanguage(AllFonts font) =>
        GameHelper.instance.fontsHelper[Languagecontroller.IsRTLLanguage() ? HebrewCounterpart(font) : font];

    private static AllFonts HebrewCounterpart(AllFonts font) => font switch
    {
        AllFonts.BangersRegular => AllFonts.RubikBold,
        AllFonts.NunitoBold or AllFonts.NunitoExtraBold => AllFonts.RubikMedium,
        AllFonts.YanoneKaffeesatzBold => AllFonts.RubikSemiBold,
        _ => font,
    };
}
