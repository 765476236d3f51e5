namespace Zorvanti.Cloud;

/// <summary>What the service accepts from outside.</summary>
public static class Limits
{
    public const int BodyBytes = 256 * 1024;

    /// <summary>Leaderboard requests in one envelope, and analytics events in one batch.</summary>
    public const int BatchLength = 250;

    public const int TextLength = 1024;

    /// <summary>A player's name, as an invitee's entry keeps it.</summary>
    public const int NameLength = 64;

    /// <summary>Leaderboards are numbered from 0 to this, less one: a player has one entry on each.</summary>
    public const int LeaderboardTypes = 16;

    /// <summary>The analytics events kept of one device: the newest, so that no client fills the disk.</summary>
    public const int EventsPerDevice = 10_000;

    /// <summary>The entries of one invitation document.</summary>
    public const int Invitees = 500;

    /// <summary>The form of device ids and document names: 1 to 128 ASCII letters, digits, '-' or '_'.</summary>
    public static bool IsName(string? text) =>
        text is { Length: > 0 and <= 128 } && text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');
}
