using System.Globalization;

namespace Zorvanti.Desktop.Launch;

/// <summary>A window's size in the desktop's coordinates, which on a dense display are larger than pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Smallest = new(180, 320);
    public static readonly WindowSize Largest = new(8192, 8192);

    /// <summary>Reads "WxH"; null when the text is no such thing or the size is out of range.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, NumberStyles.None, CultureInfo.InvariantCulture, out int width)
        && int.TryParse(second, NumberStyles.None, CultureInfo.InvariantCulture, out int height)
        && width >= Smallest.Width && width <= Largest.Width && height >= Smallest.Height && height <= Largest.Height
            ? new(width, height)
            : null;

    /// <summary>The largest 9:16 window that leaves room for a title bar on a desktop of this size.</summary>
    public static WindowSize ToFit(int desktopWidth, int desktopHeight)
    {
        int unit = Math.Max(Smallest.Width / 9, Math.Min(desktopWidth / 10, desktopHeight / 18));
        return new(9 * unit, 16 * unit);
    }

    public override string ToString() => $"{Width}x{Height}";
}
