using System.Text.Json.Nodes;

namespace Zorvanti.Game.Core.Save;

/// <summary>
/// Loads the data objects and writes them at the save points. A save first stages every file and then commits them in
/// the same order, so the first file decides for all: while it is still staged the old state holds, and once it is
/// committed the rest are committed too, by the next save or the next start. A save that cannot stage every file
/// commits none.
/// </summary>
public sealed class SaveManager
{
    private readonly bool enableEncryption = Services.Settings.EnableEncryption;
    private readonly string dataFolder = Services.Device.DataFolder;
    private readonly IFileStore store = Services.Files;
    private readonly List<ISaveable> saveables = [];
    private readonly Dictionary<string, SaveFile> files = [];
    private readonly List<string> setAside = [];

    private SaveManager()
    {
    }

    public static SaveManager Instance => App.Current.Get<SaveManager>();

    public string SaveFolderPath => dataFolder + "/SaveFiles";

    /// <summary>The files that were kept aside because the game could not use them whole, by their new names.</summary>
    public IReadOnlyList<string> SetAside => setAside;

    /// <summary>Raised when a save could not be made; the state on the disk is then still the last whole one.</summary>
    public event Action? SaveFailed;

    /// <summary>Makes the running App's save manager and loads the saved state; a second call changes nothing.</summary>
    public static SaveManager Create()
    {
        if (App.Current.TryGet<SaveManager>() is { } existing)
        {
            return existing;
        }

        var manager = App.Current.Provide(new SaveManager());
        FireStoreData.InitScriptable();
        GameData.InitScriptable();
        GameResult.InitScriptable();
        GameRooms.InitScriptable();
        VipStatus.InitScriptable();
        RewardStatus.InitScriptable();
        GameData.Instance.AgreeWith(GameResult.Instance);
        return manager;
    }

    /// <summary>Readies the parser for the first load. Any thread may call this, without an App.</summary>
    public static void WarmUp() => NestedJson.WarmUp();

    public string GetSaveFilePath(string saveId) =>
        $"{(saveId is VipStatus.Id or RewardStatus.Id ? dataFolder : SaveFolderPath)}/{saveId}.json";

    /// <summary>Registers an object for every later save, and reads its file.</summary>
    public JsonObject? LoadSave(ISaveable saveable)
    {
        saveables.Add(saveable);
        return LoadSave(saveable.SaveId);
    }

    /// <summary>The parsed file, or null when there is no good one.</summary>
    public JsonObject? LoadSave(string saveId)
    {
        var file = FileOf(saveId);
        try
        {
            if (IsDecided && file.IsStaged && file.LoadLeftover() is { } leftover)
            {
                return leftover;
            }
        }
        catch (Exception problem)
        {
            Log.Warning($"The interrupted save of {saveId} could not be looked at", problem);
        }

        return file.Load();
    }

    /// <summary>Keeps a copy of an object's file, as it was loaded, for a value that the game could not take.</summary>
    public void KeepCopy(ISaveable saveable) => FileOf(saveable.SaveId).KeepCopy();

    /// <summary>Writes every registered object, all or none; false when that could not be done.</summary>
    public bool SaveData()
    {
        bool isMade = Attempt("the rest of the last save", FinishLastSave) && StageAll() && CommitAll();
        if (!isMade)
        {
            SaveFailed?.Invoke();
        }

        return isMade;
    }

    public void OnPause(bool pause)
    {
        if (pause)
        {
            SaveUnlessInGame();
        }
    }

    public void OnQuit() => SaveUnlessInGame();

    public void DeleteSaveData()
    {
        store.DeleteFolder(SaveFolderPath);
        Log.Info("Save data deleted");
    }

    private static bool Attempt(object subject, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception problem)
        {
            Log.Error($"An exception occured while saving {subject}", problem);
            return false;
        }
    }

    /// <summary>Whether the last save got as far as committing its first file.</summary>
    private bool IsDecided => saveables.Count > 0 && !FileOf(saveables[0].SaveId).IsStaged;

    // From a room's entry until its result is shown, the waiting room and the game save for themselves.
    private void SaveUnlessInGame()
    {
        if (!GameData.Instance.isPopUpResultOpen)
        {
            SaveData();
        }
    }

    /// <summary>A save whose commits were cut short is finished before the next one stages over it.</summary>
    private void FinishLastSave()
    {
        if (IsDecided)
        {
            foreach (var file in saveables.Skip(1).Select(saveable => FileOf(saveable.SaveId)).Where(file => file.IsStaged))
            {
                file.Commit();
            }
        }
    }

    private bool StageAll()
    {
        int staged = saveables.TakeWhile(saveable => Attempt(saveable, () => Stage(saveable))).Count();
        if (staged == saveables.Count)
        {
            return true;
        }

        TakeBack(staged + 1);
        return false;
    }

    private bool CommitAll()
    {
        int committed = saveables.TakeWhile(saveable => Attempt(saveable, FileOf(saveable.SaveId).Commit)).Count();
        if (committed == 0)
        {
            TakeBack(saveables.Count);
        }

        return committed == saveables.Count;
    }

    /// <summary>
    /// Removes the first <paramref name="count"/> staged files, the first one last: while it stands, the next start
    /// takes none of the others.
    /// </summary>
    private void TakeBack(int count)
    {
        foreach (var saveable in saveables.Take(count).Reverse())
        {
            if (!Attempt(saveable, FileOf(saveable.SaveId).Unstage))
            {
                return;
            }
        }
    }

    private void Stage(ISaveable saveable)
    {
        store.CreateFolder(SaveFolderPath);
        FileOf(saveable.SaveId).Stage(SaveText.Write(saveable.Save() ?? [], enableEncryption));
    }

    private SaveFile FileOf(string saveId) => files.GetValueOrDefault(saveId)
        ?? (files[saveId] = new(store, GetSaveFilePath(saveId), text => SaveText.Parse(text, enableEncryption), setAside.Add));
}
