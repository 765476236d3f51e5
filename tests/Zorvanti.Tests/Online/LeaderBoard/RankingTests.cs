/*
 * Feeds Ranking.Read with made-up answers in which the player is "me", and checks the place and
 * owner of the resulting rows.
 */
using System.Text.Json.Nodes;
using Zorvanti.Game.Online.LeaderBoard;

namespace Zorvanti.Tests.Online.LeaderBoard;

public sealed class RankingTests : VeteranTest
{
    private const string Profile = """{"player_name": "ada", "player_photo": "2", "is_vip": "False"}""";

    /// <summary>
    /// A rank from the service counts from zero, so 411 gives 412, and int.MaxValue stays as it is
    /// instead of wrapping to a negative place. Without a rank, a local list of 37 gives 38, but
    /// one of 100 leaves the player unranked.
    /// </summary>
    [Theory]
    [InlineData(true, 100, 411, 412)]
    [InlineData(true, 37, -1, LeaderBoardObject.Unranked)]
    [InlineData(false, 37, -1, 38)]
    [InlineData(false, 100, -1, LeaderBoardObject.Unranked)]
    [InlineData(true, 3, int.MaxValue, int.MaxValue)]
    public void A_player_who_is_not_listed_gets_a_last_row(bool isWorld, int listed, int rank, int place)
    {
        var rows = Read(isWorld, rank, Enumerable.Range(0, listed).Select(_ => Entry("other", Profile)));

        Assert.Equal((listed + 1, place, true), (rows.Count, rows[^1].place, rows[^1].isUser));
    }

    [Fact]
    public void Unreadable_entries_take_no_place()
    {
        // The null entry, the empty metadata and the metadata that is an array instead of an
        // object are skipped, so me moves up to place 2.
        var rows = Read(true, 4, [Entry("a", Profile), Entry("b", ""), null, Entry("c", "[1]"), Entry("me", Profile)]);

        Assert.Equal([(1, false), (2, true)], rows.Select(row => (row.place, row.isUser)));
    }

    private static JsonObject Entry(string userId, string metadata) =>
        new() { ["userId"] = userId, ["amount"] = "5", ["seconderyAmount"] = "70", ["country"] = "FR", ["metadata"] = metadata };

    private static List<LeaderBoardObject> Read(bool isWorld, int rank, IEnumerable<JsonNode?> entries) =>
        Ranking.Read(new() { ["userResult"] = rank, ["result"] = new JsonArray([.. entries]) }, "me", isWorld);
}
