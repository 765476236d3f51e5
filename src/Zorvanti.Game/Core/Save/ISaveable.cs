namespace Zorvanti.Game.Core.Save;

/// <summary>Something that the save manager writes to a file of its own.</summary>
public interface ISaveable
{
    /// <summary>The file's name, without folder and extension.</summary>
    string SaveId { get; }

    /// <summary>The file's keys and values, in the order in which they are written.</summary>
    OrderedDictionary<string, object> Save();
}

/// <summary>Marks the data objects that are loaded at start-up; the others are loaded on first use.</summary>
public interface ISaveDataObject;
