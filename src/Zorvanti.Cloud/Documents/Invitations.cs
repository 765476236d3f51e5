/*
 * Records who invited whom, in one document per device id. An invited device first names its
 * inviter in its own document, then adds itself to the inviter's list, where the inviter later
 * marks it as rewarded. Handlers check the request's shape, then the caller's key, and only then
 * look at the documents. Each change reads and writes its document inside one Write call, so it
 * starts from what is stored at that moment.
 */
using System.Text.Json.Nodes;
using Zorvanti.Cloud.Access;
using Zorvanti.Cloud.Storage;

namespace Zorvanti.Cloud.Documents;

/// <summary>
/// One document for each device: who invited it, and whom it invited. A document is its device's alone to read, and to
/// mark rewarded in; a device names its inviter once, and then enters itself, and only itself, in the inviter's list.
/// No write undoes another's.
/// </summary>
internal sealed class Invitations(Database database, Devices devices, AddressQuota registrations)
{
    /// <summary>
    /// Serves both as a route segment and as the collection of the stored rows, so changing it
    /// moves the address and leaves existing documents behind.
    /// </summary>
    private const string Collection = "inviteUsers";
    private const string Invitees = "invitees";
    private const string ReferredBy = "referred_by";

    public void Map(IEndpointRouteBuilder routes)
    {
        var document = routes.MapGroup($"/documents/{Collection}/{{name}}");
        document.MapGet("", Read);
        document.MapPut("", SetReferral);
        document.MapPost("/invitees", Append);
        document.MapPost("/rewarded", MarkRewarded);
    }

    private async Task<IResult> Read(string name, HttpRequest request)
    {
        if (!Limits.IsName(name))
        {
            return Results.BadRequest();
        }

        // A read may be the id's first contact, in which case Check binds the key.
        return await devices.Check(request, name) is not Verdict.Granted and var verdict
            ? verdict.Refusal()
            : Results.Ok(new DocumentAnswer(await database.Read(sql => sql.ReadDocument(Collection, name))));
    }

    /// <summary>Made once, by a device that has no document yet, naming a device that the service has met.</summary>
    private async Task<IResult> SetReferral(string name, Referral referral, HttpRequest request)
    {
        if (!Limits.IsName(name) || !Limits.IsName(referral.ReferredBy) || referral.ReferredBy == name)
        {
            return Results.BadRequest();
        }

        if (await devices.Check(request, name) is not Verdict.Granted and var verdict)
        {
            return verdict.Refusal();
        }

        // An early answer, which keeps a device that already has a document from using up its
        // address's quota. The check inside the Write below is the one that decides. A document
        // that holds only invitees counts too, so a device that others have joined can no longer
        // name an inviter.
        if (await database.Read(sql => sql.ReadDocument(Collection, name)) is not null)
        {
            return Conflict();
        }

        // Asked before the quota, so a mistyped inviter costs the address nothing.
        if (!devices.IsKnown(referral.ReferredBy))
        {
            return Results.Text("The service has never met the inviter.", statusCode: StatusCodes.Status404NotFound);
        }

        // A place once taken is not given back, even if the write then finds a document.
        if (!registrations.TryTake(request.HttpContext.Connection.RemoteIpAddress))
        {
            return Results.Text(
                "Too many invited players have joined from this address in the last hour. Try again later.",
                statusCode: StatusCodes.Status429TooManyRequests);
        }

        var made = await database.Write(sql =>
        {
            // Another request may have stored the document since the first look. Of two racing
            // requests, one gets true and a 204, the other false and a 409.
            if (sql.ReadDocument(Collection, name) is not null)
            {
                return false;
            }

            sql.WriteDocument(Collection, name, new JsonObject { [ReferredBy] = referral.ReferredBy });
            return true;
        });
        return made ? Results.NoContent() : Conflict();
    }

    /// <summary>The caller enters itself in the list of the inviter that its own document names.</summary>
    private async Task<IResult> Append(string name, NewInvitee invitee, HttpRequest request)
    {
        // The name in the route is the inviter's, while the caller is the invitee. That is why the
        // key is checked against Udid below.
        if (!Limits.IsName(name) || !Limits.IsName(invitee.Udid) || invitee.Udid == name
            || invitee.UserName.Length > Limits.NameLength)
        {
            return Results.BadRequest();
        }

        // The friend has named its inviter already, and so met the service.
        if (await devices.Check(request, invitee.Udid, mayBind: false) is not Verdict.Granted and var verdict)
        {
            return verdict.Refusal();
        }

        // The lambda returns only a status code, which is turned into an answer once the write is
        // over.
        var outcome = await database.Write(sql =>
        {
            // A caller with no document, or with one that names no inviter, gives null here, which
            // differs from any name and so ends in 403.
            if ((string?)sql.ReadDocument(Collection, invitee.Udid)?[ReferredBy] != name)
            {
                return StatusCodes.Status403Forbidden;
            }

            // An inviter whom nobody invited may have no document yet. Its first invitee then
            // creates one, without a referrer.
            var document = sql.ReadDocument(Collection, name) ?? [];
            // The assignment also puts a new array into the document; otherwise the added entry
            // would not be stored with it.
            var entries = (document[Invitees] ??= new JsonArray()).AsArray();
            // A repeated request counts as done, and the entry keeps its first name, photo and
            // reward mark. This comes before the length check, so a repeat gets 204 even when the
            // list is full.
            if (entries.Any(entry => UdidOf(entry) == invitee.Udid))
            {
                return StatusCodes.Status204NoContent;
            }

            if (entries.Count >= Limits.Invitees)
            {
                return StatusCodes.Status409Conflict;
            }

            entries.Add(new JsonObject
            {
                ["udid"] = invitee.Udid,
                ["is_rewarded"] = false,
                ["user_name"] = invitee.UserName,
                ["photo_index"] = invitee.PhotoIndex,
            });
            sql.WriteDocument(Collection, name, document);
            return StatusCodes.Status204NoContent;
        });
        // The last arm stands for 409, the one other status that the lambda returns.
        return outcome switch
        {
            StatusCodes.Status204NoContent => Results.NoContent(),
            StatusCodes.Status403Forbidden => Results.Text(
                "Only a player who named this inviter can join its list.", statusCode: outcome),
            _ => Results.Text($"The list holds {Limits.Invitees} players, and no more.", statusCode: outcome),
        };
    }

    /// <summary>
    /// Marks are only ever set to true, so repeating a request changes nothing. Ids that are not in
    /// the list are passed over, and the answer is still 204.
    /// </summary>
    private async Task<IResult> MarkRewarded(string name, RewardedInvitees rewarded, HttpRequest request)
    {
        if (!Limits.IsName(name) || rewarded.Udids.Count > Limits.Invitees || !rewarded.Udids.All(Limits.IsName))
        {
            return Results.BadRequest();
        }

        if (await devices.Check(request, name) is not Verdict.Granted and var verdict)
        {
            return verdict.Refusal();
        }

        var udids = rewarded.Udids.ToHashSet();
        await database.Write(sql =>
        {
            // Read again inside the write, so an invitee who has just joined is not lost when the
            // document is replaced. Without a document or a list, nothing is written.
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

    private static IResult Conflict() =>
        Results.Text("This player's invitation is made already, and stays as it is.", statusCode: StatusCodes.Status409Conflict);

    /// <summary>
    /// Relies on entries being objects with a text udid, as Append writes them. A null entry or a
    /// numeric udid would throw.
    /// </summary>
    private static string UdidOf(JsonNode? entry) => (string)entry!["udid"]!;
}
