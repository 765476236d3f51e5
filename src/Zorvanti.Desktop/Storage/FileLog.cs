using Microsoft.Extensions.Logging;

namespace Zorvanti.Desktop.Storage;

/// <summary>A log in two files: when the current one is full it replaces the older one. Any thread may write.</summary>
public sealed class FileLog(string path, TimeProvider clock, long bytesPerFile = 512 * 1024) : ILogger
{
    private readonly Lock gate = new();

    public LogLevel Level { get; set; } = LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= Level;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
        {
            string time = clock.GetUtcNow().ToText("yyyy-MM-dd HH:mm:ss.fff'Z'");
            string line = $"{time} {logLevel}: {formatter(state, exception).ReplaceLineEndings(" ")}";
            Append(exception is null ? [line] : [line, exception.ToString()]);
        }
    }

    private void Append(string[] lines)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= bytesPerFile)
                {
                    file.MoveTo(Path.ChangeExtension(path, ".old.log"), overwrite: true);
                }

                File.AppendAllLines(path, lines);
            }
            catch (Exception failure) when (failure.IsDiskFailure())
            {
                // There is nowhere left to report it, and the game is worth more than its log.
            }
        }
    }
}
