/*
 * Turns calls into JSON objects and passes them to CommonRequest, which adds the id and queues
 * them, so on_finish runs only later. About makes the head that the leaderboard requests share,
 * and Entry extends it for an upload. Profile makes the start of the metadata, which travels as
 * JSON text inside the request.
 */
using System.Text.Json.Nodes;

namespace Zorvanti.Game.Online.LeaderBoard;

// The requests that the service knows. Every value travels as text, and the order of the keys is fixed.
public sealed partial class QuorvelApi
{
    public void UpdateLeaderboardSystem(int type, string userid, AnswerHandler on_finish)
    {
        var player = GameData.Instance;

        // Others see the name as this device shows it; a saved name of any length would be refused whole.
        var metadata = Profile(PlayerName.Cleaned(player.userName), player.userPhoto, GameHelper.instance.isUserSubscription);
        // These must be added before Entry, which turns the metadata into text; later additions
        // would not be sent.
        metadata["VersionForfeatures"] = player.versionForFeatures.ToText();
        metadata["gamesNum"] = player.numOfGames.ToText();
        CommonRequest(Entry(type, userid, player.level, player.coins, player.countryCode, metadata), on_finish);
    }

    public void GetLeaderboard(int type, string userid, AnswerHandler on_finish) =>
        CommonRequest(About("getLeaderboard", type, userid), on_finish);

    public void GetLocalLeaderboard(int type, string userid, AnswerHandler on_finish)
    {
        var request = About("getLocalLeaderboard", type, userid);
        request["country"] = GetCountryCode();
        CommonRequest(request, on_finish);
    }

    public void UpdateUserSystem(int lvl, int xp, long coins, int boosters, AnswerHandler on_finish) => CommonRequest(
        new()
        {
            ["requestType"] = "updateUser",
            ["lvl"] = lvl.ToText(),
            ["xp"] = xp.ToText(),
            ["coins"] = coins.ToText(),
            ["helpers"] = boosters.ToText(),
            ["metadata"] = new JsonObject { ["spins"] = GameData.Instance.currentUserSpins.ToText() }.ToJsonString(),
        },
        on_finish);

    public void UpdateUser()
    {
        var player = GameData.Instance;
        // The error flag is ignored here, so a failed batch only logs an empty line.
        UpdateUserSystem(player.level, player.levelXp, player.coins, player.hints, (answer, _) => Log.Info(DataText(answer)));
    }

    internal static void LogUpload(JsonNode answer) => Log.Info($"updateLeaderBoard {DataText(answer)}");

    /// <summary>
    /// The cast matters because a failed batch delivers a plain text value, and looking up a key on
    /// that would throw. Such a value and an element without data both give an empty string.
    /// </summary>
    private static string DataText(JsonNode answer) => (answer as JsonObject)?["data"]?.ToJsonString() ?? "";

    private static JsonObject About(string requestType, int type, string userid) =>
        new() { ["requestType"] = requestType, ["type"] = type.ToText(), ["userId"] = userid };

    /// <summary>
    /// The flag is sent as "True" or "False", with the capital that .NET writes, not as a JSON
    /// boolean.
    /// </summary>
    private static JsonObject Profile(string name, int photo, bool isVip) =>
        new() { ["player_name"] = name, ["player_photo"] = photo.ToText(), ["is_vip"] = isVip.ToString() };

    private static JsonObject Entry(int type, string userid, int level, long coins, string country, JsonObject metadata)
    {
        var request = About("updateLeaderboard", type, userid);
        // Level is the main amount and coins the second. The spelling of the keys is part of what
        // is sent, so tidying it would change the request.
        request["amount"] = level.ToText();
        request["seconderyAmount"] = coins.ToText();
        request["country"] = country;
        request["metadata"] = metadata.ToJsonString();
        return request;
    }
}
