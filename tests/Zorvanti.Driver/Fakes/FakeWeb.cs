/*
 * Answers web requests from memory, under the network mode of the base class. Get and PostJson
 * both record the request in Send, and once the line is up or released, Answer looks for a script
 * and then for a built-in reply. The time comes from the server clock and the rest from Country
 * and Leaderboard, read when the request is answered.
 */
using System.Globalization;

namespace Zorvanti.Driver;

/// <summary>The web in memory: the time, the country, the connection test and the leaderboard, at their defaults.</summary>
public sealed class FakeWeb(TimeProvider serverClock) : FakeNetwork, IWeb
{
    private const string Origin = "http://cloud.test";

    private readonly GameSettings defaults = new();
    private readonly Dictionary<string, Func<FakeRequest, WebAnswer>> scripts = [];

    public string Country { get; set; } = "US";

    public FakeLeaderboard Leaderboard { get; } = new();

    /// <summary>Every request, in order, whatever the mode.</summary>
    public List<FakeRequest> Requests { get; } = [];

    /// <summary>Replaces an address's answer until <see cref="Unscript"/>.</summary>
    public void Script(string address, Func<FakeRequest, WebAnswer> answer) => scripts[Resolve(address)] = answer;

    public void Script(string address, string text, int status = 200) => Script(address, _ => new WebAnswer(status, text));

    public void Unscript(string address) => scripts.Remove(Resolve(address));

    /// <summary>
    /// Puts the origin before a path that starts with a slash. Scripts and requests are both
    /// compared in this form, so a path and its full address match.
    /// </summary>
    public string Resolve(string address) => address.StartsWith('/') ? Origin + address : address;

    public Task<WebAnswer> Get(string address, TimeSpan? timeout = null) => Send(new FakeRequest(address, null, timeout));

    public Task<WebAnswer> PostJson(string address, string json) => Send(new FakeRequest(address, json, null));

    private Task<WebAnswer> Send(FakeRequest request)
    {
        Requests.Add(request);
        // A line that is down completes the task with Unreachable instead of faulting it, unlike
        // the cloud's requests.
        return Request(reachable => reachable ? Answer(request) : WebAnswer.Unreachable);
    }

    private WebAnswer Answer(FakeRequest request)
    {
        // Scripts come first, so they can replace a built-in reply, and they apply to GET and POST
        // alike.
        if (scripts.TryGetValue(Resolve(request.Address), out var script))
        {
            return script(request);
        }

        // The body tells POST from GET: the leaderboard answers only a POST, the other three only
        // a GET. Everything else becomes a 404.
        var text = request.Body switch
        {
            { } envelope when IsAt(defaults.LeaderboardUrl) => Leaderboard.Answer(envelope),
            null when IsAt(defaults.TimeUrl) => UnixTime(),
            null when IsAt(defaults.CountryUrl) => Country,
            null when IsAt(defaults.ConnectionTestUrl) => "ok",
            _ => null,
        };
        return text is null ? new WebAnswer(404, "") : new WebAnswer(200, text);

        bool IsAt(string address) => Resolve(address) == Resolve(request.Address);
    }

    private string UnixTime() => serverClock.GetUtcNow().ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
}

/// <param name="Body">Null for a GET.</param>
public sealed record FakeRequest(string Address, string? Body, TimeSpan? Timeout);
