/*
 * Exercises what an operator does to a service: replacing stored configuration, pushing messages
 * and starting with arguments that must be refused. Commands run on the service's folder while it
 * is running, and clients then read the outcome over HTTP. Restarts show what the database retains
 * and when the built-in configuration takes over again. Messages arrive through an event, which
 * Listen turns into a queue that Next reads with a time limit.
 */
using System.Text.Json.Nodes;
using System.Threading.Channels;

namespace Zorvanti.Tests.Cloud;

public sealed class OperatorTests : ServiceTest
{
    private static readonly JsonNode BuiltIn = JsonNode.Parse(AssetLibrary.Installed.ReadJson("db"))!["General"]!;

    [Fact]
    public async Task Serves_the_built_in_configuration_until_the_operator_changes_it()
    {
        var cloud = Service.Connect().Cloud;
        Assert.True(JsonNode.DeepEquals(BuiltIn["generalData"], await Read("generalData")));
        Assert.True(JsonNode.DeepEquals(BuiltIn["roomsDataNew"], await Read("roomsDataNew")));
        Assert.Equal(new FakeCloud().RemoteValues, await cloud.FetchRemoteValues());

        // The same client sees the new value on its next fetch, without a restart or a new
        // connection.
        await Service.Edit("remoteValues", values => values["start_with_boosters"] = "25");

        Assert.Equal("25", (await cloud.FetchRemoteValues())["start_with_boosters"]);
    }

    /// <summary>
    /// A lead is the stored version minus the built-in one. At -1 the stored data is older and
    /// gives way, while at 0 or 5 it stays.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(-1, -1, true, true)]
    [InlineData(-1, 5, true, false)]
    [InlineData(5, -1, false, true)]
    public async Task Only_a_newer_seed_replaces_what_is_stored(int settingsLead, int roomsLead, bool newSettings, bool newRooms)
    {
        var roomsVersion = (int)BuiltIn["generalData"]!["dbRoomsVersionNew"]!;
        await Service.Edit("roomsDataNew", rooms => rooms["edited"] = true);
        // The version of the rooms is stored in generalData and not beside the rooms, so both
        // leads are set in this one edit.
        await Service.Edit("generalData", settings =>
        {
            settings["edited"] = true;
            settings["generalDBVersion"] = (int)settings["generalDBVersion"]! + settingsLead;
            settings["dbRoomsVersionNew"] = roomsVersion + roomsLead;
        });

        await Service.Restart();

        var kept = await Read("generalData");
        Assert.Equal((newSettings, newRooms), (kept["edited"] is null, (await Read("roomsDataNew"))["edited"] is null));
        // The version must describe the rooms actually kept. With leads of -1 and 5 the settings
        // are replaced, yet the rooms' version stays 5 ahead, because those rooms were not.
        Assert.Equal(roomsVersion + Math.Max(roomsLead, 0), (int)kept["dbRoomsVersionNew"]!);
    }

    [Fact]
    public async Task Refused_commands_change_nothing()
    {
        var before = Service.Dump();

        foreach (var text in new[] { "", "rubbish", "[]", "7", "null", """{"a":1""", """{"a":1,"a":2}""" })
        {
            Assert.Equal(1, await Service.Command(["put", "generalData"], text));
        }

        // A host that is no IP address would have the web server listen on every interface.
        string[][] commands =
        [
            ["put", "unknown"], ["put", "generalData", Path.Combine(Service.Folder, "missing.json")],
            ["push"], ["push", "spins"], ["push", "a=1", "a=2"], ["push", "a=1", "--device", "a b"],
            ["serve", "--urls", "http://127.0.0.l:5075"], ["serve", "--urls", "http://192.168.1:5075x"],
            ["serve", "--urls", "http:/127.0.0.1:5075"], ["serve", "--urls", "http://0.0.0.0:5075/pages"],
            ["serve", "--urls", "http://127.0.0.1:5075;ftp://127.0.0.1"], ["serve", "--urls", "https://127.0.0.1:0"],
            ["serve", "--urls", "http://127.0.0.1:0", "--new-devices-per-hour", "0"],
        ];
        foreach (var command in commands)
        {
            // The input is a valid JSON object, so the refusal must come from the arguments.
            Assert.Equal(1, await Service.Command(command, "{}"));
        }

        Assert.Equal(before, Service.Dump());
    }

    [Fact]
    public async Task Each_game_gets_its_messages_in_every_run_until_it_keeps_them()
    {
        await Service.Push("type=spins", "data=everybody");
        await Service.Push("data=ann only", "--device", "ann");
        var (ann, bob) = (Listen("ann"), Listen("bob"));
        Assert.Equal(["everybody", "ann only", "everybody"], [await Next(ann), await Next(ann), await Next(bob)]);
        // Covers the first two messages ann received. Bob keeps none, so after the restart he gets
        // all of his again, while ann starts at "while waiting".
        await Service.Connect("ann").Cloud.KeepMessages(2);

        await Service.Push("data=while waiting");
        Assert.Equal(["while waiting", "while waiting"], [await Next(ann), await Next(bob)]);

        await Service.Restart();
        await Service.Push("data=after a restart");
        (ann, bob) = (Listen("ann"), Listen("bob"));
        Assert.Equal(["while waiting", "after a restart"], [await Next(ann), await Next(ann)]);
        Assert.Equal(["everybody", "while waiting", "after a restart"], [await Next(bob), await Next(bob), await Next(bob)]);
    }

    private async Task<JsonObject> Read(string name) => (await Service.Connect().Cloud.ReadDocument("General", name))!;

    private ChannelReader<string> Listen(string device)
    {
        // An unbounded channel accepts each write at once, so the event handler never blocks and
        // messages wait in their order of arrival.
        var received = Channel.CreateUnbounded<string>();
        Service.Connect(device).Cloud.MessageReceived += message => received.Writer.TryWrite(message.Data["data"]);
        return received;
    }

    /// <summary>
    /// A message that never comes ends in a TimeoutException and not in a test that hangs.
    /// </summary>
    private static Task<string> Next(ChannelReader<string> received) =>
        received.ReadAsync().AsTask().WaitAsync(TestService.Patience);
}
