/*
 * Checks what is settled before play begins: the command line, the size of the first window, the
 * web addresses that may be opened and the settings file. Read splits a string at its spaces, so
 * no argument given through it can contain one. Load writes appsettings.json into a temporary
 * folder and reads it back through Settings.Load; Dispose deletes that folder with all it holds.
 * Options and settings that cannot be used must end in a StartupException.
 */
using Zorvanti.Desktop.Launch;
using Zorvanti.Desktop.Platform;

namespace Zorvanti.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorvanti-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Every_option_is_read()
    {
        var options = Read("--data saves --service http://host:5000 --link https://host/l/abc --size 540x960 --software");

        // The data folder comes back as an absolute path, so the expected one is resolved against
        // the current directory as well.
        var expected = new LaunchOptions(
            Path.GetFullPath("saves"), new("http://host:5000"), new("https://host/l/abc"), new(540, 960), Software: true);
        Assert.Equal(expected, options);
        // An empty command line gives the defaults, and a single switch must leave the rest of
        // them as they are.
        Assert.Equal(Read("")! with { Software = true }, Read("--software"));
    }

    [Theory]
    [InlineData("--software --size 540x960 --data saves", "--data=saves --size:540x960 --software true")]
    [InlineData("--link https://host/l/abc --service http://host:5000", "--service=http://host:5000 --link https://host/l/abc")]
    public void Usual_options_read_alike_in_any_form(string usual, string other) => Assert.Equal(Read(other), Read(usual));

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--data saves --data other", "--data")]
    [InlineData("--data", "--data")]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--size 540x99999999999", "--size")]
    [InlineData("--service localhost:5000", "--service")]
    [InlineData("--link file:///etc/passwd", "--link")]
    public void A_bad_option_is_named(string arguments, string culprit) =>
        Assert.Contains(culprit, Assert.Throws<StartupException>(() => Read(arguments)).Message);

    [Fact]
    public void Help_is_printed_in_place_of_playing()
    {
        using var output = new StringWriter();

        Assert.Null(CommandLine.Read(["--help"], output));
        Assert.Contains("--size <WxH>", output.ToString());
    }

    /// <summary>
    /// Both results keep a shape of 9 to 16: 513 by 912 is 57 times that, and 954 by 1696 is 106
    /// times.
    /// </summary>
    [Theory]
    [InlineData(1920, 1040, 513, 912)]
    [InlineData(1080, 1920, 954, 1696)]
    public void The_first_window_fits_the_desktop(int desktopWidth, int desktopHeight, int width, int height) =>
        Assert.Equal(new(width, height), WindowSize.ToFit(desktopWidth, desktopHeight));

    /// <summary>
    /// What is opened is the normalised address, with its scheme in lower case and the space and
    /// quote escaped, not the text as given. A refused text gives null.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c", "https://example.org/a?b=c")]
    [InlineData("HTTP://example.org/a b\"c", "http://example.org/a%20b%22c")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    public void Only_web_addresses_are_opened(string text, string? opened) =>
        Assert.Equal(opened, WebAddress.Parse(text)?.AbsoluteUri);

    [Fact]
    public void The_settings_file_changes_only_what_it_names()
    {
        Assert.Equal(new(new GameSettings(), CanvasChoice.Auto), Settings.Load(folder.FullName));
        Assert.Equal(
            new(new GameSettings { EnableEncryption = true, TimeUrl = "/now" }, CanvasChoice.Cpu),
            Load("""{ "Zorvanti": { "EnableEncryption": true, "TimeUrl": "/now", "Canvas": "cpu" } }"""));
    }

    [Fact]
    public void Every_game_setting_can_be_set()
    {
        var properties = typeof(GameSettings).GetProperties();
        var texts = properties.Where(property => property.PropertyType == typeof(string)).ToList();
        // The loop below covers only text settings, so a new property of another type fails here
        // until it gets a check of its own.
        Assert.Equal([nameof(GameSettings.EnableEncryption)], properties.Except(texts).Select(property => property.Name));
        // Each value contains its property's name, so two settings that were mixed up would show.
        var named = string.Join(", ", texts.Select(property => $"\"{property.Name}\": \"set {property.Name}\""));

        var loaded = Load($$"""{ "Zorvanti": { {{named}} } }""").Game;

        Assert.All(texts, property => Assert.Equal($"set {property.Name}", property.GetValue(loaded)));
    }

    /// <summary>
    /// The rows are cut-off JSON, a wrong type, an unknown name and a number in place of a name.
    /// </summary>
    [Theory]
    [InlineData("{ \"Zorvanti\": ")]
    [InlineData("""{ "Zorvanti": { "EnableEncryption": "perhaps" } }""")]
    [InlineData("""{ "Zorvanti": { "Canvas": "sideways" } }""")]
    [InlineData("""{ "Zorvanti": { "LogLevel": "17" } }""")]
    public void Bad_settings_stop_the_start(string json) => Assert.Throws<StartupException>(() => Load(json));

    private static LaunchOptions? Read(string arguments) =>
        CommandLine.Read(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), TextWriter.Null);

    private Settings Load(string json)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "appsettings.json"), json);
        return Settings.Load(folder.FullName);
    }
}
