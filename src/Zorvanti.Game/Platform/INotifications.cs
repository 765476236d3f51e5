namespace Zorvanti.Game.Platform;

/// <summary>Local notifications, on one channel.</summary>
public interface INotifications
{
    /// <summary>Raised on the main thread for a pending notification whose time passes while the game runs.</summary>
    event Action<LocalNotification>? Expired;

    /// <summary>Creates the channel and asks the user for permission to notify.</summary>
    void Initialize(NotificationChannel channel);

    void Schedule(LocalNotification notification);

    void CancelAll();
}

public sealed record NotificationChannel(string Id, string Name, string Description);

public sealed record LocalNotification(string Title, string Body, string Data, DateTimeOffset Time, bool Reschedule = false);
