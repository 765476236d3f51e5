/*
 * Fetches push messages in one background loop, which starts with the first listener and ends when
 * the connection closes. Poll asks for messages above the highest number seen, and Deliver raises
 * them one by one. Tokens and messages both pass through a HeldEvent, so neither is lost if its
 * listener comes late.
 */
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Zorvanti.Cloud;
using Zorvanti.Game.Platform;

namespace Zorvanti.Desktop.Cloud;

// Push messages, by long polling.
public sealed partial class HttpCloud
{
    private const int PollSeconds = 25;
    /// <summary>
    /// Outlasts the wait asked of the service by 15 seconds, so an empty answer after 25 seconds
    /// still arrives before the client gives up at 40.
    /// </summary>
    private static readonly TimeSpan PollTimeout = TimeSpan.FromSeconds(PollSeconds + 15);

    private readonly HeldEvent<string> tokens = new();
    private readonly HeldEvent<PushMessage> messages = new();
    private bool polling;

    /// <summary>The token is the device id, by which the operator addresses a message.</summary>
    public event Action<string>? TokenReceived
    {
        add => tokens.Add(value);
        remove => tokens.Remove(value);
    }

    /// <summary>Nothing is asked for before somebody listens. A message comes once in a run, and again in the next run
    /// until it is kept.</summary>
    public event Action<PushMessage>? MessageReceived
    {
        add
        {
            messages.Add(value);
            // Exchange returns the old value, so only the first listener starts the loop, even
            // when two are added at once.
            if (!Interlocked.Exchange(ref polling, true))
            {
                _ = Task.Run(Poll);
            }
        }
        remove => messages.Remove(value);
    }

    public async Task KeepMessages(long through) =>
        await Tell(HttpMethod.Post, MessagesPath + "/kept", new KeptMessages(through)).ConfigureAwait(false);

    private string MessagesPath => $"/messages/{Uri.EscapeDataString(deviceId)}";

    private async Task Poll()
    {
        tokens.Raise(deviceId);
        // Lives only as long as the loop, so a new run asks from zero again.
        long seen = 0;
        var backoff = new Backoff(connection.Closing);
        do
        {
            try
            {
                var address = FormattableString.Invariant($"{MessagesPath}?wait={PollSeconds}&after={seen}");
                var received = Parse<DataMessage?[]>(await connection.Send(HttpMethod.Post, address, timeout: PollTimeout));
                backoff.Reset();
                // The filter runs lazily and sees each new value of seen: numbers 4, 4, 3, 5
                // deliver only 4 and 5. Null entries are skipped.
                foreach (var message in received.OfType<DataMessage>().Where(message => message.Number > seen))
                {
                    seen = message.Number;
                    Deliver(new PushMessage(message.Number, message.From, message.Data));
                }
            }
            catch (Exception failure) when (failure is HttpRequestException or JsonException)
            {
                log.LogDebug(failure, "Push messages could not be fetched.");
            }
        }
        while (await backoff.Wait());
    }

    private void Deliver(PushMessage message)
    {
        // Poll catches only failed requests and bad JSON, so a listener's exception would
        // otherwise end the polling for the rest of the run.
        try
        {
            messages.Raise(message);
        }
        catch (Exception failure)
        {
            log.LogError(failure, "A push message could not be handled.");
        }
    }
}
