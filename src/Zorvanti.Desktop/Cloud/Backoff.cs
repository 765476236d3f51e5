namespace Zorvanti.Desktop.Cloud;

/// <summary>The pause between two requests of a loop. It doubles, up to a minute, until a request succeeds.</summary>
internal sealed class Backoff(CancellationToken closing)
{
    private const double ShortestSeconds = 0.25;
    private const double LongestSeconds = 60;

    private double seconds = ShortestSeconds;

    public void Reset() => seconds = ShortestSeconds;

    /// <returns>False once the connection is closing.</returns>
    public async Task<bool> Wait()
    {
        await Task.Delay(TimeSpan.FromSeconds(seconds), closing).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        seconds = Math.Min(seconds * 2, LongestSeconds);
        return !closing.IsCancellationRequested;
    }
}
