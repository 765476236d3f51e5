/*
 * Keeps leaderboard entries in a list and answers JSON envelopes that may hold several requests.
 * Answer passes each request to Serve, which either uploads an entry or has List rank the entries,
 * and returns the responses in the order of the requests. Ranks are not stored: each listing sorts
 * the entries afresh, so a change to Entries shows in the next answer.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Zorvanti.Driver;

/// <summary>One leaderboard in memory, answering in the service's envelope.</summary>
public sealed class FakeLeaderboard
{
    /// <summary>In any order. An upload replaces the entry of its user.</summary>
    public List<FakeEntry> Entries { get; set; } = [];

    public string Answer(string envelope) =>
        new JsonArray([.. JsonNode.Parse(envelope)!["requests"]!.AsArray().Select(request => Serve(request!))]).ToJsonString();

    /// <summary>
    /// The response carries the request's id. A null from the switch means an unknown type and
    /// gives an errorId, whereas the empty object of an upload or updateUser counts as success.
    /// </summary>
    private JsonObject Serve(JsonNode request)
    {
        var data = Text("requestType") switch
        {
            "updateLeaderboard" => Upload(),
            "getLeaderboard" => List(Entries, Text("userId")),
            "getLocalLeaderboard" => List(Entries.Where(entry => entry.Country == Text("country")), Text("userId")),
            "updateUser" => [],
            _ => null,
        };
        return data is null
            ? new JsonObject { ["id"] = Text("id"), ["errorId"] = "unknownRequestType" }
            : new JsonObject { ["id"] = Text("id"), ["data"] = data };

        // A missing key reads as "", which the number parsing in Upload rejects with an exception.
        string Text(string key) => (string?)request[key] ?? "";

        JsonObject Upload()
        {
            // Both numbers are parsed before the old entry is removed, so a malformed upload
            // leaves the list as it was.
            var level = int.Parse(Text("amount"), CultureInfo.InvariantCulture);
            var coins = long.Parse(Text("seconderyAmount"), CultureInfo.InvariantCulture);
            Entries.RemoveAll(entry => entry.UserId == Text("userId"));
            Entries.Add(new FakeEntry(Text("userId"), level, coins, Text("country")) { Metadata = Text("metadata") });
            return [];
        }
    }

    private static JsonObject List(IEnumerable<FakeEntry> entries, string userId)
    {
        // Level decides first, then coins; the user id settles ties, so the order of Entries has
        // no effect on the ranks.
        var ranked = entries
            .OrderByDescending(entry => entry.Level)
            .ThenByDescending(entry => entry.Coins)
            .ThenBy(entry => entry.UserId, StringComparer.Ordinal)
            .ToList();
        // The user's place counts from 0 over the whole ranking and is -1 if absent, while only
        // the top 100 are listed. A user in place 150 gets 149 and is not among the results.
        return new JsonObject
        {
            ["userResult"] = ranked.FindIndex(entry => entry.UserId == userId),
            ["result"] = new JsonArray([.. ranked.Take(100).Select(entry => entry.ToJson())]),
        };
    }
}

/// <summary>A player on the fake leaderboard, named after the user id unless a name is given.</summary>
public sealed record FakeEntry(
    string UserId, int Level, long Coins, string Country = "US", string? Name = null, int Photo = 0, bool IsVip = false)
{
    /// <summary>When set, this text is served in place of the name, the photo and the VIP mark.</summary>
    public string? Metadata { get; init; }

    /// <summary>
    /// The level is written as a JSON number but the coins as text. The metadata is itself JSON
    /// held in a string.
    /// </summary>
    internal JsonObject ToJson() => new()
    {
        ["userId"] = UserId,
        ["amount"] = Level,
        ["seconderyAmount"] = Coins.ToString(CultureInfo.InvariantCulture),
        ["country"] = Country,
        ["metadata"] = Metadata ?? new JsonObject
        {
            ["player_name"] = Name ?? UserId,
            ["player_photo"] = Photo.ToString(CultureInfo.InvariantCulture),
            ["is_vip"] = IsVip.ToString(),
        }.ToJsonString(),
    };
}
