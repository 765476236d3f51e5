using System.Text.Json;
using Zorvanti.Cloud.Access;
using Zorvanti.Cloud.Storage;

namespace Zorvanti.Cloud.Push;

/// <summary>
/// The operator's data messages, each for one device or for all of them. A device is handed its own, and every
/// unaddressed one, until it says that it has kept them: a game that quits before it has saved a gift gets it again.
/// </summary>
internal sealed class PushQueue(Database database, Devices devices)
{
    private const string Sender = "operator";
    private const int LongestWaitSeconds = 60;

    // Messages are queued by another process, so a waiting request has to look for them.
    private static readonly TimeSpan LookInterval = TimeSpan.FromSeconds(1);

    /// <summary>
    /// A request may ask to wait some seconds for a message past the number that it has seen already before it is
    /// answered with none. Both calls are for the addressee alone.
    /// </summary>
    public void Map(IEndpointRouteBuilder routes, CancellationToken stopping)
    {
        routes.MapPost("/messages/{device}", async (
            string device, int? wait, long? after, HttpRequest request, CancellationToken gone) =>
        {
            if (!Limits.IsName(device) || wait is < 0 or > LongestWaitSeconds)
            {
                return Results.BadRequest();
            }

            if (await devices.Check(request, device) is not Verdict.Granted and var verdict)
            {
                return verdict.Refusal();
            }

            using var ended = CancellationTokenSource.CreateLinkedTokenSource(gone, stopping);
            return Results.Ok(await Await(device, after ?? 0, wait ?? 0, ended.Token));
        });
        routes.MapPost("/messages/{device}/kept", async (string device, KeptMessages kept, HttpRequest request) =>
        {
            if (!Limits.IsName(device) || kept.Through < 0)
            {
                return Results.BadRequest();
            }

            if (await devices.Check(request, device) is not Verdict.Granted and var verdict)
            {
                return verdict.Refusal();
            }

            await database.Write(sql => sql.Execute(
                """
                INSERT INTO deliveries VALUES ($1, $2)
                ON CONFLICT (device) DO UPDATE SET last_message = max(last_message, excluded.last_message)
                """,
                device,
                kept.Through));
            return Results.NoContent();
        });
    }

    /// <summary>Queues a message, from the operator's command.</summary>
    public static Task Add(Database database, string? device, Dictionary<string, string> data) => database.Write(sql =>
        sql.Execute("INSERT INTO messages (device, data) VALUES ($1, $2)", device, JsonSerializer.Serialize(data)));

    private async Task<List<DataMessage>> Await(string device, long after, int seconds, CancellationToken ended)
    {
        for (var waited = 0; !ended.IsCancellationRequested; waited++)
        {
            var found = await database.Read(sql => Unkept(sql, device, after));
            if (found.Count > 0 || waited == seconds)
            {
                return found;
            }

            await Task.Delay(LookInterval, ended).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }

        return [];
    }

    private static List<DataMessage> Unkept(Sql sql, string device, long after) => sql.Query(
        """
        SELECT number, data FROM messages
        WHERE number > max($2, coalesce((SELECT last_message FROM deliveries WHERE device = $1), 0))
            AND coalesce(device, $1) = $1
        ORDER BY number
        LIMIT 100
        """,
        row => new DataMessage(
            row.GetInt64(0), Sender, JsonSerializer.Deserialize<Dictionary<string, string>>(row.GetString(1))!),
        device,
        after);
}
