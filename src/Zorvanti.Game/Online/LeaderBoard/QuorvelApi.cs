/*
 * Collects requests and posts them together. CommonRequest numbers and queues each one, OnUpdate
 * hands the queue to UploadC, and Route then matches the answer's elements to their requests by
 * id. If the post fails or its answer can't be handled, Fail reports an error to the whole batch.
 * Handlers run after the post, never inside CommonRequest.
 */
using System.Text.Json.Nodes;

namespace Zorvanti.Game.Online.LeaderBoard;

/// <summary>Receives a request's answer element, or the text "error" when its whole batch failed.</summary>
public delegate void AnswerHandler(JsonNode dataJson, bool error);

/// <summary>The leaderboard service's client. It gathers the requests of about a second into one envelope.</summary>
public sealed partial class QuorvelApi : Component
{
    private const float BatchSeconds = 1;

    private List<Request> requests = [];
    private float delay;
    private int requestid;

    public static QuorvelApi instance => Get();

    /// <summary>The shared client, which is made on first use and lives for the whole run.</summary>
    public static QuorvelApi Get() => App.TryGet<QuorvelApi>() ?? App.Keep(new QuorvelApi { Name = "QuorvelApi" });

    public string GetPackageName() => $"ANDROID_{Services.Device.ApplicationId}";

    public string GetVersion() => Services.Device.ApplicationVersion;

    public string GetPlayerId() => GameHelper.instance.deviceUdid;

    public string GetCountryCode() => GameData.Instance.countryCode;

    public JsonObject GetCommonData() => new()
    {
        ["packageName"] = GetPackageName(),
        ["version"] = GetVersion(),
        ["playerId"] = GetPlayerId(),
        ["userType"] = "regular",
        ["countryCode"] = GetCountryCode(),
    };

    public void CommonRequest(JsonObject data, AnswerHandler on_finish)
    {
        int id = requestid++;
        // Writes into the caller's object, which later becomes a child of the envelope. A JSON
        // node can have only one parent, so each call needs a new object.
        data["id"] = id.ToText();
        requests.Add(new(data, on_finish, id));
    }

    protected override void OnUpdate()
    {
        if (send)
        {
            send = false;
            SendTestEntries();
        }

        // The delay keeps falling while nothing is queued, so a request after a quiet spell leaves
        // at the next update. With requests at 0, 0.3 and 0.8 s, the first goes at once and the
        // other two leave together at about 1 s.
        delay -= App.DeltaTime;
        if (requests.Count > 0 && delay <= 0)
        {
            delay = BatchSeconds;
            var batch = requests;
            // A new list rather than a cleared one, since the running upload still needs the old
            // one to match its answers.
            requests = [];
            StartRoutine(UploadC(batch));
        }
    }

    private static void Route(List<Request> batch, string answer)
    {
        var byId = batch.ToDictionary(request => request.id.ToText());
        foreach (var element in Loose.To<List<JsonObject>>(JsonNode.Parse(answer)))
        {
            // An errorId marks the refusal of this one request, while others in the batch may
            // succeed. An unknown id throws, which UploadC catches.
            byId[element.Read<string>("id")].on_finish(element, element.ContainsKey("errorId"));
        }
    }

    /// <summary>
    /// The text becomes a JSON value, not an object, and that lets handlers tell a failed batch
    /// from a single refusal, since the flag is true for both.
    /// </summary>
    private static void Fail(List<Request> batch) => batch.ForEach(request => request.on_finish("error", true));

    private IEnumerable<Wait> UploadC(List<Request> batch)
    {
        var envelope = GetCommonData();
        envelope["requests"] = new JsonArray([.. batch.Select(request => request.data)]);
        var post = Services.Web.PostJson(Services.Settings.LeaderboardUrl, envelope.ToJsonString());
        yield return Wait.For(post);

        if (post.Result.IsTransportError)
        {
            Fail(batch);
            yield break;
        }

        // The wait stands before this block because C# allows no yield return inside a try that
        // has a catch.
        try
        {
            Route(batch, post.Result.Text);
        }
        catch (Exception failure)
        {
            Log.Error($"The leaderboard's answer could not be handled: {failure.Message}");
            Fail(batch);
        }
    }

    private sealed record Request(JsonObject data, AnswerHandler on_finish, int id);
}
