/*
 * Checks what the desktop keeps on disk: the data folder with its lock, device id and key, the log
 * with its bounded size, and the notifications that outlive a run. All paths lie under one
 * temporary root, which Dispose deletes, and the tests advance the clock by hand. DeviceIdOf opens
 * a folder, reads the id and closes it again, so two calls stand for two runs. StartGame does the
 * same for notifications by building a new App over the same file.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Zorvanti.Desktop.Launch;
using Zorvanti.Desktop.Platform;
using Zorvanti.Desktop.Storage;

namespace Zorvanti.Tests.Desktop;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("zorvanti-");
    private readonly ManualClock clock = new();

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void A_folder_serves_one_game_at_a_time()
    {
        using (new DataFolder(PathOf("player")))
        {
            var refusal = Assert.Throws<StartupException>(() => DeviceIdOf("player"));
            Assert.Contains("another running game", refusal.Message);
            Assert.StartsWith("Bingo Zorvanti is already open", refusal.ForPlayer(0));
        }

        // This has no assertion because an exception fails the test: the lock must end with the
        // using block.
        DeviceIdOf("player");
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_reported()
    {
        // A plain file stands where a parent folder is needed, so file/player cannot be created.
        File.WriteAllText(PathOf("file"), "");

        var refusal = Assert.Throws<StartupException>(() => DeviceIdOf("file/player"));
        Assert.Contains("cannot be written", refusal.Message);
        Assert.StartsWith("Bingo Zorvanti speichert deine Spiele in einem Ordner", refusal.ForPlayer(2));
        // The player is shown the path that is in the way, on a line of its own, and not the
        // deeper one that was asked for.
        Assert.Contains($":\n{PathOf("file")}\n", refusal.ForPlayer(2));
    }

    [Fact]
    public void Each_folder_keeps_a_device_id_of_its_own()
    {
        string id = DeviceIdOf("first");
        Assert.Equal(id, DeviceIdOf("first"));
        Assert.NotEqual(id, DeviceIdOf("second"));

        // A damaged id must not be handed on: the next opening has to come up with a valid one.
        File.WriteAllText(PathOf("first/device-id"), "../damaged");
        Assert.True(DocumentName.IsValid(DeviceIdOf("first")));
    }

    [Fact]
    public void The_device_key_is_made_once_beside_the_id_and_only_its_user_may_read_it()
    {
        string key = KeyOf("first");
        Assert.Equal(key, KeyOf("first"));
        Assert.NotEqual(key, KeyOf("second"));
        Assert.True(Zorvanti.Cloud.Access.DeviceKey.IsWellFormed(key));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PathOf("first/device-key")));
        }

        string KeyOf(string name)
        {
            using var folder = new DataFolder(PathOf(name));
            return folder.DeviceKey;
        }
    }

    [Fact]
    public void The_log_stays_small_and_keeps_the_newest_lines()
    {
        var log = new FileLog(PathOf("game.log"), clock, bytesPerFile: 1000);
        for (int line = 1; line <= 500; line++)
        {
            log.LogInformation("Line {Number}", line);
        }

        Assert.EndsWith("Line 500", File.ReadLines(PathOf("game.log")).Last());
        // The 500 lines come to more than 4000 bytes of text, so old ones must have been dropped.
        // The sum runs over all files in the root and allows about two full ones.
        Assert.InRange(root.GetFiles().Sum(file => file.Length), 1000, 2200);
    }

    [Fact]
    public void A_notification_survives_a_restart_and_is_reported_once_if_the_game_runs_at_its_time()
    {
        // Damaged JSON must not keep the game from starting or from scheduling anew.
        File.WriteAllText(PathOf("notifications.json"), "[{ damaged");
        var (_, notifications, _) = StartGame();
        notifications.Schedule(InHours(3, "cancelled"));
        notifications.CancelAll();
        notifications.Schedule(InHours(30, "later"));
        notifications.Schedule(InHours(24, "daily"));
        notifications.Schedule(InHours(1, "while closed"));

        // All times count from the first start. At two hours the one-hour notification has passed
        // with no frame run, so the new app must stay silent about it.
        clock.Advance(TimeSpan.FromHours(2));
        var (app, _, reported) = StartGame();
        app.Frame(0);
        Assert.Empty(reported);

        // Now 24 hours have passed: "daily" is due to the minute, "later" is not, and the second
        // frame must not repeat the report.
        clock.Advance(TimeSpan.FromHours(22));
        app.Frame(0);
        app.Frame(0);
        Assert.Equal(["daily"], reported);
    }

    private string PathOf(string name) => Path.Combine(root.FullName, name);

    private string DeviceIdOf(string name)
    {
        using var folder = new DataFolder(PathOf(name));
        return folder.DeviceId;
    }

    private LocalNotification InHours(int hours, string data) => new("Title", "Body", data, clock.GetUtcNow().AddHours(hours));

    private (App App, StoredNotifications Notifications, List<string> Reported) StartGame()
    {
        var app = new App(AssetLibrary.Installed, clock, new Random(1), NullLogger.Instance);
        var notifications = app.Keep(new StoredNotifications(PathOf("notifications.json")));
        List<string> reported = [];
        notifications.Expired += notification => reported.Add(notification.Data);
        return (app, notifications, reported);
    }
}
