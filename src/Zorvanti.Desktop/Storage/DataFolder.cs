using Zorvanti.Desktop.Cloud;
using Zorvanti.Desktop.Launch;
using Zorvanti.Game.Core.Text;
using Zorvanti.Game.Platform;

namespace Zorvanti.Desktop.Storage;

/// <summary>The player's folder, held against other games until it is disposed or the process ends.</summary>
public sealed class DataFolder : IDisposable
{
    // Enough for a save of every file beside the last one, and the log's next lines.
    private const int RoomToSave = 64 * 1024;

    private readonly FileStream lockFile;

    /// <exception cref="StartupException">The folder cannot be written, its disk is full, or another game holds it.</exception>
    public DataFolder(string location)
    {
        Location = location;
        try
        {
            Directory.CreateDirectory(location);
            lockFile = new(PathOf("zorvanti.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // An old lock file opens even in a folder that takes no new files, or on a full disk; saving needs both.
            using (var probe = File.Create(PathOf("zorvanti.probe"), 1, FileOptions.DeleteOnClose))
            {
                probe.Write(new byte[RoomToSave]);
            }

            DeviceId = ReadOrMakeDeviceId();
            DeviceKey = DeviceKeyFile.ReadOrMake(this);
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            lockFile?.Dispose();
            throw Refusal(location, failure);
        }
    }

    public string Location { get; }

    /// <summary>Random, and made once for the folder.</summary>
    public string DeviceId { get; }

    /// <summary>The secret that proves <see cref="DeviceId"/> to a cloud service.</summary>
    public string DeviceKey { get; }

    public string PathOf(string name) => Path.Combine(Location, name);

    public void Dispose() => lockFile.Dispose();

    private static StartupException Refusal(string location, Exception failure)
    {
        if (IsSharingViolation(failure))
        {
            return new($"The data folder {location} is in use by another running game.", ExtraTexts.startup_in_use);
        }

        string line = $"The data folder {location} cannot be written. {failure.Message}";
        if (FileInTheWay(location) is { } file)
        {
            return new(line, ExtraTexts.startup_not_a_folder, file);
        }

        var explanation = failure switch
        {
            _ when IsDiskFull(failure) => ExtraTexts.startup_disk_full,
            UnauthorizedAccessException => ExtraTexts.startup_not_allowed,
            _ when IsReadOnly(failure) => ExtraTexts.startup_not_allowed,
            _ => null,
        };
        return new(line, explanation, location);
    }

    /// <summary>The folder itself, or the first of those that hold it, where it is a file.</summary>
    private static string? FileInTheWay(string location)
    {
        for (var path = Path.GetFullPath(location); path != null; path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
            {
                return path;
            }
        }

        return null;
    }

    // The codes of Linux, macOS and Windows, in this order.
    private static bool IsSharingViolation(Exception failure) => failure.HResult is 11 or 35 or unchecked((int)0x80070020);

    private static bool IsDiskFull(Exception failure) =>
        failure.HResult is 28 or unchecked((int)0x80070070) or unchecked((int)0x80070027);

    // A read-only file system, on Linux and macOS; Windows reports it as a denied access.
    private static bool IsReadOnly(Exception failure) => failure.HResult == 30;

    private string ReadOrMakeDeviceId()
    {
        string path = PathOf("device-id");
        string id = File.Exists(path) ? File.ReadAllText(path).Trim() : "";
        if (!DocumentName.IsValid(id))
        {
            id = Guid.NewGuid().ToString("N");
            Disk.Replace(path, id);
        }

        return id;
    }
}
