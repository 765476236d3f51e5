/*
 * Reads the start settings from an optional appsettings.json with environment variables layered
 * over it. Load hands the "Zorvanti" section to Bind for the game's own values and to Choice for
 * the canvas and log level. A missing key takes its fallback, but a flag or choice that does not
 * parse ends in a StartupException. DesktopGame runs Load on a worker, and both the loading of the
 * saves and the window's choice of canvas wait for its result, so a failure surfaces there.
 */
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
    /// <summary>
    /// The --software option selects this as well, without looking at the setting.
    /// </summary>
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
            // The later source wins, so the variables must be added after the file. Each source is
            // read as it is added, which is why a malformed file already throws here, inside the
            // try.
            sources.AddJsonFile(Path.Combine(folder, "appsettings.json"), optional: true).AddEnvironmentVariables();
            var section = sources.GetSection("Zorvanti");
            return new(
                Bind(section),
                Choice(section, nameof(Canvas), CanvasChoice.Auto),
                Choice(section, nameof(LogLevel), LogLevel.Information));
        }
        catch (Exception failure) when (failure is InvalidDataException or InvalidOperationException || failure.IsDiskFailure())
        {
            throw new StartupException($"The settings cannot be read. {failure.Message}");
        }
    }

    // Bound by hand: the configuration binder's reflection took longer than reading the file, and the saves wait for it.
    private static GameSettings Bind(IConfigurationSection section)
    {
        // Supplies the fallbacks. A property of GameSettings that is not listed below keeps its
        // default, whatever the file or a variable says.
        var usual = new GameSettings();
        // Only a missing key falls back; an empty text in the file is kept as it is.
        string Text(string key, string fallback) => section[key] ?? fallback;
        return new()
        {
            EnableEncryption = Flag(section, nameof(usual.EnableEncryption), usual.EnableEncryption),
            TimeUrl = Text(nameof(usual.TimeUrl), usual.TimeUrl),
            CountryUrl = Text(nameof(usual.CountryUrl), usual.CountryUrl),
            ConnectionTestUrl = Text(nameof(usual.ConnectionTestUrl), usual.ConnectionTestUrl),
            LeaderboardUrl = Text(nameof(usual.LeaderboardUrl), usual.LeaderboardUrl),
            ProductUrl = Text(nameof(usual.ProductUrl), usual.ProductUrl),
            ShortLinkPrefix = Text(nameof(usual.ShortLinkPrefix), usual.ShortLinkPrefix),
            StoreUrl = Text(nameof(usual.StoreUrl), usual.StoreUrl),
            AppStoreId = Text(nameof(usual.AppStoreId), usual.AppStoreId),
            DeveloperUrl = Text(nameof(usual.DeveloperUrl), usual.DeveloperUrl),
            PrivacyUrl = Text(nameof(usual.PrivacyUrl), usual.PrivacyUrl),
            TermsUrl = Text(nameof(usual.TermsUrl), usual.TermsUrl),
            FacebookUrl = Text(nameof(usual.FacebookUrl), usual.FacebookUrl),
            InstagramUrl = Text(nameof(usual.InstagramUrl), usual.InstagramUrl),
            TikTokUrl = Text(nameof(usual.TikTokUrl), usual.TikTokUrl),
            InterstitialAdUnit = Text(nameof(usual.InterstitialAdUnit), usual.InterstitialAdUnit),
            RewardedAdUnit = Text(nameof(usual.RewardedAdUnit), usual.RewardedAdUnit),
            AppOpenAdUnit = Text(nameof(usual.AppOpenAdUnit), usual.AppOpenAdUnit),
        };
    }

    /// <summary>
    /// Takes "true" and "false" in any case. Other texts, such as "1", "yes" or an empty one, are
    /// refused rather than read as the fallback.
    /// </summary>
    private static bool Flag(IConfigurationSection section, string key, bool fallback) => section[key] switch
    {
        null => fallback,
        var text when bool.TryParse(text, out var flag) => flag,
        var text => throw Refusal(section, key, text),
    };

    /// <summary>
    /// TryParse also accepts numbers, even those that name no member, hence the IsDefined check:
    /// for CanvasChoice "cpu" and "2" both give Cpu, while "7" parses but is refused.
    /// </summary>
    private static T Choice<T>(IConfigurationSection section, string key, T fallback)
        where T : struct, Enum => section[key] switch
        {
            null => fallback,
            var text when Enum.TryParse<T>(text, ignoreCase: true, out var choice) && Enum.IsDefined(choice) => choice,
            var text => throw Refusal(section, key, text),
        };

    /// <summary>
    /// The exception's type matters: Load catches InvalidOperationException and passes its message
    /// on in a StartupException. A canvas of "Fast" reads: "Fast" is no value for Zorvanti:Canvas.
    /// </summary>
    private static InvalidOperationException Refusal(IConfigurationSection section, string key, string text) =>
        new($"\"{text}\" is no value for {section.Path}:{key}.");
}
