using Zorvanti.Cloud.Access;
using Zorvanti.Desktop.Storage;

namespace Zorvanti.Desktop.Cloud;

/// <summary>The secret of the device id, beside it in the data folder. Only this user may read it.</summary>
public static class DeviceKeyFile
{
    public const string Name = "device-key";

    public static string ReadOrMake(DataFolder folder)
    {
        string path = folder.PathOf(Name);
        string key = File.Exists(path) ? File.ReadAllText(path).Trim() : "";
        if (!DeviceKey.IsWellFormed(key))
        {
            key = DeviceKey.Make();
            Disk.Replace(path, key, isSecret: true);
        }

        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        return key;
    }
}
