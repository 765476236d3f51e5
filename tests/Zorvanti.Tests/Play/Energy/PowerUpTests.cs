/*
 * Covers how boosters fill the energy bar, how a full unit puts a power-up into a slot, and what
 * each kind does to the card. Start deals a fixed card, Use brings up the wanted power-up and
 * applies it, and the tests then read the marks, counters and slots from Table. Free daub and
 * pick-a-ball open a screen that takes over the card for a while, so the tests also check that
 * play is given back.
 */
using Zorvanti.Game.Look;
using Zorvanti.Game.Play;

namespace Zorvanti.Tests.Play.Energy;

public sealed class PowerUpTests : TableTest
{
    /// <summary>
    /// Five taps follow. With 14 owned, three are accepted and the bar shows 3 × 0.33 = 0.99; with
    /// one owned, the supply is the limit.
    /// </summary>
    [Theory]
    [InlineData(14, 3)]
    [InlineData(1, 1)]
    public void Boosters_are_limited_by_the_room_and_by_what_the_player_owns(int owned, int usable)
    {
        game.Player.hints = owned;
        Start();
        for (int tap = 0; tap < 5; tap++)
        {
            game.Tap("booster");
        }

        game.Wait(2);
        Assert.Equal((usable, owned - usable), (Table.hintsUsedCount, game.Player.hints));
        Assert.Equal(usable * 0.33f, Table.energy.Shown, 0.001f);
    }

    [Fact]
    public void A_full_bar_takes_no_booster_and_starts_empty_once_a_power_up_is_used()
    {
        Start();
        // Two units fill the whole bar. One booster is tapped during the fill and one after it,
        // and neither is taken, so the 14 hints remain.
        Table.FillNumberHandler(2);
        game.Tap("booster");
        game.Wait(3);
        game.Tap("booster");
        Assert.Equal((14, true, true), (game.Player.hints, Table.firstHintButton.IsHeld, Table.secondHintButton.IsHeld));

        game.Tap("first_slot");
        // Using one of two held power-ups frees the second unit, so the bar starts again at 0 in
        // that unit, and one more unit makes it full.
        Assert.Equal((FillBarStates.secondFill, 0), (Table.energy.state, Table.energy.Shown));
        Table.FillNumberHandler(1);
        game.Wait(2);
        Assert.True(Table.firstHintButton.IsHeld && Table.CheckIfBarFull());
    }

    /// <summary>
    /// The counter goes from 3 to 4 with the last hand. At 4 the slot gets no hand and the counter
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Hands_point_a_newcomer_at_the_booster_and_at_the_first_four_power_ups(int pointedAtBefore, bool pointsAtSlot)
    {
        (game.Player.isClickedOnBooster, game.Player.handGameHints) = (false, pointedAtBefore);
        Start(70, 71, 72, 73);
        // The hand on the booster comes with the fourth ball, not the third.
        WaitForBall(72);
        Assert.Empty(game.Nodes<Hand>());
        WaitForBall(73);
        Assert.Single(game.Nodes<Hand>());

        game.Tap("booster");
        Assert.Empty(game.Nodes<Hand>());
        game.Tap("booster");
        game.Wait(2);
        Assert.Equal((pointsAtSlot, 4), (Table.CheckIfHandHintActive(), game.Player.handGameHints));
    }

    [Fact]
    public void A_screen_that_opens_while_the_last_one_fades_gets_the_card_and_gives_it_back()
    {
        Start();
        // The parent is noted before a screen takes the card. The second screen opens while the
        // first still holds it, and the card must end up here, not in a screen that has closed.
        var home = game.Get<Card>().Parent;
        Use(PowerUp.PickABall);
        game.Tap(Table.pickABallScreen.randomBalls[0]);
        Use(PowerUp.FreeDaub);
        game.Wait(1);
        game.Tap(Table.UnmarkedCells()[0]);
        game.Wait(1);
        Assert.Equal((2, home), (Table.daubCount, game.Get<Card>().Parent));
    }

    [Fact]
    public void The_free_daub_and_the_pick_mark_the_players_choice_without_energy()
    {
        Start();
        Use(PowerUp.FreeDaub);
        game.Tap(Cell(65));
        Use(PowerUp.PickABall);
        game.Wait(1);
        // While the pick is open, the card takes no taps; it takes them again after the choice.
        Assert.False(game.CanTap(Cell(1)));
        var ball = Table.pickABallScreen.randomBalls[1];
        game.Tap(ball);

        // 33 is marked from the start without a daub, so three numbers are marked but daubCount is
        // 2.
        Assert.Equal([33, 65, ball.Number], Table.numbersSpawnedAndMarked);
        Assert.Equal((1, 1, 2, 0), (Table.daubHintCount, Table.pickABallHintCount, Table.daubCount, Table.energy.Shown));
        Assert.True(game.CanTap(Cell(1)));
    }

    [Theory]
    [InlineData(PowerUp.FreeDaub)]
    [InlineData(PowerUp.PickABall)]
    public void A_screen_that_times_out_loses_its_power_up(PowerUp kind)
    {
        Start();
        Use(kind);
        // The checks at 6.8 and 7.2 seconds enclose the moment when the screen gives up. The
        // power-up is then gone from its slot although nothing was marked.
        game.Wait(6.8f);
        Assert.False(game.CanTap(Table.bingoButton));
        game.Wait(0.4f);
        Assert.Equal((true, false, 0), (game.CanTap(Table.bingoButton), Table.firstHintButton.IsHeld, Table.daubCount));
    }

    /// <summary>
    /// A power-up must leave at least one cell for the player: two balls turn 3 open cells into 1
    /// but do nothing with 2. It is used up either way.
    /// </summary>
    [Theory]
    [InlineData(PowerUp.OneRandomBall, 2, 1)]
    [InlineData(PowerUp.OneRandomBall, 1, 1)]
    [InlineData(PowerUp.TwoRandomBalls, 3, 1)]
    [InlineData(PowerUp.TwoRandomBalls, 2, 2)]
    [InlineData(PowerUp.PickABall, 3, 3)]
    public void A_power_up_needs_cells_to_spare(PowerUp kind, int unmarkedBefore, int unmarkedAfter)
    {
        Start();
        // Skip spares the first cells and marks the rest, so exactly unmarkedBefore cells stay
        // open.
        Mark([.. Table.UnmarkedCells().Skip(unmarkedBefore).Select(cell => cell.Number)]);
        Use(kind);
        Assert.Equal(unmarkedAfter, Table.UnmarkedCells().Count);
        Assert.False(Table.pickABallScreen.IsOpen || Table.firstHintButton.IsHeld);
    }
}
