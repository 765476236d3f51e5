/*
 * Holds the scheduled notifications in order of Time and rewrites the whole JSON file after each
 * change. The constructor loads those still to come; from then on OnUpdate looks at the front of
 * the list and raises Expired once that one is due. A disk failure is logged, and the list in
 * memory carries on.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Zorvanti.Desktop.Storage;
using Zorvanti.Game.Platform;

namespace Zorvanti.Desktop.Platform;

/// <summary>Notifications kept in a file and reported to the running game. Those due while it is closed lapse.</summary>
public sealed class StoredNotifications : Component, INotifications
{
    private readonly string path;
    private readonly List<LocalNotification> pending;

    public StoredNotifications(string path)
    {
        this.path = path;
        // Load reads the path field, which must therefore be set first. OfType drops null entries;
        // lapsed ones stay in the file until the next Save.
        pending = [.. Load().OfType<LocalNotification>().Where(each => !IsDue(each)).OrderBy(each => each.Time)];
    }

    public event Action<LocalNotification>? Expired;

    private static JsonTypeInfo<List<LocalNotification>> Shape => NotificationJson.Default.ListLocalNotification;

    /// <summary>A desktop needs neither a channel nor a permission.</summary>
    public void Initialize(NotificationChannel channel)
    {
    }

    public void Schedule(LocalNotification notification)
    {
        // The new one goes behind those of equal time: 3 put into 1, 3, 5 lands at index 2.
        pending.Insert(pending.Count(each => each.Time <= notification.Time), notification);
        Save();
    }

    public void CancelAll()
    {
        pending.Clear();
        Save();
    }

    protected override void OnUpdate()
    {
        if (pending is [var first, ..] && IsDue(first))
        {
            // Removed and saved before the handlers run, so they may schedule or cancel, and one
            // that throws does not get it again.
            pending.RemoveAt(0);
            Save();
            Expired?.Invoke(first);
        }
    }

    private static bool IsDue(LocalNotification notification) => notification.Time <= App.Current.Clock.GetUtcNow();

    private List<LocalNotification> Load()
    {
        try
        {
            // A file that holds just the JSON literal null also gives an empty list.
            return File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllText(path), Shape) ?? [] : [];
        }
        catch (Exception failure) when (failure is JsonException || failure.IsDiskFailure())
        {
            Log.Warning("The pending notifications cannot be read", failure);
            return [];
        }
    }

    private void Save()
    {
        try
        {
            Disk.Replace(path, JsonSerializer.Serialize(pending, Shape));
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            Log.Warning("The pending notifications cannot be written", failure);
        }
    }
}

/// <summary>Generated, because reflection would hold the start up.</summary>
[JsonSerializable(typeof(List<LocalNotification>))]
internal sealed partial class NotificationJson : JsonSerializerContext;
