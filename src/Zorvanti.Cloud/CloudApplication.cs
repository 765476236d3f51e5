/*
 * Builds the web application around an open database and returns it unstarted, so starting and
 * disposing are left to the caller. Stored state is seeded and loaded first, then the host is
 * configured, and last each part maps its routes. One Devices object is shared by the parts that
 * check keys, so an id bound through one of them is known to the others.
 */
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Zorvanti.Cloud.Access;
using Zorvanti.Cloud.Analytics;
using Zorvanti.Cloud.Documents;
using Zorvanti.Cloud.Leaderboards;
using Zorvanti.Cloud.Push;
using Zorvanti.Cloud.Site;
using Zorvanti.Cloud.Storage;

namespace Zorvanti.Cloud;

/// <summary>Puts the service together, the same whether it runs alone or inside a game.</summary>
internal static class CloudApplication
{
    public static async Task<WebApplication> Build(
        Database database,
        TimeProvider clock,
        Quotas quotas,
        string[] urls,
        Action<WebApplicationBuilder> adapt,
        DeviceOwner? owner = null)
    {
        var configuration = new Configuration(database);
        // Finished before any route exists, so even the first request finds the built-in
        // documents.
        await configuration.Seed();
        var leaderboard = await Leaderboard.Load(database);
        var devices = await Devices.Load(database, new AddressQuota(quotas.NewDevicesPerHour, clock), clock, owner);

        // The empty builder reads neither settings files nor the environment, which inside a game are the game's.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Limits.BodyBytes;
        });
        builder.Services.AddRoutingCore().ConfigureHttpJsonOptions(json => Wire.Configure(json.SerializerOptions));
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        // Comes after the settings above so that the host's own choices can replace them.
        // EmbeddedService registers its IHostLifetime here, and the later registration wins.
        adapt(builder);

        var app = builder.Build();
        // Separate from the quota for new devices: using up one leaves the other untouched.
        var registrations = new AddressQuota(quotas.RegistrationsPerHour, clock);
        Lookups.Map(app, clock);
        Pages.Map(app);
        configuration.Map(app);
        new Invitations(database, devices, registrations).Map(app);
        new ShortLinks(database, devices).Map(app);
        new EventLog(database, devices, clock).Map(app);
        new PushQueue(database, devices).Map(app, app.Lifetime.ApplicationStopping);
        new LeaderboardEndpoint(leaderboard, database, devices).Map(app);
        return app;
    }
}
