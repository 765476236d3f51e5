/*
 * Fixes the exact bytes of the save files and checks that data comes back from them unchanged. The
 * tests use DiskFileStore in a real temporary folder, and Start opens an app over that folder, so
 * a second call acts as a restart that loads what the first one saved. Values are set on shared
 * instances such as GameData.Instance before a save and compared with what those instances give
 * after the restart. xUnit builds a new object for each case, so no two cases share a folder.
 */
using System.Globalization;
using System.Text;

namespace Zorvanti.Tests.Core.Save;

public sealed class SaveFormatTests : IDisposable
{
    /// <summary>
    /// The line breaks are only for reading and are removed before the comparison, which is why one
    /// may fall inside a value such as gemsOver. The order of the keys counts. Nested values are
    /// JSON inside a string, and even an absent one is written as "null" in quotes.
    /// </summary>
    private const string NewPlayer = """
        {"current_lang":0,"remove_ads":false,"is_lang_selected":false,"is_user_login":false,"is_pop_up_result_open":false,
        "user_name":"default","user_photo":0,"coins":0,"hints":10,"total_hints_used":0,"level":1,"level_xp":0,
        "level_xp_max":60,"num_of_games":0,"is_tutorial":true,"is_spin_tutorial":true,"num_of_first_place":0,
        "num_of_second_place":0,"num_of_third_place":0,"is_facebook_prize_collect":false,"is_instagram_prize_collect":false,
        "is_tiktok_prize_collect":false,"current_user_spins":0,"total_spins_used":0,"is_rate_us":false,
        "is_pop_up_rate_us_no_rewards":false,"is_sound_on":true,"is_music_on":true,"is_vibration_on":true,
        "first_interstitial":false,"first_rewarded":false,"is_user_won_first_place":false,"is_used_helpers_first_game":false,
        "is_used_boosters_first_game":false,"is_had_bingo_first_game":false,"tips_index":0,
        "is_hand_notification_showed":false,"is_clicked_on_booster":false,"is_shop_notification":true,
        "is_shop_free_coins":false,"is_xp_tutorial_showed":false,"is_bingo_tutorial":0,"counter_daily_rewards":0,
        "day_of_year":-1,"year":-1,"seven_day_subscription":-1,"gemsOver":"[10000,100000,1000000,5000000,10000000,50000000,
        100000000,500000000,1000000000,5000000000,10000000000,50000000000,100000000000,500000000000,1000000000000]",
        "numbers_of_game_average":"[]","total_average_game_time":120,"interstitial_counter":0,"gold_tickets":0,
        "red_tickets":0,"country_code":"WW","level_rewards_data":"[]","ease_mechanism":0,"hand_game_hints":0,
        "video_shop_amount":5,"video_lucky_wheel_amount":5,"game_flickering_fast_amount":3,"version_for_features":-9,
        "buying_red_ticket_this_week":0,"buying_red_ticket_unix_time":0,"challenge_day":"null",
        "offers_popup_data":"{\"firstPopUpAvailability\":0,\"SecondPopUpAvailability\":0,\"currentMinimumPopUpIndex\":0,
        \"minimumBoughtPopUp\":0,\"isBoughtLastTime\":false,\"isBoughtSecondPopUp\":false}","migration_notification":false}
        """;

    private const string NewSettings = """
        {"add_time_to_average_loss":20,"android_developer_page":"","extra_video_percentage":20,"flags_link":"",
        "ios_developer_page":"","max_time_find_player":1.5,"min_time_find_player":0,"max_online_players":5000,
        "min_online_players":5000,"min_time_average":120,"rate_us_after_games":10,"show_extra_video":true,
        "show_phone_pop_up":true,"show_phone_pop_up_ios":true,"show_pop_up_premium_interval":7,
        "show_pop_up_buy_boosters_interval":7,"show_pop_up_not_enough_booster_interval":7,
        "show_pop_up_special_offers_interval":5,"spins_for_video":2,"timer_url":"","use_api_clock":true,
        "ease_mechanism":"null","daily_challenge":"null","default_challenge":"null","db_rooms_version":1,
        "level_up_rewards_with_coins":true,"rate_us_via_google_play":true,"game_play_ball_value":0.15,
        "game_play_booster_value":0.33,"tournaments_level_unlock":10,"coin_block_data":"null","general_db_version":0,
        "is_app_open_available":true,"is_app_open_launch":true,"app_open_duration":45}
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("zorvanti-saves").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("game_data", NewPlayer)]
    [InlineData("firestore_data", NewSettings)]
    [InlineData("data_base_game_result", """{"data_base_special_results":"[]","data_base_regular_results":"[]"}""")]
    [InlineData("data_base_game_tournamnet", "{}")]
    [InlineData("data_base_game_rooms", """
        {"data_base_special_rooms":"[]","data_base_regular_rooms":"[]","db_room_version":0,"current_room_index":0}
        """)]
    public void A_new_player_is_written_byte_for_byte_in_both_forms_whatever_the_region(string saveId, string lines)
    {
        var expected = lines.ReplaceLineEndings("");
        // Under this culture, 0.15 would come out as 0,15 and -1 with a different minus sign, so
        // the test fails if such a number is written with the current culture.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        foreach (var isBase64 in new[] { false, true })
        {
            var saves = Start(isBase64).Saves;
            GameTournament.InitScriptable();
            saves.SaveData();

            // The second form is Base64 over UTF-16 bytes, so {} becomes ewB9AA==.
            var text = isBase64 ? Convert.ToBase64String(Encoding.Unicode.GetBytes(expected)) : expected;
            // Comparing bytes also catches a byte order mark or a closing line break.
            Assert.Equal(Encoding.UTF8.GetBytes(text), File.ReadAllBytes($"{folder}/SaveFiles/{saveId}.json"));
            // The saves have to be gone before the second form, which must start as a new player
            // too.
            saves.DeleteSaveData();
            Assert.Empty(Directory.GetDirectories(folder));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Progress_survives_a_restart(bool isBase64)
    {
        var saves = Start(isBase64).Saves;
        var player = GameData.Instance;
        // The name needs escapes for the quote, backslash, line break and control character, and
        // holds letters outside ASCII and an emoji made of two UTF-16 units.
        player.userName = "a\"b\\c\n\u0001 Жé😀";
        // This is 2^53 + 1, which a double would round to 9,007,199,254,740,992.
        player.coins = 9_007_199_254_740_993;
        // Beyond int.MaxValue, which is 2,147,483,647.
        player.buyingRedTicketUnixTime = 4_102_444_800;
        player.currentLang = LanguagesData.LangObjets[8];
        player.numOfGamesAverage = new([90, 120, 100]);
        // Leaves 14 amounts, which the load must not fill up to the 15 of a new player.
        player.gemsOver.RemoveAt(0);
        player.level = 2;
        player.levelRewardsDatas.Add(new() { level = 2, isTaken = true });
        player.challengeDay = Data.PlayerRulesTests.Day();
        player.offersPopupData.SecondPopUpAvailability = 2;
        player.isVibrationOn = false;
        VipStatus.Instance.isVip = true;
        saves.OnQuit();

        var restarted = Start(isBase64);
        Assert.Equivalent(player, GameData.Instance, strict: true);
        // Equivalent ignores the order of a collection, so the order of these times is checked on
        // its own.
        Assert.Equal([90, 120, 100], GameData.Instance.numOfGamesAverage);
        Assert.False(restarted.Haptics.Enabled);
        Assert.True(VipStatus.Instance.isVip);
        Assert.True(File.Exists($"{folder}/vip_status.json"));
    }

    // The desktop game starts this beside the first load and nobody waits for it, so a sample that cannot be written and
    // read back would go unnoticed there.
    [Fact]
    public void The_parser_warms_up_on_a_sample_of_every_nested_shape() => SaveManager.WarmUp();

    [Fact]
    public void Records_are_nested_text_and_come_back_newest_first()
    {
        var saves = Start().Saves;
        var special = new SpecialResultData
        {
            id = 7,
            isGameFinishedForPlayer = true,
            roomName = "Сад \"1\"",
            xpToDouble = 2,
            difficult = 0.15f,
            timeStartGame = new(2026, 6, 10, 12, 0, 1, 500, TimeSpan.FromHours(3)),
            entryFee = new() { type = RoomExchangeTypes.redTickets, amount = 1 },
            playerResultDatas = [new() { isUserPlayer = true, playerNickName = "me" }],
        };
        // The ids are out of order and the kinds mixed, so the expected 9, 7, 5, 3 can come only
        // from sorting across both lists.
        GameResult.Instance.resultsData =
        [
            new SpecialResultData { id = 3, isGameFinishedForPlayer = true }, special,
            new RegularResultData { id = 5, isGameFinishedForPlayer = true },
            new RegularResultData { id = 9, isGameFinishedForPlayer = true },
        ];
        saves.SaveData();

        var text = File.ReadAllText(saves.GetSaveFilePath("data_base_game_result"));
        // A quote in the name is escaped once in the record and again in the outer string, so it
        // ends up behind three backslashes.
        Assert.Contains("""\"roomName\":\"Сад \\\"1\\\"\",""", text);
        // A whole float keeps its .0, and 0.15f is written in its short form, not with the extra
        // digits it would gain as a double.
        Assert.Contains("""\"xpToDouble\":2.0,""", text);
        Assert.Contains("""\"difficult\":0.15}""", text);
        Assert.Contains("""\"entryFee\":{\"type\":3,\"amount\":1}""", text);
        // The time keeps its own offset, and half a second is written as .5 without trailing
        // zeros. An unset time is still written, as the first day of year one.
        Assert.Contains("""\"timeStartGame\":\"2026-06-10T12:00:01.5+03:00\",""", text);
        Assert.Contains("""\"timePlayerEndGame\":\"0001-01-01T00:00:00+00:00\",""", text);
        Start();
        Assert.Equal([9, 7, 5, 3], GameResult.Instance.resultsData.Select(record => record.id));
        Assert.Equivalent(special, GameResult.Instance.resultsData[1], strict: true);
    }

    private BareApp Start(bool isBase64 = false) => new(new DiskFileStore(), isBase64, folder);
}
