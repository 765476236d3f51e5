namespace Zorvanti.Desktop.Storage;

/// <summary>What the host's own small files share.</summary>
internal static class Disk
{
    public static bool IsDiskFailure(this Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file in one step, so that a crash leaves the old text or the new.</summary>
    /// <param name="isSecret">Whether only this user may read the file, from the moment that its draft exists.</param>
    public static void Replace(string path, string text, bool isSecret = false)
    {
        string draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (isSecret && !OperatingSystem.IsWindows())
        {
            // A mode is given only to a file that is made, so a draft left by a crash goes first.
            File.Delete(draft);
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var file = new FileStream(draft, options))
        {
            file.Write(System.Text.Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
