/*
 * Collects durations in a concurrent queue, so threads can add without a lock, and computes each
 * statistic afresh from what the queue holds when asked.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zorvanti.Benchmarks;

/// <summary>Durations collected from any thread, and their percentiles in milliseconds.</summary>
internal sealed class Timings(string name)
{
    private readonly ConcurrentQueue<double> milliseconds = new();

    /// <summary>
    /// An even count gives the lower of the two middle values, not their mean: of four durations,
    /// the second shortest.
    /// </summary>
    public double Median => Percentile(50);

    /// <summary>
    /// Needs at least one duration, since Average throws on an empty sequence where Percentile
    /// answers NaN.
    /// </summary>
    public double Mean => milliseconds.Average();

    public static TimeSpan Of(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start);
    }

    public void Add(TimeSpan duration) => milliseconds.Enqueue(duration.TotalMilliseconds);

    /// <summary>By nearest rank; not a number while nothing was measured.</summary>
    public double Percentile(int percent) => milliseconds.Order()
        .DefaultIfEmpty(double.NaN)
        .ElementAt(Math.Max((int)Math.Ceiling(milliseconds.Count * percent / 100.0) - 1, 0));

    /// <summary>
    /// Percentile 100 has the last rank, which makes it the maximum.
    /// </summary>
    public override string ToString() => FormattableString.Invariant(
        $"{name,-24}{milliseconds.Count,7} times   p50 {Percentile(50),6:F1}   p90 {Percentile(90),6:F1}   ")
        + FormattableString.Invariant($"p99 {Percentile(99),6:F1}   max {Percentile(100),6:F1} ms");
}
