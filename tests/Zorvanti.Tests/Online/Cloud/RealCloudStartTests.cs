/*
 * Runs the game's cloud start against a real service over the network instead of a scripted cloud.
 * Start waits for the loader's first call and returns the configuration held, and StartAgain quits
 * and sets up the same game first. Comparing the tuples of two starts shows whether a new
 * configuration was copied.
 */
using System.Net;
using System.Net.Sockets;
using Zorvanti.Cloud.Access;
using Zorvanti.Desktop.Cloud;
using Zorvanti.Tests.Cloud;

namespace Zorvanti.Tests.Online.Cloud;

public sealed class RealCloudStartTests : ServiceTest
{
    [Fact]
    public async Task The_configuration_is_copied_only_when_its_version_rises_and_a_push_adds_spins()
    {
        using var game = new GameDriver(provide: driver => driver.App.Provide<ICloud>(Service.Connect().Cloud));
        var first = Start(game, CloudStart.Finished);
        var (version, _, roomsVersion, rooms) = first;
        Assert.True(version > 0 && rooms > 1);

        await Service.Push("type=spins", "data=5");
        // The message travels over the network, so the test waits for its effect instead of
        // running a fixed number of frames.
        game.WaitForNetwork(() => game.Player.currentUserSpins == 5);

        await Service.Edit("generalData", settings => settings["spinsForVideo"] = 77);
        await Service.Edit("roomsDataNew", document => document["rooms"]!.AsArray().RemoveAt(0));
        // The contents have changed but the versions have not, so the game must keep what it
        // holds.
        Assert.Equal(first, StartAgain(game, CloudStart.Finished));

        // Both versions stand in the general settings, so this one edit also releases the rooms
        // changed above.
        await Service.Edit("generalData", settings =>
            (settings["generalDBVersion"], settings["dbRoomsVersionNew"]) = (version + 1, roomsVersion + 1));
        Assert.Equal((version + 1, 77, roomsVersion + 1, rooms - 1), StartAgain(game, CloudStart.Finished));
        // The push from the first start must not be paid again by the later ones.
        Assert.Equal(5, game.Player.currentUserSpins);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("no HTTP at all\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n<html>Please sign in</html>")]
    public void A_service_that_is_down_or_answers_rubbish_leads_to_the_connection_test_and_costs_nothing(string? answer)
    {
        var client = Service.Connect();
        // The lambda captures the variable, not its value, so the client assigned below is the one
        // used at the next set-up.
        using var game = new GameDriver(provide: driver => driver.App.Provide<ICloud>(client.Cloud));
        var held = Start(game, CloudStart.Finished);

        // Port 0 lets the system pick a free one, which LocalEndpoint then reports.
        using var stranger = new TcpListener(IPAddress.Loopback, 0);
        stranger.Start();
        _ = Task.Run(() => Answer(stranger, answer));
        using var connection = ServiceConnection.To(new Uri($"http://{stranger.LocalEndpoint}"), "en-US", DeviceKey.Make());
        client = new(connection, "player");

        // The loader must be sent to the connection test and nothing else, with the configuration
        // from the good start untouched.
        Assert.Equal(held, StartAgain(game, CloudStart.Checked));
    }

    /// <summary>Sends every caller the same text, or hangs up, until the listener is disposed of.</summary>
    private static async Task Answer(TcpListener listener, string? answer)
    {
        while (true)
        {
            // Disposing of the listener makes this call throw, which ends the loop. The task is
            // discarded, so the exception does not reach the test.
            using var caller = await listener.AcceptSocketAsync();
            await caller.ReceiveAsync(new byte[4096]);
            await caller.SendAsync(System.Text.Encoding.ASCII.GetBytes(answer ?? ""));
        }
    }

    private static (int, int, int, int) Start(GameDriver game, string expectedCall)
    {
        var loader = CloudStart.In(game);
        // Waits for any call, not the expected one, so a wrong outcome fails at the comparison
        // below.
        game.WaitForNetwork(() => loader.Calls.Count > 0);
        Assert.Equal([expectedCall], loader.Calls);
        return CloudStart.Held(game);
    }

    private static (int, int, int, int) StartAgain(GameDriver game, string expectedCall)
    {
        game.Quit();
        game.SetUp();
        return Start(game, expectedCall);
    }
}
