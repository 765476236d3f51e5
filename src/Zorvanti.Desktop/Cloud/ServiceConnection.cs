using System.Net;
using System.Text;
using Microsoft.Extensions.Logging;
using Zorvanti.Cloud;
using Zorvanti.Cloud.Access;
using Zorvanti.Game.Platform;

namespace Zorvanti.Desktop.Cloud;

/// <summary>The line to the cloud service in use: somebody else's, or one that starts inside this process.</summary>
public sealed class ServiceConnection : IDisposable, IAsyncDisposable
{
    private const int LargestAnswerBytes = 8 * 1024 * 1024;
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    private readonly CancellationTokenSource closing = new();
    private readonly Lazy<HttpClient> client;
    private readonly Lazy<Task> closed;
    private readonly Task<EmbeddedService?> embedded;
    private readonly Uri? given;
    private readonly string deviceKey;

    private ServiceConnection(Uri? given, Task<EmbeddedService?> embedded, string cultureName, string deviceKey)
    {
        this.given = given;
        this.embedded = embedded;
        this.deviceKey = deviceKey;
        client = new Lazy<HttpClient>(() => CreateClient(cultureName));
        closed = new Lazy<Task>(Close);
    }

    /// <summary>Completes when the embedded service is up or has failed to start; it never faults.</summary>
    public Task Ready => embedded;

    /// <summary>Null while the embedded service is starting, and when it could not start.</summary>
    public Uri? Address => given ?? (embedded.IsCompletedSuccessfully ? embedded.Result?.Address : null);

    internal bool IsEmbedded => given is null;

    internal CancellationToken Closing => closing.Token;

    /// <summary>Returns at once. Without a service address, the embedded service starts in the background.</summary>
    /// <param name="service">The address of a shared service, or null.</param>
    /// <param name="dataFolder">Where the embedded service keeps its database.</param>
    /// <param name="cultureName">Such as "de-AT"; its region is the player's country.</param>
    /// <param name="device">This device's id, and its secret, which goes to the service in use and nowhere else.</param>
    /// <param name="log">Told when the embedded service has trouble.</param>
    /// <param name="after">What the embedded service waits for before it starts.</param>
    public static ServiceConnection Open(
        Uri? service, string dataFolder, string cultureName, DeviceOwner device, ILogger log, Task? after = null) =>
        service is null
            ? Embedded(dataFolder, cultureName, device, TimeProvider.System, log, after)
            : To(service, cultureName, device.Key);

    public static ServiceConnection To(Uri service, string cultureName, string deviceKey) =>
        new(service, Task.FromResult<EmbeddedService?>(null), cultureName, deviceKey);

    /// <param name="device">The game's own device, which the embedded service always takes with this key.</param>
    public static ServiceConnection Embedded(
        string dataFolder, string cultureName, DeviceOwner device, TimeProvider clock, ILogger log, Task? after = null) =>
        new(null, Task.Run(() => TryStart(dataFolder, device, clock, log, after ?? Task.CompletedTask)), cultureName, device.Key);

    /// <summary>The absolute form of an address. A relative one stays as it is while there is no <see cref="Address"/>.</summary>
    public string Resolve(string address) =>
        IsRelative(address) && Address is { } service ? service.OriginalString.TrimEnd('/') + address : address;

    /// <summary>Fails every open request and returns at once; the embedded service stops in the background.</summary>
    public void Dispose() => _ = closed.Value;

    /// <summary>As <see cref="Dispose"/>, and completes when the embedded service has closed its database.</summary>
    public async ValueTask DisposeAsync() => await closed.Value;

    /// <summary>Sends from a worker thread, so that no part of a request costs the caller a frame. It never faults.</summary>
    internal Task<WebAnswer> Send(HttpMethod method, string address, string? json = null, TimeSpan? timeout = null) =>
        Task.Run(() => Exchange(method, address, json, timeout ?? DefaultTimeout));

    private async Task<WebAnswer> Exchange(HttpMethod method, string address, string? json, TimeSpan timeout)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(Closing);
        try
        {
            if (IsRelative(address))
            {
                await Ready.WaitAsync(deadline.Token);
            }

            if (!Uri.TryCreate(Resolve(address), UriKind.Absolute, out var target) || target.Scheme is not ("http" or "https"))
            {
                return WebAnswer.Unreachable;
            }

            deadline.CancelAfter(timeout);
            using var request = new HttpRequestMessage(method, target);
            request.Content = json is null ? null : new StringContent(json, Encoding.UTF8, "application/json");
            if (IsService(target))
            {
                request.Headers.Authorization = new(DeviceKey.Scheme, deviceKey);
            }

            using var response = await client.Value.SendAsync(request, deadline.Token);
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return new WebAnswer((int)response.StatusCode, Encoding.UTF8.GetString(body));
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException
            or ObjectDisposedException or UriFormatException)
        {
            return WebAnswer.Unreachable;
        }
    }

    private async Task Close()
    {
        await closing.CancelAsync().ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        if (client.IsValueCreated)
        {
            client.Value.Dispose();
        }

        if (await embedded is { } service)
        {
            await service.DisposeAsync();
        }
    }

    private static bool IsRelative(string address) => address.StartsWith('/');

    /// <summary>Whether an address is on the service in use: same scheme, host and port.</summary>
    private bool IsService(Uri target) =>
        Address is { } service && Uri.Compare(target, service, UriComponents.SchemeAndServer, UriFormat.Unescaped,
            StringComparison.OrdinalIgnoreCase) == 0;

    private static async Task<EmbeddedService?> TryStart(
        string dataFolder, DeviceOwner device, TimeProvider clock, ILogger log, Task after)
    {
        try
        {
            await after;
            return await EmbeddedService.Start(dataFolder, clock, log, owner: device);
        }
        catch (Exception failure)
        {
            log.LogError(failure, "The game's own cloud service could not start.");
            return null;
        }
    }

    private static HttpClient CreateClient(string cultureName)
    {
        var handler = new SocketsHttpHandler { UseCookies = false, Proxy = new SystemProxyBeyondLoopback() };
        var client = new HttpClient(handler) { MaxResponseContentBufferSize = LargestAnswerBytes };
        client.DefaultRequestHeaders.AcceptLanguage.TryParseAdd(cultureName);
        return client;
    }

    /// <summary>A proxy named in the environment would otherwise be asked for this computer's own port.</summary>
    private sealed class SystemProxyBeyondLoopback : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
