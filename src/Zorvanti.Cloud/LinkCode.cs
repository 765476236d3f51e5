namespace Zorvanti.Cloud;

/// <summary>The last part of a short link's path: about 100 random bits, in letters that are hard to mistake.</summary>
public static class LinkCode
{
    internal const string Alphabet = "abcdefghijkmnpqrstuvwxyzABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    internal const int Length = 18;

    /// <summary>The code of a short link, or null for any other text.</summary>
    public static string? Of(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address)
        && address.AbsolutePath.TrimEnd('/').Split('/')[^1] is { Length: Length } code
        && code.All(Alphabet.Contains)
            ? code
            : null;
}
