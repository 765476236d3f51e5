/*
 * Requests the service's pages and plain-text addresses as a game would, then sends it bodies and
 * paths it must refuse. The addresses come from a default GameSettings, so a default that the
 * service does not answer fails here. Ordinary requests go through the client's Web, while the
 * malformed ones are built by hand on Service.Http, as no game would send them. Comparing the
 * whole database before and after shows that a refusal stored nothing.
 */
using System.Net;
using System.Text;

namespace Zorvanti.Tests.Cloud;

public sealed class SiteTests : ServiceTest
{
    private readonly GameSettings settings = new();

    [Fact]
    public async Task Every_default_address_answers()
    {
        var web = Service.Connect().Web;
        // An exact time can be expected because TestService runs the service on a ManualClock
        // unless given another clock.
        Assert.Equal(new WebAnswer(200, "1781092800"), await web.Get(settings.TimeUrl));
        Assert.Equal(200, (await web.Get(settings.ConnectionTestUrl)).Status);

        string[] pages =
        [
            settings.ProductUrl, settings.StoreUrl, settings.DeveloperUrl, settings.PrivacyUrl, settings.TermsUrl,
            settings.FacebookUrl, settings.InstagramUrl, settings.TikTokUrl,
        ];
        foreach (var address in pages)
        {
            var page = await web.Get(address);
            Assert.Contains("Bingo Zorvanti", page.Text);
            Assert.DoesNotContain("{{", page.Text);
        }
    }

    [Fact]
    public async Task The_country_is_the_region_of_the_culture()
    {
        (string Culture, string Country)[] cases =
            [("de-AT", "AT"), ("zh-Hant-TW", "TW"), ("pt-br", "BR"), ("fr", "WW"), ("es-419", "WW"), ("", "WW"), ("a b\n", "WW")];
        // The script in "zh-Hant-TW" is passed over and "br" becomes upper case. A culture without
        // a region, with a numeric one such as "es-419", or with malformed text gives "WW".
        foreach (var (culture, country) in cases)
        {
            Assert.Equal(country, (await Service.Connect(culture: culture).Web.Get(settings.CountryUrl)).Text);
        }
    }

    [Fact]
    public async Task Malformed_and_oversized_requests_change_nothing()
    {
        // Valid in itself, so that it can stand beside a broken element. The whole batch must then
        // be refused, and a service that stored elements as it read them would leave this one in
        // the database. Repeated 251 times it is refused for the count alone, with 400, while the
        // body of over 300000 characters gets 413.
        const string Upload = """
            {"requestType":"updateLeaderboard","type":"2","userId":"a","amount":"1","seconderyAmount":"1","country":"US",
             "metadata":"","id":"0"}
            """;
        const string Event = """{"id":"0f8fad5b-d9cb-469f-a165-70867728950e","name":"a","parameters":[]}""";
        // Ann's own list, so an invitee with the udid "ann" would be inviting herself, which is
        // refused.
        const string Invitees = "/documents/inviteUsers/ann/invitees";
        (string Method, string Path, string Body, int Status)[] cases =
        [
            ("POST", "/", "not json", 400),
            ("POST", "/", "[]", 400),
            ("POST", "/", "null", 400),
            ("POST", "/", """{"playerId":"a"}""", 400),
            ("POST", "/", $$"""{"playerId":"a","requests":[{{Upload}}""", 400),
            ("POST", "/", $$"""{"playerId":"a","requests":[{{Upload}},null]}""", 400),
            ("POST", "/", $$"""{"playerId":"a","requests":[{{Upload}},{"requestType":"getLeaderboard"}]}""", 400),
            ("POST", "/", $$"""{"playerId":"a","requests":[{{string.Join(',', Enumerable.Repeat(Upload, 251))}}]}""", 400),
            ("POST", "/", $$"""{"playerId":"a","requests":[{{Upload}}],"version":"{{new string('x', 300_000)}}"}""", 413),
            ("POST", "/events", $$"""{"device":"a","events":[{{Event}},null]}""", 400),
            ("POST", "/events", $$"""{"device":"a","events":[{{Event.Replace("[]", "[null]")}}]}""", 400),
            ("POST", "/events", $$"""{"device":"a b","events":[{{Event}}]}""", 400),
            ("PUT", "/documents/General/generalData", "{}", 405),
            ("PUT", "/remote-values", "{}", 405),
            ("PUT", "/documents/inviteUsers/ann", """{"referred_by":"bob","invitees":[]}""", 400),
            ("PUT", "/documents/inviteUsers/ann", """{"referred_by":null}""", 400),
            ("PUT", "/documents/inviteUsers/..%2FGeneral%2FgeneralData", """{"referred_by":"bob"}""", 400),
            ("POST", "/documents/inviteUsers/a'b/invitees", """{"udid":"bob","userName":"B","photoIndex":1}""", 400),
            ("POST", Invitees, """{"udid":"ann","userName":"A","photoIndex":1}""", 400),
            ("POST", Invitees, """{"udid":"bob","userName":"\ud800","photoIndex":1}""", 400),
            ("POST", Invitees, """{"udid":"bob","userName":"B"}""", 400),
            ("POST", "/documents/inviteUsers/ann/rewarded", """{"udids":[null]}""", 400),
            ("POST", "/links", """{"link":7}""", 400),
            ("POST", "/messages/ann?wait=soon", "", 400),
        ];
        var before = Service.Dump();

        // The index is compared together with the status only so that a failure names the case.
        foreach (var (index, (method, path, body, status)) in cases.Index())
        {
            // The path goes in as written: "%2F" stays escaped in a Uri, so that id arrives as a
            // single segment and does not become a path to another document.
            using var request = new HttpRequestMessage(new HttpMethod(method), Service.At(path));
            request.Content = new StringContent(body, Encoding.UTF8, "application/json");

            // Otherwise the refusal of an oversized body could cut the connection in the middle of sending it.
            request.Headers.ExpectContinue = true;
            using var response = await Service.Http.SendAsync(request);
            Assert.Equal((index, (HttpStatusCode)status), (index, response.StatusCode));
        }

        Assert.Equal(before, Service.Dump());
    }
}
