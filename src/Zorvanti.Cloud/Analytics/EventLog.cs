/*
 * Accepts batches of analytics events over POST and keeps them in the events table. A batch must
 * pass a check of its shape and then of the device's key before anything is stored. One Write call
 * then inserts all its events and trims that device's rows to the limit.
 */
using System.Text.Json;
using Zorvanti.Cloud.Access;
using Zorvanti.Cloud.Storage;

namespace Zorvanti.Cloud.Analytics;

/// <summary>Stores analytics events, and their parameters, in the order they were sent; a device keeps its newest.</summary>
internal sealed class EventLog(Database database, Devices devices, TimeProvider clock)
{
    public void Map(IEndpointRouteBuilder routes) => routes.MapPost("/events", Store);

    private async Task<IResult> Store(EventBatch batch, HttpRequest request)
    {
        if (!Limits.IsName(batch.Device) || batch.Events.Count > Limits.BatchLength || !batch.Events.All(IsSound))
        {
            return Results.BadRequest();
        }

        if (await devices.Check(request, batch.Device) is not Verdict.Granted and var verdict)
        {
            return verdict.Refusal();
        }

        var received = clock.GetUtcNow().ToUnixTimeSeconds();
        await database.Write(sql =>
        {
            foreach (var (id, name, parameters) in batch.Events)
            {
                // A row that breaks a constraint of the table is skipped, and the rest of the
                // batch still goes in.
                sql.Execute(
                    "INSERT OR IGNORE INTO events (id, received, device, name, parameters) VALUES ($1, $2, $3, $4, $5)",
                    id, received, batch.Device, name, JsonSerializer.Serialize(parameters, Wire.Options));
            }

            // OFFSET passes over the newest rows that may stay, and the next row and all below it
            // go. With a limit of 3 and numbers 4, 6, 7 and 9, the subquery gives 4, so only 4 is
            // deleted. Within the limit it gives NULL, which deletes nothing.
            sql.Execute(
                "DELETE FROM events WHERE device = $1 AND number <= "
                + "(SELECT number FROM events WHERE device = $1 ORDER BY number DESC LIMIT 1 OFFSET $2)",
                batch.Device, Limits.EventsPerDevice);
        });
        return Results.NoContent();
    }

    /// <summary>
    /// A null event or parameter fails the pattern, as does a null name or value. A parameter's
    /// name may be empty, but an event's may not.
    /// </summary>
    private static bool IsSound(AnalyticsEvent? logged) =>
        logged is { Name.Length: > 0 and <= Limits.TextLength }
        && logged.Parameters.All(pair => pair is { Name.Length: <= Limits.TextLength, Value.Length: <= Limits.TextLength });
}
