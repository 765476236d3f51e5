using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Zorvanti.Desktop.Storage;
using Zorvanti.Game.Platform;

namespace Zorvanti.Desktop.Launch;

/// <summary>Which canvas the game is drawn on.</summary>
public enum CanvasChoice
{
    /// <summary>OpenGL where a graphics card is behind it, otherwise the CPU.</summary>
    Auto,

    /// <summary>OpenGL even where it is emulated; the CPU only where there is none.</summary>
    OpenGl,
    Cpu,
}

/// <summary>The "Zorvanti" section of appsettings.json, overridden by variables such as <c>Zorvanti__TimeUrl</c>.</summary>
public sealed record Settings(GameSettings Game, CanvasChoice Canvas, LogLevel LogLevel = LogLevel.Information)
{
    /// <exception cref="StartupException">The file or one of the values cannot be read.</exception>
    public static Settings Load(string folder)
    {
        try
        {
            using var sources = new ConfigurationManager();
            sources.AddJsonFile(Path.Combine(folder, "appsettings.json"), optional: true).AddEnvironmentVariables();
            var section = sources.GetSection("Zorvanti");
            return new(
                section.Get<GameSettings>() ?? new(),
                section.GetValue<CanvasChoice>(nameof(Canvas)),
                section.GetValue(nameof(LogLevel), LogLevel.Information));
        }
        catch (Exception failure) when (failure is InvalidDataException or InvalidOperationException || failure.IsDiskFailure())
        {
            throw new StartupException($"The settings cannot be read. {failure.Message}");
        }
    }
}
