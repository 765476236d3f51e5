/*
 * Serves documents, remote values, short links and invitations from dictionaries in memory. Reads,
 * writes and fetches go through Serve and the base class's Request, so Mode decides whether they
 * run at once, fail or wait; a waiting one runs its body only when released, on the data as it is
 * then. Link opening, event logging and the dependency check bypass Serve and work in every mode.
 * Documents are stored under the keys that PathOf makes, and the invitation methods change them in
 * place.
 */
using System.Text.Json.Nodes;

namespace Zorvanti.Driver;

/// <summary>The cloud platform in memory. It starts with the built-in configuration.</summary>
public sealed partial class FakeCloud : FakeNetwork, ICloud
{
    private const string InviteUsers = "inviteUsers";

    /// <summary>
    /// Built on the first use of Documents, so the asset library is not read before then.
    /// </summary>
    private readonly Lazy<Dictionary<string, JsonObject>> documents = new(BuiltInDocuments);
    private Action<string>? linkListeners;
    private string? waitingLink;

    public event Action<string>? TokenReceived
    {
        // Listeners are dropped, because no token is ever raised here.
        add { }
        remove { }
    }

    public event Action<string>? LinkReceived
    {
        add
        {
            linkListeners += value;
            // A link opened before there was a listener goes to the first one that subscribes. It
            // is cleared before it is delivered, so the next subscriber does not get it again.
            if (waitingLink is { } link)
            {
                waitingLink = null;
                OpenLink(link);
            }
        }
        remove => linkListeners -= value;
    }

    public bool IsEmbedded { get; set; }

    public bool CrashReportsEnabled { get; set; }

    public bool AnalyticsEnabled { get; set; }

    public bool DependenciesAvailable { get; set; } = true;

    /// <summary>Every event that the game logged, in order, whatever the mode.</summary>
    public List<LoggedEvent> Events { get; } = [];

    /// <summary>By "collection/name", such as "General/generalData".</summary>
    public Dictionary<string, JsonObject> Documents => documents.Value;

    /// <summary>The "collection/name" of every read that was asked for, in order.</summary>
    public List<string> Reads { get; } = [];

    public Dictionary<string, string> RemoteValues { get; } = new()
    {
        ["ads_start"] = """{"adsInterval":[3,2,1,2]}""",
        ["ads_cycle"] = """{"adsCycle":[2,1,2,1,2,1]}""",
        ["start_with_boosters"] = "10",
    };

    /// <summary>The long link of each short link made.</summary>
    public Dictionary<string, string> ShortLinks { get; } = [];

    /// <summary>The events of one name, in order.</summary>
    public List<LoggedEvent> Logged(string name) => Events.FindAll(logged => logged.Name == name);

    /// <summary>Opens the game with a long link, or with a short one made here.</summary>
    public void OpenLink(string link)
    {
        // Only one link can wait: a second one replaces it. It is kept as given, and a short link
        // is turned into its long one on delivery; a link that is not in ShortLinks is passed on
        // unchanged.
        if (linkListeners is null)
        {
            waitingLink = link;
        }
        else
        {
            linkListeners(ShortLinks.GetValueOrDefault(link, link));
        }
    }

    public Task<bool> CheckDependencies() => Task.FromResult(DependenciesAvailable);

    public void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters) =>
        Events.Add(new LoggedEvent(name, [.. parameters]));

    /// <summary>
    /// Hands out a copy, so the caller holds the values as they were when the request was served.
    /// </summary>
    public Task<IReadOnlyDictionary<string, string>> FetchRemoteValues() =>
        Serve<IReadOnlyDictionary<string, string>>(() => new Dictionary<string, string>(RemoteValues));

    public Task<JsonObject?> ReadDocument(string collection, string name)
    {
        // Noted outside Serve, so reads that fail or hang are listed too, as are those with an
        // invalid name.
        Reads.Add($"{collection}/{name}");
        return Serve(() => Documents.GetValueOrDefault(PathOf(collection, name)) is { } found ? Copy(found) : null);
    }

    public Task SetDocument(string collection, string name, JsonObject fields) => Serve(() =>
    {
        // Documents outside inviteUsers can only be read: writing one faults the task and changes
        // nothing.
        var path = collection == InviteUsers ? PathOf(collection, name) : throw new HttpRequestException("Read-only.");
        var document = Copy(fields);
        // The stored invitees outlive an overwrite, even when the new fields bring their own list.
        // The clone is needed because a JSON node can have only one parent, and this one still
        // belongs to the old document.
        if (Documents.GetValueOrDefault(path)?["invitees"] is { } invitees)
        {
            document["invitees"] = invitees.DeepClone();
        }

        return Documents[path] = document;
    });

    public Task AppendInvitee(string inviterId, Invitee invitee) => Serve(() =>
    {
        var path = PathOf(InviteUsers, inviterId);
        Documents.TryAdd(path, []);
        var entries = (Documents[path]["invitees"] ??= new JsonArray()).AsArray();
        // An invitee is listed once per udid. Adding the same one again leaves the first entry as
        // it is, so an is_rewarded that is already true is not reset.
        if (entries.All(entry => (string?)entry?["udid"] != invitee.Udid))
        {
            entries.Add(new JsonObject
            {
                ["udid"] = invitee.Udid,
                ["is_rewarded"] = false,
                ["user_name"] = invitee.UserName,
                ["photo_index"] = invitee.PhotoIndex,
            });
        }

        return entries;
    });

    public Task MarkInviteesRewarded(string inviterId, IReadOnlyList<string> inviteeIds) => Serve(() =>
    {
        // An inviter without a document or without invitees gives an empty list, so nothing is
        // marked and the task still succeeds.
        var entries = Documents.GetValueOrDefault(PathOf(InviteUsers, inviterId))?["invitees"]?.AsArray() ?? [];
        foreach (var entry in entries.OfType<JsonObject>().Where(entry => inviteeIds.Contains((string?)entry["udid"])))
        {
            entry["is_rewarded"] = true;
        }

        return entries;
    });

    public Task<string> ShortenLink(LinkRequest request) => Serve(() =>
    {
        // Numbered by the links already made: after two, the next ends in link3.
        var link = $"{request.DomainPrefix}/link{ShortLinks.Count + 1}";
        ShortLinks[link] = request.LongLink;
        return link;
    });

    /// <summary>
    /// The exception is thrown inside Request, which turns an HttpRequestException into a faulted
    /// task, so callers meet failures on awaiting and not at the call.
    /// </summary>
    private Task<T> Serve<T>(Func<T> answer) =>
        Request(reachable => reachable ? answer() : throw new HttpRequestException("The cloud is down."));

    /// <summary>
    /// Called inside the served bodies, so an invalid name faults the task like any other failed
    /// request.
    /// </summary>
    private static string PathOf(string collection, string name) =>
        DocumentName.IsValid(name) ? $"{collection}/{name}" : throw new HttpRequestException($"'{name}' names no document.");

    /// <summary>Through text, so that numbers convert as those of a real answer do.</summary>
    private static JsonObject Copy(JsonObject document) => JsonNode.Parse(document.ToJsonString())!.AsObject();

    /// <summary>
    /// Each property of the "General" section becomes one document, so "generalData" is stored as
    /// "General/generalData".
    /// </summary>
    private static Dictionary<string, JsonObject> BuiltInDocuments() =>
        JsonNode.Parse(AssetLibrary.Installed.ReadJson("db"))!["General"]!.AsObject()
            .ToDictionary(document => $"General/{document.Key}", document => document.Value!.AsObject());
}

public sealed record LoggedEvent(string Name, IReadOnlyList<(string Name, string Value)> Parameters)
{
    /// <summary>
    /// Throws unless exactly one parameter has that name.
    /// </summary>
    public string this[string parameter] => Parameters.Single(pair => pair.Name == parameter).Value;
}
