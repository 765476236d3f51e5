using System.Text.Json.Nodes;

namespace Zorvanti.Game.Core.Save;

/// <summary>The base of the data objects: each loads itself from its file when it is made.</summary>
public abstract class SaveableManager<T> : SingletonDataObject<T>, ISaveable
    where T : SaveableManager<T>, new()
{
    public abstract string SaveId { get; }

    public virtual OrderedDictionary<string, object> Save()
    {
        var writer = new SaveWriter();
        Describe(writer);
        return writer.Map;
    }

    /// <summary>Takes over the values of a parsed file. Without a file the defaults stand.</summary>
    public void LoadSaveData(bool exists, JsonObject? saveData)
    {
        if (exists && saveData is not null)
        {
            var reader = new SaveReader(SaveId, saveData);
            Describe(reader);
            OnLoaded(reader.IsIntact);
        }
    }

    public override string ToString() => $"{typeof(T).Name} ({SaveId})";

    /// <summary>Pairs each key of the file with its field, in file order. Saving and loading both walk this list.</summary>
    private protected abstract void Describe(SaveFields fields);

    /// <summary>The place to bring loaded values into the range that the game relies on.</summary>
    /// <param name="isIntact">False when a value of the file had to be given up.</param>
    protected virtual void OnLoaded(bool isIntact)
    {
    }

    protected sealed override void OnCreated()
    {
        var saveData = SaveManager.Instance.LoadSave(this);
        LoadSaveData(saveData is not null, saveData);
    }
}
