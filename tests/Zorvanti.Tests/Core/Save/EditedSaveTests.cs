/*
 * Checks what the game makes of save files that were edited by hand or damaged. Each test puts raw
 * text in a save file, starts a BareApp over it and reads the outcome through shared instances
 * such as GameData.Instance. Starting another BareApp replaces that state, so the asserts have to
 * follow the start they belong to. Some tests also save again, to see whether the loaded values or
 * the edited text survive.
 */
namespace Zorvanti.Tests.Core.Save;

public class EditedSaveTests
{
    [Fact]
    public void A_hand_written_player_loads_and_its_missing_numbers_and_flags_read_as_zero()
    {
        // The text is looser than strict JSON, with a bare True and a flag given as text. The
        // rewards are JSON held inside a string, so they are parsed a second time.
        var app = BareApp.With("game_data", """
            {
              "coins": 999999999999999, "current_lang": 8, "level": 6, "level_xp_max": 135, "unknown": 1,
              "user_name": "TRUE \" False", "is_user_login": "TRUE", "remove_ads": True, "ease_mechanism": 10,
              "level_rewards_data": "[{\"isTaken\": true, \"extra\": 0, \"level\": 2}, {\"level\": 3}]"
            }
            """);

        var player = GameData.Instance;
        Assert.Equal((999_999_999_999_999, "Hebrew", 6), (player.coins, player.currentLang.Name, player.level));
        Assert.Equal(("TRUE \" False", true, true), (player.userName, player.isUserLogin, player.removeAds));
        Assert.Equal([(2, true), (3, false)], player.levelRewardsDatas.Select(reward => (reward.level, reward.isTaken)));
        // Hints are absent from the text and read as 0, not as the 10 of a new player, and the
        // tutorial flag reads as false though a new player has it on. The country code and gem
        // list do fall back to a new player's values.
        Assert.Equal((0, false, 10), (player.hints, player.isTutorial, player.easeMechanism));
        Assert.Equal(("WW", 15), (player.countryCode, player.gemsOver.Count));
        Assert.Empty(app.Saves.SetAside);
    }

    [Theory]
    [InlineData("hints", "\"many\"")]
    [InlineData("hints", "1e40")]
    [InlineData("current_lang", "9")]
    [InlineData("user_name", "null")]
    [InlineData("user_name", "\"\\ud800\"")]
    [InlineData("level", "-3")]
    [InlineData("level_xp_max", "0")]
    [InlineData("gemsOver", "\"null\"")]
    [InlineData("numbers_of_game_average", "\"[1,\"")]
    [InlineData("level_rewards_data", "\"[null]\"")]
    [InlineData("offers_popup_data", "\"null\"")]
    [InlineData("offers_popup_data", """ "{\"minimumBoughtPopUp\":-1}" """)]
    [InlineData("challenge_day", """ "{\"day\":2,\"challengeTasks\":[{}],\"finishPrizes\":null}" """)]
    [InlineData("is_pop_up_result_open", "true")]
    public void One_bad_value_costs_that_value_alone(string key, string value)
    {
        var disk = new MemoryDisk();
        var path = BareApp.PathOf("game_data");
        var saves = new BareApp(disk).Saves;
        (GameData.Instance.coins, GameData.Instance.isGameUpdateMigrationNotification) = (500, true);
        // Coins and the flag, which is the last key of the file, now differ from a new player's
        // values. They would be lost if one bad value made the load stop or start over.
        saves.SaveData();
        var good = disk.Files[path];

        // The old value moves to an unknown key, so the text stays well formed: "hints":10 becomes
        // "hints":"many","replaced":10.
        disk.Files[path] = good.Replace($"\"{key}\":", $"\"{key}\":{value},\"replaced\":");
        // A key missing from the saved text would leave it unchanged, and the row would pass
        // without testing anything.
        Assert.NotEqual(good, disk.Files[path]);
        new BareApp(disk).Saves.SaveData();

        // The tested keys held their defaults, so equal text means that the bad value fell back to
        // its default: hints to 10, level to 1.
        Assert.Equal(good, disk.Files[path]);
    }

    [Fact]
    public void Amounts_out_of_range_load_within_it_and_the_file_is_kept_as_it_was()
    {
        const string edited = """
            {"coins":-5,"hints":-3,"current_user_spins":-1,"gold_tickets":2000000000,"level":4,"level_xp":-7,
             "video_lucky_wheel_amount":99,"level_rewards_data":"[{\"level\":3},{\"level\":99},{\"level\":3}]"}
            """;
        var path = BareApp.PathOf("game_data");
        var disk = new MemoryDisk { Files = { [path] = edited } };
        var saves = new BareApp(disk).Saves;

        var player = GameData.Instance;
        Assert.Equal(
            (0L, 0, 0, SaveLimits.MaxCount, 0, 5),
            (player.coins, player.hints, player.currentUserSpins, player.goldTickets, player.levelXp, player.videoLuckyWheelAmount));
        Assert.Equal([3], player.levelRewardsDatas.Select(reward => reward.level));
        Assert.Equal([path + ".unreadable-1"], saves.SetAside);
        // One save would leave the edited text in the backup and a second would push it out, so
        // only the separate copy can still hold it.
        saves.SaveData();
        saves.SaveData();
        Assert.Equal(edited, disk.Files[path + ".unreadable-1"]);

        // With no room for a copy, the file itself is set aside when the first save moves its successor in.
        disk.Files.Remove(path + ".unreadable-1");
        disk.Files[path] = edited;
        disk.RefusesWrites = true;
        saves = new BareApp(disk).Saves;
        disk.RefusesWrites = false;
        Assert.Empty(saves.SetAside);
        saves.SaveData();
        saves.SaveData();
        Assert.Equal(edited, disk.Files[path + ".unreadable-1"]);
    }

    [Fact]
    public void Records_load_as_the_fifteen_newest_with_their_amounts_in_range()
    {
        var disk = new MemoryDisk();
        var saves = new BareApp(disk).Saves;
        var records = Enumerable.Range(1, 20).Select(id => new RegularResultData { id = id, isGameFinishedForPlayer = true });
        GameResult.Instance.resultsData = [.. records];
        ((RegularResultData)GameResult.Instance.resultsData[5]).playerPrize = -50;
        saves.SaveData();

        var loaded = new BareApp(disk);
        // Of ids 1 to 20, ids 20 down to 6 remain. The negative prize was given to index 5, which
        // is id 6, so it comes back as the last record.
        Assert.Equal(Enumerable.Range(6, 15).Reverse(), GameResult.Instance.resultsData.Select(record => record.id));
        Assert.Equal(0, ((RegularResultData)GameResult.Instance.resultsData[^1]).playerPrize);
        Assert.Single(loaded.Saves.SetAside);
    }

    [Fact]
    public void A_tournament_loads_with_its_amounts_in_range()
    {
        BareApp.With("data_base_game_tournamnet", """
            {"tournaments_data":"{\"playerDaubAmount\":-3,\"tournamentPrizes\":[{\"type\":[0],\"amount\":[-500]}]}"}
            """);
        var tournament = GameTournament.Instance.tournamentData!;
        Assert.Equal((0, 0L), (tournament.playerDaubAmount, tournament.tournamentPrizes[0].amount[0]));
    }

    [Fact]
    public void A_lost_experience_maximum_is_worked_out_from_the_level()
    {
        BareApp.With("game_data", """{"level":11,"level_xp":200,"level_xp_max":0}""");
        // The maximum is rebuilt for level 11. The 60 of a new player would be less than the 200
        // points already earned.
        Assert.Equal((200, 267), (GameData.Instance.levelXp, GameData.Instance.levelXpMax));
    }

    [Fact]
    public void A_bad_game_record_costs_that_record_alone()
    {
        BareApp.With("data_base_game_result", """
            {"data_base_special_results":"[{\"id\":3,\"playerPrize\":null,\"isGameFinishedForPlayer\":true},{\"id\":4,\"prizes\":[null]}]",
             "data_base_regular_results":"[null,{\"id\":1,\"difficult\":\"x\"},{\"id\":2,\"playerResultDatas\":null,\"isGameFinishedForPlayer\":true}]"}
            """);

        var records = GameResult.Instance.resultsData;
        // The special and regular lists are merged with the highest id first. A null in place of a
        // whole prize or player list is replaced by an empty one and keeps its record, while ids 4
        // and 1 are dropped.
        Assert.Equal([3, 2], records.Select(record => record.id));
        Assert.Equal(0, ((SpecialResultData)records[0]).playerPrize.amount);
        Assert.Empty(records[1].playerResultDatas);
    }

    [Fact]
    public void Damaged_rooms_and_settings_give_up_their_versions_so_that_they_are_fetched_again()
    {
        BareApp.With("data_base_game_rooms", """
            {"data_base_special_rooms":"[]","db_room_version":4,"current_room_index":1,
             "data_base_regular_rooms":"[{\"numPlayers\":4,\"prizes\":[3,2,1]},{\"numPlayers\":4,\"prizes\":null}]"}
            """);
        var catalogue = GameRooms.Instance;
        // The room without prizes is dropped, which leaves index 1 pointing past the single room,
        // so the index returns to 0 along with the version.
        Assert.Equal((1, 0, 0), (catalogue.rooms.Count, catalogue.dbRoomsVersion, catalogue.currentRoomIndex));

        BareApp.With("firestore_data", """{"general_db_version":4,"spins_for_video":3,"ease_mechanism":"[null]"}""");
        var settings = FireStoreData.Instance;
        Assert.Equal((0, 3), (settings.generalDBVersion, settings.spinsForVideo));
        Assert.Equal((true, true, 45), (settings.isAppOpenAvailable, settings.isAppOpenInLaunch, settings.appOpenDuration));

        BareApp.With("firestore_data", """{"general_db_version":4,"spins_for_video":-3,"ease_mechanism":"[{\"1\":2}]"}""");
        Assert.Equal((0, 0), (FireStoreData.Instance.generalDBVersion, FireStoreData.Instance.spinsForVideo));
    }
}
