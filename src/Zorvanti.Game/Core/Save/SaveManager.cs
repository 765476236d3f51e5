using System.Text.Json.Nodes;

namespace Zorvanti.Game.Core.Save;

/// <summary>
/// Loads the data objects and writes them at the save points. A save first stages every file and then commits them in
/// the same order, so the first file decides for all: while it is still staged the old state holds, and once it is
/// committed the next start commits whatever was left.
/// </summary>
public sealed class SaveManager
{
    private readonly bool enableEncryption = Services.Settings.EnableEncryption;
    private readonly string dataFolder = Services.Device.DataFolder;
    private readonly IFileStore store = Services.Files;
    private readonly List<ISaveable> saveables = [];
    private readonly Dictionary<string, SaveFile> files = [];

    private SaveManager()
    {
    }

    public static SaveManager Instance => App.Current.Get<SaveManager>();

    public string SaveFolderPath => dataFolder + "/SaveFiles";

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
            if (file.IsStaged && !FileOf(saveables[0].SaveId).IsStaged)
            {
                file.CommitLeftover();
            }
        }
        catch (Exception problem)
        {
            Log.Warning($"The interrupted save of {saveId} could not be completed", problem);
        }

        return file.Load();
    }

    /// <summary>Writes every registered object; false when any of them failed. One that fails is logged and does not
    /// hold up the others.</summary>
    public bool SaveData()
    {
        var staged = saveables.FindAll(Stage);
        return staged.FindAll(Commit).Count == saveables.Count;
    }

    /// <summary>Writes one object; false when that failed.</summary>
    public bool Save(ISaveable saveable) => Stage(saveable) && Commit(saveable);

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

    private static bool Attempt(ISaveable saveable, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception problem)
        {
            Log.Error($"An exception occured while saving {saveable}", problem);
            return false;
        }
    }

    // From a room's entry until its result is shown, the waiting room and the game save for themselves.
    private void SaveUnlessInGame()
    {
        if (!GameData.Instance.isPopUpResultOpen)
        {
            SaveData();
        }
    }

    private bool Stage(ISaveable saveable) => Attempt(saveable, () =>
    {
        store.CreateFolder(SaveFolderPath);
        FileOf(saveable.SaveId).Stage(SaveText.Write(saveable.Save() ?? [], enableEncryption));
    });

    private bool Commit(ISaveable saveable) => Attempt(saveable, FileOf(saveable.SaveId).Commit);

    private SaveFile FileOf(string saveId) => files.GetValueOrDefault(saveId)
        ?? (files[saveId] = new(store, GetSaveFilePath(saveId), text => SaveText.Parse(text, enableEncryption)));
}
