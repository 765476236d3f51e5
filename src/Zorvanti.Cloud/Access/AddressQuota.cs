using System.Net;

namespace Zorvanti.Cloud.Access;

/// <summary>How many times an address may do something in an hour. The hour is counted from its first time.</summary>
internal sealed class AddressQuota(int perHour, TimeProvider clock)
{
    private const int AddressesKept = 100_000;
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private readonly Lock gate = new();
    private readonly Dictionary<IPAddress, (DateTimeOffset Since, int Count)> used = [];

    /// <returns>False when the address has used up its hour.</returns>
    public bool TryTake(IPAddress? address)
    {
        // A client on IPv6 has a whole network of addresses to itself.
        var key = address is { AddressFamily: System.Net.Sockets.AddressFamily.InterNetworkV6, IsIPv4MappedToIPv6: false }
            ? new IPAddress([.. address.GetAddressBytes()[..8], 0, 0, 0, 0, 0, 0, 0, 0])
            : address?.MapToIPv4() ?? IPAddress.None;
        var now = clock.GetUtcNow();
        lock (gate)
        {
            if (used.Count >= AddressesKept)
            {
                foreach (var stale in used.Where(pair => now - pair.Value.Since >= Hour).Select(pair => pair.Key).ToList())
                {
                    used.Remove(stale);
                }
            }

            var (since, count) = used.GetValueOrDefault(key, (now, 0));
            (since, count) = now - since >= Hour || now < since ? (now, 0) : (since, count);
            if (count >= perHour)
            {
                return false;
            }

            used[key] = (since, count + 1);
            return true;
        }
    }
}
