namespace Zorvanti.Engine;

// Best fit, worked out again only when the text, the style or the box has changed.
public partial class Label
{
    private Fit? fit;

    private Fit Fitted
    {
        get
        {
            var size = base.ActualSize;
            var box = new Vector2(size.X > 0 ? size.X : MaxWidth, size.Y > 0 ? size.Y : float.PositiveInfinity);
            return fit is not null && fit.Text == Text && fit.Box == box && fit.Style == Style ? fit : fit = BestFit(box);
        }
    }

    private Fit BestFit(Vector2 box)
    {
        string shown = Style.Uppercase ? Text.ToUpperInvariant() : Text;
        var font = Style.Font.For(shown);
        bool lacksGlyphs = !font.CanDraw(shown);
        if (lacksGlyphs)
        {
            shown = string.Concat(shown.EnumerateRunes().Select(rune => font.CanDraw($"{rune}") ? $"{rune}" : $"{Font.Square}"));
        }

        var style = Style with { Font = font };
        float wrapWidth = Wrap && MayWrap ? box.X : float.PositiveInfinity;
        TextLayout At(float size) => new(shown, style, size, wrapWidth);

        // The empty space above the first line and below the last may stick out.
        bool Fits(TextLayout tried) =>
            tried.Extent.X <= box.X && tried.Extent.Y - ((style.LineHeight - 1) * tried.Size) <= box.Y;

        var layout = At(style.Size);
        if (!Fits(layout))
        {
            int low = (int)MathF.Min(style.MinSize, style.Size);
            for (int high = (int)style.Size; low < high;)
            {
                int middle = (low + high + 1) / 2;
                (low, high) = Fits(At(middle)) ? (middle, high) : (low, middle - 1);
            }

            layout = At(low);
        }

        // Wrapping as narrowly as the same number of lines allows evens them out, so that no word is left alone on the last.
        if (layout.Lines.Count > 1 && float.IsFinite(wrapWidth))
        {
            for (float step = wrapWidth / 4; step > 4; step /= 2)
            {
                var narrower = new TextLayout(shown, style, layout.Size, wrapWidth - step);
                if (narrower.Lines.Count == layout.Lines.Count)
                {
                    (layout, wrapWidth) = (narrower, wrapWidth - step);
                }
            }
        }

        return new(Text, Style, box, layout, new TextPicture(shown, style, layout.Size, wrapWidth), !Fits(layout), lacksGlyphs);
    }

    private sealed record Fit(
        string Text, TextStyle Style, Vector2 Box, TextLayout Layout, TextPicture Picture, bool Overflows, bool LacksGlyphs)
    {
        public Vector2 Extent => Layout.Extent;
    }
}
