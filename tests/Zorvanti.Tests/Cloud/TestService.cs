using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;
using Zorvanti.Cloud;
using Zorvanti.Cloud.Access;
using Zorvanti.Desktop.Cloud;

namespace Zorvanti.Tests.Cloud;

/// <summary>The real service on a loopback port with a database of its own, and real clients for any number of games.</summary>
public sealed class TestService : IAsyncDisposable
{
    /// <summary>How long a test waits for the network before it gives up. Nothing is expected to take this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly List<ServiceConnection> connections = [];
    private readonly Dictionary<string, string> keys = [];
    private readonly Quotas? quotas;
    private EmbeddedService service;

    private TestService(string folder, TimeProvider clock, Quotas? quotas, EmbeddedService service)
    {
        Folder = folder;
        Clock = clock;
        this.quotas = quotas;
        this.service = service;
    }

    public string Folder { get; }

    public TimeProvider Clock { get; }

    public Uri Address => service.Address;

    /// <summary>For requests that no game would send. It follows no redirect.</summary>
    public HttpClient Http { get; } = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false });

    /// <param name="quotas">None, unless given.</param>
    public static async Task<TestService> Start(TimeProvider? clock = null, Quotas? quotas = null)
    {
        clock ??= new ManualClock();
        var folder = Directory.CreateTempSubdirectory("zorvanti-cloud-").FullName;
        return new TestService(folder, clock, quotas, await EmbeddedService.Start(folder, clock, quotas: quotas));
    }

    public Uri At(string path) => new(Address, path);

    /// <summary>What one game needs of the service.</summary>
    /// <param name="key">The device's own key, unless given: one made for the id at its first connection.</param>
    public TestClient Connect(string deviceId = "player", string culture = "en-US", string? key = null)
    {
        key ??= keys.TryGetValue(deviceId, out var made) ? made : keys[deviceId] = DeviceKey.Make();
        var connection = ServiceConnection.To(Address, culture, key);
        connections.Add(connection);
        return new TestClient(connection, deviceId);
    }

    /// <summary>Starts again on the same database. The port changes, so connect again.</summary>
    public async Task Restart()
    {
        await service.DisposeAsync();
        service = await EmbeddedService.Start(Folder, Clock, quotas: quotas);
    }

    /// <summary>Runs an operator's command on this service's folder.</summary>
    /// <returns>Its exit code.</returns>
    public Task<int> Command(string[] args, string input = "") =>
        OperatorCommands.Run([.. args, "--data", Folder], new StringReader(input), TextWriter.Null, TextWriter.Null);

    public async Task Push(params string[] args) => Assert.Equal(0, await Command(["push", .. args]));

    /// <summary>Changes "generalData", "roomsDataNew" or "remoteValues" as the operator would.</summary>
    public async Task Edit(string document, Action<JsonObject> change)
    {
        var fields = (await Connect().Cloud.ReadDocument("General", document))!;
        change(fields);
        Assert.Equal(0, await Command(["put", document], fields.ToJsonString()));
    }

    /// <summary>The rows of a query on the database, their columns joined by "|".</summary>
    public List<string> Query(string statement)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, "cloud.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
        {
            rows.Add(string.Join('|', Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue)));
        }

        return rows;
    }

    /// <summary>Every row of every table.</summary>
    public List<string> Dump() =>
        [.. Query("SELECT name FROM sqlite_schema WHERE type = 'table'").SelectMany(table => Query($"SELECT * FROM {table}"))];

    public async ValueTask DisposeAsync()
    {
        connections.ForEach(connection => connection.Dispose());
        Http.Dispose();
        await service.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
    }
}

/// <summary>The desktop's real clients, for one device.</summary>
public sealed class TestClient(ServiceConnection connection, string deviceId)
{
    public string DeviceId => deviceId;

    public HttpWeb Web { get; } = new(connection);

    public HttpCloud Cloud { get; } = new(connection, deviceId, NullLogger.Instance);

    public LinkRequest LinkRequest(string? longLink = null)
    {
        var settings = new GameSettings();
        longLink ??= $"{Web.Resolve(settings.ProductUrl)}/?udid={deviceId}";
        return new LinkRequest(longLink, Web.Resolve(settings.ShortLinkPrefix), "test", settings.AppStoreId);
    }
}
