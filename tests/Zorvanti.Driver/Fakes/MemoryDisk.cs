namespace Zorvanti.Driver;

/// <summary>A disk in memory that fails at a chosen operation, once or for good. A failed write leaves half its text.</summary>
public sealed class MemoryDisk : IFileStore
{
    private int untilFailure = -1;
    private bool staysDown;

    /// <summary>Raised with the path of each file that was written whole.</summary>
    public event Action<string>? Written;

    public Dictionary<string, string> Files { get; private init; } = [];

    public bool HasFailed { get; private set; }

    public bool RefusesMoves { get; set; }

    public bool RefusesWrites { get; set; }

    /// <param name="isKill">Whether every later operation is lost too, as when the process dies.</param>
    public void FailAt(int operation, bool isKill) => (untilFailure, staysDown) = (operation, isKill);

    /// <summary>A healthy disk with the same files.</summary>
    public MemoryDisk Copy() => new() { Files = new(Files) };

    public bool Exists(string path)
    {
        Operate();
        return Files.ContainsKey(path);
    }

    public string ReadText(string path)
    {
        Operate();
        return Files[path];
    }

    public void WriteText(string path, string text)
    {
        Operate(() => Files[path] = text[..(text.Length / 2)]);
        if (RefusesWrites)
        {
            throw new IOException("The disk is full.");
        }

        Files[path] = text;
        Written?.Invoke(path);
    }

    public void Move(string source, string destination)
    {
        Operate();
        Files[destination] = !RefusesMoves && Files.Remove(source, out var text) ? text : throw new IOException("Not moved.");
    }

    public void Delete(string path)
    {
        Operate();
        Files.Remove(path);
    }

    public void CreateFolder(string path) => Operate();

    public void DeleteFolder(string path) => throw new NotSupportedException();

    private void Operate(Action? damage = null)
    {
        if (HasFailed && staysDown)
        {
            throw new IOException("The disk is gone.");
        }

        if (untilFailure-- == 0)
        {
            HasFailed = true;
            damage?.Invoke();
            throw new IOException("The disk failed.");
        }
    }
}
