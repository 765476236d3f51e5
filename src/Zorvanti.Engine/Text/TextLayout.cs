using System.Globalization;
using System.Text.RegularExpressions;

namespace Zorvanti.Engine;

/// <summary>A text broken into lines at one size, left to right in stored order.</summary>
internal sealed partial class TextLayout
{
    public TextLayout(string text, TextStyle style, float size, float wrapWidth)
    {
        Font = style.Font;
        Size = size;
        var line = new TextLine(size);
        Lines.Add(line);
        foreach (var (piece, pieceSize) in Pieces(text, style, size))
        {
            float width = piece == "\n" ? 0 : Measure(piece, pieceSize);
            if (piece == "\n" || (line.Runs.Count > 0 && piece != " " && line.Pen + width > wrapWidth))
            {
                Lines.Add(line = new TextLine(size));
            }

            if (piece != "\n")
            {
                line.Append(piece, pieceSize, width);
            }
        }

        Extent = new(Lines.Max(each => each.Width), Lines.Sum(each => each.Size) * style.LineHeight);
    }

    public Font Font { get; }

    public float Size { get; }

    public List<TextLine> Lines { get; } = [];

    public Vector2 Extent { get; }

    public float Measure(string text, float size)
    {
        using var font = Font.Sized(size);
        return font.MeasureText(text.Replace(Font.Square, 'H')) + (Font.Tracking * size * text.Length);
    }

    /// <summary>The words, blanks, squares and line breaks of a text, each with its size.</summary>
    private static IEnumerable<(string Text, float Size)> Pieces(string text, TextStyle style, float size)
    {
        float current = size;
        foreach (string part in style.RichText ? SizeMarks().Split(text) : [text])
        {
            if (style.RichText && SizeMarks().Match(part) is { Success: true })
            {
                // A marked size shrinks along with the rest when the text has to fit.
                current = part[1] == '/' ? size : int.Parse(part[6..^1], CultureInfo.InvariantCulture) * size / style.Size;
                continue;
            }

            foreach (string piece in Breaks().Split(part).Where(piece => piece.Length > 0))
            {
                yield return (piece, current);
            }
        }
    }

    [GeneratedRegex("(<size=[0-9]{1,3}>|</size>)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex SizeMarks();

    // French sets a blank before these marks, and they must not start a line.
    [GeneratedRegex("([\n□]| (?![!?:;]))")]
    private static partial Regex Breaks();
}

internal sealed class TextLine(float size)
{
    public List<(string Text, float Size, float X)> Runs { get; } = [];

    /// <summary>Where the next piece would start.</summary>
    public float Pen { get; private set; }

    /// <summary>The width without trailing blanks.</summary>
    public float Width { get; private set; }

    public float Size { get; private set; } = size;

    public void Append(string piece, float pieceSize, float width)
    {
        if (piece != " ")
        {
            Runs.Add((piece, pieceSize, Pen));
            Width = Pen + width;
            Size = MathF.Max(Size, pieceSize);
        }

        Pen += width;
    }
}
