namespace Zorvanti.Game.Core.Text;

/// <summary>
/// The translation table, one file for each group of screens, and the right-to-left step. A key may stand for another
/// only if that one is above it in the same file: the files are initialised in no set order.
/// </summary>
public static partial class Languagecontroller
{
    private const int Hebrew = 8;

    public static bool IsRTLLanguage() => GameData.Instance.currentLang.Index == Hebrew;

    /// <summary>A stored text as the current language shows it.</summary>
    public static string CheckReverseRTL(string str) => IsRTLLanguage() ? RightToLeft.Reverse(str) : str;

    /// <summary>A stored text as the given language shows it, whichever is the current one.</summary>
    public static string CheckReverseRTLCurrentLangNull(string str, int lang) => lang == Hebrew ? RightToLeft.Reverse(str) : str;
}
