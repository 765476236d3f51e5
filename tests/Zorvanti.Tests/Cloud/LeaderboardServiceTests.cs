/*
 * Sends batches of leaderboard requests to a running service and reads the answers by position.
 * Enter stores entries one upload at a time, World and Local build the queries, and Send numbers
 * the requests and wraps them in the envelope. Users and Rank then take the listed ids and the
 * asking player's place out of an answer. Ranks count from 0, and -1 stands for a player without
 * an entry in that list.
 */
using System.Text.Json.Nodes;
using Zorvanti.Cloud;

namespace Zorvanti.Tests.Cloud;

public sealed class LeaderboardServiceTests : ServiceTest
{
    [Fact]
    public async Task Orders_by_level_then_exact_coins_then_id_and_remembers_it()
    {
        // The quote and the SQL would break a statement built by joining text, so the metadata
        // must come back character for character.
        const string Metadata = """{"player_name":"דנה '); DROP TABLE entries; --"}""";
        // The two largest coin amounts differ by 1 and would be equal as doubles, which would put
        // "a-poorer" first by its id. "twin-b" is uploaded before "twin-a" to show that the id
        // decides and not the arrival. Level 99 on type 3 would lead the list if boards were
        // mixed.
        await Enter(
            Upload("a-poorer", 5, long.MaxValue - 1),
            Upload("twin-b", 5, 7),
            Upload("richer", 5, long.MaxValue, metadata: Metadata),
            Upload("twin-a", 5, 7),
            Upload("higher", 10, 0),
            Upload("other-board", 99, 0, type: 3));
        var answer = await Send(World("twin-b"));

        Assert.Equal(["higher", "richer", "a-poorer", "twin-a", "twin-b"], Users(answer[0]));
        Assert.Equal(4, Rank(answer[0]));
        var richer = answer[0]!["data"]!["result"]![1]!;
        Assert.Equal(
            (5, "9223372036854775807", "US", Metadata),
            ((int)richer["amount"]!, (string)richer["seconderyAmount"]!, (string)richer["country"]!,
                (string)richer["metadata"]!));

        await Service.Restart();
        Assert.Equal(answer.ToJsonString(), (await Send(World("twin-b"))).ToJsonString());
    }

    [Fact]
    public async Task Lists_the_best_hundred_and_the_true_rank_beyond_them()
    {
        // Levels fall from 500 to 261, so the place is also the expected rank. Odd places are in
        // DE, hence p231 comes after 115 others there: (231 - 1) / 2.
        var places = Enumerable.Range(0, 240);
        await Enter([.. places.Select(place => Upload($"p{place}", 500 - place, 0, place % 2 == 0 ? "US" : "DE"))]);

        var answer = await Send(World("p231"), Local("p231", "DE"), Local("p231", "US"), World("stranger"), Local("p0", "FR"));

        Assert.Equal(Enumerable.Range(0, 100).Select(place => $"p{place}"), Users(answer[0]));
        Assert.Equal(Enumerable.Range(0, 100).Select(place => $"p{(place * 2) + 1}"), Users(answer[1]));
        Assert.Empty(Users(answer[4]));
        // The answers of -1 are for p231 in US, where it has no entry, for an unknown player, and
        // for p0 in FR, which has no entries at all.
        Assert.Equal([231, 115, -1, -1, -1], answer.Select(Rank));
    }

    [Fact]
    public async Task An_upload_replaces_the_players_entry_in_every_list()
    {
        await Enter(Upload("ann", 9, 0), Upload("bob", 5, 0));
        // The second upload is worse and from another country. Ann must fall behind bob and leave
        // the US list, so the latest entry counts and not the best.
        var answer = await Send("ann", Upload("ann", 2, 0, "DE"), World("ann"), Local("ann", "US"), Local("ann", "DE"));

        Assert.Equal([["bob", "ann"], ["bob"], ["ann"]], answer.Skip(1).Select(Users));
    }

    [Fact]
    public async Task Bad_requests_get_an_error_id_and_the_others_are_served_in_order()
    {
        var overflowing = Upload("bob", 1, 0);
        // One more than long.MaxValue.
        overflowing["seconderyAmount"] = "9223372036854775808";
        var user = JsonNode.Parse("""
            {"requestType":"updateUser","lvl":"3","xp":"40","coins":"5000000000","helpers":"2","metadata":"{}"}
            """)!.AsObject();

        var answer = await Send(
            "ann",
            overflowing,
            Upload("ann", 1, 0),
            new JsonObject { ["requestType"] = "dance" },
            Upload("ann", 1, 0, metadata: new string('x', 2000)),
            new JsonObject { ["requestType"] = "getLocalLeaderboard", ["type"] = "2", ["userId"] = "ann" },
            user,
            World("ann"),
            Upload("ann", 1, 0, type: Limits.LeaderboardTypes),
            Upload("ann", 1, 0, type: -1));

        Assert.Equal(["0", "1", "2", "3", "4", "5", "6", "7", "8"], answer.Select(element => (string?)element!["id"]));
        // A refused request does not stop the batch: the query at index 6 already sees the upload
        // made at index 1. Index 4 fails for want of a country, and 7 and 8 for their types.
        Assert.Equal(
            [true, false, true, true, true, false, false, true, true],
            answer.Select(each => each!.AsObject().ContainsKey("errorId")));
        Assert.Equal(["ann"], Users(answer[6]));
        Assert.Equal(["ann|3|40|5000000000|2|{}"], Service.Query("SELECT * FROM players"));
    }

    /// <summary>Has each player upload its own entry, in order.</summary>
    private async Task Enter(params JsonObject[] uploads)
    {
        // Each upload is sent under its own user's id and awaited before the next, which fixes the
        // order of arrival.
        foreach (var upload in uploads)
        {
            Assert.True((await Send((string)upload["userId"]!, upload))[0]!.AsObject().ContainsKey("data"));
        }
    }

    private Task<JsonArray> Send(params JsonObject[] requests) => Send("player", requests);

    private async Task<JsonArray> Send(string player, params JsonObject[] requests)
    {
        // Answers carry these ids back. The request objects are changed here and then owned by the
        // envelope, and a JsonNode can have only one parent, so build a new request for each call.
        foreach (var (id, request) in requests.Index())
        {
            request["id"] = $"{id}";
        }

        var envelope = new JsonObject
        {
            ["packageName"] = "ANDROID_test",
            ["version"] = "1.0.0",
            ["playerId"] = player,
            ["userType"] = "regular",
            ["countryCode"] = "US",
            ["requests"] = new JsonArray(requests),
        };
        return JsonNode.Parse((await Service.Connect(player).Web.PostJson("/", envelope.ToJsonString())).Text)!.AsArray();
    }

    private static JsonObject Upload(
        string user, int level, long coins, string country = "US", string metadata = "", int type = 2) =>
        new()
        {
            ["requestType"] = "updateLeaderboard",
            ["type"] = $"{type}",
            ["userId"] = user,
            ["amount"] = $"{level}",
            ["seconderyAmount"] = $"{coins}",
            ["country"] = country,
            ["metadata"] = metadata,
        };

    private static JsonObject World(string user) =>
        new() { ["requestType"] = "getLeaderboard", ["type"] = "2", ["userId"] = user };

    private static JsonObject Local(string user, string country) =>
        new() { ["requestType"] = "getLocalLeaderboard", ["type"] = "2", ["userId"] = user, ["country"] = country };

    private static int Rank(JsonNode? element) => (int)element!["data"]!["userResult"]!;

    private static string[] Users(JsonNode? element) =>
        [.. element!["data"]!["result"]!.AsArray().Select(entry => (string)entry!["userId"]!)];
}
