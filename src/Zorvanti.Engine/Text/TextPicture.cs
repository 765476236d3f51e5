/*
 * Paints a text by laying it out with TextLayout and drawing its lines in up to three passes, back
 * to front: the outline, the outline again lower down, then the letters. PaintLines makes each
 * pass with the colour and stroke that Paint has just set. It hands squares to PaintSquare.
 */
using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>A text at its fitted size, as a picture exactly as large as its lines.</summary>
internal sealed record TextPicture(string Text, TextStyle Style, float Size, float WrapWidth) : Picture
{
    // Room for the outline, its drop, accents and letters that lean out of their box.
    public override float Bleed => Size * 0.36f;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var layout = new TextLayout(Text, Style, Size, WrapWidth);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // A stroke straddles the letter's edge, so it is twice the outline's width; the fill
        // painted last covers the inner half.
        if (Style.Outline is { } outline)
        {
            (paint.Color, paint.Style, paint.StrokeWidth) = (outline, SKPaintStyle.StrokeAndFill, 2 * Style.OutlineWidth * Size);
            PaintLines(canvas, box, layout, paint, 0, null);
            if (Style.Drop > 0)
            {
                PaintLines(canvas, box, layout, paint, Style.Drop * Size, null);
            }
        }

        (paint.Color, paint.Style, paint.StrokeWidth) = (Style.Color, SKPaintStyle.Fill, 0);
        PaintLines(canvas, box, layout, paint, 0, Style.FootColor);
    }

    private static void PaintSquare(SKCanvas canvas, float x, float baseline, float size, SKPaint paint)
    {
        using var stroke = paint.Clone();
        (stroke.Style, stroke.StrokeWidth) = (SKPaintStyle.Stroke, paint.StrokeWidth + (size * 0.08f));
        canvas.DrawRect(x + (size * 0.12f), baseline - (size * 0.54f), size * 0.5f, size * 0.5f, stroke);
    }

    private void PaintLines(SKCanvas canvas, SKRect box, TextLayout layout, SKPaint paint, float top, SKColor? foot)
    {
        foreach (var line in layout.Lines)
        {
            // Capitals and digits sit in the middle of their line, whatever the font's own metrics say.
            float height = line.Size * Style.LineHeight;
            float capitals = line.Size * 0.71f;
            // Centres the capitals: size 100 at line height 1.2 gives (120 + 71) / 2 = 95.5,
            // leaving 24.5 above and below.
            float baseline = top + ((height + capitals) / 2);
            // Align counts 0, 1, 2, so 80 units of spare width put the line at 0, 40 or 80.
            float left = (box.Width - line.Width) * (int)Style.Align / 2;
            using var gradient = foot is { } footColor
                ? SKShader.CreateLinearGradient(
                    new(0, baseline - capitals), new(0, baseline), [Style.Color, footColor], SKShaderTileMode.Clamp)
                : null;
            paint.Shader = gradient;
            foreach (var (text, size, x) in line.Runs)
            {
                // TextLayout splits each square into a run of its own, so the first character
                // decides.
                if (text[0] == Font.Square)
                {
                    PaintSquare(canvas, left + x, baseline, size, paint);
                    continue;
                }

                using var font = layout.Font.Sized(size);
                // Each glyph shifts by the tracking of those before it, in step with
                // TextLayout.Measure.
                float[] places = [.. font.GetGlyphOffsets(text).Select((place, i) => place + (i * layout.Font.Tracking * size))];
                using var glyphs = SKTextBlob.CreateHorizontal(text, font, places, 0);
                canvas.DrawText(glyphs, left + x, baseline, paint);
            }

            // The gradient is disposed as this iteration ends, so the paint, which outlives it,
            // lets go first.
            paint.Shader = null;
            top += height;
        }
    }
}
