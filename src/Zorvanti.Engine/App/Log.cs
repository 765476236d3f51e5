using Microsoft.Extensions.Logging;

namespace Zorvanti.Engine;

/// <summary>The running App's log. Messages are plain text, never templates, so outside text is safe in them.</summary>
public static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message, null);

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message, Exception? cause = null) => Write(LogLevel.Warning, message, cause);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    private static void Write(LogLevel level, string message, Exception? cause) =>
        App.Current.Logger.Log(level, default, message, cause, static (text, _) => text);
}
