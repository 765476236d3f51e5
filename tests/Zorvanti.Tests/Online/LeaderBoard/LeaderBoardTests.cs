/*
 * Checks how a leaderboard answer becomes rows, first through Ranking.Read alone and then through
 * the page that the player opens. ListOf and Entry build answers in the service's format, with
 * "me" as the player's id in the direct tests. The page tests use the fake web, where an upload
 * that is due is posted first and the world and local lists follow together in one batch.
 */
using System.Text.Json.Nodes;
using Zorvanti.Game.Online.LeaderBoard;

namespace Zorvanti.Tests.Online.LeaderBoard;

public sealed class LeaderBoardTests : VeteranTest
{
    /// <summary>
    /// The service counts ranks from zero, so 140 becomes place 141. Without a rank, a local list
    /// of 37 puts the player at 38, but one of 100 leaves the place unknown, as -1, and so does a
    /// world list.
    /// </summary>
    [Theory]
    [InlineData(100, 140, true, 141)]
    [InlineData(37, -1, true, -1)]
    [InlineData(37, -1, false, 38)]
    [InlineData(100, -1, false, -1)]
    public void A_player_who_is_not_listed_gets_a_last_row(int listed, int rank, bool world, int place)
    {
        var rows = Ranking.Read(ListOf(rank, [.. Enumerable.Range(0, listed).Select(i => Entry($"p{i}"))]), "me", world);

        Assert.Equal((listed + 1, place, true), (rows.Count, rows[^1].place, rows[^1].isUser));
    }

    [Fact]
    public void Unreadable_entries_are_skipped_and_take_no_place()
    {
        var noCoins = Entry("c");
        noCoins["seconderyAmount"] = "lots";
        // Of six entries just a and me can be read: the others have empty or broken metadata,
        // coins that are no number, or are no object. So me gets place 2, and the rank of 5 adds
        // no last row.
        var rows = Ranking.Read(ListOf(5, Entry("a"), Entry("b", ""), noCoins, Entry("d", "[1"), 7, Entry("me")), "me", true);

        Assert.Equal([(1, false), (2, true)], rows.Select(row => (row.place, row.isUser)));
    }

    [Fact]
    public void The_entry_is_uploaded_first_and_its_row_is_pinned_until_the_list_reaches_it()
    {
        game.WithRivals(60, topLevel: 20).Open(SceneIndex.Lobby).OpenLeaderboard();
        Assert.False(AppDataHelper.isNeedToUpdateLeaderBoard);
        Assert.Superset(
            new HashSet<string> { "43", "lucky_otter042", "12.35K" },
            game.Texts(game.Named("pinned_row")!).ToHashSet());

        game.Drag(Vector2.Zero, new(0, 100));
        game.Tap("jump_bottom");
        game.Wait(1.5f);
        Assert.Null(game.Named("pinned_row"));
        // The list holds 60 rivals and the player, so 61 is its last place.
        Assert.Contains(game.Nodes<LeaderBoardObj>(), cell => cell.place == 61);

        game.Tap("leaderboard_local");
        game.Tap("leaderboard_world");
        // One post is the upload and the other carries both lists. Switching between the tabs
        // sends nothing more.
        Assert.Equal(2, game.Web.Requests.Count(request => request.Body != null));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Refused_elements_show_the_player_alone_at_the_top(bool uploadIsDue)
    {
        AppDataHelper.isNeedToUpdateLeaderBoard = uploadIsDue;
        // The script echoes the id of each posted request with an errorId, so the elements are
        // refused although the HTTP status is 200.
        game.Web.Script("/", request => new(200, new JsonArray([
            .. JsonNode.Parse(request.Body!)!["requests"]!.AsArray()
                .Select(sent => new JsonObject { ["id"] = sent!["id"]!.DeepClone(), ["errorId"] = "x" }),
        ]).ToJsonString()));
        game.Open(SceneIndex.Lobby).OpenLeaderboard();
        game.Wait(3);

        // A refused upload stays due, while a flag that was off stays off.
        Assert.Equal(uploadIsDue, AppDataHelper.isNeedToUpdateLeaderBoard);
        Assert.Empty(game.Nodes<Zorvanti.Game.Look.Spinner>());
        // Distinct allows the player to appear in more than one cell, as long as the place shown
        // is 1.
        Assert.Equal([1], game.Nodes<LeaderBoardObj>().Select(cell => cell.place).Distinct());
        game.Tap("leaderboard_local");
        Assert.Equal([1], game.Nodes<LeaderBoardObj>().Select(cell => cell.place).Distinct());
    }

    [Fact]
    public void The_lists_may_arrive_in_either_order()
    {
        // With no upload due, the two lists take ids 0 and 1. The answer names them in reverse: id
        // 0 is the world list with far_away, id 1 the empty local list.
        AppDataHelper.isNeedToUpdateLeaderBoard = false;
        var answer = new JsonArray(
            new JsonObject { ["id"] = 1, ["data"] = ListOf(0) },
            new JsonObject { ["id"] = 0, ["data"] = ListOf(1, Entry("far_away")) });
        game.Web.Script("/", answer.ToJsonString());
        game.Open(SceneIndex.Lobby).OpenLeaderboard();
        Assert.True(game.Shows("far_away"));

        game.Tap("leaderboard_local");
        Assert.False(game.Shows("far_away"));
    }

    private static JsonObject ListOf(int rank, params JsonNode[] entries) =>
        new() { ["userResult"] = rank, ["result"] = new JsonArray(entries) };

    /// <summary>
    /// Builds a new object at each call, since a JsonNode can have just one parent. The metadata is
    /// JSON inside a string, as Ranking.Read expects it.
    /// </summary>
    private static JsonObject Entry(string id, string? metadata = null) => new()
    {
        ["userId"] = id,
        ["amount"] = 3,
        ["seconderyAmount"] = "500",
        ["country"] = "FR",
        ["metadata"] = metadata ?? $$"""{"player_name": "{{id}}", "player_photo": "999", "is_vip": "False"}""",
    };
}
