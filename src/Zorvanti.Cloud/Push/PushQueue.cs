using System.Text.Json;
using Zorvanti.Cloud.Storage;

namespace Zorvanti.Cloud.Push;

/// <summary>The operator's data messages. A device is handed each of its own, and each unaddressed one, once.</summary>
internal sealed class PushQueue(Database database)
{
    private const string Sender = "operator";
    private const int LongestWaitSeconds = 60;

    // Messages are queued by another process, so a waiting request has to look for them.
    private static readonly TimeSpan LookInterval = TimeSpan.FromSeconds(1);

    /// <summary>A request may ask to wait some seconds for a message before it is answered with none.</summary>
    public void Map(IEndpointRouteBuilder routes, CancellationToken stopping) =>
        routes.MapPost("/messages/{device}", async (string device, int? wait, CancellationToken gone) =>
        {
            if (!Limits.IsName(device) || wait is < 0 or > LongestWaitSeconds)
            {
                return Results.BadRequest();
            }

            using var ended = CancellationTokenSource.CreateLinkedTokenSource(gone, stopping);
            return Results.Ok(await Await(device, wait ?? 0, ended.Token));
        });

    public Task Add(string? device, Dictionary<string, string> data) => database.Write(sql =>
        sql.Execute("INSERT INTO messages (device, data) VALUES ($1, $2)", device, JsonSerializer.Serialize(data)));

    private async Task<List<DataMessage>> Await(string device, int seconds, CancellationToken ended)
    {
        for (var waited = 0; !ended.IsCancellationRequested; waited++)
        {
            if (await database.Read(sql => Undelivered(sql, device).Count > 0))
            {
                return await database.Write(sql => Take(sql, device));
            }

            if (waited == seconds)
            {
                break;
            }

            await Task.Delay(LookInterval, ended).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }

        return [];
    }

    private static List<DataMessage> Take(Sql sql, string device)
    {
        var rows = Undelivered(sql, device);
        if (rows.Count > 0)
        {
            sql.Execute("INSERT OR REPLACE INTO deliveries VALUES ($1, $2)", device, rows[^1].Number);
        }

        return rows.ConvertAll(row => new DataMessage(Sender, JsonSerializer.Deserialize<Dictionary<string, string>>(row.Data)!));
    }

    private static List<(long Number, string Data)> Undelivered(Sql sql, string device) => sql.Query(
        """
        SELECT number, data FROM messages
        WHERE number > coalesce((SELECT last_message FROM deliveries WHERE device = $1), 0) AND coalesce(device, $1) = $1
        ORDER BY number
        """,
        row => (row.GetInt64(0), row.GetString(1)),
        device);
}
