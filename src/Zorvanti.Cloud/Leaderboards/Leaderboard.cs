using Zorvanti.Cloud.Storage;

namespace Zorvanti.Cloud.Leaderboards;

/// <summary>
/// Every leaderboard, stored in the database and ranked in memory: there a rank is a binary search, where SQL would count
/// all the better entries.
/// </summary>
internal sealed class Leaderboard(Database database)
{
    private const int ListLength = 100;

    private readonly Lock gate = new();
    private readonly Dictionary<(int Type, string UserId), Entry> entries = [];

    /// <summary>Best first. The world's list has no country.</summary>
    private readonly Dictionary<(int Type, string? Country), List<Entry>> lists = [];

    public static async Task<Leaderboard> Load(Database database)
    {
        var stored = await database.Read(sql => sql.Query(
            "SELECT type, user, level, coins, country, metadata FROM entries",
            row => new Entry(
                row.GetInt32(0), row.GetString(1), row.GetInt32(2), row.GetInt64(3), row.GetString(4), row.GetString(5))));

        // In this order every entry goes to the end of its lists.
        stored.Sort(Entry.BestFirst);
        var leaderboard = new Leaderboard(database);
        stored.ForEach(leaderboard.Rank);
        return leaderboard;
    }

    public Task Upload(Entry entry) => database.Write(
        sql => sql.Execute(
            "INSERT OR REPLACE INTO entries VALUES ($1, $2, $3, $4, $5, $6)",
            entry.Type, entry.UserId, entry.Level, entry.Coins, entry.Country, entry.Metadata),
        committed: () => Rank(entry));

    /// <summary>A country's list, or the world's for no country.</summary>
    public Standings List(int type, string? country, string userId)
    {
        lock (gate)
        {
            var list = lists.GetValueOrDefault((type, country)) ?? [];
            var rank = entries.TryGetValue((type, userId), out var own) ? list.BinarySearch(own, Entry.BestFirst) : -1;
            return new Standings(Math.Max(rank, -1), list[..Math.Min(list.Count, ListLength)]);
        }
    }

    private void Rank(Entry entry)
    {
        lock (gate)
        {
            if (entries.TryGetValue((entry.Type, entry.UserId), out var old))
            {
                foreach (var list in ListsOf(old))
                {
                    list.RemoveAt(list.BinarySearch(old, Entry.BestFirst));
                }
            }

            entries[(entry.Type, entry.UserId)] = entry;
            foreach (var list in ListsOf(entry))
            {
                list.Insert(~list.BinarySearch(entry, Entry.BestFirst), entry);
            }
        }
    }

    private List<Entry>[] ListsOf(Entry entry) => [ListAt((entry.Type, null)), ListAt((entry.Type, entry.Country))];

    private List<Entry> ListAt((int, string?) key) => lists.TryGetValue(key, out var list) ? list : lists[key] = [];
}
