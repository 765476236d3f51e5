/*
 * Formats entries of every level into a list of at most 1000 lines, dropping the oldest first.
 */
using Microsoft.Extensions.Logging;

namespace Zorvanti.Driver;

/// <summary>Keeps the latest lines of the game's log.</summary>
public sealed class RecordingLogger : ILogger
{
    private const int Kept = 1000;

    public List<string> Lines { get; } = [];

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (Lines)
        {
            Lines.Add(formatter(state, exception));
            // At 1001 lines this removes one. Max keeps the count at 0 below the limit, as
            // RemoveRange rejects a negative one.
            Lines.RemoveRange(0, Math.Max(0, Lines.Count - Kept));
        }
    }
}
