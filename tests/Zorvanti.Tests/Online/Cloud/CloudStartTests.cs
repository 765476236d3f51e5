/*
 * Starts the cloud platform in a driven game and checks what reaches the player and the held
 * configuration. CloudStart stands in for the loader and records the calls it gets, and its Held
 * returns the versions and values now in use. Tests prepare the documents, remote values or
 * network mode before the start, and RaiseVersions makes the cloud's copy both newer and visibly
 * different.
 */
using System.Text.Json.Nodes;
using Zorvanti.Game.Online.Cloud;

namespace Zorvanti.Tests.Online.Cloud;

public sealed class CloudStartTests : GameTest
{
    /// <summary>
    /// Looked up anew at each use, so writing through it changes the cloud's own document.
    /// </summary>
    private JsonObject Settings => game.Cloud.Documents["General/generalData"];

    private JsonObject Rooms => game.Cloud.Documents["General/roomsDataNew"];

    [Fact]
    public void A_failed_start_calls_nobody_back_and_a_retry_starts_once()
    {
        game.Cloud.DependenciesAvailable = false;
        var loader = CloudStart.In(game);
        Assert.Equal((false, false, 0), (FireBase.isFirebaseInit, game.Cloud.AnalyticsEnabled, loader.Calls.Count));

        game.Cloud.DependenciesAvailable = true;
        FireBase.FireBaseInitilaize();
        // The repeated call must not start a second time: each document is read once, the loader
        // is called once, and the push below pays 5 spins, not 10.
        FireBase.FireBaseInitilaize();
        game.Wait(0.1f);
        game.Cloud.Push(("type", "spins"), ("data", "5"));
        game.Frame();

        Assert.True(game.Cloud is { AnalyticsEnabled: true, CrashReportsEnabled: true });
        Assert.Equal(["General/generalData", "inviteUsers/device1", "General/roomsDataNew"], game.Cloud.Reads);
        Assert.Equal([CloudStart.Finished], loader.Calls);
        Assert.Equal(5, game.Player.currentUserSpins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_first_attempt_that_ends_after_its_retry_is_ignored(bool answers)
    {
        // The first attempt is left hanging while the retry runs to its end, so its answer or
        // failure comes when the game has already started.
        game.Cloud.Mode = NetworkMode.Hanging;
        var loader = CloudStart.In(game);
        Assert.Empty(loader.Calls);
        game.Cloud.Mode = NetworkMode.Up;
        FireStoreInit.Initialize();
        game.Wait(0.1f);
        var held = CloudStart.Held(game);

        // Raised only after the retry, so that a late answer carrying the new values would change
        // what Held reads.
        RaiseVersions();
        (answers ? (Action)game.Cloud.Release : game.Cloud.FailHung)();
        game.Wait(0.1f);

        Assert.Equal([CloudStart.Finished], loader.Calls);
        Assert.Equal(held, CloudStart.Held(game));
    }

    [Theory]
    [InlineData("generalData", null)]
    [InlineData("generalData", "appOpenDuration")]
    [InlineData("roomsDataNew", null)]
    [InlineData("roomsDataNew", "specialRooms")]
    public void A_missing_or_faulty_document_changes_nothing_and_calls_nobody_back(string document, string? faultyKey)
    {
        game.StartedUp();
        // The game has already started once, and these flags would otherwise mark the platform and
        // the loading as done.
        AppDataHelper.isInitApp = FireBase.isFirebaseInit = false;
        var (version, spins, roomsVersion, rooms) = CloudStart.Held(game);
        RaiseVersions();
        if (faultyKey is null)
        {
            game.Cloud.Documents.Remove($"General/{document}");
        }
        else
        {
            game.Cloud.Documents[$"General/{document}"][faultyKey] = "rubbish";
        }

        Assert.Empty(CloudStart.In(game).Calls);
        // The settings are applied before the rooms are read. Faulty settings therefore leave
        // everything as it was, whereas faulty rooms leave the new 999 and 77 in place beside the
        // old rooms.
        Assert.Equal(
            document == "generalData" ? (version, spins, roomsVersion, rooms) : (999, 77, roomsVersion, rooms),
            CloudStart.Held(game));
    }

    /// <summary>
    /// Values are taken in the order start, cycle, boosters, and the first bad one ends it. A bad
    /// cycle keeps the 7 before it but leaves cycle 2 and hints 10. The boosters count only in the
    /// tutorial, and 4294967297 does not fit an int.
    /// </summary>
    [Theory]
    [InlineData("", "", true, 7, 8, 25)]
    [InlineData("", "", false, 7, 8, 10)]
    [InlineData("ads_start", "", true, 3, 2, 10)]
    [InlineData("ads_start", "[7]", true, 3, 2, 10)]
    [InlineData("ads_cycle", """{"adsCycle":["x"]}""", true, 7, 2, 10)]
    [InlineData("start_with_boosters", "many", true, 7, 8, 10)]
    [InlineData("start_with_boosters", "4294967297", true, 7, 8, 10)]
    [InlineData("ads_cycle", """{"adsCycle":[2,-1]}""", true, 7, 2, 10)]
    [InlineData("start_with_boosters", "2000000", true, 7, 8, 10)]
    public void Remote_values_apply_up_to_the_first_bad_one(
        string name, string value, bool tutorial, int start, int cycle, int hints)
    {
        // Tuple assignments run from left to right, so the case's own value is written last and
        // replaces the good one under the same name.
        var values = game.Cloud.RemoteValues;
        (values["ads_start"], values["ads_cycle"]) = ("""{"adsInterval":[7]}""", """{"adsCycle":[8]}""");
        (values["start_with_boosters"], values[name]) = ("25", value);
        game.Player.isTutorial = tutorial;

        CloudStart.In(game);

        Assert.Equal(
            (start, cycle, hints),
            (FireBaseRemoteConfig.adsStartJson[0], FireBaseRemoteConfig.adsProgressJson[0], game.Player.hints));
    }

    /// <summary>
    /// The type must match in case. Adding int.MaxValue to 10 stops at int.MaxValue instead of
    /// wrapping to a negative number.
    /// </summary>
    [Theory]
    [InlineData("spins", "5", 15)]
    [InlineData("Spins", "5", 10)]
    [InlineData("spins", "-5", 10)]
    [InlineData("spins", "five", 10)]
    [InlineData("spins", "2147483647", int.MaxValue)]
    public void Only_positive_spins_are_pushed_and_they_never_overflow(string type, string data, int spins)
    {
        CloudStart.In(game);
        game.Player.currentUserSpins = 10;

        // Messages without a type or without data must be passed over and must not keep the next
        // one from being handled.
        game.Cloud.Push();
        game.Cloud.Push(("type", type));
        game.Cloud.Push(("type", type), ("data", data));
        game.Frame();

        Assert.Equal(spins, game.Player.currentUserSpins);
    }

    private void RaiseVersions()
    {
        (Settings["generalDBVersion"], Settings["dbRoomsVersionNew"], Settings["spinsForVideo"]) = (999, 999, 77);
        Rooms["rooms"]!.AsArray().RemoveAt(0);
    }
}
