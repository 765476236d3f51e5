using Zorvanti.Desktop.Cloud;
using Zorvanti.Desktop.Launch;
using Zorvanti.Game.Platform;

namespace Zorvanti.Desktop.Storage;

/// <summary>The player's folder, held against other games until it is disposed or the process ends.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream lockFile;

    /// <exception cref="StartupException">The folder cannot be written, or another game holds it.</exception>
    public DataFolder(string location)
    {
        Location = location;
        try
        {
            Directory.CreateDirectory(location);
            lockFile = new(PathOf("zorvanti.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // An old lock file opens even in a folder that takes no new files, and saving needs those.
            File.Create(PathOf("zorvanti.probe"), 1, FileOptions.DeleteOnClose).Dispose();
            DeviceId = ReadOrMakeDeviceId();
            DeviceKey = DeviceKeyFile.ReadOrMake(this);
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            lockFile?.Dispose();
            throw new StartupException(IsSharingViolation(failure)
                ? $"The data folder {location} is in use by another running game."
                : $"The data folder {location} cannot be written. {failure.Message}");
        }
    }

    public string Location { get; }

    /// <summary>Random, and made once for the folder.</summary>
    public string DeviceId { get; }

    /// <summary>The secret that proves <see cref="DeviceId"/> to a cloud service.</summary>
    public string DeviceKey { get; }

    public string PathOf(string name) => Path.Combine(Location, name);

    public void Dispose() => lockFile.Dispose();

    // The codes of Linux, macOS and Windows, in this order.
    private static bool IsSharingViolation(Exception failure) => failure.HResult is 11 or 35 or unchecked((int)0x80070020);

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
