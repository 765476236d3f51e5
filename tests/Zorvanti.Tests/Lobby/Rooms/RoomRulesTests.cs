/*
 * Checks three rules of the room pages: how prizes from fourth place down are gathered into rows,
 * which showcase prize belongs to a time of day, and that a room's image name cannot steer the
 * picture's path.
 */
using Zorvanti.Game.Lobby.Rooms;
using Zorvanti.Game.Look;

namespace Zorvanti.Tests.Lobby.Rooms;

public sealed class RoomRulesTests
{
    /// <summary>
    /// Places count from 1 and the first three are left out. In the first case the 10s at index 3
    /// to 5 merge into #4 - #6, and the 5 keeps a row of its own.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 100, 50, 20, 10, 10, 10, 5 }, "#4 - #6: 10, #7: 5")]
    [InlineData(new long[] { 100, 50, 20, 20, 5, 5 }, "#4: 20, #5 - #6: 5")]
    [InlineData(new long[] { 100, 50, 20 }, "")]
    public void Equal_prizes_below_the_podium_share_a_row(long[] prizes, string rows)
    {
        var runs = RoomRules.FurtherPlaces(Stake.PrizesOf(new RegularRoomData { prizes = prizes }));
        Assert.Equal(rows, string.Join(", ", runs.Select(run => $"{run.Text}: {run.Prize.Text}")));
    }

    [Fact]
    public void Tickets_of_two_colours_do_not_share_a_row()
    {
        Stake red = new(RoomExchangeTypes.redTickets, 1), gold = new(RoomExchangeTypes.goldTickets, 1);
        Assert.Equal([new(4, 4, red), new(5, 5, gold)], RoomRules.FurtherPlaces([red, red, red, red, gold]));
    }

    /// <summary>
    /// The time carries 30 seconds, yet whole minutes are expected: 13:45:30 leaves 15 * 60 = 900.
    /// </summary>
    [Theory]
    [InlineData(13, 45, 0, 15)]
    [InlineData(14, 0, 1, 120)]
    [InlineData(23, 59, 2, 1)]
    public void The_showcase_changes_at_even_hours(int hour, int minute, int prize, int minutesLeft) =>
        Assert.Equal(((PrizesTypes)prize, minutesLeft * 60), RoomRules.Showcase(new(2026, 3, 4, hour, minute, 30, default)));

    [Fact]
    public void An_unknown_image_name_never_becomes_a_path() =>
        Assert.DoesNotContain("app_icon", RoomLook.Of(new RegularRoomData { image_name = "../app_icon" }).Motif);
}
