/*
 * Lists what the player's save holds, one entry for each stored field. Describe hands the fields
 * over by reference, so a single list serves both directions: a save takes the values out and a
 * load puts them in. Loaded numbers are taken here as they come, and OnLoaded brings them into
 * range afterwards. AgreeWith belongs after the loading of both this save and the game records: it
 * clears the flag for a waiting result when no record is left, and a later load would set the flag
 * again.
 */
namespace Zorvanti.Game.Core.Data;

// The player's save file.
public sealed partial class GameData
{
    public override string SaveId => "game_data";

    /// <summary>A result cannot wait to be shown when its record was lost.</summary>
    internal void AgreeWith(GameResult results) => isPopUpResultOpen &= results.resultsData.Count > 0;

    /// <summary>
    /// The key, not the field name, ties a value to its place in the file. A field can be renamed
    /// freely, but under a changed key the value in an existing save is no longer found. Some pairs
    /// differ, such as "total_average_game_time" for averageGameTime.
    /// </summary>
    private protected override void Describe(SaveFields fields)
    {
        // The language is an object, so only its index goes through the file, by way of a local
        // that the end of the method turns back into an object.
        var language = currentLang.Index;
        fields.Value("current_lang", ref language);
        fields.Value("remove_ads", ref removeAds);
        fields.Value("is_lang_selected", ref isLangSelected);
        fields.Value("is_user_login", ref isUserLogin);
        fields.Value("is_pop_up_result_open", ref isPopUpResultOpen);
        fields.Value("user_name", ref userName);
        fields.Value("user_photo", ref userPhoto);
        fields.Value("coins", ref coins);
        fields.Value("hints", ref hints);
        fields.Value("total_hints_used", ref totalHintsUsed);
        fields.Value("level", ref level);
        fields.Value("level_xp", ref levelXp);
        fields.Value("level_xp_max", ref levelXpMax);
        fields.Value("num_of_games", ref numOfGames);
        fields.Value("is_tutorial", ref isTutorial);
        fields.Value("is_spin_tutorial", ref isSpinTutorial);
        fields.Value("num_of_first_place", ref numOfFirstPlace);
        fields.Value("num_of_second_place", ref numOfSecondPlace);
        fields.Value("num_of_third_place", ref numOfThirdPlace);
        fields.Value("is_facebook_prize_collect", ref isFacebookPrizeCollect);
        fields.Value("is_instagram_prize_collect", ref isInstagramPrizeCollect);
        fields.Value("is_tiktok_prize_collect", ref isTikTokPrizeCollect);
        fields.Value("current_user_spins", ref currentUserSpins);
        fields.Value("total_spins_used", ref totalSpinsUsed);
        fields.Value("is_rate_us", ref isRateUs);
        fields.Value("is_pop_up_rate_us_no_rewards", ref isPopUpRateUsNoRewards);
        fields.Value("is_sound_on", ref isSoundOn);
        fields.Value("is_music_on", ref isMusicOn);
        // The bare field goes in, since a property cannot be passed by reference. That bypasses
        // the setter of IsVibrationOn, so OnLoaded has to switch the haptics.
        fields.Value("is_vibration_on", ref isVibrationOn);
        fields.Value("first_interstitial", ref firstInterstitial);
        fields.Value("first_rewarded", ref firstRewarded);
        fields.Value("is_user_won_first_place", ref isUserWonFirstPlace);
        fields.Value("is_used_helpers_first_game", ref isUsedHelpersFirstGame);
        fields.Value("is_used_boosters_first_game", ref isUsedBoostersFirstGame);
        fields.Value("is_had_bingo_first_game", ref isHadBingoFirstGame);
        fields.Value("tips_index", ref tipsIndex);
        fields.Value("is_hand_notification_showed", ref isHandNotificationShowd);
        fields.Value("is_clicked_on_booster", ref isClickedOnBooster);
        fields.Value("is_shop_notification", ref isNeedToShowShopNotificationCircle);
        fields.Value("is_shop_free_coins", ref isTookShopFreeCoins);
        fields.Value("is_xp_tutorial_showed", ref isXpTutorialShowed);
        fields.Value("is_bingo_tutorial", ref isBingoTutorial);
        fields.Value("counter_daily_rewards", ref counterDailyRewards);
        fields.Value("day_of_year", ref dayOfYear);
        fields.Value("year", ref year);
        fields.Value("seven_day_subscription", ref sevenDaysSubsription);
        // Passed without ref, so the field keeps its list object and only the contents can change.
        // The queue of times below goes by ref and can be replaced.
        fields.Entries("gemsOver", gemsOver);
        fields.Nested("numbers_of_game_average", ref numOfGamesAverage);
        fields.Value("total_average_game_time", ref averageGameTime);
        fields.Value("interstitial_counter", ref interstitialCounter);
        fields.Value("gold_tickets", ref goldTickets);
        fields.Value("red_tickets", ref redTickets);
        fields.Value("country_code", ref countryCode);
        fields.Entries("level_rewards_data", levelRewardsDatas);
        fields.Value("ease_mechanism", ref easeMechanism);
        fields.Value("hand_game_hints", ref handGameHints);
        fields.Value("video_shop_amount", ref videoShopAmount);
        fields.Value("video_lucky_wheel_amount", ref videoLuckyWheelAmount);
        fields.Value("game_flickering_fast_amount", ref gameFlickeringFastAmount);
        fields.Value("version_for_features", ref versionForFeatures);
        fields.Value("buying_red_ticket_this_week", ref buyingRedTicketThisWeek);
        fields.Value("buying_red_ticket_unix_time", ref buyingRedTicketUnixTime);
        // The condition judges the day as a whole; the clamps that follow a load only mend its
        // numbers.
        fields.Nested("challenge_day", ref challengeDay, day => day!.IsSound());
        fields.Nested("offers_popup_data", ref offersPopupData);
        fields.Value("migration_notification", ref isGameUpdateMigrationNotification);
        // An index outside the list, such as -1, yields null here, and the language that was set
        // before stays.
        currentLang = LanguagesData.LangObjets.ElementAtOrDefault(language) ?? currentLang;
    }
}
