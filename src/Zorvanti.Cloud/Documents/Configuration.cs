using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zorvanti.Cloud.Storage;

namespace Zorvanti.Cloud.Documents;

/// <summary>The settings, the room catalogue and the remote values. Games read them; only the operator writes them.</summary>
internal sealed class Configuration(Database database)
{
    private const string General = "General";
    private const string Settings = "generalData";
    private const string Rooms = "roomsDataNew";
    private const string RemoteValues = "remoteValues";
    private const string SettingsVersion = "generalDBVersion";
    private const string RoomsVersion = "dbRoomsVersionNew";

    public static IReadOnlyList<string> Names { get; } = [Settings, Rooms, RemoteValues];

    /// <exception cref="FormatException">The text is not one JSON object.</exception>
    public static JsonObject Parse(string text)
    {
        try
        {
            var node = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
            return node as JsonObject ?? throw new FormatException("The text is not a JSON object.");
        }
        catch (JsonException failure)
        {
            throw new FormatException($"The text is not a JSON object: {failure.Message}", failure);
        }
    }

    public void Map(IEndpointRouteBuilder routes)
    {
        DocumentTable.MapReading(routes, database, General);
        routes.MapGet("/remote-values", () => database.Read(ReadRemoteValues));
    }

    /// <summary>Stores the built-in copy of whatever is missing or has an older version.</summary>
    public Task Seed() => database.Write(Seed);

    public Task Put(string name, JsonObject fields) => database.Write(sql =>
    {
        // Otherwise a service that has yet to start would take the document for an outdated one.
        Seed(sql);
        sql.WriteDocument(General, name, fields);
    });

    /// <summary>A remote value is a text; one that the operator wrote as other JSON is served as its JSON text.</summary>
    private static Dictionary<string, string> ReadRemoteValues(Sql sql) =>
        (sql.ReadDocument(General, RemoteValues) ?? []).ToDictionary(
            pair => pair.Key,
            pair => pair.Value?.GetValueKind() is JsonValueKind.String ? (string)pair.Value! : pair.Value?.ToJsonString() ?? "");

    private static void Seed(Sql sql)
    {
        var builtIn = Parse(Resource.Read("db.json"))[General]!;
        var seed = builtIn[Settings]!.AsObject();
        var stored = sql.ReadDocument(General, Settings);
        var newerSettings = Version(seed, SettingsVersion) > Version(stored, SettingsVersion);
        var newerRooms = Version(seed, RoomsVersion) > Version(stored, RoomsVersion);

        if (newerRooms)
        {
            sql.WriteDocument(General, Rooms, builtIn[Rooms]!);
        }

        if (newerSettings || newerRooms)
        {
            // The settings carry the catalogue's version, which must be that of the catalogue kept.
            var settings = newerSettings ? seed : stored!;
            settings[RoomsVersion] = Version(newerRooms ? seed : stored, RoomsVersion);
            sql.WriteDocument(General, Settings, settings);
        }

        if (sql.ReadDocument(General, RemoteValues) is null)
        {
            sql.WriteDocument(General, RemoteValues, Parse(Resource.Read("remote-values.json")));
        }
    }

    private static long Version(JsonObject? settings, string key) =>
        long.TryParse(settings?[key]?.ToString(), CultureInfo.InvariantCulture, out var version) ? version : -1;
}
