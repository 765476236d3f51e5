/*
 * Serves a POST that carries several leaderboard requests at once. Answer takes the id of each
 * request, then hands them one by one to Serve, which reads the element first for its type and
 * then as that type's own record. An element that does not fit reads as null and ends as a
 * refusal. Writes call the Writer function only after their own checks pass, so a malformed write
 * never leads to a key check.
 */
using System.Globalization;
using System.Text.Json;
using Zorvanti.Cloud.Access;
using Zorvanti.Cloud.Storage;

namespace Zorvanti.Cloud.Leaderboards;

/// <summary>
/// Answers an envelope of requests in their order. A bad one gets an "errorId" and the others are served. Lists are
/// for anybody; a write is only for the envelope's player, and only with that player's key.
/// </summary>
internal sealed class LeaderboardEndpoint(Leaderboard leaderboard, Database database, Devices devices)
{
    /// <summary>
    /// Callers receive these texts as error ids, so changing one changes the protocol.
    /// </summary>
    private const string BadRequest = "badRequest";
    private const string UnknownRequestType = "unknownRequestType";
    private const string NotYours = "notYourEntry";
    private const string WrongKey = "wrongDeviceKey";
    private const string TooManyDevices = "tooManyNewDevices";
    private const int CountryLength = 16;

    public void Map(IEndpointRouteBuilder routes) => routes.MapPost("/", Answer);

    private async Task<IResult> Answer(Envelope envelope, HttpRequest request)
    {
        // Even an error is routed by its id, so a request without one spoils the whole envelope.
        var ids = Array.ConvertAll(envelope.Requests, IdOf);
        // An id is null when the request cannot be read as a Numbered, for example when its id is
        // a word.
        if (ids.Length > Limits.BatchLength || ids.Contains(null))
        {
            return Results.BadRequest();
        }

        // The key is checked once, and only for an envelope that writes.
        Verdict? verdict = null;
        // Writes in one envelope share the captured verdict. Ten of them lead to one call of
        // Check, and a wrong key refuses all ten while the lists are still served.
        async Task<Refusal?> Writer()
        {
            verdict ??= await devices.Check(request, envelope.PlayerId);
            return verdict switch
            {
                Verdict.Granted => null,
                Verdict.TooMany => new Refusal(TooManyDevices),
                _ => new Refusal(WrongKey),
            };
        }

        var answers = new List<object>();
        // Both arrays have the same length and order, so Zip pairs each request with its own id.
        // Each outcome is awaited before the next request starts, which keeps them in order.
        foreach (var (id, each) in ids.Zip(envelope.Requests))
        {
            var outcome = await Serve(each, envelope.PlayerId, Writer);
            // Serve returns data and refusals alike as plain objects, and the type tells them
            // apart here. The whole answer stays a 200 even if every request was refused.
            answers.Add(outcome is Refusal refusal ? new { id, refusal.ErrorId } : new { id, data = outcome });
        }

        return Results.Ok(answers);
    }

    /// <returns>The answer's "data", or a refusal.</returns>
    private async Task<object> Serve(JsonElement request, string playerId, Func<Task<Refusal?>> writer) =>
        Read<Typed>(request)?.RequestType switch
        {
            "updateLeaderboard" when Read<Entry>(request) is { } entry && IsSound(entry) =>
                entry.UserId != playerId ? new Refusal(NotYours) : await writer() ?? await Upload(entry),
            "getLeaderboard" when Read<WorldQuery>(request) is { } query => leaderboard.List(query.Type, null, query.UserId),
            "getLocalLeaderboard" when Read<LocalQuery>(request) is { } query =>
                leaderboard.List(query.Type, query.Country, query.UserId),
            "updateUser" when Read<Player>(request) is { Metadata.Length: <= Limits.TextLength } player
                && double.IsFinite(player.Xp) && Limits.IsName(playerId) => await writer() ?? await Store(playerId, player),
            "updateLeaderboard" or "getLeaderboard" or "getLocalLeaderboard" or "updateUser" or null =>
                new Refusal(BadRequest),
            _ => new Refusal(UnknownRequestType),
        };

    private async Task<object> Upload(Entry entry)
    {
        // Goes through Leaderboard because it also ranks the entry in memory once the row is
        // committed. Writing the row directly would leave the lists out of date.
        await leaderboard.Upload(entry);
        return new { updated = true };
    }

    private async Task<object> Store(string playerId, Player player)
    {
        // The row belongs to the envelope's player, whose key was checked, and not to an id from
        // the request. It replaces the player's earlier row as a whole.
        await database.Write(sql => sql.Execute(
            "INSERT OR REPLACE INTO players VALUES ($1, $2, $3, $4, $5, $6)",
            playerId, player.Lvl, player.Xp, player.Coins, player.Helpers, player.Metadata));
        return new { updated = true };
    }

    /// <summary>
    /// Types count from 0 and stop below the limit, so with 3 types 0 to 2 would pass. An empty
    /// country passes too.
    /// </summary>
    private static bool IsSound(Entry entry) =>
        entry is { Type: >= 0 and < Limits.LeaderboardTypes, Level: >= 0, Country.Length: <= CountryLength }
        && entry.Metadata.Length <= Limits.TextLength
        && Limits.IsName(entry.UserId);

    /// <summary>
    /// The id goes back as text: a request numbered 7 is answered with "7".
    /// </summary>
    private static string? IdOf(JsonElement request) => Read<Numbered>(request)?.Id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Turns JSON of the wrong shape into null, so that one bad request gets its own refusal
    /// instead of failing the whole envelope.
    /// </summary>
    private static T? Read<T>(JsonElement request)
        where T : class
    {
        try
        {
            return request.Deserialize<T>(Wire.Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Requests stay unparsed here, since a typed array would fail to bind as soon as one element
    /// was malformed.
    /// </summary>
    internal sealed record Envelope(string PlayerId, JsonElement[] Requests);

    private sealed record Numbered(long Id);

    /// <summary>
    /// A null type is answered as a bad request, an unfamiliar text as an unknown type.
    /// </summary>
    private sealed record Typed(string RequestType);

    private sealed record WorldQuery(int Type, string UserId);

    private sealed record LocalQuery(int Type, string UserId, string Country);

    /// <summary>
    /// Serve also requires Xp to be finite, because a number too large for a double can be read as
    /// infinity.
    /// </summary>
    private sealed record Player(int Lvl, double Xp, long Coins, int Helpers, string Metadata);

    private sealed record Refusal(string ErrorId);
}
