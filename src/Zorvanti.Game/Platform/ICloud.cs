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

    bool CrashReportsEnabled { get; set; }

    bool AnalyticsEnabled { get; set; }

    /// <summary>Whether the platform's own dependencies are available. It says nothing of the network.</summary>
    Task<bool> CheckDependencies();

    void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters);

    /// <summary>Fetches and activates the remote values, always from the server.</summary>
    Task<IReadOnlyDictionary<string, string>> FetchRemoteValues();

    /// <summary>Reads a document from the server; null when it does not exist.</summary>
    Task<JsonObject?> ReadDocument(string collection, string name);
}

public sealed record PushMessage(string From, IReadOnlyDictionary<string, string> Data);
