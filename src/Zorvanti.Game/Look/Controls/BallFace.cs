namespace Zorvanti.Game.Look;

/// <summary>A bingo ball with its letter and number.</summary>
public class BallFace : Image
{
    public const string Letters = "BINGO";

    private readonly BodyText letter;
    private readonly BodyText digits;

    public BallFace(float size)
    {
        Size = new(size);
        letter = Add(new BodyText("", size * 0.16f) { Position = new(0, size * 0.18f) });
        digits = Add(new BodyText("", size * 0.36f) { Position = new(0, -size * 0.06f), Color = Palette.Ink });
    }

    /// <summary>From 1 to 75.</summary>
    public int Number
    {
        get;
        set
        {
            field = value;
            int column = (value - 1) / 15;
            Picture = Blank(column);
            (letter.Text, letter.Color) = (Letters[column..(column + 1)], Palette.Columns[column].Face);
            digits.Text = value.ToText();
        }
    }

    /// <summary>The ball of a column, with nothing written on it.</summary>
    public static Picture Blank(int column) => Picture.Svg($"game/ball_{char.ToLowerInvariant(Letters[column])}");
}
