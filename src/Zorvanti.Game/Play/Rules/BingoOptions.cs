namespace Zorvanti.Game.Play.Rules;

#pragma warning disable CS8981 // The compiler wants lower-case type names kept free for keywords; this one is no candidate.

/// <summary>The kinds of winning pattern. Mind the names: a row runs down one letter, a line runs across the card.</summary>
public enum options
{
    row = 0,
    line = 1,
    Diagonal = 2,
    corners = 3,
}

#pragma warning restore CS8981

/// <summary>One winning pattern.</summary>
/// <param name="parameter">Which row, line or diagonal, from 0.</param>
public sealed record BingoOptions(options options, int parameter)
{
    public bool HasBingo { get; set; }

    /// <summary>The cells that have to be marked, in the order in which they light up.</summary>
    public int[] Cells => options switch
    {
        options.row => Run(parameter * Board.Side, 1),
        options.line => Run(parameter, Board.Side),
        options.Diagonal => parameter == 0 ? Run(0, 6) : Run(4, 4),
        _ => [0, 4, 20, 24],
    };

    /// <summary>The thirteen patterns that a game starts with.</summary>
    public static List<BingoOptions> All() =>
    [
        .. Enumerable.Range(0, Board.Side).Select(column => new BingoOptions(options.row, column)),
        .. Enumerable.Range(0, Board.Side).Select(row => new BingoOptions(options.line, row)),
        new(options.Diagonal, 0),
        new(options.Diagonal, 1),
        new(options.corners, 0),
    ];

    private static int[] Run(int first, int step) => [.. Enumerable.Range(0, Board.Side).Select(i => first + (i * step))];
}
