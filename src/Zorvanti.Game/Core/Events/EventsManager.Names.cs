/*
 * Holds the strings under which analytics events and their parameters are reported, and derives
 * the names of coin milestones. The constants are fixed at compile time, while EventMoney builds
 * its name from the amount. Its cases are tried from the smallest limit up, and its integer
 * division drops the remainder: 999,999 gives money_999k, 1,000,000 gives money_1m and 1,500,000
 * gives money_1m as well. Amounts below 1,000 give money_0k, and from 1,000,000,000 on the unit
 * stays b, however large the number.
 */
namespace Zorvanti.Game.Core.Events;

// The names of the events and of their parameters.
public static partial class EventsManager
{
    /// <summary>
    /// The spelling is part of the name that is reported. Correcting the string would make later
    /// reports count as a different event, whereas renaming the constant changes nothing that is
    /// sent.
    /// </summary>
    public const string EventFireFailInternetSucseed = "fire_fail_internet_sucseed";
    public const string EventFireFailInternetFail = "fire_fail_internet_fail";
    public const string EventInternetConnectionFailed = "internet_connection_failed";
    public const string EventConnectionFailedBeforeLogin = "connection_failed_before_login";
    public const string EventFinishLogin = "finish_login";
    public const string EventTutorialSteps = "tutorial_steps";
    public const string EventFinishTutorial = "finish_tutorial";
    public const string EventFinishTutorialSpin = "finish_tutorial_spin";
    public const string EventFinishGame = "finish_game";
    public const string EventFinishFirstGame = "finish_first_game";
    public const string EventEnterRoom = "enter_room";
    public const string EventLevelUp = "level_up";
    /// <summary>
    /// A separate event from level_up, not an alias: reports sent under one name do not add to the
    /// other.
    /// </summary>
    public const string EventLevelUpV2 = "level_up_v2";
    public const string EventUserLostMoney = "user_lost_money";
    public const string EventSpinWheel = "spin_wheel";
    public const string EventFirstWheelOpen = "first_wheel_open";
    /// <summary>
    /// The reported string has a prefix that the constant's name lacks, so search for the string
    /// itself when matching code to reports.
    /// </summary>
    public const string EventRewardedFinish = "admob_rewarded_finish";
    public const string EventFirstInterstitial = "first_interstitial";
    public const string EventUserShowFiveInterstitial = "user_show_five_interstitial";
    public const string EventFirstRewarded = "first_rewarded";
    public const string EventAppOpenFinish = "app_open_finish";
    public const string EventAdExpired = "ad_expired";
    public const string EventRateUs = "rate_us";
    public const string EventClickedGetPrize = "clicked_get_prize";
    public const string EventBuySubscription = "buy_subscription";
    public const string EventDailyRewards = "daily_rewards";
    public const string EventFinishChallenge = "finish_challenge";
    /// <summary>
    /// Written without an underscore between the last two words, unlike daily_rewards, and distinct
    /// from finish_challenge above. The string has to stay exactly so for reports to keep adding up
    /// under one name.
    /// </summary>
    public const string EventFinishDailyChallenge = "finish_dailychallenge";
    public const string EventInvitedFriend = "invited_friend";
    public const string EventButtonInviteClicked = "button_invite_clicked";
    public const string EventPlayOurGames = "play_our_games";
    public const string EventApiClockNotWorking = "api_clock_not_working";
    public const string EventUserFailGetIp = "user_fail_get_ip";
    public const string EventMissingFlag = "missing_flag";

    /// <summary>
    /// From here on the strings are keys of values sent along with an event, not events themselves.
    /// They follow the same rule: a changed string starts a new key, and values reported earlier
    /// stay under the old one.
    /// </summary>
    public const string ParameterLanguage = "language";
    public const string ParameterNoInternetFrom = "no_internet_from";
    public const string ParameterCount = "count";
    public const string ParameterGamesNum = "games_num";
    /// <summary>
    /// place and position are two separate keys, so a value sent under one will not show up under
    /// the other.
    /// </summary>
    public const string ParameterPlace = "place";
    public const string ParameterPosition = "position";
    public const string ParameterHadBingo = "had_bingo";
    public const string ParameterUsedHelpers = "used_helpers";
    public const string ParameterUsedBoosters = "used_boosters";
    public const string ParameterCoinAmount = "coin_amount";
    public const string ParameterRoomName = "room_name";
    public const string ParameterIsExtra = "is_extra";
    public const string ParameterLevelNum = "level_num";
    public const string ParameterRewardedFrom = "rewarded_from";
    public const string ParameterRateUsFrom = "rate_us_from";
    public const string ParameterSubscriptionFrom = "subscription_from";
    public const string ParameterDay = "day";
    /// <summary>
    /// Distinct from challenge_day and from the plain day key, so the three can go with the same
    /// event without overwriting each other.
    /// </summary>
    public const string ParameterChallengeId = "challenge_id";
    public const string ParameterChallengeDay = "challenge_day";
    public const string ParameterFailIpFrom = "fail_ip_from";
    public const string ParameterFlag = "flag";

    /// <summary>The event of a coin milestone: "money_10k", "money_5m", "money_1000b".</summary>
    public static string EventMoney(long milestone) => milestone switch
    {
        < 1_000_000 => $"money_{(milestone / 1_000).ToText()}k",
        < 1_000_000_000 => $"money_{(milestone / 1_000_000).ToText()}m",
        _ => $"money_{(milestone / 1_000_000_000).ToText()}b",
    };
}
