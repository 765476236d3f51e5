using System.Globalization;

namespace Zorvanti.Cloud.Site;

/// <summary>The answers in plain text: the time, the caller's country and the connection test.</summary>
internal static class Lookups
{
    private const string NoCountry = "WW";

    public static void Map(IEndpointRouteBuilder routes, TimeProvider clock)
    {
        routes.MapGet("/servertime.php", () => clock.GetUtcNow().ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture));
        routes.MapGet("/country", (HttpRequest request) => CountryOf(request));
        routes.MapGet("/ping", () => "ok");
    }

    /// <summary>The region of the most wanted language that names one, such as TW for zh-Hant-TW.</summary>
    private static string CountryOf(HttpRequest request) =>
        request.GetTypedHeaders().AcceptLanguage
            .Where(language => language.Quality is not 0)
            .OrderByDescending(language => language.Quality ?? 1)
            .SelectMany(language => language.Value.ToString().Split('-').Skip(1).TakeWhile(part => part.Length > 1))
            .FirstOrDefault(part => part.Length == 2 && part.All(char.IsAsciiLetter))
            ?.ToUpperInvariant() ?? NoCountry;
}
