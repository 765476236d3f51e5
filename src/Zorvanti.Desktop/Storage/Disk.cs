namespace Zorvanti.Desktop.Storage;

/// <summary>What the host's own small files share.</summary>
internal static class Disk
{
    public static bool IsDiskFailure(this Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file in one step, so that a crash leaves the old text or the new.</summary>
    public static void Replace(string path, string text)
    {
        string draft = path + ".new";
        using (var file = File.Create(draft))
        {
            file.Write(System.Text.Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
