using System.Text.Json.Nodes;
using Zorvanti.Cloud.Storage;

namespace Zorvanti.Cloud.Documents;

/// <summary>One document for each device: who invited it, and whom it invited. No write undoes another's.</summary>
internal sealed class Invitations(Database database)
{
    private const string Collection = "inviteUsers";
    private const string Invitees = "invitees";

    public void Map(IEndpointRouteBuilder routes)
    {
        DocumentTable.MapReading(routes, database, Collection);
        var document = routes.MapGroup($"/documents/{Collection}/{{name}}");
        document.MapPut("", SetReferral);
        document.MapPost("/invitees", Append);
        document.MapPost("/rewarded", MarkRewarded);
    }

    private async Task<IResult> SetReferral(string name, Referral referral)
    {
        if (!Limits.IsName(name) || !Limits.IsName(referral.ReferredBy))
        {
            return Results.BadRequest();
        }

        await database.Write(sql =>
        {
            var document = sql.ReadDocument(Collection, name) ?? [];
            document["referred_by"] = referral.ReferredBy;
            sql.WriteDocument(Collection, name, document);
        });
        return Results.NoContent();
    }

    private async Task<IResult> Append(string name, NewInvitee invitee)
    {
        if (!Limits.IsName(name) || !Limits.IsName(invitee.Udid) || invitee.Udid == name
            || invitee.UserName.Length > Limits.TextLength)
        {
            return Results.BadRequest();
        }

        await database.Write(sql =>
        {
            var document = sql.ReadDocument(Collection, name) ?? [];
            var entries = (document[Invitees] ??= new JsonArray()).AsArray();
            if (entries.All(entry => UdidOf(entry) != invitee.Udid))
            {
                entries.Add(new JsonObject
                {
                    ["udid"] = invitee.Udid,
                    ["is_rewarded"] = false,
                    ["user_name"] = invitee.UserName,
                    ["photo_index"] = invitee.PhotoIndex,
                });
                sql.WriteDocument(Collection, name, document);
            }
        });
        return Results.NoContent();
    }

    private async Task<IResult> MarkRewarded(string name, RewardedInvitees rewarded)
    {
        if (!Limits.IsName(name) || !rewarded.Udids.All(Limits.IsName))
        {
            return Results.BadRequest();
        }

        var udids = rewarded.Udids.ToHashSet();
        await database.Write(sql =>
        {
            if (sql.ReadDocument(Collection, name) is { } document && document[Invitees] is JsonArray entries)
            {
                foreach (var entry in entries.Where(entry => udids.Contains(UdidOf(entry))))
                {
                    entry!["is_rewarded"] = true;
                }

                sql.WriteDocument(Collection, name, document);
            }
        });
        return Results.NoContent();
    }

    private static string UdidOf(JsonNode? entry) => (string)entry!["udid"]!;
}
