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
internal sealed class Devices
{
    private readonly Database database;
    private readonly AddressQuota newDevices;
    private readonly TimeProvider clock;

    // All in memory: every request of a playing game asks, and most of those are writes that queue for the database.
    private readonly ConcurrentDictionary<string, byte[]> bound;

    private Devices(
        Database database, AddressQuota newDevices, TimeProvider clock, ConcurrentDictionary<string, byte[]> bound) =>
        (this.database, this.newDevices, this.clock, this.bound) = (database, newDevices, clock, bound);

    /// <param name="owner">The one device whose key replaces whatever its id was bound to, or null.</param>
    public static async Task<Devices> Load(Database database, AddressQuota newDevices, TimeProvider clock, DeviceOwner? owner)
    {
        var now = clock.GetUtcNow().ToUnixTimeSeconds();
        var stored = await database.Write(sql =>
        {
            if (owner is not null)
            {
                sql.Execute("INSERT OR REPLACE INTO devices VALUES ($1, $2, $3)", owner.Id, DeviceKey.Hash(owner.Key), now);
            }

            return sql.Query(
                "SELECT id, key_hash FROM devices", row => KeyValuePair.Create(row.GetString(0), row.GetFieldValue<byte[]>(1)));
        });
        return new(database, newDevices, clock, new(stored, StringComparer.Ordinal));
    }

    /// <param name="mayBind">Whether the request may be the id's first contact, which binds it to its key.</param>
    public async Task<Verdict> Check(HttpRequest request, string id, bool mayBind = true)
    {
        if (!Limits.IsName(id) || request.Headers.Authorization is not [var header] || DeviceKey.FromHeader(header) is not { } key)
        {
            return Verdict.Refused;
        }

        var hash = DeviceKey.Hash(key);
        if (!bound.TryGetValue(id, out var known))
        {
            if (!mayBind)
            {
                return Verdict.Refused;
            }

            if (!newDevices.TryTake(request.HttpContext.Connection.RemoteIpAddress))
            {
                return Verdict.TooMany;
            }

            // Two first requests of one id may race: the one stored first wins for both.
            var now = clock.GetUtcNow().ToUnixTimeSeconds();
            known = bound[id] = await database.Write(sql =>
            {
                sql.Execute("INSERT OR IGNORE INTO devices VALUES ($1, $2, $3)", id, hash, now);
                return sql.Query("SELECT key_hash FROM devices WHERE id = $1", row => row.GetFieldValue<byte[]>(0), id)[0];
            });
        }

        return CryptographicOperations.FixedTimeEquals(known, hash) ? Verdict.Granted : Verdict.Refused;
    }

    /// <summary>Whether the id has ever come with a key.</summary>
    public bool IsKnown(string id) => bound.ContainsKey(id);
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
