namespace Zorvanti.Game.Lobby.DailyReward;

/// <summary>Sets the notification channel up, and passes on the notifications that fall due while the game runs.</summary>
public sealed class NotificationManager : Component
{
    private bool isInitialized;

    public NotificationManager() => Name = "NotificationManager";

    public void Initialize()
    {
        if (isInitialized)
        {
            throw new InvalidOperationException("The notification manager is initialised already.");
        }

        isInitialized = true;
        Services.Notifications.Initialize(new("notifications", "Notifications", "Game notifications"));
        Services.Notifications.Expired += GameHelper.instance.NotificationEvent;
    }

    protected override void OnStart() => Initialize();
}
