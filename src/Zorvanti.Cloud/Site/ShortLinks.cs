/*
 * Trades a product link that names an inviter for a short code, and the code back for the link.
 * Shorten checks the link and the caller, then stores the pair; Find looks a code up for both GET
 * routes, one answering with JSON and the other redirecting.
 */
using System.Security.Cryptography;
using Zorvanti.Cloud.Access;
using Zorvanti.Cloud.Storage;

namespace Zorvanti.Cloud.Site;

/// <summary>
/// Invitation links. Only the inviter's id is stored, so none can lead anywhere but to the product page, and only the
/// inviter has one made.
/// </summary>
internal sealed class ShortLinks(Database database, Devices devices)
{
    private const string InviterQuery = "?udid=";

    /// <summary>
    /// For "abc" this gives "/product/?udid=abc". Nothing is escaped, so the inviter must have
    /// passed Limits.IsName.
    /// </summary>
    public static string PathFor(string inviter) => $"{Pages.ProductPath}/{InviterQuery}{inviter}";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/links", Shorten);
        routes.MapGet("/links/{code}", async (string code, HttpRequest request) =>
            await Find(code) is { } path ? Results.Ok(new LongLink(Pages.Origin(request) + path)) : Results.NotFound());
        routes.MapGet("/l/{code}", async (string code) =>
            await Find(code) is { } path ? Results.Redirect(path) : Pages.UnknownLink());
    }

    private async Task<IResult> Shorten(LongLink link, HttpRequest request)
    {
        if (InviterOf(link.Link, request.Host.Host) is not { } inviter)
        {
            return Results.BadRequest();
        }

        if (await devices.Check(request, inviter) is not Verdict.Granted and var verdict)
        {
            return verdict.Refusal();
        }

        var fresh = RandomNumberGenerator.GetString(LinkCode.Alphabet, LinkCode.Length);
        // An inviter keeps one code: on a second request the insert does nothing and the select
        // returns the earlier code, not the fresh one. Both statements share a transaction, so the
        // row is there to be read.
        return Results.Ok(new ShortLink(await database.Write(sql =>
        {
            sql.Execute("INSERT INTO links VALUES ($1, $2) ON CONFLICT (inviter) DO NOTHING", fresh, inviter);
            return sql.Text("SELECT code FROM links WHERE inviter = $1", inviter)!;
        })));
    }

    private async Task<string?> Find(string code) =>
        await database.Read(sql => sql.Text("SELECT inviter FROM links WHERE code = $1", code)) is { } inviter
            ? PathFor(inviter)
            : null;

    /// <summary>
    /// Scheme and port are not compared, and a trailing slash on the path is ignored. Everything
    /// after "?udid=" must be a name, so "?udid=abc&amp;x=1" fails on its '&amp;' and gives null.
    /// </summary>
    private static string? InviterOf(string link, string ownHost) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address)
        && address.Host.Equals(ownHost, StringComparison.OrdinalIgnoreCase)
        && address.AbsolutePath.TrimEnd('/') == Pages.ProductPath
        && address.Query.StartsWith(InviterQuery, StringComparison.Ordinal)
        && address.Query[InviterQuery.Length..] is var inviter
        && Limits.IsName(inviter)
            ? inviter
            : null;
}
