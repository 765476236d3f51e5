namespace Zorvanti.Game.Play.Rules;

/// <summary>Builds the card, a grid indexed [row, column]. Its cells are also counted column by column, from 0 to 24.</summary>
public static class Board
{
    public const int Side = 5;
    public const int NumbersPerColumn = 15;
    public const int Numbers = Side * NumbersPerColumn;
    public const int CentreCell = 12;

    public static int Cell(int row, int column) => (column * Side) + row;

    public static int NumberAt(int[,] boardArray, int cell) => boardArray[cell % Side, cell / Side];

    public static void GenerateBoard(int[,] boardArray)
    {
        for (int column = 0; column < Side; column++)
        {
            List<int> numbers = [.. Enumerable.Range((column * NumbersPerColumn) + 1, NumbersPerColumn)];
            for (int row = 0; row < Side; row++)
            {
                boardArray[row, column] = Dice.Pick(numbers);
                numbers.Remove(boardArray[row, column]);
            }
        }
    }

    /// <param name="boardToFill">25 numbers, column by column.</param>
    public static void GenerateTestBoard(IReadOnlyList<int> boardToFill, int[,] boardArray)
    {
        for (int cell = 0; cell < Side * Side; cell++)
        {
            boardArray[cell % Side, cell / Side] = boardToFill[cell];
        }
    }
}
