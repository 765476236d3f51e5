/*
 * Drives invitations and short links through the real client and a running service. An invitation
 * takes two writes: the friend's own document names the inviter, then the friend is appended to
 * the inviter's list, which the tests read back. A link is shortened by one device and opened by
 * another, whose LinkReceived event must yield the long link again. The refusal tests compare the
 * database before and after, or look at the status and text of pages.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Zorvanti.Tests.Cloud;

public sealed class InvitationServiceTests : ServiceTest
{
    private const string Collection = "inviteUsers";

    [Fact]
    public async Task Fifty_invitees_join_at_once_while_the_inviter_marks_and_none_is_lost()
    {
        var inviter = Service.Connect("ann").Cloud;
        Assert.Null(await inviter.ReadDocument(Collection, "ann"));
        await Join("first", "Zoë", 3);
        var friends = Enumerable.Range(0, 50).Select(number => $"friend-{number}").ToList();

        // Each append competes with a change to the same document. If the service read the list
        // and wrote it back in separate steps, one writer could overwrite another's entry, and a
        // name would be missing below.
        await Task.WhenAll(friends.SelectMany(friend => new[]
        {
            Join(friend, "Friend", 1),
            inviter.MarkInviteesRewarded("ann", ["first"]),
        }));
        // A repeated append with another name and photo must neither add an entry nor reset the
        // first one: it stays Zoë, photo 3, rewarded.
        await Service.Connect("first").Cloud.AppendInvitee("ann", new Invitee("first", "Again", 0));

        var entries = (await inviter.ReadDocument(Collection, "ann"))!["invitees"]!.AsArray();
        Assert.True(JsonNode.DeepEquals(
            JsonNode.Parse("""{"udid":"first","is_rewarded":true,"user_name":"Zoë","photo_index":3}"""), entries[0]));
        // Joins finish in no fixed order, so both sides are sorted. Comparing whole sequences also
        // reveals a friend listed twice.
        Assert.Equal(friends.Order(), entries.Skip(1).Select(each => (string?)each!["udid"]).Order());
        Assert.All(entries.Skip(1), entry => Assert.False((bool)entry!["is_rewarded"]!));
        Assert.True(JsonNode.DeepEquals(
            JsonNode.Parse("""{"referred_by":"ann"}"""), await Service.Connect("first").Cloud.ReadDocument(Collection, "first")));
    }

    [Fact]
    public async Task An_id_that_names_no_document_writes_nothing()
    {
        var cloud = Service.Connect().Cloud;
        var before = Service.Dump();

        foreach (var id in new[] { "", "..", "../General/generalData", "ann/invitees", "ann?x", "ann#", new string('a', 129) })
        {
            // An id that becomes part of the address fails with ArgumentException, while one
            // inside the body, as in the last two calls, fails with HttpRequestException.
            await Assert.ThrowsAsync<ArgumentException>(() => cloud.ReadDocument(Collection, id));
            await Assert.ThrowsAsync<ArgumentException>(() => cloud.AppendInvitee(id, new Invitee("bob", "Bob", 0)));
            await Assert.ThrowsAsync<HttpRequestException>(() => cloud.AppendInvitee("ann", new Invitee(id, "Bob", 0)));
            await Assert.ThrowsAsync<HttpRequestException>(
                () => cloud.SetDocument(Collection, "bob", new JsonObject { ["referred_by"] = id }));
        }

        Assert.Equal(before, Service.Dump());
    }

    /// <summary>Registers a device as ann's friend, as its game does at the first login.</summary>
    private async Task Join(string friend, string name, int photo)
    {
        var cloud = Service.Connect(friend).Cloud;
        await cloud.SetDocument(Collection, friend, new JsonObject { ["referred_by"] = "ann" });
        await cloud.AppendInvitee("ann", new Invitee(friend, name, photo));
    }

    [Fact]
    public async Task A_short_link_leads_to_the_page_and_starts_the_game_with_the_long_link()
    {
        var ann = Service.Connect("ann");
        var link = await ann.Cloud.ShortenLink(ann.LinkRequest());
        var longLink = ann.LinkRequest().LongLink;
        Assert.Contains($"--link &quot;{longLink}&quot;", (await ann.Web.Get(link)).Text);

        var cloud = Service.Connect("bob").Cloud;
        var received = new List<string>();
        // Opened before anyone listens, so the link must be held until the handler is added. It
        // accounts for the first of the three entries expected in the end.
        await cloud.OpenLink(link);
        cloud.LinkReceived += received.Add;
        await cloud.OpenLink(longLink);
        // The host cannot be reached, so the long link can only be found by looking up the path on
        // the client's own service. The unknown code after it must raise no event.
        await cloud.OpenLink($"http://elsewhere.invalid{new Uri(link).AbsolutePath}?from=chat").WaitAsync(TestService.Patience);
        await cloud.OpenLink(ann.Web.Resolve("/l/aaaaaaaaaaaaaaaaaa")).WaitAsync(TestService.Patience);

        Assert.Equal([longLink, longLink, longLink], received);
    }

    [Fact]
    public async Task Links_lead_nowhere_else_and_pages_quote_no_markup()
    {
        var ann = Service.Connect("ann");
        // In turn: a foreign host, a script, another page of the service, an extra parameter and a
        // missing udid.
        string[] refused =
        [
            "https://elsewhere.invalid/product/?udid=ann", "javascript:alert(1)", ann.Web.Resolve("/terms?udid=ann"),
            ann.Web.Resolve("/product/?udid=ann&next=x"), ann.Web.Resolve("/product/"),
        ];
        foreach (var link in refused)
        {
            await Assert.ThrowsAsync<HttpRequestException>(() => ann.Cloud.ShortenLink(ann.LinkRequest(link)));
        }

        Assert.Equal(HttpStatusCode.NotFound, (await Service.Http.GetAsync(Service.At("/l/ann"))).StatusCode);
        Assert.DoesNotContain("alert", (await ann.Web.Get("/product/?udid=<script>alert(1)</script>")).Text);
    }
}
