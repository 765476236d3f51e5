/*
 * Builds the card's face once, in its constructor: a letter above each column and the cells below
 * it. The finished list is what the game controller reads to find, mark and star cells.
 */
using Zorvanti.Game.Look;
using Zorvanti.Game.Play.Rules;

namespace Zorvanti.Game.Play;

/// <summary>The card on screen: the five letters over a well of 25 cells, which are dealt in a wave.</summary>
public sealed class Card : Image
{
    /// <summary>
    /// The distance between the centres of neighbouring cells. Cells measure 174 by 150, which
    /// leaves gaps of 13 and 19.
    /// </summary>
    private static readonly Vector2 Pitch = new(187, 169);

    public Card()
        : base(new Slab(Palette.Violet, 56) { Lip = 16 })
    {
        Size = new(1000, 1028);
        var well = Add(new Image(new Plate(Palette.Inset, 40)) { Dock = At.Bottom, Position = new(0, 20), Size = new(956, 868) });
        List<CardCell> cells = [];
        // Patterns index the finished list directly, so columns must stay the outer loop: the
        // centre, row 2 of column 2, is index 12.
        for (int column = 0; column < Board.Side; column++)
        {
            var hue = Palette.Columns[column];
            Add(new Image(new Slab(hue, 30) { Gloss = true, Lip = 9, Shadow = false })
            {
                Anchor = At.Top,
                Position = new((column - 2) * Pitch.X, -68),
                Size = new(174, 94),
                Children = [new Headline(BallFace.Letters[column..(column + 1)], 76, hue)],
            });
            for (int row = 0; row < Board.Side; row++)
            {
                var cell = well.Add(new CardCell(isFree: Board.Cell(row, column) == Board.CentreCell)
                {
                    Position = (new Vector2(column - 2, 2 - row) * Pitch) + new Vector2(0, 4),
                });
                // The delay grows along the diagonals, from 0.1 seconds at the top left to 0.38 at
                // the bottom right.
                cell.Animate().ScaleTo(0).Delay(0.1f + ((row + column) * 0.035f)).ScaleTo(1, 0.28f, Ease.OutBack);
                cells.Add(cell);
            }
        }

        Cells = cells;
    }

    /// <summary>Column by column.</summary>
    public IReadOnlyList<CardCell> Cells { get; }
}
