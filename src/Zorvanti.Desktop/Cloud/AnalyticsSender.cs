/*
 * Passes events from the game to one background loop through a bounded queue, so Add never waits
 * for the network. SendAll gathers what is queued into a batch and repeats that batch until it
 * gets an answer other than a server error. When the connection closes, the queue is completed and
 * the loop ends.
 */
using System.Text.Json;
using System.Threading.Channels;
using Microsoft.Extensions.Logging;
using Zorvanti.Cloud;

namespace Zorvanti.Desktop.Cloud;

/// <summary>Sends analytics events in order, one batch at a time. What is unsent when the game quits is dropped.</summary>
internal sealed class AnalyticsSender
{
    private const int BatchLength = 25;
    /// <summary>
    /// When this many events wait, each new one pushes out the oldest.
    /// </summary>
    private const int LongestQueue = 1000;

    private readonly Channel<AnalyticsEvent> queue = Channel.CreateBounded<AnalyticsEvent>(
        new BoundedChannelOptions(LongestQueue) { FullMode = BoundedChannelFullMode.DropOldest });

    public AnalyticsSender(ServiceConnection connection, string deviceId, ILogger log)
    {
        // Without this the loop would wait for ever on an empty queue.
        connection.Closing.Register(() => queue.Writer.TryComplete());
        _ = Task.Run(() => SendAll(connection, deviceId, log));
    }

    public void Add(string name, IReadOnlyList<(string Name, string Value)> parameters)
    {
        var clipped = parameters.Select(pair => new EventParameter(pair.Name, Clip(pair.Value)));
        // The id is made once, here, so a batch that is sent again carries the same ids.
        queue.Writer.TryWrite(new AnalyticsEvent(Guid.NewGuid(), name, [.. clipped]));
    }

    /// <summary>Some values quote an answer from outside, and one that is too long would cost its whole batch.</summary>
    private static string Clip(string value) => value.Length > Limits.TextLength ? value[..Limits.TextLength] : value;

    private async Task SendAll(ServiceConnection connection, string deviceId, ILogger log)
    {
        while (await queue.Reader.WaitToReadAsync())
        {
            var events = new List<AnalyticsEvent>();
            // TryRead does not wait for a full batch: 30 queued events go out as 25 and then 5.
            while (events.Count < BatchLength && queue.Reader.TryRead(out var next))
            {
                events.Add(next);
            }

            var json = JsonSerializer.Serialize(new EventBatch(deviceId, events), Wire.Options);
            // Each batch starts again with the shortest pause: 0.25 seconds, then 0.5, then 1.
            var backoff = new Backoff(connection.Closing);
            var answer = await connection.Send(HttpMethod.Post, "/events", json);
            while (answer.IsTransportError || answer.Status >= 500)
            {
                if (!await backoff.Wait())
                {
                    return;
                }

                answer = await connection.Send(HttpMethod.Post, "/events", json);
            }

            // Any other error is final: the batch is logged and dropped, so it cannot block those
            // behind it.
            if (answer.IsError)
            {
                log.LogWarning("The cloud service refused {Count} events with {Status}.", events.Count, answer.Status);
            }
        }
    }
}
