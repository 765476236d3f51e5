/*
 * Checks the rules beneath a round without playing one: the dealt card, the winning patterns and
 * the order of the balls. Cells are numbered 0 to 24 column by column, and the centre cell counts
 * as marked from the start. EaseDraw holds the 75 balls and a counter that picks the chance with
 * which a draw favours the numbers still needed.
 */
using Zorvanti.Game.Play.Rules;

namespace Zorvanti.Tests.Play.Rules;

public sealed class CardRulesTests : GameTest
{
    [Fact]
    public void A_random_card_has_different_numbers_from_each_columns_range()
    {
        HashSet<int> seen = [];
        for (int deal = 0; deal < 60; deal++)
        {
            var card = new int[5, 5];
            Board.GenerateBoard(card);
            int[] numbers = [.. Enumerable.Range(0, 25).Select(cell => Board.NumberAt(card, cell))];
            Assert.Distinct(numbers);
            // Cell / 5 is the column, and each column has 15 numbers: 16 gives (16 - 1) / 15 = 1,
            // the second column, and 75 gives 4, the last.
            Assert.All(numbers, (number, cell) => Assert.Equal(cell / 5, (number - 1) / 15));
            seen.UnionWith(numbers);
        }

        // A fair deal leaves out a given number with a chance of 2/3, so missing it in 60 deals is
        // a matter of about 3 in 100 billion.
        Assert.Equal(75, seen.Count);
    }

    [Theory]
    [InlineData(options.row, 1, new[] { 5, 6, 7, 8, 9 })]
    [InlineData(options.line, 3, new[] { 3, 8, 13, 18, 23 })]
    [InlineData(options.line, 2, new[] { 2, 7, 17, 22 })]
    [InlineData(options.Diagonal, 0, new[] { 0, 6, 18, 24 })]
    [InlineData(options.Diagonal, 1, new[] { 4, 8, 16, 20 })]
    [InlineData(options.corners, 0, new[] { 0, 4, 20, 24 })]
    public void A_pattern_is_one_short_before_its_last_mark_and_won_with_it(options kind, int parameter, int[] cells)
    {
        var card = new int[5, 5];
        // With the numbers 0 to 24 on the card, a number equals its cell, so the cells can be used
        // as marks directly.
        Board.GenerateTestBoard([.. Enumerable.Range(0, 25)], card);
        var patterns = BingoOptions.All();
        List<int> marked = [Board.CentreCell];
        foreach (int cell in cells)
        {
            Assert.DoesNotContain(patterns, pattern => pattern.HasBingo);
            // The check runs before the mark is added, so it must be true just when the last cell
            // is the one still open.
            Assert.Equal(cell == cells[^1], Bingo.IsOneShort(marked, card));
            marked.Add(cell);
            Bingo.CheckBingo(marked, card, patterns);
        }

        var won = Assert.Single(patterns, pattern => pattern.HasBingo);
        Assert.Equal((kind, parameter), (won.options, won.parameter));
    }

    [Fact]
    public void A_certain_row_calls_the_card_first_and_the_pool_ends_after_every_number_came_once()
    {
        int[] needed = [4, 20, 33, 59, 75];
        // A chance of 100 for the first counter value makes each draw hit while a needed number is
        // left. Their order among themselves is free, so the first five balls are sorted before
        // they are compared.
        var pool = new EaseDraw(new Dictionary<int, int> { [1] = 100 });
        int[] balls = [.. Enumerable.Range(0, 75).Select(_ => pool.Draw(needed)!.Value)];

        Assert.Equal(needed, balls.Take(5).Order());
        Assert.Equal(Enumerable.Range(1, 75), balls.Order());
        Assert.Null(pool.Draw(needed));
    }

    /// <summary>
    /// The counter starts at 1. Keys 1 and 2 are missing and key 3 has chance 0, so three draws
    /// lead to 4, the last key. With chance 0 it rests there; with 100 the fourth draw hits and
    /// sets it back to 1, where it stays because 75, the one number needed, has come.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { 2, 3, 4, 1, 1 })]
    [InlineData(0, new[] { 2, 3, 4, 4, 4 })]
    public void The_counter_climbs_through_missing_keys_rests_on_the_last_and_starts_over_at_a_hit(int lastChance, int[] expected)
    {
        var pool = new EaseDraw(new Dictionary<int, int> { [3] = 0, [4] = lastChance });
        Assert.All(expected, counter =>
        {
            pool.Draw([75]);
            Assert.Equal(counter, pool.easeMechanismCounter);
        });
    }
}
