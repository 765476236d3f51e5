/*
 * Checks what QuorvelApi posts and how it hands the answers back. Requests made by
 * UpdateLeaderboardSystem or GetLeaderboard are gathered and leave on a later frame as one
 * envelope, where each has an id. Posts reads those envelopes from the fake web, and answers
 * collects what the callbacks of Ask were told.
 */
using System.Text.Json.Nodes;
using Zorvanti.Game.Online.LeaderBoard;

namespace Zorvanti.Tests.Online.LeaderBoard;

public sealed class QuorvelApiTests : VeteranTest
{
    private readonly List<string> answers = [];

    private List<JsonNode> Posts =>
        [.. game.Web.Requests.Where(request => request.Body != null).Select(request => JsonNode.Parse(request.Body!)!)];

    [Fact]
    public void An_upload_travels_in_exactly_this_envelope()
    {
        const string Metadata =
            """{"player_name":"lucky_otter042","player_photo":"0","is_vip":"True","VersionForfeatures":"1","gamesNum":"23"}""";
        // This is 2^53 + 1, which a double cannot hold, so the digits arrive intact only if the
        // amount does not pass through one.
        game.Player.coins = 9_007_199_254_740_993;
        GameHelper.instance.isUserSubscription = true;
        QuorvelApi.instance.UpdateLeaderboardSystem(2, "device1", (_, _) => { });
        game.Frame();

        var envelope = Assert.Single(Posts).AsObject();
        Assert.Equal(
            ["packageName", "version", "playerId", "userType", "countryCode", "requests"],
            envelope.Select(pair => pair.Key));
        Assert.Equal($"ANDROID_{game.Device.ApplicationId}", (string?)envelope["packageName"]);
        // The cast to string throws on a JSON number, so this also proves that the values travel
        // as strings. The comparison covers the order of the keys too.
        Assert.Equal(
            [
                "requestType=updateLeaderboard", "type=2", "userId=device1", "amount=7",
                "seconderyAmount=9007199254740993", "country=US",
                $"metadata={Metadata}",
                "id=0",
            ],
            envelope["requests"]![0]!.AsObject().Select(pair => $"{pair.Key}={(string?)pair.Value}"));
    }

    [Fact]
    public void A_saved_name_of_any_length_goes_up_as_it_is_shown()
    {
        game.Player.userName = string.Concat(Enumerable.Repeat("\u202Elong\nname ", 500));
        QuorvelApi.instance.UpdateLeaderboardSystem(2, "device1", (_, _) => { });
        game.Frame();

        var metadata = JsonNode.Parse((string)Assert.Single(Posts)["requests"]![0]!["metadata"]!)!;
        // The direction mark is dropped, the line break becomes a space, and the text is put in
        // lower case and cut to 23 characters and an ellipsis.
        Assert.Equal("long name long name lon…", (string?)metadata["player_name"]);
    }

    [Fact]
    public void Requests_leave_together_at_most_once_a_second()
    {
        // The first three leave at once. The asks at 0.3 and 0.6 seconds wait, so there is still
        // one post at 0.9, and by 1.1 seconds both have left together. The ids go on counting
        // across batches.
        Ask(3);
        game.Wait(0.3f);
        Ask(1);
        game.Wait(0.3f);
        Ask(1);
        game.Wait(0.3f);
        Assert.Single(Posts);

        game.Wait(0.2f);
        Assert.Equal(
            ["0,1,2", "3,4"],
            Posts.Select(post => string.Join(',', post["requests"]!.AsArray().Select(request => request!["id"]))));
    }

    /// <summary>
    /// An id may be a number or a string. A request that a sound answer leaves out gets no
    /// callback, as 0 in the first case. The element with id 7, which has neither a matching
    /// request nor data, breaks the batch, so 0 hears an error after its ok.
    /// </summary>
    [Theory]
    [InlineData("""[{"id": 1, "data": {}}]""", 200, "1 ok")]
    [InlineData("""[{"id": "0", "errorId": "x"}, {"id": "1", "data": {}}]""", 200, "0 refused, 1 ok")]
    [InlineData("""[{"id": "0", "data": {}}, {"id": "7"}]""", 200, "0 ok, 0 error, 1 error")]
    [InlineData("Bad gateway", 502, "0 error, 1 error")]
    [InlineData("", 0, "0 error, 1 error")]
    public void Answers_are_routed_by_id_and_a_broken_batch_fails_every_request(string answer, int status, string expected)
    {
        game.Web.Script("/", answer, status);
        Ask(2);
        game.Wait(0.1f);

        Assert.Equal(expected, string.Join(", ", answers));
    }

    private void Ask(int count)
    {
        foreach (int request in Enumerable.Range(0, count))
        {
            // A refusal hands over the element as an object, while a failed batch hands over a
            // plain text, which is printed as it is. The number is the position within this Ask
            // and equals the id just for the first requests of a game.
            QuorvelApi.instance.GetLeaderboard(2, "device1", (answer, error) =>
                answers.Add($"{request} {(!error ? "ok" : answer is JsonObject ? "refused" : answer)}"));
        }
    }
}
