/*
 * Reads the documents that start-up needs and tells the loader when they are in place. Initialize
 * starts two independent reads: the general settings and the invitations. The settings decide
 * whether the rooms must be rebuilt; if so, the rooms document is read as well, and FinishLoading
 * waits for it. Both configuration reads go through ReadConfiguration, which applies a document
 * only while the app is still starting.
 */
using System.Text.Json.Nodes;

namespace Zorvanti.Game.Online.Cloud;

/// <summary>The cloud's documents: the settings and the rooms for the loader, and the invitations.</summary>
public static partial class FireStoreInit
{
    private static ICloud db => Services.Cloud;

    /// <summary>
    /// Null when no loader is present, hence the conditional calls: an answer may arrive without
    /// one.
    /// </summary>
    private static ILoader? Loader => App.Current.Find<ILoader>();

    public static void Initialize()
    {
        ReadGeneralData();
        CheckIfNeedsToTakePrize();
    }

    public static void ReadGeneralData() => ReadConfiguration("generalData", settings =>
    {
        SettingsCopy.CopyIfNewer(settings);
        // Just one branch reports the end of loading now; the other leaves that to ReadData, so
        // the loader is not released before the rooms are rebuilt.
        if (RoomRebuild.IsDue(settings))
        {
            ReadData();
        }
        else
        {
            FinishLoading();
        }
    });

    public static void ReadData() => ReadConfiguration("roomsDataNew", rooms =>
    {
        RoomRebuild.Rebuild(rooms);
        FinishLoading();
    });

    /// <summary>A missing or faulty document calls nobody back: the loader's time-out takes over.</summary>
    private static void ReadConfiguration(string name, Action<JsonObject> apply) =>
        App.Current.When(db.ReadDocument("General", name), read =>
        {
            // Tested when the answer arrives, not when it is requested, because start-up may end
            // in between.
            if (AppDataHelper.isInitApp)
            {
                // An earlier attempt's answer would replace the rooms under the lobby's cards.
                Log.Info($"{name} arrived after start-up and was ignored");
            }
            else if (!read.IsCompletedSuccessfully)
            {
                Loader?.InternetCheck();
                Log.Error($"{name} could not be read", read.Exception);
            }
            else if (read.Result is not { } document)
            {
                Log.Warning($"{name} does not exist");
            }
            else
            {
                try
                {
                    // A FormatException in here also skips the FinishLoading call at the end of
                    // the callback, so the loader hears nothing.
                    apply(document);
                }
                catch (FormatException fault)
                {
                    Log.Error($"{name} is faulty", fault);
                }
            }
        });

    private static void FinishLoading()
    {
        Loader?.FinishLoadingFirestore();
        Log.Info("The configuration has finished loading");
    }
}
