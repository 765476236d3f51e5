using System.Numerics;
using System.Text.Json.Nodes;

namespace Zorvanti.Game.Core.Save;

/// <summary>The base of the data objects: each loads itself from its file when it is made.</summary>
public abstract class SaveableManager<T> : SingletonDataObject<T>, ISaveable
    where T : SaveableManager<T>, new()
{
    private bool isRepaired;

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
            isRepaired = false;
            OnLoaded(reader.IsIntact);
            if (KeepsEditedFiles && (!reader.IsIntact || isRepaired))
            {
                // The next save writes what the game made of the file, so the file itself is kept for the player.
                SaveManager.Instance.KeepCopy(this);
            }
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

    /// <summary>Whether a file with a bad value is copied aside before the next save writes over it.</summary>
    protected virtual bool KeepsEditedFiles => true;

    /// <summary>Whether a loaded value had to be brought into range or dropped.</summary>
    protected bool IsRepaired => isRepaired;

    /// <summary>Brings a loaded value into its range. A value that had to move counts as a bad one.</summary>
    protected void Clamp<TValue>(ref TValue value, TValue min, TValue max)
        where TValue : INumber<TValue>
    {
        var fit = TValue.Clamp(value, min, max);
        isRepaired |= fit != value;
        value = fit;
    }

    /// <summary>Removes the entries of a loaded list that the game cannot take. Each counts as a bad value.</summary>
    protected void Drop<TItem>(List<TItem> values, Predicate<TItem> isBad) => isRepaired |= values.RemoveAll(isBad) > 0;

    /// <summary>Brings every entry of a loaded list into its range.</summary>
    protected void Clamp<TValue>(IList<TValue> values, TValue min, TValue max)
        where TValue : INumber<TValue>
    {
        for (int i = 0; i < values.Count; i++)
        {
            var value = values[i];
            Clamp(ref value, min, max);
            values[i] = value;
        }
    }

    protected sealed override void OnCreated()
    {
        var saveData = SaveManager.Instance.LoadSave(this);
        LoadSaveData(saveData is not null, saveData);
    }
}
