/*
 * Draws a fixed picture on an off-screen surface, so that its duration can serve as a unit for the
 * game's frames. The field initialisers and the constructor make the images and the text once,
 * which leaves Draw only copying and blending. Draw may run any number of times until Dispose
 * frees the surface and all that was made for it.
 */
using SkiaSharp;

namespace Zorvanti.Benchmarks.Speed;

/// <summary>The yardstick for a frame: a backdrop, 57 translucent pictures and 50 labels, ready-made and drawn 1:1.</summary>
internal sealed class BaselineFrame : IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(1080, 1920));
    private readonly SKImage backdrop = Picture(1080, 1920, SKColors.Indigo);
    private readonly SKImage panel = Picture(1040, 320, SKColors.Orchid.WithAlpha(200));
    private readonly SKImage tile = Picture(190, 190, SKColors.Gold.WithAlpha(200));
    private readonly SKPaint ink = new() { IsAntialias = true, Color = SKColors.White };
    private readonly SKTextBlob[] labels;

    public BaselineFrame()
    {
        using var font = new SKFont(AssetLibrary.Installed.Typeface(Fonts.fonts[0].font.File), 64);
        labels = [.. Enumerable.Range(10, 50).Select(number => SKTextBlob.Create(number.ToText(), font)!)];
    }

    public void Draw()
    {
        var canvas = surface.Canvas;
        canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
        // Panels are 320 high but only 260 apart, so neighbours overlap by 60 pixels and blend
        // twice there.
        for (int i = 0; i < 7; i++)
        {
            canvas.DrawImage(panel, 20, i * 260, SKSamplingOptions.Default);
        }

        for (int i = 0; i < labels.Length; i++)
        {
            // Five columns and ten rows: label 7 stands in column 2 of row 1, at x = 445 and y =
            // 190.
            var (x, y) = (25 + (i % 5 * 210), i / 5 * 190);
            canvas.DrawImage(tile, x, y, SKSamplingOptions.Default);
            canvas.DrawText(labels[i], x + 60, y + 120, ink);
        }
    }

    public void Dispose() => Array.ForEach<IDisposable>([surface, backdrop, panel, tile, ink, .. labels], each => each.Dispose());

    private static SKImage Picture(int width, int height, SKColor color)
    {
        // The opaque type spares the backdrop any blending; the pictures with an alpha of 200 need
        // a type that carries it.
        var alpha = color.Alpha == 255 ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var picture = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alpha));
        picture.Canvas.Clear(color);
        return picture.Snapshot();
    }
}
