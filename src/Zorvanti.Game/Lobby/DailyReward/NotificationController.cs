namespace Zorvanti.Game.Lobby.DailyReward;

/// <summary>The local notifications that the game can ask for.</summary>
public static class NotificationController
{
    /// <summary>The data of the daily reminder.</summary>
    public const string daily = "daily";

    /// <summary>Replaces whatever is pending with a reminder 24 hours from now.</summary>
    public static void CreateNewDailyRewardsNotification()
    {
        if (EnsureManager())
        {
            Services.Notifications.CancelAll();
            Services.Notifications.Schedule(new(
                Languagecontroller.notification_daily_bonus_title.Stored,
                Languagecontroller.notification_daily_bonus_body.Stored,
                daily,
                Utilities.GetDateTimeNow().AddHours(24)));
        }
    }

    public static void CreateNewGameNotification(DateTimeOffset dateTime, long gameId)
    {
        if (EnsureManager())
        {
            Services.Notifications.Schedule(new(
                Languagecontroller.notification_game_title.Stored,
                Languagecontroller.notification_game_body.Stored,
                gameId.ToText(),
                dateTime,
                Reschedule: true));
        }
    }

    /// <summary>Whether there was a manager. One that is made only now has no channel yet to take a request.</summary>
    private static bool EnsureManager()
    {
        if (App.Current.TryGet<NotificationManager>() != null)
        {
            return true;
        }

        Log.Warning("There was no notification manager, so the notification is dropped");
        App.Current.Keep(new NotificationManager());
        return false;
    }
}
