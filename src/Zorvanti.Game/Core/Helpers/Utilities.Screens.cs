namespace Zorvanti.Game.Core.Helpers;

// What several screens show or do alike.
public static partial class Utilities
{
    public static string GetDateTimePlayedAgo(DateTimeOffset dateTime) =>
        (GetDateTimeNow().ToUnixTimeSeconds() - dateTime.ToUnixTimeSeconds()) switch
        {
            < 3600 and var seconds => Languagecontroller.results_minutes.Format(Math.Max(seconds, 60) / 60),
            < 86400 and var seconds => Languagecontroller.results_hours.Format(seconds / 3600),
            _ => dateTime.ToText("dd/M/yyyy"),
        };

    /// <summary>A playing time as minutes and seconds, such as 2:05.</summary>
    public static string PlayTimeText(double seconds) => TimeSpan.FromSeconds(seconds).ToText(@"m\:ss");

    /// <summary>The one way to open a web page. The task tells, perhaps later, whether any page opened.</summary>
    public static Task<bool> OpenURL(string url)
    {
        GameHelper.instance.pauseFromAds = true;
        return Services.Device.OpenUrl(url);
    }

    public static Task<bool> OpenDeveloperPage()
    {
        var opened = OpenURL(FireStoreData.Instance.DeveloperPageAddress);
        EventsManager.LogEventWithLanguageParameter(EventsManager.EventPlayOurGames);
        return opened;
    }

    /// <summary>Counts challenge progress made in the lobby, and redraws the card when the task is one of today's.</summary>
    public static void ReportChallenge(ChallengeTasks task, long amount)
    {
        ChallengeUpdate.UpdateChallenge(task, amount);
        if (ChallengeUpdate.IsCurrentChallenge(task))
        {
            App.Current.Find<IChallengeCard>()?.SetDailyChallenge();
        }
    }
}
