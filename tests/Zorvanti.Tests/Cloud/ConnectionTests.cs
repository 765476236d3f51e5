/*
 * Tests how a client reaches the service, either one embedded by ServiceConnection.Open or one at
 * an address given to ServiceConnection.To. For the other end they use the real service, a
 * listener that never answers, or a small web server from Serve with a scripted answer. Failures
 * show in two ways: HttpWeb.Get returns WebAnswer.Unreachable, while the calls of Cloud throw.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging.Abstractions;
using Zorvanti.Cloud.Access;
using Zorvanti.Desktop.Cloud;

namespace Zorvanti.Tests.Cloud;

public sealed class ConnectionTests : ServiceTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Requests_wait_for_the_embedded_service_which_outlives_a_damaged_database(bool damaged)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Service.Folder, "game")).FullName;
        if (damaged)
        {
            // A run of 5000 letters is no database, so the service finds a file that it cannot
            // open.
            await File.WriteAllTextAsync(Path.Combine(folder, "cloud.db"), new string('x', 5000));
        }

        // Nothing here waits for the service to be up. The first request below goes out at once
        // and has to wait by itself.
        await using var connection =
            ServiceConnection.Open(null, folder, "pl-PL", new("ann", DeviceKey.Make()), NullLogger.Instance);
        var web = new HttpWeb(connection);

        // The country comes from the region in the "pl-PL" passed to Open.
        Assert.Equal("PL", (await web.Get("/country")).Text);
        // A path is completed with the loopback address and port of the embedded service, while a
        // full address comes back unchanged.
        Assert.Matches(@"^http://127\.0\.0\.1:\d+/terms$", web.Resolve("/terms"));
        Assert.Equal("https://example.org/a", web.Resolve("https://example.org/a"));
        // The damaged file is set aside under this name, and an undamaged run must not produce
        // one.
        Assert.Equal(damaged, File.Exists(Path.Combine(folder, "damaged-cloud.db")));
    }

    [Fact]
    public async Task The_embedded_service_takes_its_own_game_with_a_key_made_again_and_nobody_else()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Service.Folder, "game")).FullName;
        // Both rounds share the folder, and the first connection is disposed before the second
        // opens. The second round thus meets a database that knows "ann" under another key, and
        // must accept the new one.
        foreach (var key in new[] { DeviceKey.Make(), DeviceKey.Make() })
        {
            await using var connection =
                ServiceConnection.Open(null, folder, "en-US", new("ann", key), NullLogger.Instance);
            // Null means that there is no such document, not that the call was refused. The answer
            // also proves that the service is running, so its Address can be used next.
            Assert.Null(await new TestClient(connection, "ann").Cloud.ReadDocument("inviteUsers", "ann"));

            using var stranger = ServiceConnection.To(connection.Address!, "en-US", DeviceKey.Make());
            var refused = await Assert.ThrowsAsync<HttpRequestException>(
                () => new TestClient(stranger, "ann").Cloud.ReadDocument("inviteUsers", "ann"));
            Assert.Equal(HttpStatusCode.Forbidden, refused.StatusCode);
        }
    }

    [Fact]
    public async Task Requests_fail_cleanly_when_the_embedded_service_cannot_start()
    {
        // This path names a database file where a folder is expected, so the embedded service
        // cannot start there.
        var notAFolder = Path.Combine(Service.Folder, "cloud.db");
        await using var connection =
            ServiceConnection.Open(null, notAFolder, "en-US", new("ann", DeviceKey.Make()), NullLogger.Instance);
        var client = new TestClient(connection, "ann");

        // The empty, malformed and file addresses must end in the same answer as a proper path,
        // not in an exception.
        foreach (var address in new[] { "/ping", "", "no address", "file:///etc/hosts" })
        {
            Assert.Equal(WebAnswer.Unreachable, await client.Web.Get(address));
        }

        await Assert.ThrowsAsync<HttpRequestException>(() => client.Cloud.ReadDocument("General", "generalData"));
    }

    [Fact]
    public async Task A_hung_request_ends_with_its_timeout_or_with_the_connection()
    {
        // The system completes connections to a started listener, but nobody accepts or answers
        // them, so a request connects and then hangs.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var connection = ServiceConnection.To(new Uri($"http://{silent.LocalEndpoint}"), "en-US", DeviceKey.Make());
        var web = new HttpWeb(connection);
        // Not awaited yet: with no timeout of its own, it can only be ended by disposing the
        // connection.
        var endless = web.Get("/ping", Timeout.InfiniteTimeSpan);

        // The short timeout must end its own request alone, which is why the endless one is
        // checked right after.
        Assert.Equal(WebAnswer.Unreachable, await web.Get("/ping", TimeSpan.FromMilliseconds(50)));
        Assert.False(endless.IsCompleted);
        // WaitAsync puts a bound on the disposal and on the request, so a hang fails the test
        // instead of blocking the run.
        await connection.DisposeAsync().AsTask().WaitAsync(TestService.Patience);
        Assert.Equal(WebAnswer.Unreachable, await endless.WaitAsync(TestService.Patience));
    }

    [Theory]
    [InlineData(200, "<html>Please sign in to this network</html>")]
    [InlineData(200, """{"status":{"ok":true}}""")]
    [InlineData(200, "null")]
    [InlineData(404, "")]
    public async Task Rubbish_is_a_failure_and_never_a_missing_document_or_a_write(int status, string text)
    {
        await using var stranger = await Serve(context =>
        {
            context.Response.StatusCode = status;
            return context.Response.WriteAsync(text);
        });
        using var connection = ServiceConnection.To(new Uri(stranger.Urls.Single()), "en-US", DeviceKey.Make());
        var client = new TestClient(connection, "ann");

        Task[] requests =
        [
            client.Cloud.ReadDocument("General", "generalData"), client.Cloud.FetchRemoteValues(),
            client.Cloud.ShortenLink(client.LinkRequest()), client.Cloud.MarkInviteesRewarded("ann", ["bob"]),
        ];
        foreach (var request in requests)
        {
            // A call that succeeds gives null here and fails the test. So a bare 404 may not pass
            // for a missing document, nor a 200 with a foreign body for a completed write.
            Assert.True(await Record.ExceptionAsync(() => request) is HttpRequestException or JsonException);
        }
    }

    [Fact]
    public async Task The_device_key_goes_to_the_service_in_use_alone_and_not_along_a_redirect()
    {
        // Both servers write to this one list, as the path, a colon and the Authorization header,
        // so it shows the order of requests as well as who got the key.
        var seen = new List<string>();
        await using var stranger = await Serve(context =>
        {
            seen.Add($"{context.Request.Path}:{context.Request.Headers.Authorization}");
            return Task.CompletedTask;
        });
        await using var service = await Serve(context =>
        {
            seen.Add($"{context.Request.Path}:{context.Request.Headers.Authorization}");
            context.Response.Redirect($"{stranger.Urls.Single()}/redirected");
            return Task.CompletedTask;
        });
        string key = DeviceKey.Make();
        using var connection = ServiceConnection.To(new Uri(service.Urls.Single()), "en-US", key);
        var web = new HttpWeb(connection);

        await web.Get("/asked");
        await web.Get($"{stranger.Urls.Single()}/elsewhere");

        // Nothing after the colon means that no key was sent. The redirected request and the one
        // to a full foreign address both arrive without it.
        Assert.Equal([$"/asked:Device {key}", "/redirected:", "/elsewhere:"], seen);
    }

    [Fact]
    public async Task Events_are_stored_once_and_in_order_even_when_an_answer_is_lost()
    {
        var service = Service.Connect().Web;
        var lastStored = new TaskCompletionSource();
        var batches = 0;
        // The relay hands each batch to the real service before it answers. The first answer
        // becomes a 502 although the batch went through, so the client has to send it again and
        // the service must not store it twice.
        await using var relay = await Serve(async context =>
        {
            var json = (await JsonNode.ParseAsync(context.Request.Body))!.ToJsonString();
            var answer = await service.PostJson("/events", json);
            context.Response.StatusCode = ++batches == 1 ? 502 : answer.Status;
            if (json.Contains("event_59"))
            {
                // TrySetResult, because a batch that holds event_59 could arrive more than once,
                // and SetResult would throw the second time.
                lastStored.TrySetResult();
            }
        });
        using var connection = ServiceConnection.To(new Uri(relay.Urls.Single()), "en-US", DeviceKey.Make());
        var cloud = new TestClient(connection, "ann").Cloud;

        // Logged while analytics is off, so it must be missing from the stored events below.
        cloud.LogEvent("before_analytics_is_on", []);
        cloud.AnalyticsEnabled = true;
        for (var number = 0; number < 60; number++)
        {
            // Event 30 carries 300,000 characters, and must still be stored in its place between
            // 29 and 31.
            cloud.LogEvent($"event_{number}", [("z", "1"), ("a", new string('x', number == 30 ? 300_000 : 1))]);
        }

        await lastStored.Task.WaitAsync(TestService.Patience);
        Assert.Equal(
            Enumerable.Range(0, 60).Select(number => $"ann|event_{number}"),
            Service.Query("SELECT device, name FROM events ORDER BY number"));
        // The parameters keep the order in which they were given, "z" before "a", and are not
        // sorted by name.
        Assert.Equal(
            """[{"name":"z","value":"1"},{"name":"a","value":"x"}]""", Service.Query("SELECT parameters FROM events")[0]);
    }

    /// <summary>
    /// Starts a web server that gives the same handler every path. Port 0 lets the system choose a
    /// free port, and Urls holds the real address only after the start, so StartAsync is awaited
    /// before the app is returned. The caller disposes it.
    /// </summary>
    private static async Task<WebApplication> Serve(RequestDelegate answer)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        var app = builder.Build();
        app.Run(answer);
        await app.StartAsync();
        return app;
    }
}
