namespace Zorvanti.Cloud;

/// <summary>What the service accepts from outside.</summary>
public static class Limits
{
    public const int BodyBytes = 256 * 1024;

    /// <summary>Leaderboard requests in one envelope, and analytics events in one batch.</summary>
    public const int BatchLength = 250;

    public const int TextLength = 1024;

    /// <summary>The form of device ids and document names: 1 to 128 ASCII letters, digits, '-' or '_'.</summary>
    public static bool IsName(string? text) =>
        text is { Length: > 0 and <= 128 } && text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');
}
