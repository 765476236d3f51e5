/*
 * Checks the hints that teach a new player to claim a bingo, and how isBingoTutorial steps down
 * once the player claims unaided.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Tests.Play.Tutorial;

public sealed class BingoTeachingTests : TableTest
{
    /// <summary>
    /// Stage 2 shows the hand within 2 seconds and darkens the card by 4; stage 1 shows only the
    /// hand, by 4. A claim before the stage's last hint lowers the stage by one, a later one leaves
    /// it. At level 4 nothing is taught.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 2f, true, false, 1)]
    [InlineData(3, 2, 4f, true, true, 2)]
    [InlineData(3, 1, 2f, false, false, 0)]
    [InlineData(3, 1, 4f, true, false, 1)]
    [InlineData(4, 2, 2f, false, false, 2)]
    public void A_quick_claim_passes_a_level(int level, int stage, float wait, bool hand, bool dark, int next)
    {
        (game.Player.level, game.Player.isBingoTutorial) = (level, stage);
        Start();
        Mark(1, 2, 3, 4, 5);
        game.Wait(wait);
        Assert.Equal((hand, dark), (game.Nodes<Hand>().Any(), !game.CanTap(Cell(20))));

        game.Tap("bingo");
        game.Wait(3);
        Assert.Equal(next, game.Player.isBingoTutorial);
        Assert.Empty(game.Nodes<Hand>());
    }

    [Fact]
    public void An_ending_stops_the_teaching_and_disables_the_claim()
    {
        (game.Player.level, game.Player.isBingoTutorial) = (1, 2);
        Start();
        Mark(1, 2, 3, 4, 5);
        // 120 seconds is past the last rival at 109, so the game is over before any claim.
        game.Away(TimeSpan.FromSeconds(120));
        game.Wait(4);
        Table.BingoClick();

        Assert.Empty(game.Nodes<Hand>());
        Assert.Equal((2, 13), (game.Player.isBingoTutorial, Table.bingoOptions.Count));
    }
}
