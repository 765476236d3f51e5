namespace Zorvanti.Game.Look;

/// <summary>Display text: white or gold capitals, outlined in the lip's colour of their ground, and dropped a little.</summary>
public class Headline : GameLabel
{
    public Headline(string text, float size, Hue? on = null)
        : base(text, new TextStyle(FontsHandler.ForCurrentLanguage(AllFonts.BangersRegular), size)
        {
            Outline = on?.Lip ?? Palette.Ink,
            Drop = 0.07f,
            Uppercase = true,
            LineHeight = 1.12f,
        })
    {
    }

    public bool Gold
    {
        init => Style = value ? Style with { Color = Palette.Gold.Light, FootColor = Palette.Gold.Face } : Style;
    }
}
