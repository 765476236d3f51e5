using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>A file of assets/fonts, and the font that sets a text whole when this one lacks any of its letters.</summary>
/// <param name="Slant">How far upright letters lean to the right, as a fraction of their height.</param>
/// <param name="Tracking">Extra room after each letter, as a fraction of the size.</param>
public sealed record Font(string File, Font? Fallback = null, float Slant = 0, float Tracking = 0)
{
    /// <summary>The white square, which the engine draws itself. It also stands for letters that no font has.</summary>
    public const char Square = '□';

    internal SKTypeface Typeface => App.Current.Assets.Typeface(File);

    public bool CanDraw(string text)
    {
        using var font = new SKFont(Typeface);
        return font.ContainsGlyphs(text.Replace('\n', ' ').Replace(Square, ' '));
    }

    /// <summary>The first font of the chain that can draw the whole text; the last one if none can.</summary>
    public Font For(string text) => Fallback is null || CanDraw(text) ? this : Fallback.For(text);

    internal SKFont Sized(float size) => new(Typeface, size, 1, -Slant)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
    };
}
