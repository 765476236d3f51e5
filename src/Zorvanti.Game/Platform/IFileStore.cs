namespace Zorvanti.Game.Platform;

/// <summary>The few disk operations that saving needs. Each may throw.</summary>
public interface IFileStore
{
    bool Exists(string path);

    string ReadText(string path);

    /// <summary>Writes UTF-8 without a byte-order mark and returns once it is flushed to the disk.</summary>
    void WriteText(string path, string text);

    /// <summary>Renames a file in one step, replacing what stands at the destination.</summary>
    void Move(string source, string destination);

    /// <summary>Removes a file; nothing happens when there is none.</summary>
    void Delete(string path);

    void CreateFolder(string path);

    void DeleteFolder(string path);
}
