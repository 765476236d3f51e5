using System.Text.Json.Nodes;

namespace Zorvanti.Game.Core.Save;

/// <summary>
/// One save file with its two companions: the next version while it is being written, and the previous good one.
/// Wherever a save is cut short, one of the three holds a whole state.
/// </summary>
/// <param name="parse">Turns a file's text into its tree, and throws when it cannot.</param>
/// <param name="setAside">Hears the name under which a file that the game could not use whole was kept.</param>
internal sealed class SaveFile(IFileStore files, string path, Func<string, JsonObject> parse, Action<string> setAside)
{
    private readonly string staged = path + ".tmp";
    private readonly string previous = path + ".bak";
    private readonly List<string> unreadable = [];
    private string? loadedFrom;
    private string? keepAtCommit;

    public bool IsStaged => files.Exists(staged);

    /// <summary>The file's content, else that of the previous good one, else null.</summary>
    public JsonObject? Load()
    {
        loadedFrom = path;
        if (Read(path) is { } current)
        {
            return current;
        }

        loadedFrom = previous;
        return Read(previous);
    }

    /// <summary>Puts the next version on the disk without touching the current one.</summary>
    public void Stage(string text) => files.WriteText(staged, text);

    /// <summary>Takes back a version that will not be committed.</summary>
    public void Unstage() => files.Delete(staged);

    /// <summary>Makes the staged version the current one.</summary>
    public void Commit()
    {
        SetAsideUnreadable();
        if (keepAtCommit is { } kept)
        {
            // No room for a copy: the file itself goes aside, which takes none.
            SetAside(kept);
            keepAtCommit = null;
        }

        if (files.Exists(path))
        {
            files.Move(path, previous);
        }

        files.Move(staged, path);
    }

    /// <summary>
    /// Commits a version that an earlier run left staged, and answers it. When it cannot be moved into place it is
    /// still the state to play on, and the next save commits it. Null when that version is not whole.
    /// </summary>
    public JsonObject? LoadLeftover()
    {
        JsonObject leftover;
        try
        {
            leftover = parse(files.ReadText(staged));
        }
        catch (Exception problem)
        {
            Log.Warning($"The interrupted save of {path} is not whole", problem);
            return null;
        }

        try
        {
            // Reading sets a damaged current file aside, so that it cannot take the place of the previous good one.
            loadedFrom = staged;
            Read(path);
            Commit();
            loadedFrom = path;
        }
        catch (Exception problem)
        {
            Log.Warning($"The interrupted save of {path} could not be completed; the next save tries again", problem);
        }

        return leftover;
    }

    /// <summary>Keeps a copy of the file just loaded, for a value in it that the game could not use as it stood.</summary>
    public void KeepCopy()
    {
        if (loadedFrom is null)
        {
            return;
        }

        try
        {
            var copy = FreeName(loadedFrom);
            files.WriteText(copy, files.ReadText(loadedFrom));
            setAside(copy);
        }
        catch (Exception problem)
        {
            Log.Warning($"No copy of {loadedFrom} could be kept; it is set aside before it is saved over", problem);
            keepAtCommit = loadedFrom;
        }
    }

    private JsonObject? Read(string file)
    {
        try
        {
            return files.Exists(file) ? parse(files.ReadText(file)) : null;
        }
        catch (Exception problem)
        {
            Log.Warning($"{file} cannot be read and is set aside", problem);
            unreadable.Add(file);
        }

        try
        {
            SetAsideUnreadable();
        }
        catch (Exception problem)
        {
            Log.Warning($"{file} could not be set aside; it is not saved over until it can be", problem);
        }

        return null;
    }

    private void SetAsideUnreadable()
    {
        foreach (var file in unreadable.Where(files.Exists))
        {
            SetAside(file);
        }

        unreadable.Clear();
    }

    private void SetAside(string file)
    {
        var name = FreeName(file);
        files.Move(file, name);
        setAside(name);
    }

    private string FreeName(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.unreadable-{number.ToText()}").First(name => !files.Exists(name));
}
