/*
 * Gives game code static access to what the host provides. Each property asks App.Current for its
 * type anew on every read and stores nothing here, so App.Current must be set and hold that type
 * before the read.
 */
namespace Zorvanti.Game.Platform;

/// <summary>What the host provides to the running game.</summary>
public static class Services
{
    public static GameSettings Settings => App.Current.Get<GameSettings>();

    public static IDevice Device => App.Current.Get<IDevice>();

    public static IFileStore Files => App.Current.Get<IFileStore>();

    public static IWeb Web => App.Current.Get<IWeb>();

    public static ICloud Cloud => App.Current.Get<ICloud>();

    public static IAdvertising Advertising => App.Current.Get<IAdvertising>();

    public static IHaptics Haptics => App.Current.Get<IHaptics>();

    public static INotifications Notifications => App.Current.Get<INotifications>();

    public static IReview Review => App.Current.Get<IReview>();

    public static ISharing Sharing => App.Current.Get<ISharing>();
}
