using SkiaSharp;

namespace Zorvanti.Game.Look;

/// <summary>A family of three colours. A face is a gradient from light to face; the lip is its edge and outline.</summary>
public sealed record Hue(SKColor Light, SKColor Face, SKColor Lip);

/// <summary>Green means go on, gold means prize, red means close or new.</summary>
public static class Palette
{
    public static readonly Hue Green = new(0xFFA6F24B, 0xFF3DBB2B, 0xFF1F7A1C);
    public static readonly Hue Gold = new(0xFFFFEB7A, 0xFFFFB21E, 0xFFB86A00);
    public static readonly Hue Pink = new(0xFFFF8FC2, 0xFFF0327F, 0xFF9E1450);
    public static readonly Hue Blue = new(0xFF6FD3FF, 0xFF0792EF, 0xFF0757A6);
    public static readonly Hue Violet = new(0xFFA98BFF, 0xFF7350D3, 0xFF41279A);
    public static readonly Hue Orange = new(0xFFFFB867, 0xFFFF7420, 0xFFB03F00);
    public static readonly Hue Teal = new(0xFF6FF2DC, 0xFF12B8A6, 0xFF0A6F68);
    public static readonly Hue Red = new(0xFFFF8A80, 0xFFEE2F3E, 0xFF99121F);
    public static readonly Hue Dusk = new(0xFF5B3BBE, 0xFF3A1F8F, 0xFF1A0A47);
    public static readonly Hue Paper = new(0xFFFFFFFF, 0xFFEFE9FF, 0xFFB9A8EE);
    public static readonly Hue Silver = new(0xFFFFFFFF, 0xFFC3CAE0, 0xFF7A82A6);
    public static readonly Hue Bronze = new(0xFFFFC394, 0xFFD9773A, 0xFF8A3F12);

    public static readonly SKColor White = SKColors.White;

    /// <summary>The darkest violet: counters, tracks and other sunken things.</summary>
    public static readonly SKColor Well = 0xFF170940;

    /// <summary>The well of a dialog or of the card.</summary>
    public static readonly SKColor Inset = 0xFF2A1479;

    /// <summary>Text on light faces, and the outline of text on dark ones.</summary>
    public static readonly SKColor Ink = 0xFF210E56;

    /// <summary>Second-rank text on dark faces.</summary>
    public static readonly SKColor Mist = 0xFFCDBDFF;

    /// <summary>What a dialog or a tutorial lays over the screen.</summary>
    public static readonly SKColor Dimmer = 0xCD0E042E;

    /// <summary>The colours of the columns B, I, N, G and O.</summary>
    public static readonly IReadOnlyList<Hue> Columns = [Blue, Pink, Gold, Green, Orange];

    /// <summary>Gold, silver and bronze for places 1 to 3, and dusk for any other.</summary>
    public static Hue ForPlace(int place) => place switch { 1 => Gold, 2 => Silver, 3 => Bronze, _ => Dusk };
}
