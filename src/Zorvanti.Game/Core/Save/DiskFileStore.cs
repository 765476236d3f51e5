/*
 * Carries out the store's operations through System.IO, whose exceptions reach the caller.
 */
using System.Text;

namespace Zorvanti.Game.Core.Save;

/// <summary>The real disk.</summary>
public sealed class DiskFileStore : IFileStore
{
    public bool Exists(string path) => File.Exists(path);

    public string ReadText(string path) => File.ReadAllText(path);

    public void WriteText(string path, string text)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(Encoding.UTF8.GetBytes(text));
        // Without this the bytes could still sit in the system's cache when the method returns,
        // and a power cut could lose them.
        file.Flush(flushToDisk: true);
    }

    public void Move(string source, string destination) => File.Move(source, destination, overwrite: true);

    public void Delete(string path) => File.Delete(path);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public void DeleteFolder(string path)
    {
        // Directory.Delete throws for a missing folder, so that case is skipped.
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }
}
