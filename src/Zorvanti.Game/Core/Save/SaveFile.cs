using System.Text.Json.Nodes;

namespace Zorvanti.Game.Core.Save;

/// <summary>
/// One save file with its two companions: the next version while it is being written, and the previous good one.
/// Wherever a save is cut short, one of the three holds a whole state.
/// </summary>
/// <param name="parse">Turns a file's text into its tree, and throws when it cannot.</param>
internal sealed class SaveFile(IFileStore files, string path, Func<string, JsonObject> parse)
{
    private readonly string staged = path + ".tmp";
    private readonly string previous = path + ".bak";
    private readonly List<string> unreadable = [];

    public bool IsStaged => files.Exists(staged);

    /// <summary>The file's content, else that of the previous good one, else null.</summary>
    public JsonObject? Load() => Read(path) ?? Read(previous);

    /// <summary>Puts the next version on the disk without touching the current one.</summary>
    public void Stage(string text) => files.WriteText(staged, text);

    /// <summary>Makes the staged version the current one.</summary>
    public void Commit()
    {
        SetAsideUnreadable();
        if (files.Exists(path))
        {
            files.Move(path, previous);
        }

        files.Move(staged, path);
    }

    /// <summary>Commits a version that an earlier run left staged. Throws when that version is not whole.</summary>
    public void CommitLeftover()
    {
        parse(files.ReadText(staged));
        // Reading sets a damaged current file aside, so that it cannot take the place of the previous good one.
        Read(path);
        Commit();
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
            var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.unreadable-{number.ToText()}");
            files.Move(file, names.First(name => !files.Exists(name)));
        }

        unreadable.Clear();
    }
}
