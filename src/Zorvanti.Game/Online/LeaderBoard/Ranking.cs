using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvanti.Game.Online.LeaderBoard;

/// <summary>Turns the service's answer into the rows of a list, in which the player always has one.</summary>
public static class Ranking
{
    private const int FullList = 100;
    private const int LongestName = 24;

    /// <summary>An answer without a list, or without a rank, reads as an empty list with the player ranked first.</summary>
    public static List<LeaderBoardObject> Read(JsonObject? data, string playerId, bool isWorldLeaderBoard)
    {
        List<LeaderBoardObject> rows = [];
        foreach (var entry in data?["result"] as JsonArray ?? [])
        {
            if (ReadRow(entry, rows.Count + 1, playerId) is { } row)
            {
                rows.Add(row);
            }
        }

        if (!rows.Exists(row => row.isUser))
        {
            int rank = RankIn(data);
            bool hasRoomAtTheEnd = !isWorldLeaderBoard && rows.Count < FullList;
            int placeIfUnlisted = hasRoomAtTheEnd ? rows.Count + 1 : LeaderBoardObject.Unranked;
            rows.Add(LeaderBoardObject.CurrentUser(rank >= 0 ? Saturating.Add(rank, 1) : placeIfUnlisted));
        }

        return rows;
    }

    private static int RankIn(JsonObject? data)
    {
        try
        {
            return data?["userResult"] is { } rank ? Loose.To<int>(rank) : 0;
        }
        catch (FormatException)
        {
            return 0;
        }
    }

    /// <summary>Null for an entry that cannot be read: other clients wrote it, and it must not cost the list.</summary>
    private static LeaderBoardObject? ReadRow(JsonNode? node, int place, string playerId)
    {
        try
        {
            var entry = Loose.To<JsonObject>(node);
            var metadata = Loose.To<JsonObject>(JsonNode.Parse(entry.Read<string>("metadata")));
            string name = metadata.Read<string>("player_name").ReplaceLineEndings(" ");
            return new(
                place,
                entry.Read<int>("amount"),
                entry.Read<long>("seconderyAmount"),
                metadata.Read<int>("player_photo"),
                string.Concat(name.EnumerateRunes().Take(LongestName)),
                entry.Read<string>("country"),
                metadata.Read<bool>("is_vip"),
                entry.Read<string>("userId") == playerId);
        }
        catch (Exception problem)
            when (problem is FormatException or JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }
}
