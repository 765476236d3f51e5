namespace Zorvanti.Game.Look;

/// <summary>A label of the game. Hebrew is stored in reverse and would wrap bottom to top, so there it shrinks instead.</summary>
public abstract class GameLabel(string text, TextStyle style) : Label(text, style)
{
    /// <summary>The side on which the current language starts a line.</summary>
    public static TextAlign ReadingSide => Languagecontroller.IsRTLLanguage() ? TextAlign.Right : TextAlign.Left;

    protected override bool MayWrap { get; } = !Languagecontroller.IsRTLLanguage();
}
