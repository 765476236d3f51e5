/*
 * Tests that the service binds a device id to a key, so that knowing the id is not enough to read
 * or change what belongs to it. They also cover the hourly quotas and the rules for referrals. A
 * refusal takes three forms: Cloud calls throw, which Refused checks, web posts return a status,
 * and leaderboard requests sent through Post carry an errorId in the answer. Stored rows are read
 * through Service to see what a call left behind.
 */
using System.Net;
using System.Text.Json.Nodes;
using Zorvanti.Cloud.Access;

namespace Zorvanti.Tests.Cloud;

/// <summary>A hostile client that knows other players' ids, against the real service and the players' real clients.</summary>
public sealed class DeviceKeyTests : ServiceTest
{
    private const string Collection = "inviteUsers";

    [Fact]
    public async Task With_only_the_victims_id_every_call_is_refused_and_changes_nothing()
    {
        var ann = Service.Connect("ann");
        var bob = Service.Connect("bob");
        // Ann's upload comes first because the service must have met her before Bob can name her
        // as his inviter.
        Assert.Equal(["data"], Keys(await Post(ann, Upload("ann", level: 12))));
        await bob.Cloud.SetDocument(Collection, "bob", new JsonObject { ["referred_by"] = "ann" });
        await bob.Cloud.AppendInvitee("ann", new Invitee("bob", "Bob", 2));
        await Service.Push("type=spins", "data=5", "--device", "ann");
        // Taken once everything is set up, to be compared with the rows after all the attempts.
        var before = Service.Dump();

        // The same id with another key, as a client would send that knows the id alone.
        foreach (var eve in new[] { Service.Connect("ann", key: DeviceKey.Make()), Service.Connect("eve") })
        {
            Assert.Equal(["errorId"], Keys(await Post(eve, Upload("ann", level: 0), asPlayer: "ann")));
            await Refused(() => eve.Cloud.ReadDocument(Collection, "ann"));
            await Refused(() => eve.Cloud.MarkInviteesRewarded("ann", ["bob"]));
            await Refused(() => eve.Cloud.SetDocument(Collection, "ann", new JsonObject { ["referred_by"] = "eve" }));
            await Refused(() => eve.Cloud.SetDocument(Collection, "bob", new JsonObject { ["referred_by"] = "eve" }));
            await Refused(() => eve.Cloud.AppendInvitee("ann", new Invitee("bob", "Bob again", 0)));
            await Refused(() => eve.Cloud.AppendInvitee("ann", new Invitee("made-up", "Nobody", 0)));
            await Refused(() => eve.Cloud.ShortenLink(ann.LinkRequest()));
            Assert.Equal(403, (await eve.Web.PostJson("/messages/ann?wait=0", "")).Status);
            Assert.Equal(403, (await eve.Web.PostJson("/messages/ann/kept", """{"through":99}""")).Status);
        }

        // Eve's own upload may name nobody else.
        var stranger = Service.Connect("eve");
        Assert.Equal(["errorId"], Keys(await Post(stranger, Upload("ann", level: 0))));
        // Bob's key is right here. The call fails because he already has an inviter, hence
        // Conflict and not Forbidden.
        await Refused(
            () => bob.Cloud.SetDocument(Collection, "bob", new JsonObject { ["referred_by"] = "eve" }), HttpStatusCode.Conflict);

        // The attempts leave only the attacker's own id behind: a made-up invitee is not even a device.
        Assert.Equal(before, Service.Dump().Where(row => !row.StartsWith("eve|", StringComparison.Ordinal)));
        var received = new TaskCompletionSource<PushMessage>();
        // The message was pushed before this handler existed. Its arrival shows that Eve's posts
        // neither took it from the queue nor marked it as kept.
        ann.Cloud.MessageReceived += message => received.TrySetResult(message);
        Assert.Equal("5", (await received.Task.WaitAsync(TestService.Patience)).Data["data"]);
        Assert.Equal("bob", (string?)(await ann.Cloud.ReadDocument(Collection, "ann"))!["invitees"]![0]!["udid"]);
    }

    [Fact]
    public async Task Keys_are_kept_hashed_and_an_id_from_before_keys_keeps_its_things()
    {
        var key = DeviceKey.Make();
        var ann = Service.Connect("ann", key: key);
        await Post(ann, Upload("ann", level: 7));
        var bob = Service.Connect("bob");
        await bob.Cloud.SetDocument(Collection, "bob", new JsonObject { ["referred_by"] = "ann" });
        await bob.Cloud.AppendInvitee("ann", new Invitee("bob", "Bob", 2));
        // SHA-256 over the ASCII text of the key, in upper-case hex to match what hex() returns in
        // the query.
        var hash = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.ASCII.GetBytes(key)));
        Assert.Equal([hash], Service.Query("SELECT hex(key_hash) FROM devices WHERE id = 'ann'"));

        // A service from before knew no keys: the first key that comes for an id is its key from then on.
        Service.Query("DELETE FROM devices");
        await Service.Restart();
        var again = Service.Connect("ann", key: DeviceKey.Make());
        Assert.Equal("bob", (string?)(await again.Cloud.ReadDocument(Collection, "ann"))!["invitees"]![0]!["udid"]);
        var world = new JsonObject { ["requestType"] = "getLeaderboard", ["type"] = "2", ["userId"] = "ann" };
        var list = (await Post(again, world))[0]!;
        Assert.Equal(0, (int)list["data"]!["userResult"]!);
        // The key of "again" was bound by its first call, so a third key for the same id is
        // refused.
        await Refused(() => Service.Connect("ann", key: DeviceKey.Make()).Cloud.ReadDocument(Collection, "ann"));
    }

    [Fact]
    public async Task An_address_may_bring_only_so_many_new_devices_and_invitees_in_an_hour()
    {
        var clock = new ManualClock();
        // Ann, Bob and Cat use up the three new devices, and Bob's referral the one registration.
        await using var service = await TestService.Start(clock, new Quotas(NewDevicesPerHour: 3, RegistrationsPerHour: 1));
        var ann = service.Connect("ann").Cloud;
        Assert.Null(await ann.ReadDocument(Collection, "ann"));
        var (bob, cat) = (service.Connect("bob").Cloud, service.Connect("cat").Cloud);
        await bob.SetDocument(Collection, "bob", new JsonObject { ["referred_by"] = "ann" });

        // Cat is still within the device quota, so it is the registration quota that stops her.
        // She counts as a device all the same, which makes Dan the fourth.
        var tooMany = await Assert.ThrowsAsync<HttpRequestException>(
            () => cat.SetDocument(Collection, "cat", new JsonObject { ["referred_by"] = "ann" }));
        Assert.Equal(HttpStatusCode.TooManyRequests, tooMany.StatusCode);
        var fourth = await service.Connect("dan").Web.PostJson("/messages/dan", "");
        Assert.Equal((429, true), (fourth.Status, fourth.Text.Contains("Too many new devices", StringComparison.Ordinal)));
        // Ann is known already, so a full device quota does not keep her out.
        Assert.Equal(200, (await service.Connect("ann").Web.PostJson("/messages/ann", "")).Status);

        // After one hour both quotas have room again, and the calls refused before go through.
        // Cat's refused attempt left no referral, or this one would be a conflict.
        clock.Advance(TimeSpan.FromHours(1));
        await cat.SetDocument(Collection, "cat", new JsonObject { ["referred_by"] = "ann" });
        Assert.Equal(200, (await service.Connect("dan").Web.PostJson("/messages/dan", "")).Status);
    }

    [Fact]
    public async Task An_inviter_is_a_device_that_the_service_has_met_and_a_referral_is_made_once()
    {
        // Nobody by the name "nobody" has called the service, so the referral fails with NotFound.
        // It does not use up Bob's single referral, as his next one succeeds.
        var bob = Service.Connect("bob").Cloud;
        var never = await Assert.ThrowsAsync<HttpRequestException>(
            () => bob.SetDocument(Collection, "bob", new JsonObject { ["referred_by"] = "nobody" }));
        Assert.Equal(HttpStatusCode.NotFound, never.StatusCode);

        // Reading her own missing document is enough for the service to know Ann from then on.
        Assert.Null(await Service.Connect("ann").Cloud.ReadDocument(Collection, "ann"));
        await bob.SetDocument(Collection, "bob", new JsonObject { ["referred_by"] = "ann" });
        // Even the same inviter again is a conflict: a repeat is not taken as already done.
        var again = await Assert.ThrowsAsync<HttpRequestException>(
            () => bob.SetDocument(Collection, "bob", new JsonObject { ["referred_by"] = "ann" }));
        Assert.Equal(HttpStatusCode.Conflict, again.StatusCode);
    }

    /// <summary>
    /// ThrowsAsync accepts this exact exception type only, and the status must match too, so a lost
    /// connection does not pass for a refusal.
    /// </summary>
    private static async Task Refused(Func<Task> call, HttpStatusCode status = HttpStatusCode.Forbidden)
    {
        var failure = await Assert.ThrowsAsync<HttpRequestException>(call);
        Assert.Equal(status, failure.StatusCode);
    }

    /// <summary>
    /// Post sends a single request, so only the first answer counts. Without the echoed "id", a
    /// success leaves "data" and a refusal "errorId".
    /// </summary>
    private static string[] Keys(JsonArray answer) =>
        [.. answer[0]!.AsObject().Select(pair => pair.Key).Where(key => key != "id")];

    /// <summary>
    /// The player in the envelope and the userId in the request are set apart, so a test can let
    /// them disagree. The request becomes a child of the new array, and a JsonNode can have only
    /// one parent, so each call needs a fresh one.
    /// </summary>
    private static async Task<JsonArray> Post(TestClient client, JsonObject request, string? asPlayer = null)
    {
        request["id"] = "0";
        var envelope = new JsonObject { ["playerId"] = asPlayer ?? client.DeviceId, ["requests"] = new JsonArray(request) };
        return JsonNode.Parse((await client.Web.PostJson("/", envelope.ToJsonString())).Text)!.AsArray();
    }

    /// <summary>
    /// The level travels as text: 12 becomes "12".
    /// </summary>
    private static JsonObject Upload(string user, int level) => new()
    {
        ["requestType"] = "updateLeaderboard",
        ["type"] = "2",
        ["userId"] = user,
        ["amount"] = $"{level}",
        ["seconderyAmount"] = "100",
        ["country"] = "US",
        ["metadata"] = "",
    };
}
