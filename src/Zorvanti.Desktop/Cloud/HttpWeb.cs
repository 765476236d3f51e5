/*
 * Passes each request to the ServiceConnection, which adds the device key only for its own service
 * and turns network failures and timeouts into WebAnswer.Unreachable.
 */
using Zorvanti.Game.Platform;

namespace Zorvanti.Desktop.Cloud;

/// <summary>The game's web requests, over real HTTP.</summary>
public sealed class HttpWeb(ServiceConnection connection) : IWeb
{
    public string Resolve(string address) => connection.Resolve(address);

    public Task<WebAnswer> Get(string address, TimeSpan? timeout = null) =>
        connection.Send(HttpMethod.Get, address, timeout: timeout);

    /// <summary>
    /// Takes no timeout, so the connection's 30 seconds apply.
    /// </summary>
    public Task<WebAnswer> PostJson(string address, string json) => connection.Send(HttpMethod.Post, address, json);
}
