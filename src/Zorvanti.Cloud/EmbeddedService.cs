using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Zorvanti.Cloud.Access;
using Zorvanti.Cloud.Storage;

namespace Zorvanti.Cloud;

/// <summary>The service inside another program, on a free loopback port. It leaves the console and signals alone.</summary>
public sealed class EmbeddedService : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly Database database;

    private EmbeddedService(WebApplication app, Database database)
    {
        this.app = app;
        this.database = database;
        Address = new Uri(app.Urls.Single());
    }

    public Uri Address { get; }

    /// <param name="log">Receives the service's warnings and errors.</param>
    /// <param name="quotas">None, unless given: only this computer can reach the service.</param>
    /// <param name="owner">The game's own device, whose id takes its key even when the key is new.</param>
    public static async Task<EmbeddedService> Start(
        string dataFolder, TimeProvider clock, ILogger? log = null, Quotas? quotas = null, DeviceOwner? owner = null)
    {
        log ??= NullLogger.Instance;
        quotas ??= Quotas.None;
        try
        {
            return await StartOnce(dataFolder, clock, log, quotas, owner);
        }
        catch (Exception failure) when (Database.IsDamage(failure))
        {
            // The game cannot start without its service, and none of the player's progress is in this file.
            log.LogWarning(failure, "The cloud database is damaged. It is set aside and a new one is made.");
            Database.SetAside(dataFolder);
            return await StartOnce(dataFolder, clock, log, quotas, owner);
        }
    }

    /// <summary>Stops at once, cutting open requests.</summary>
    public async ValueTask DisposeAsync()
    {
        await app.StopAsync(new CancellationToken(canceled: true));
        await app.DisposeAsync();
        database.Dispose();
    }

    private static async Task<EmbeddedService> StartOnce(
        string dataFolder, TimeProvider clock, ILogger log, Quotas quotas, DeviceOwner? owner)
    {
        var database = Database.Open(dataFolder);
        WebApplication? app = null;
        try
        {
            app = await CloudApplication.Build(
                database,
                clock,
                quotas,
                ["http://127.0.0.1:0"],
                builder =>
                {
                    builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
                    builder.Logging.AddProvider(new OwnersLog(log));
                },
                owner);
            await app.StartAsync();
            return new EmbeddedService(app, database);
        }
        catch
        {
            await (app?.DisposeAsync() ?? ValueTask.CompletedTask);
            database.Dispose();
            throw;
        }
    }

    /// <summary>Replaces the default lifetime, which would swallow the signals that ask the game to save and quit.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }

    private sealed class OwnersLog(ILogger log) : ILoggerProvider
    {
        public ILogger CreateLogger(string categoryName) => log;

        public void Dispose()
        {
        }
    }
}
