/*
 * Serves HTML assembled from embedded templates. Map ties each path to a handler, which reads its
 * text anew per request and passes it through Page into the common frame. Product also builds the
 * command line that starts the game against this service. ShortLinks shares ProductPath, Origin
 * and UnknownLink, so its links and these routes must agree.
 */
using System.Net;

namespace Zorvanti.Cloud.Site;

/// <summary>The web pages that the game opens.</summary>
internal static class Pages
{
    public const string ProductPath = "/product";

    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/", () => Results.Redirect(ProductPath));
        routes.MapGet(ProductPath, Product);
        routes.MapGet("/privacy", () => Page("Privacy", Resource.Read("privacy.html")));
        routes.MapGet("/terms", () => Page("Terms of use", Resource.Read("terms.html")));
        routes.MapGet("/developer", () => Page("About the makers", Resource.Read("developer.html")));
        foreach (var topic in new[] { "friends", "photos", "clips" })
        {
            routes.MapGet($"/social/{topic}", () => Page($"Bingo {topic}", Resource.Read("social.html")));
        }
    }

    public static string Origin(HttpRequest request) => $"{request.Scheme}://{request.Host}";

    public static IResult UnknownLink() => Page(
        "Unknown link",
        "<p>This service knows no such invitation. Ask your friend to send the link again.</p>",
        StatusCodes.Status404NotFound);

    /// <summary>
    /// A missing or malformed udid gives the plain product page, not an error. A valid one adds the
    /// --link argument and selects the invitation text.
    /// </summary>
    private static IResult Product(HttpRequest request, string? udid)
    {
        var command = $"zorvanti --service {Origin(request)}";
        var isInvitation = Limits.IsName(udid);
        if (isInvitation)
        {
            command += $" --link \"{Origin(request)}{ShortLinks.PathFor(udid!)}\"";
        }

        var (title, file) = isInvitation ? ("You are invited!", "invitation.html") : ("75-ball bingo", "product.html");
        return Page(title, Fill(Resource.Read(file), "command", WebUtility.HtmlEncode(command)));
    }

    /// <summary>
    /// The title goes in before the content, so a "{{title}}" inside the content stays untouched.
    /// </summary>
    private static IResult Page(string title, string content, int status = StatusCodes.Status200OK) => Results.Content(
        Fill(Fill(Resource.Read("frame.html"), "title", title), "content", content), "text/html; charset=utf-8", null, status);

    /// <summary>
    /// Inserts the text as HTML without encoding it, so callers encode plain text first, as Product
    /// does with its command.
    /// </summary>
    private static string Fill(string template, string slot, string html) =>
        template.Replace("{{" + slot + "}}", html, StringComparison.Ordinal);
}
