using System.Net;
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Zorvanti.Cloud;
using Zorvanti.Game.Platform;

namespace Zorvanti.Desktop.Cloud;

// Invitation links, outgoing and incoming.
public sealed partial class HttpCloud
{
    private readonly HeldEvent<string> links = new();

    public event Action<string>? LinkReceived
    {
        add => links.Add(value);
        remove => links.Remove(value);
    }

    public async Task<string> ShortenLink(LinkRequest request)
    {
        var link = new LongLink(request.LongLink);
        var made = await Ask<ShortLink>(HttpMethod.Post, "/links", link).ConfigureAwait(false);
        return $"{request.DomainPrefix.TrimEnd('/')}/{made.Code}";
    }

    /// <summary>
    /// Takes the link that the game was started with, if any. A short link is looked up by its code on the service in use;
    /// the host that it names is never contacted. The task need not be awaited and never faults.
    /// </summary>
    public Task OpenLink(string? url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            return Task.CompletedTask;
        }

        if (LinkCode.Of(url) is { } code)
        {
            return Task.Run(() => Expand(code));
        }

        links.Raise(url);
        return Task.CompletedTask;
    }

    /// <summary>Keeps trying while the service is out of reach: an invitation counts only before the first login.</summary>
    private async Task Expand(string code)
    {
        var backoff = new Backoff(connection.Closing);
        do
        {
            try
            {
                links.Raise((await Ask<LongLink>(HttpMethod.Get, $"/links/{code}")).Link);
                return;
            }
            catch (HttpRequestException failure) when (failure.StatusCode == HttpStatusCode.NotFound)
            {
                log.LogWarning("The cloud service in use does not know the link that the game was started with.");
                return;
            }
            catch (Exception failure) when (failure is HttpRequestException or JsonException)
            {
                log.LogDebug(failure, "The link could not be looked up.");
            }
        }
        while (await backoff.Wait());
    }
}
