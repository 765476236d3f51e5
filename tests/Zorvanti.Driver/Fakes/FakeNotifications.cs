/*
 * Holds scheduled notifications in the order they were added and raises Expired for those at the
 * front that are due by the given clock. GameDriver.Frame calls ReportExpired after moving the
 * clocks.
 */
namespace Zorvanti.Driver;

public sealed class FakeNotifications(TimeProvider clock) : INotifications
{
    public event Action<LocalNotification>? Expired;

    public NotificationChannel? Channel { get; private set; }

    public List<LocalNotification> Pending { get; } = [];

    public void Initialize(NotificationChannel channel) => Channel = channel;

    public void Schedule(LocalNotification notification) => Pending.Add(notification);

    public void CancelAll() => Pending.Clear();

    /// <summary>Forgets the last run's listeners and keeps what is pending.</summary>
    internal FakeNotifications ForNewRun()
    {
        (Expired, Channel) = (null, null);
        return this;
    }

    internal void ReportExpired()
    {
        // Each is removed before it is raised, so a listener can schedule or cancel without
        // meeting it again.
        while (Pending is [var first, ..] && first.Time <= clock.GetUtcNow())
        {
            Pending.RemoveAt(0);
            Expired?.Invoke(first);
        }
    }
}
