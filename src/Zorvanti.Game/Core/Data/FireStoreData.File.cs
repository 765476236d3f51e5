/*
 * Maps the configuration's fields to keys in its save file and checks what was loaded. Describe
 * passes each field by reference together with its key, and sends the collections through Table,
 * which handles empty ones and can test their rows. OnLoaded then decides whether the loaded
 * settings may keep their version number.
 */
using System.Collections;

namespace Zorvanti.Game.Core.Data;

// The configuration's save file.
public sealed partial class FireStoreData
{
    public override string SaveId => "firestore_data";

    private protected override void Describe(SaveFields fields)
    {
        // The key, not the field's name, ties a value to the file, and the two differ in places,
        // as with min_time_average. A field can be renamed freely, but a new key no longer matches
        // what older files hold.
        fields.Value("add_time_to_average_loss", ref addTimeToAverageLoss);
        fields.Value("android_developer_page", ref androidDeveloperPage);
        fields.Value("extra_video_percentage", ref extraVideoPercentage);
        fields.Value("flags_link", ref flagsLink);
        fields.Value("ios_developer_page", ref iosDeveloperPage);
        fields.Value("max_time_find_player", ref maxTimeFindPlayer);
        fields.Value("min_time_find_player", ref minTimeFindPlayer);
        fields.Value("max_online_players", ref maxOnlinePlayers);
        fields.Value("min_online_players", ref minOnlinePlayers);
        fields.Value("min_time_average", ref minTimeAvarage);
        fields.Value("rate_us_after_games", ref rateUsAfterGames);
        fields.Value("show_extra_video", ref showExtraVideo);
        fields.Value("show_phone_pop_up", ref showPhonePopUp);
        fields.Value("show_phone_pop_up_ios", ref showPhonePopUpIOS);
        fields.Value("show_pop_up_premium_interval", ref showPopUpPremiumInterval);
        fields.Value("show_pop_up_buy_boosters_interval", ref showPopUpBuyBoostersInterval);
        fields.Value("show_pop_up_not_enough_booster_interval", ref showPopUpNotEnoughBoosterInterval);
        fields.Value("show_pop_up_special_offers_interval", ref showPopUpSpacielOffersInterval);
        fields.Value("spins_for_video", ref spinsForVideo);
        fields.Value("timer_url", ref timerURL);
        fields.Value("use_api_clock", ref useAPIClock);
        Table(fields, "ease_mechanism", ref easeMechanism, levels => levels.All(level => level is not null));
        Table(fields, "daily_challenge", ref dailyChallenge, days => days.All(day => day is not null));
        Table(fields, "default_challenge", ref defaultChallenge);
        fields.Value("db_rooms_version", ref dbRoomsVersion);
        fields.Value("level_up_rewards_with_coins", ref levelUpRewardsWithCoins);
        fields.Value("rate_us_via_google_play", ref rateUsViaGooglePlay);
        fields.Value("game_play_ball_value", ref gamePlayBallValue);
        fields.Value("game_play_booster_value", ref gamePlayBoosterValue);
        fields.Value("tournaments_level_unlock", ref tournamentsLevelUnlock);
        Table(fields, "coin_block_data", ref coinBlockData, rows => rows.All(IsCoinBlock));
        fields.Value("general_db_version", ref generalDBVersion);
        // The three app-open settings stand or fall by the first one's key. Without it none of
        // them is read, and the fields keep the values they had.
        if (fields.Has("is_app_open_available"))
        {
            fields.Value("is_app_open_available", ref isAppOpenAvailable);
            fields.Value("is_app_open_launch", ref isAppOpenInLaunch);
            fields.Value("app_open_duration", ref appOpenDuration);
        }
    }

    // Nothing here is the player's own, so no copy of an edited file is kept.
    protected override bool KeepsEditedFiles => false;

    // Settings that lost a value, or held one out of range, give up their version, so that start-up copies whole ones.
    protected override void OnLoaded(bool isIntact)
    {
        // Bound comes first, so it runs whatever the other conditions say. An empty easeMechanism
        // counts as a loss even in an intact file, because it means that no copy has filled the
        // settings yet.
        if (Bound() | !isIntact || easeMechanism.Length == 0)
        {
            generalDBVersion = 0;
        }
    }

    /// <summary>A table that no copy has filled yet stands in the file as null.</summary>
    private static void Table<T>(SaveFields fields, string key, ref T table, Func<T, bool>? isSound = null)
        where T : class, ICollection
    {
        // Works on a local that may be null, so that the field itself never has to be.
        var filled = table.Count > 0 ? table : null;
        fields.Nested(key, ref filled, loaded => isSound?.Invoke(loaded!) ?? true);
        // A null result leaves the table as it was, which lets OnLoaded read easeMechanism.Length
        // without a null check.
        table = filled ?? table;
    }
}
