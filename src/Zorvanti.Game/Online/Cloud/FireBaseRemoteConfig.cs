/*
 * Fetches the remote values once the cloud platform is up and stores those that pass their checks.
 * The two interstitial schedules live in the app's state, where AdsManager reads them after each
 * game, and the booster count goes straight into the player's data. The built-in schedules stay in
 * force until a fetch brings valid ones.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvanti.Game.Online.Cloud;

/// <summary>The remote values: the interstitial schedules, and the boosters that a new player starts with.</summary>
public static class FireBaseRemoteConfig
{
    /// <summary>The games between interstitials for a player's first games.</summary>
    public static ref int[] adsStartJson => ref App.Current.State<Schedules>().Start;

    /// <summary>The games between interstitials from then on, repeating.</summary>
    public static ref int[] adsProgressJson => ref App.Current.State<Schedules>().Progress;

    public static void InitializeRemoteConfig() => FetchDataAsync();

    private static void FetchDataAsync()
    {
        Log.Info("Fetching data...");
        App.Current.When(Services.Cloud.FetchRemoteValues(), FetchComplete);
    }

    private static void FetchComplete(Task<IReadOnlyDictionary<string, string>> fetchTask)
    {
        if (!fetchTask.IsCompletedSuccessfully)
        {
            Log.Info(fetchTask.IsCanceled ? "Fetch canceled." : "Fetch encountered an error.");
            return;
        }

        Log.Info("Fetch completed successfully!");
        var values = fetchTask.Result;
        // The values are taken in order, and the first faulty schedule ends the method. A bad
        // "ads_start" therefore changes nothing, while a bad "ads_cycle" keeps the new start
        // schedule but skips the boosters.
        if (ReadSchedule(values.GetValueOrDefault("ads_start"), "adsInterval") is not { } start)
        {
            return;
        }

        adsStartJson = start;
        if (ReadSchedule(values.GetValueOrDefault("ads_cycle"), "adsCycle") is not { } cycle)
        {
            return;
        }

        adsProgressJson = cycle;
        // Applied only during the tutorial, so a later fetch does not overwrite the hints of a
        // player who is past it.
        if (GameData.Instance.isTutorial
            && int.TryParse(values.GetValueOrDefault("start_with_boosters"), CultureInfo.InvariantCulture, out int boosters)
            && boosters is >= 0 and <= Ranges.MaxCount)
        {
            GameData.Instance.hints = boosters;
        }
    }

    private static int[]? ReadSchedule(string? json, string key)
    {
        try
        {
            // A schedule counts games, so a negative step would never be reached.
            var schedule = Loose.To<JsonObject>(JsonNode.Parse(json ?? "")).ReadArray(key, Loose.To<int>);
            // One number out of range rejects the whole schedule; null tells the caller to keep
            // the present one.
            return schedule.All(games => games is >= 0 and <= Ranges.MaxInterval) ? schedule : null;
        }
        catch (Exception problem) when (problem is JsonException or FormatException)
        {
            return null;
        }
    }

    private sealed class Schedules
    {
        /// <summary>
        /// Read as gaps, 3, 2, 1, 2 puts the interstitials after games 3, 5, 6 and 8; then Progress
        /// takes over.
        /// </summary>
        public int[] Start = [3, 2, 1, 2];
        public int[] Progress = [2, 1, 2, 1, 2, 1];
    }
}
