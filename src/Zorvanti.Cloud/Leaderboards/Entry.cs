using System.Text.Json.Serialization;

namespace Zorvanti.Cloud.Leaderboards;

/// <summary>A player on one leaderboard. Coins travel as text, which keeps all 64 bits in any JSON reader.</summary>
internal sealed record Entry(
    int Type,
    string UserId,
    [property: JsonPropertyName("amount")] int Level,
    [property: JsonPropertyName("seconderyAmount")]
    [property: JsonNumberHandling(JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.WriteAsString)]
    long Coins,
    string Country,
    string Metadata)
{
    public static IComparer<Entry> BestFirst { get; } = Comparer<Entry>.Create((a, b) =>
        a.Level != b.Level ? b.Level.CompareTo(a.Level)
        : a.Coins != b.Coins ? b.Coins.CompareTo(a.Coins)
        : string.CompareOrdinal(a.UserId, b.UserId));
}

/// <param name="UserResult">The asker's rank from 0, or -1 when the asker is not on this list.</param>
/// <param name="Result">The best entries.</param>
internal sealed record Standings(int UserResult, List<Entry> Result);
