using System.Text.Json.Nodes;

namespace Zorvanti.Game.Platform;

/// <summary>
/// The cloud application platform. A task faults when its request fails; tasks complete, and events are raised, on
/// any thread.
/// </summary>
public interface ICloud
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    /// <summary>The full text of the long link that the game was opened with. It waits for the first listener.</summary>
    event Action<string>? LinkReceived;

    /// <summary>Whether the service runs inside the game, so that no trouble with it is the internet's fault.</summary>
    bool IsEmbedded { get; }

    bool CrashReportsEnabled { get; set; }

    bool AnalyticsEnabled { get; set; }

    /// <summary>Whether the platform's own dependencies are available. It says nothing of the network.</summary>
    Task<bool> CheckDependencies();

    void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters);

    /// <summary>Fetches and activates the remote values, always from the server.</summary>
    Task<IReadOnlyDictionary<string, string>> FetchRemoteValues();

    /// <summary>Reads a document from the server; null when it does not exist.</summary>
    Task<JsonObject?> ReadDocument(string collection, string name);

    /// <summary>
    /// Writes a document of "inviteUsers", the only collection that a game may write. Its "invitees" belong to the two
    /// operations below and stay as they are, so that a friend who joins at the same moment is not lost.
    /// </summary>
    Task SetDocument(string collection, string name, JsonObject fields);

    /// <summary>Appends an unrewarded entry in one step, making the document if need be. A device is listed once.</summary>
    Task AppendInvitee(string inviterId, Invitee invitee);

    /// <summary>Marks the entries of the given devices as rewarded in one step; the other entries stay as they are.</summary>
    Task MarkInviteesRewarded(string inviterId, IReadOnlyList<string> inviteeIds);

    /// <summary>
    /// Says that every push message up to the given number is in the saved state. Until then the service hands it out
    /// again, in this run and the next ones.
    /// </summary>
    Task KeepMessages(long through);

    /// <summary>The absolute address of an unguessable short link. Only links to the product page are shortened.</summary>
    Task<string> ShortenLink(LinkRequest request);
}

/// <param name="Number">Rises from message to message of the same service.</param>
public sealed record PushMessage(long Number, string From, IReadOnlyDictionary<string, string> Data);

public sealed record Invitee(string Udid, string UserName, int PhotoIndex);

/// <summary>The first two are absolute addresses; the ids tell a phone's link service which application to open.</summary>
public sealed record LinkRequest(string LongLink, string DomainPrefix, string ApplicationId, string AppStoreId);
