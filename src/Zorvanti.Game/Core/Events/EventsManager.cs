/*
 * Turns moments of the game into named analytics events with text parameters and passes them to
 * the cloud service. Most methods convert their arguments and give them to Send, which adds the
 * current language and calls LogEventWithParameters; the room-entry event calls that directly, to
 * place the language itself. LogEventWithParameters alone tests isReady, so an event raised too
 * early leaves neither a log line nor a cloud call.
 */
namespace Zorvanti.Game.Core.Events;

/// <summary>Builds the analytics events. Their names, value forms and parameter order are a wire format.</summary>
public static partial class EventsManager
{
    /// <summary>Whether the cloud platform has started. Until then events are dropped, not queued.</summary>
    public static ref bool isReady => ref App.Current.State<Gate>().isReady;

    /// <summary>
    /// Read anew for each event, so a change of currentLang shows from the next event on.
    /// </summary>
    private static (string, string) Language => (ParameterLanguage, GameData.Instance.currentLang.Name);

    public static void LogEventWithParameters(string eventName, params IReadOnlyList<(string Name, string Value)> parameters)
    {
        if (isReady)
        {
            // The joined text serves the log only; the cloud gets the list itself, in the order
            // given.
            Log.Debug($"Event {eventName} {string.Join(' ', parameters.Select(pair => $"{pair.Name}={pair.Value}"))}");
            Services.Cloud.LogEvent(eventName, parameters);
        }
    }

    /// <summary>
    /// Send gets no pairs here, so the language is the event's only parameter.
    /// </summary>
    public static void LogEventWithLanguageParameter(string eventName) => Send(eventName);

    public static void LogEventNoInternetConnection(string from) =>
        Send(EventInternetConnectionFailed, (ParameterNoInternetFrom, from));

    public static void LogEventTutorialSteps(int step) => Send(EventTutorialSteps, (ParameterCount, step.ToText()));

    /// <param name="place">The prize position counted from 0, or -1 without a prize; likewise every position below.</param>
    public static void LogEventFinishGame(int gamesNum, int place) =>
        Send(EventFinishGame, (ParameterGamesNum, gamesNum.ToText()), (ParameterPlace, place.ToText()));

    /// <summary>
    /// bool.ToString gives "True" or "False" with a capital, unlike the flag of LogEventEnterRoom;
    /// making the two alike would change the wire format.
    /// </summary>
    public static void LogEventFinishFirstGame(int position, bool hadBingo, bool usedHelpers, bool usedBoosters) => Send(
        EventFinishFirstGame,
        (ParameterPosition, position.ToText()),
        (ParameterHadBingo, hadBingo.ToString()),
        (ParameterUsedHelpers, usedHelpers.ToString()),
        (ParameterUsedBoosters, usedBoosters.ToString()));

    /// <summary>
    /// The room's name is the event name here, not a parameter as in LogEventEnterRoom, so a
    /// different name is counted as a different event.
    /// </summary>
    public static void LogEventRoomName(string roomNameEnglish, long coinAmount, int position) =>
        Send(roomNameEnglish, (ParameterCoinAmount, coinAmount.ToText()), (ParameterPosition, position.ToText()));

    // The one event whose language is not last and whose flag is in lower case.
    public static void LogEventEnterRoom(string roomName, bool isExtra) => LogEventWithParameters(
        EventEnterRoom, (ParameterRoomName, roomName), Language, (ParameterIsExtra, isExtra ? "true" : "false"));

    public static void LogEventLevelUp(int level) => Send(EventLevelUp, (ParameterLevelNum, level.ToText()));

    public static void LogEventLevelUpV2(int level) => Send(EventLevelUpV2, (ParameterLevelNum, level.ToText()));

    /// <param name="eventName">From <see cref="EventMoney"/>.</param>
    public static void LogEventMoney(string eventName, int gamesNum) => Send(eventName, (ParameterGamesNum, gamesNum.ToText()));

    public static void LogEventUserLostMoney(int gamesNum, int level) =>
        Send(EventUserLostMoney, (ParameterGamesNum, gamesNum.ToText()), (ParameterLevelNum, level.ToText()));

    public static void LogEventSpinWheel(int spinsBefore) => Send(EventSpinWheel, (ParameterCount, spinsBefore.ToText()));

    public static void LogEventFirstWheelOpen(int gamesNum) => Send(EventFirstWheelOpen, (ParameterGamesNum, gamesNum.ToText()));

    public static void LogEventRewardedFinish(string from) => Send(EventRewardedFinish, (ParameterRewardedFrom, from));

    public static void LogEventAdExpired(string kind) => Send(EventAdExpired, (ParameterCount, kind));

    public static void LogEventRateUs(string from) => Send(EventRateUs, (ParameterRateUsFrom, from));

    public static void LogEventBuySubscription(string from) => Send(EventBuySubscription, (ParameterSubscriptionFrom, from));

    public static void LogEventDailyReward(int day) => Send(EventDailyRewards, (ParameterDay, day.ToText()));

    public static void LogEventFinishChallenge(ChallengeTasks task) =>
        Send(EventFinishChallenge, (ParameterChallengeId, task.ToString()));

    public static void LogEventFinishDailyChallenge(int day) =>
        Send(EventFinishDailyChallenge, (ParameterChallengeDay, day.ToText()));

    public static void LogEventInvitedFriend(int count) => Send(EventInvitedFriend, (ParameterCount, count.ToText()));

    /// <summary>
    /// Sent when a clock fetch fails or its answer is no usable time. Nothing is counted: the value
    /// is the fixed text "0".
    /// </summary>
    public static void LogEventAPIClockNotWorking() => Send(EventApiClockNotWorking, (ParameterCount, "0"));

    /// <summary>
    /// From the country lookup, this is "error" for a failed request, otherwise the answer whose
    /// length was not 2.
    /// </summary>
    public static void LogEventFailGetIp(string from) => Send(EventUserFailGetIp, (ParameterFailIpFrom, from));

    public static void LogEventMissingFlag(string countryCode) => Send(EventMissingFlag, (ParameterFlag, countryCode));

    /// <summary>
    /// The spread copies the span into a new list and puts the language last: one pair passed in
    /// goes out as two.
    /// </summary>
    private static void Send(string eventName, params ReadOnlySpan<(string, string)> parameters) =>
        LogEventWithParameters(eventName, [.. parameters, Language]);

    /// <summary>
    /// isReady hands out a reference to this field, through which callers set it. It must stay a
    /// field, since a property cannot be returned by ref.
    /// </summary>
    private sealed class Gate
    {
        public bool isReady;
    }
}
