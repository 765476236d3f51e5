namespace Zorvanti.Game.Look;

/// <summary>Running text and numbers, white unless it is given a colour.</summary>
public class BodyText(string text, float size = 40, AllFonts font = AllFonts.NunitoExtraBold)
    : GameLabel(text, new TextStyle(FontsHandler.ForCurrentLanguage(font), size) { OutlineWidth = 0.13f });
