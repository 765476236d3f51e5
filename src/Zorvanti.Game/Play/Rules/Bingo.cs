namespace Zorvanti.Game.Play.Rules;

/// <summary>Tests the winning patterns against the marked numbers.</summary>
public static class Bingo
{
    /// <summary>Flags every listed pattern that is complete.</summary>
    public static void CheckBingo(List<int> numbersSpawnedAndMarked, int[,] boardArray, List<BingoOptions> bingoOptions)
    {
        foreach (var pattern in bingoOptions)
        {
            pattern.HasBingo |= Missing(pattern, numbersSpawnedAndMarked, boardArray) == 0;
        }
    }

    /// <summary>Whether some pattern lacks exactly one mark.</summary>
    public static bool IsOneShort(List<int> numbersSpawnedAndMarked, int[,] boardArray) =>
        BingoOptions.All().Exists(pattern => Missing(pattern, numbersSpawnedAndMarked, boardArray) == 1);

    private static int Missing(BingoOptions pattern, List<int> marked, int[,] boardArray) =>
        pattern.Cells.Count(cell => !marked.Contains(Board.NumberAt(boardArray, cell)));
}
