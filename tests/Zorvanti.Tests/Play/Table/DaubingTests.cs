/*
 * Plays at the test card and checks what a tap, a called ball, the sheet of calls and a claim do
 * to the cells, the energy and the counters. A test sets the player and the settings first, opens
 * the table with Start or Open, then lets game time pass until a ball is called, or marks cells
 * directly with Mark. Time moves only through the driver's waits and frames, so state that the
 * table updates over time is read after one of them.
 */
using Zorvanti.Game.Look;
using Zorvanti.Game.Play;

namespace Zorvanti.Tests.Play.Table;

public sealed class DaubingTests : TableTest
{
    /// <summary>
    /// The seconds count from the call of ball 1. Balls normally follow each other after 4.2
    /// seconds, so at 4.4 the next one is already out and the older number still pays. Perfect and
    /// great exclude each other, while the total counts either way.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1, 0, 0.6f)]
    [InlineData(1.5f, 0, 1, 0.455f)]
    [InlineData(2.5f, 0, 0, 0.309f)]
    [InlineData(4.4f, 0, 0, 0.2f)]
    public void A_daub_is_graded_and_paid_by_its_speed(float seconds, int perfect, int great, float energy)
    {
        FireStoreData.Instance.gamePlayBallValue = 0;
        var progress = Track(ChallengeTasks.Get_perfect_daubs, ChallengeTasks.Get_great_daubs, ChallengeTasks.Total_daubs);
        Start(1, 70);
        WaitForBall(1);
        game.Wait(seconds);
        game.Tap(Cell(1));
        game.Wait(1);

        Assert.Equal((perfect, great, 1), (Table.perfectDaubCount, Table.greatDaubCount, Table.daubCount));
        Assert.Equal([perfect, great, 1], progress);
        Assert.Equal(energy, Table.energy.Shown, 0.01f);
        Assert.Equal([HapticPreset.HeavyImpact], game.Haptics.Played);
        Assert.Contains("balls/01", game.Audio.Played);
    }

    [Fact]
    public void A_number_that_was_not_called_costs_the_energy_and_stays_unmarked()
    {
        // The daub of 1 comes first so that there is energy to lose; the wrong tap must leave
        // daubCount at 1.
        Start(1);
        Daub(1);
        game.Wait(0.5f);
        game.Tap(Cell(2));
        Assert.True(game.Shows(ExtraTexts.game_not_called));
        game.Wait(1.1f);

        Assert.Equal((0, 1, false), (Table.energy.Shown, Table.daubCount, Cell(2).IsMarked));
        Assert.False(game.Shows(ExtraTexts.game_not_called));
    }

    [Fact]
    public void A_beginners_overlooked_cell_flickers_but_not_during_a_free_daub_and_only_unaided_marks_spend_the_help()
    {
        (game.Player.numOfGames, game.Player.gameFlickeringFastAmount) = (0, 3);
        // Both numbers of the script are on the card, so ball 1 is overlooked first and 2 is
        // waiting as well when the free daub begins.
        Start(1, 2);
        game.Wait(2.5f);
        Assert.True(Cell(1).IsFlickering);

        WaitForBall(2);
        game.Wait(0.5f);
        Use(PowerUp.FreeDaub);
        game.Wait(3);
        Assert.DoesNotContain(Table.boardNumbersButtons, cell => cell.IsFlickering);

        // The free daub marks 50, which was never called, and flickering resumes. That cell had
        // not flickered, so the help falls from 3 to 2; cell 1 is flickering when tapped and costs
        // nothing.
        game.Tap(Cell(50));
        Assert.Equal((true, 2), (Cell(1).IsFlickering, game.Player.gameFlickeringFastAmount));
        game.Tap(Cell(1));
        Assert.Equal((false, 2), (Cell(1).IsFlickering, game.Player.gameFlickeringFastAmount));
    }

    /// <summary>
    /// The table has one row, so level 0 finds it and level 1 is already past its end. Nothing is
    /// daubed during the 30 seconds, so a called number missing from the unmarked cells is one that
    /// is not on the card.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(false, 1, false)]
    [InlineData(true, 0, false)]
    public void The_caller_helps_only_in_a_coin_room_and_within_the_ease_table(bool isSpecial, int easeLevel, bool helps)
    {
        (FireStoreData.Instance.easeMechanism, game.Player.easeMechanism) = ([new() { [1] = 100 }], easeLevel);
        game.PrepareRecord(GameRooms.Instance.rooms.FindIndex(room => room is SpecialRoomData == isSpecial));
        game.Open(SceneIndex.Game).Wait(30);
        Assert.Equal(helps, !Table.availableNumbers.Except(Table.UnmarkedCells().Select(cell => cell.Number)).Any());
    }

    [Fact]
    public void The_sheet_lights_the_calls_beside_the_ball_and_places_and_gives_way_to_a_number_of_the_card()
    {
        // 75 is not on the card and leaves the sheet open, so its lighting is seen live; 5 is on
        // the card and closes it.
        Start(1, 75, 5);
        WaitForBall(1);
        game.Tap("sheet");
        WaitForBall(75);
        var sheet = game.Named("close_sheet")!.Parent!;
        Assert.Equal(["1", "75"], game.Nodes<BodyText>(sheet).Where(n => n.Outline != null).Select(n => n.Text));
        Node[] inView = [.. game.Nodes<BallFace>(Table.ballSpawner), .. game.Nodes<Image>(Table.bingoPlayers)];
        Assert.DoesNotContain(inView, node => Overlap(node, sheet));
        // The open sheet covers cell 1 but must leave cell 5, the next to be called, within reach.
        Assert.Equal((false, true), (game.CanTap(Cell(1)), game.CanTap(Cell(5))));

        WaitForBall(5);
        game.Wait(0.3f);
        Assert.False(sheet.Visible);
        game.Tap(Cell(1));
        Assert.True(Cell(1).IsMarked);

        game.Tap("sheet");
        game.Wait(0.4f);
        game.Press(Key.Escape);
        game.Wait(0.3f);
        Assert.False(sheet.Visible);
    }

    /// <summary>
    /// Compares the distance of the centres with half the summed sizes on both axes: widths of 100
    /// and 60 overlap below 80. Boxes that only touch do not count, and rotation is ignored.
    /// </summary>
    private static bool Overlap(Node a, Node b) =>
        Vector2.Abs(a.WorldPosition - b.WorldPosition) is var apart
        && apart.X * 2 < a.ActualSize.X + b.ActualSize.X && apart.Y * 2 < a.ActualSize.Y + b.ActualSize.Y;

    [Fact]
    public void A_mark_that_completes_two_patterns_is_announced_once_and_claimed_as_a_double()
    {
        var progress = Track(ChallengeTasks.Total_bingos, ChallengeTasks.Total_double_bingos, ChallengeTasks.Total_daubs);
        Start();
        Mark(2, 3, 4, 5, 16, 31, 46, 61);
        game.Tap("bingo");
        Assert.False(Table.isGameFinish);

        // 1 closes both lines. 20 closes none and must not sound the announcement again before the
        // claim.
        Mark(1, 20);
        game.Tap("bingo");
        Assert.Equal([1, 1, 10], progress);
        Assert.Single(game.Audio.Played, "effects/bingo_available");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_for_a_physical_prize_does_the_first_rival_finish_when_the_player_is_one_short(bool isPhysical)
    {
        game.PrepareRecord(GameRooms.Instance.rooms.FindIndex(room =>
            room is SpecialRoomData special && (special.prizes[0].type == RoomExchangeTypes.prizes) == isPhysical));
        Open();
        Mark(3, 18);
        // The button is given two random balls; for a physical prize it must hold a picked ball
        // after the next frame.
        Table.HandleGiveHint(Table.firstHintButton, PowerUp.TwoRandomBalls);
        game.Frame();
        Assert.Equal(isPhysical ? PowerUp.PickABall : PowerUp.TwoRandomBalls, Table.firstHintButton.Held);
        Assert.Equal(0, Table.bingoPlayers.playerPlace);

        Mark(48);
        game.Frame();
        // With 3 marked before, only 5 is now missing from the first column. playerPlace counts
        // the places rivals have taken, so 1 means that a rival got there first.
        Mark(1, 2, 4);
        game.Frame();
        Assert.Equal(isPhysical ? 1 : 0, Table.bingoPlayers.playerPlace);
    }
}
