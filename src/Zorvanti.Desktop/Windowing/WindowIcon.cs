/*
 * Draws the app_icon asset into a new square bitmap, which the caller then owns.
 */
using SkiaSharp;

namespace Zorvanti.Desktop.Windowing;

/// <summary>The game's icon as pixels. Any thread may paint it.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static SKBitmap Paint(AssetLibrary assets)
    {
        var drawing = assets.Drawing("app_icon");
        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        // Each axis scales by itself: 512 units wide gives 0.25, and an oblong drawing is
        // stretched.
        canvas.Scale(Side / drawing.CullRect.Width, Side / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        return icon;
    }
}
