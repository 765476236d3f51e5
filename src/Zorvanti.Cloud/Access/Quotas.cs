namespace Zorvanti.Cloud.Access;

/// <summary>What one address may start in an hour: ids that the service has never seen, and invitees.</summary>
public sealed record Quotas(int NewDevicesPerHour = 30, int RegistrationsPerHour = 10)
{
    /// <summary>For a service that only its own game uses, and for measuring.</summary>
    public static Quotas None { get; } = new(int.MaxValue, int.MaxValue);
}
