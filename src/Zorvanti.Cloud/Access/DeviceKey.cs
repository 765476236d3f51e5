using System.Security.Cryptography;
using System.Text;

namespace Zorvanti.Cloud.Access;

/// <summary>
/// The secret that proves a device id. A game makes it once, keeps it beside its id and sends it with every request to
/// its service, as "Authorization: Device KEY"; the service keeps only its hash, bound to the id at the id's first
/// contact. HTTP clients drop that header when they follow a redirect, so it never reaches another host that way.
/// </summary>
public static class DeviceKey
{
    public const string Scheme = "Device";

    private const int RandomBytes = 32;

    /// <summary>About 256 random bits, as URL-safe Base64.</summary>
    public static string Make() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(RandomBytes))
        .TrimEnd('=').Replace('+', '-').Replace('/', '_');

    /// <summary>Whether a text has the form of a key that <see cref="Make"/> made.</summary>
    public static bool IsWellFormed(string? key) =>
        key is { Length: >= 40 and <= 128 } && key.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    /// <summary>The key that an Authorization header's value carries, or null.</summary>
    public static string? FromHeader(string? value) =>
        value is not null && value.StartsWith(Scheme + " ", StringComparison.Ordinal) && value[(Scheme.Length + 1)..] is var key
            && IsWellFormed(key)
            ? key
            : null;

    /// <summary>A fast hash serves: the key is random, so there is no short list of likely keys to try.</summary>
    internal static byte[] Hash(string key) => SHA256.HashData(Encoding.ASCII.GetBytes(key));
}

/// <summary>
/// The device of a service that runs inside its game. Whoever holds the game's data folder is that player, so the id is
/// bound to the folder's key at every start, even when the key had to be made again.
/// </summary>
public sealed record DeviceOwner(string Id, string Key);
