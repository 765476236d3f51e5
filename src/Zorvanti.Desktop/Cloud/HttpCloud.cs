/*
 * Turns the calls of ICloud into requests on the service connection. Reads go through Ask, which
 * parses the answer, and writes through Tell, which wants a bare confirmation; both send through
 * Send and report a bad answer with the exception from Failure. None of these calls tries again,
 * so a caller must be ready for HttpRequestException. Analytics events take another way: they are
 * queued in the AnalyticsSender and report nothing back.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;
using Zorvanti.Cloud;
using Zorvanti.Game.Platform;

namespace Zorvanti.Desktop.Cloud;

/// <summary>The cloud platform as our own service provides it. Its background work ends with the connection.</summary>
public sealed partial class HttpCloud : ICloud
{
    private const string InviteUsers = "inviteUsers";

    private readonly ServiceConnection connection;
    private readonly string deviceId;
    private readonly ILogger log;
    private readonly AnalyticsSender analytics;

    public HttpCloud(ServiceConnection connection, string deviceId, ILogger log)
    {
        this.connection = connection;
        this.deviceId = deviceId;
        this.log = log;
        // Starts its sending loop at once, whatever AnalyticsEnabled says; the loop idles until an
        // event is added.
        analytics = new AnalyticsSender(connection, deviceId, log);
    }

    public bool IsEmbedded => connection.IsEmbedded;

    /// <summary>
    /// CrashLog reads this at the moment of a crash, so a change counts from the next crash on.
    /// </summary>
    public bool CrashReportsEnabled { get; set; }

    /// <summary>
    /// Checked only when an event is logged. Switching it off does not recall events that are
    /// already queued.
    /// </summary>
    public bool AnalyticsEnabled { get; set; }

    /// <summary>Everything that this client needs ships with the game.</summary>
    public Task<bool> CheckDependencies() => Task.FromResult(true);

    public void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters)
    {
        if (AnalyticsEnabled)
        {
            analytics.Add(name, parameters);
        }
    }

    public async Task<IReadOnlyDictionary<string, string>> FetchRemoteValues() =>
        await Ask<Dictionary<string, string>>(HttpMethod.Get, "/remote-values").ConfigureAwait(false);

    /// <summary>
    /// Null means that the service answered without fields; a failed request throws instead.
    /// </summary>
    public async Task<JsonObject?> ReadDocument(string collection, string name) =>
        (await Ask<DocumentAnswer>(HttpMethod.Get, PathOf(collection, name)).ConfigureAwait(false)).Fields;

    public async Task SetDocument(string collection, string name, JsonObject fields) =>
        await Tell(HttpMethod.Put, PathOf(collection, name), fields).ConfigureAwait(false);

    /// <summary>
    /// The list belongs to the inviter, so the path is built from the inviter's id and the body
    /// describes the invited player.
    /// </summary>
    public async Task AppendInvitee(string inviterId, Invitee invitee)
    {
        var entry = new NewInvitee(invitee.Udid, invitee.UserName, invitee.PhotoIndex);
        await Tell(HttpMethod.Post, PathOf(InviteUsers, inviterId) + "/invitees", entry).ConfigureAwait(false);
    }

    public async Task MarkInviteesRewarded(string inviterId, IReadOnlyList<string> inviteeIds)
    {
        var rewarded = new RewardedInvitees(inviteeIds);
        await Tell(HttpMethod.Post, PathOf(InviteUsers, inviterId) + "/rewarded", rewarded).ConfigureAwait(false);
    }

    private async Task<T> Ask<T>(HttpMethod method, string address, object? body = null) =>
        Parse<T>(await Send(method, address, body).ConfigureAwait(false));

    /// <summary>Only the service's own "no content" confirms a write: a stranger's page may say 200 to anything.</summary>
    private async Task Tell(HttpMethod method, string address, object body)
    {
        var answer = await Send(method, address, body).ConfigureAwait(false);
        if (answer.Status != (int)HttpStatusCode.NoContent)
        {
            throw Failure(answer);
        }
    }

    /// <summary>
    /// A missing body stays null, because serializing it would send the JSON text "null".
    /// </summary>
    private Task<WebAnswer> Send(HttpMethod method, string address, object? body) =>
        connection.Send(method, address, body is null ? null : JsonSerializer.Serialize(body, Wire.Options));

    /// <summary>
    /// The error is tested first, so an error page is never parsed as JSON. An answer of "null"
    /// throws too, which spares callers a null check.
    /// </summary>
    private static T Parse<T>(WebAnswer answer) => answer.IsError
        ? throw Failure(answer)
        : JsonSerializer.Deserialize<T>(answer.Text, Wire.Options) ?? throw new JsonException("The answer is null.");

    /// <summary>
    /// The status code is left null when there was no answer. Expand relies on it to tell an
    /// unknown link, which ends its search, from an outage, which it waits out. Tell also comes
    /// here with a 200, since only 204 satisfies it.
    /// </summary>
    private static HttpRequestException Failure(WebAnswer answer) => answer.IsTransportError
        ? new HttpRequestException("The cloud service did not answer.")
        : new HttpRequestException($"The cloud service answered {answer.Status}.", null, (HttpStatusCode)answer.Status);

    /// <summary>
    /// Both names go into the address unescaped, so they are checked before anything is sent.
    /// </summary>
    private static string PathOf(string collection, string name) => DocumentName.IsValid(collection) && DocumentName.IsValid(name)
        ? $"/documents/{collection}/{name}"
        : throw new ArgumentException("That names no document.", nameof(name));
}
