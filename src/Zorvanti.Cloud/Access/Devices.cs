using System.Collections.Concurrent;
using System.Security.Cryptography;
using Zorvanti.Cloud.Storage;

namespace Zorvanti.Cloud.Access;

public enum Verdict
{
    Granted,

    /// <summary>The key is missing, or not the one bound to the id.</summary>
    Refused,

    /// <summary>The id is new, and its address has made too many new ones.</summary>
    TooMany,
}

/// <summary>
/// Which key belongs to which device id. An id is bound to the first key that it comes with, so a game from before
/// keys keeps its id, and its documents and entries, by being the first to come with one.
/// </summary>
internal sealed class Devices(Database database, AddressQuota newDevices, TimeProvider clock)
{
    // Read once for each device: every request of a playing game asks.
    private readonly ConcurrentDictionary<string, byte[]> bound = new(StringComparer.Ordinal);

    public async Task<Verdict> Check(HttpRequest request, string id)
    {
        if (!Limits.IsName(id) || request.Headers[DeviceKey.Header] is not [var key] || !DeviceKey.IsWellFormed(key))
        {
            return Verdict.Refused;
        }

        var hash = DeviceKey.Hash(key!);
        if (!bound.TryGetValue(id, out var known))
        {
            known = await database.Read(sql => HashOf(sql, id));
            if (known is null)
            {
                if (!newDevices.TryTake(request.HttpContext.Connection.RemoteIpAddress))
                {
                    return Verdict.TooMany;
                }

                var now = clock.GetUtcNow().ToUnixTimeSeconds();
                known = await database.Write(sql =>
                {
                    sql.Execute("INSERT OR IGNORE INTO devices VALUES ($1, $2, $3)", id, hash, now);
                    return HashOf(sql, id)!;
                });
            }

            bound[id] = known;
        }

        return CryptographicOperations.FixedTimeEquals(known, hash) ? Verdict.Granted : Verdict.Refused;
    }

    /// <summary>Whether the id has ever come with a key.</summary>
    public Task<bool> IsKnown(string id) =>
        bound.ContainsKey(id) ? Task.FromResult(true) : database.Read(sql => HashOf(sql, id) is not null);

    private static byte[]? HashOf(Sql sql, string id) =>
        sql.Query("SELECT key_hash FROM devices WHERE id = $1", row => row.GetFieldValue<byte[]>(0), id).FirstOrDefault();
}

internal static class AccessAnswers
{
    /// <summary>The answer to a request that was not granted.</summary>
    public static IResult Refusal(this Verdict verdict) => verdict switch
    {
        Verdict.TooMany => Results.Text(
            "Too many new devices have come from this address in the last hour. Try again later.",
            statusCode: StatusCodes.Status429TooManyRequests),
        _ => Results.Text("This device's key is missing or wrong.", statusCode: StatusCodes.Status403Forbidden),
    };
}
