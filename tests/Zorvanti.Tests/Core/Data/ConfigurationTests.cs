/*
 * Exercises the path by which settings and the room catalogue reach the static holders
 * FireStoreData.Instance and GameRooms.Instance, either from cloud documents or from the built-in
 * copy. xUnit creates the class anew for each test, so each one starts with its own disk, BareApp
 * and loader. The constructor takes two JSON documents out of that app's cloud; tests edit them
 * and hand them to SettingsCopy.CopyIfNewer or RoomRebuild.Rebuild, while OfflineData.OfflineMode
 * works from the built-in copy. Held() turns both holders into one string, which shows whether a
 * refused document left a trace.
 */
using System.Text.Json.Nodes;

namespace Zorvanti.Tests.Core.Data;

public class ConfigurationTests
{
    private readonly MemoryDisk disk = new();
    private readonly Loader loader = new();
    private readonly BareApp app;
    private readonly JsonObject settings;
    private readonly JsonObject rooms;

    public ConfigurationTests()
    {
        app = new(disk);
        settings = app.Cloud.Documents["General/generalData"];
        rooms = app.Cloud.Documents["General/roomsDataNew"];
    }

    [Fact]
    public void The_built_in_copy_fills_everything_and_survives_a_restart()
    {
        OfflineData.OfflineMode(loader);
        Assert.Equal((1, 7), (loader.Finished, AppDataHelper.numOfGamesPerEnterNotEnoughBoostersPopup));
        Assert.IsType<RegularRoomData>(GameRooms.Instance.rooms[0]);
        // Taken before the save, so that the later comparison shows the same content coming back
        // from disk.
        var before = Held();
        app.Saves.SaveData();

        // A second app over the same MemoryDisk acts as the restart. Its reference is dropped
        // because the assertions read the static holders.
        _ = new BareApp(disk);
        OfflineData.OfflineMode(loader);

        Assert.Equal(before, Held());
        // The same loader serves both runs, hence 2 calls. The popup counter is 0 this time
        // instead of 7, as the restored settings are already current and are not copied again.
        Assert.Equal((2, 0), (loader.Finished, AppDataHelper.numOfGamesPerEnterNotEnoughBoostersPopup));
        // Positions are not kept by the round trip: index 0 was a RegularRoomData before the
        // restart and is a SpecialRoomData now, although Held() is equal. IsType demands the exact
        // type.
        var carousel = Assert.IsType<SpecialRoomData>(GameRooms.Instance.rooms[0]);
        Assert.Equal((RoomExchangeTypes.redTickets, 1.5f), (carousel.entryPrice.type, carousel.xpToDouble));
        Assert.Equal(45, FireStoreData.Instance.easeMechanism[0][2]);
        var prizes = Utilities.ToDictionary<int>(FireStoreData.Instance.dailyChallenge[0]["finishPrizes"]);
        Assert.Equal(["coins", "wheels", "gold"], prizes.Keys);
    }

    [Fact]
    public void Values_convert_loosely_and_outrank_an_older_built_in_copy()
    {
        settings["generalDBVersion"] = 50;
        // Halves go to the even neighbour: 2.5 is held as 2 and "97.5" as 98. Numbers and text
        // both convert to a bool, so 0 and "False" give false.
        settings["spinsForVideo"] = 2.5;
        settings["minTimeAvarage"] = "97.5";
        settings["showExtraVideo"] = 0;
        settings["useAPIClock"] = "False";
        settings["flagsLink"] = null;
        settings["timerURL"] = "/time";
        // The first three rows are put out of order and the fourth keeps its 7000. The copy must
        // sort by roomStart, giving 1000, 5000, 7000, 20000.
        var blocks = settings["coinBlockData"]!;
        (blocks[0]!["roomStart"], blocks[1]!["roomStart"], blocks[2]!["roomStart"]) = (5000, 1000, 20000);

        SettingsCopy.CopyIfNewer(settings);
        // Runs second on purpose: the held version, 50, is higher than the built-in one, so the
        // fallback must leave the values just copied alone.
        OfflineData.OfflineMode(loader);

        var held = FireStoreData.Instance;
        Assert.Equal((2, 98, false, false), (held.spinsForVideo, held.minTimeAvarage, held.showExtraVideo, held.useAPIClock));
        Assert.Equal(("/country", "/time"), (held.FlagsAddress, held.TimerAddress));
        Assert.Equal([1000f, 5000f, 7000f, 20000f], held.coinBlockData.Select(row => row["roomStart"]));
    }

    [Fact]
    public void Settings_that_lack_any_key_or_hold_a_bad_table_change_nothing()
    {
        var before = Held();
        // One case per key with that key removed, then three malformed ones: a row key that is not
        // a number, a table row without coinsRatio, and 3,000,000,000, which exceeds int.MaxValue
        // (2,147,483,647). The query runs lazily inside Assert.All, but each case edits its own
        // clone, so settings stays intact.
        var faulty = settings.Select(pair => Edited(settings, copy => copy.Remove(pair.Key)))
            .Append(Edited(settings, copy => copy["easeMechanism"]![0]!["x"] = 1))
            .Append(Edited(settings, copy => copy["coinBlockData"]![0]!.AsObject().Remove("coinsRatio")))
            .Append(Edited(settings, copy => copy["appOpenDuration"] = 3_000_000_000));

        Assert.All(faulty, document => Assert.Throws<FormatException>(() => SettingsCopy.CopyIfNewer(document)));
        // Holds only if the whole document is converted before the first value is stored; a late
        // failure would otherwise leave a mixture of old and new.
        Assert.Equal(before, Held());
        Assert.Equal(0, AppDataHelper.numOfGamesPerEnterNotEnoughBoostersPopup);
    }

    /// <summary>
    /// Each row replaces one key of a list's second room with a value given as JSON text, so null
    /// is a JSON null and "hard" a string. The three prizes of 4611686018427387904 (2 to the 62nd)
    /// each fit a long but their sum does not, so adding them up must not wrap round unnoticed.
    /// </summary>
    [Theory]
    [InlineData("rooms", "prizes", "[2,1]")]
    [InlineData("rooms", "numPlayers", "3")]
    [InlineData("rooms", "roomName", "null")]
    [InlineData("specialRooms", "entryPrice", """{"type":9,"amount":1}""")]
    [InlineData("specialRooms", "difficult", "\"hard\"")]
    [InlineData("rooms", "entryPrice", "-20")]
    [InlineData("rooms", "prizes", "[4611686018427387904,4611686018427387904,4611686018427387904]")]
    [InlineData("rooms", "numPlayers", "101")]
    [InlineData("rooms", "hintsAmount", "-1")]
    [InlineData("rooms", "xp", "-1")]
    [InlineData("rooms", "difficult", "0.95")]
    [InlineData("rooms", "avaragePrizePlace", "4")]
    [InlineData("specialRooms", "entryPrice", """{"type":3,"amount":-1}""")]
    [InlineData("specialRooms", "prizes", """[{"type":0,"amount":9},{"type":2,"amount":1000001},{"type":0,"amount":1}]""")]
    [InlineData("specialRooms", "maxTimeFindPlayers", "0.1")]
    public void One_faulty_room_leaves_the_catalogue_as_it_was(string list, string key, string value)
    {
        OfflineData.OfflineMode(loader);
        // Rebuild stamps the catalogue with the version held here. Raising it beforehand makes a
        // new stamp differ from the present one, so stamping before the rooms are checked could
        // show in Held().
        FireStoreData.Instance.dbRoomsVersion++;
        var before = Held();
        // The first room stays valid, so a rebuild that replaced rooms one by one would already
        // have changed the catalogue when it reached this one.
        rooms[list]![1]![key] = JsonNode.Parse(value);

        Assert.Throws<FormatException>(() => RoomRebuild.Rebuild(rooms));
        Assert.Equal(before, Held());
    }

    [Fact]
    public void Settings_pushed_past_their_ranges_are_set_back_to_the_ends()
    {
        // A number outside its range is not refused like a missing key; it moves to the nearest
        // end. int.MaxValue becomes 100 for extraVideoPercentage, -2 spins become 0, and a
        // minTimeAvarage of -1 becomes 1.
        settings["generalDBVersion"] = 50;
        (settings["extraVideoPercentage"], settings["spinsForVideo"], settings["minTimeAvarage"]) = (int.MaxValue, -2, -1);
        (settings["showPopUpNotEnoughBoosterInterval"], settings["tournamentsLevelUnlock"]) = (-7, int.MaxValue);
        (settings["maxOnlinePlayers"], settings["maxTimeFindPlayer"], settings["gamePlayBallValue"]) = (10, -1, 1e30);
        // Table cells are limited too: -3 rises to 0 and 3 falls to 0.9.
        settings["coinBlockData"]![0]!["extraAverage"] = -3;
        settings["coinBlockData"]![1]!["extraAverage"] = 3;
        SettingsCopy.CopyIfNewer(settings);

        var held = FireStoreData.Instance;
        Assert.Equal((100, 0, 1, 0, 10_000), (held.extraVideoPercentage, held.spinsForVideo, held.minTimeAvarage,
            held.showPopUpNotEnoughBoosterInterval, held.tournamentsLevelUnlock));
        Assert.Equal((4000, 0.1f, 1f), (held.maxOnlinePlayers, held.maxTimeFindPlayer, held.gamePlayBallValue));
        Assert.Equal([0f, 0.9f], held.coinBlockData.Take(2).Select(row => row["extraAverage"]));
        Assert.Equal(0, AppDataHelper.numOfGamesPerEnterNotEnoughBoostersPopup);
    }

    [Fact]
    public void A_rebuilt_catalogue_takes_the_version_of_the_settings_held()
    {
        OfflineData.OfflineMode(loader);
        Assert.False(RoomRebuild.IsDue(settings));
        // Only the room version rises here. With generalDBVersion unchanged the settings are not
        // copied, so Rebuild stamps the old held version and the rooms stay due.
        settings["dbRoomsVersionNew"] = 50;
        SettingsCopy.CopyIfNewer(settings);
        RoomRebuild.Rebuild(rooms);
        Assert.True(RoomRebuild.IsDue(settings));

        // Now the copy is accepted and brings the room version 50 with it, so the next rebuild
        // catches up with the document.
        settings["generalDBVersion"] = 50;
        SettingsCopy.CopyIfNewer(settings);
        RoomRebuild.Rebuild(rooms);
        Assert.False(RoomRebuild.IsDue(settings));
    }

    /// <summary>
    /// Covers just what the two Save() results contain; state kept elsewhere, such as the
    /// AppDataHelper counter, needs its own assertion.
    /// </summary>
    private static string Held() =>
        Utilities.ConvertToJsonString(new[] { FireStoreData.Instance.Save(), GameRooms.Instance.Save() }, false);

    /// <summary>
    /// Works on a deep clone, so an edit inside a nested table cannot leak into the shared document
    /// or the next case.
    /// </summary>
    private static JsonObject Edited(JsonObject document, Action<JsonObject> edit)
    {
        var copy = document.DeepClone().AsObject();
        edit(copy);
        return copy;
    }

    /// <summary>
    /// Counts how often loading reports its end, and fails the test if the offline path asks for a
    /// connection check.
    /// </summary>
    private sealed class Loader : ILoader
    {
        public int Finished { get; private set; }

        public void FinishLoadingFirestore() => Finished++;

        public void InternetCheck() => Assert.Fail("The fallback needs no connection.");
    }
}
