/*
 * Draws a bingo ball whose letter, picture and letter colour all follow from its number. Setting
 * Number updates them together through ColumnOf, and Blank gives the bare picture by column.
 */
namespace Zorvanti.Game.Look;

/// <summary>A bingo ball with its letter and number.</summary>
public class BallFace : Image
{
    /// <summary>
    /// A letter's index is its column, which also indexes Palette.Columns, so the order matters.
    /// </summary>
    public const string Letters = "BINGO";

    private readonly BodyText ballLetterText;
    private readonly BodyText ballNumberText;

    public BallFace(float size)
    {
        Size = new(size);
        ballLetterText = Add(new BodyText("", size * 0.16f) { Position = new(0, size * 0.18f) });
        ballNumberText = Add(new BodyText("", size * 0.36f) { Position = new(0, -size * 0.06f), Color = Palette.Ink });
    }

    /// <summary>From 1 to 75.</summary>
    public int Number
    {
        get;
        set
        {
            field = value;
            ballNumberText.Text = value.ToText();
            SetBallLetter(value);
            SetBallColor(value);
        }
    }

    /// <summary>The ball of a column, with nothing written on it.</summary>
    public static Picture Blank(int column) => Picture.Svg($"game/ball_{char.ToLowerInvariant(Letters[column])}");

    /// <summary>
    /// Taking one off first keeps 15 in column 0 with 1, while 16 starts column 1 and 75 ends
    /// column 4. A number of 76 would give column 5, past the last letter.
    /// </summary>
    private static int ColumnOf(int number) => (number - 1) / 15;

    private void SetBallLetter(int number) => ballLetterText.Text = Letters.Substring(ColumnOf(number), 1);

    private void SetBallColor(int number) =>
        (Picture, ballLetterText.Color) = (Blank(ColumnOf(number)), Palette.Columns[ColumnOf(number)].Face);
}
