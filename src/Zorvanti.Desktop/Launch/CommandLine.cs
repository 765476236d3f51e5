/*
 * Turns the arguments into LaunchOptions in one of two ways: PlainArguments.Split reads the simple
 * forms, and System.CommandLine takes whatever Split declines. Both ways end in Options, which
 * checks the texts and throws StartupException for a bad one, so the same value is judged alike on
 * either. An option's name therefore has to match in PlainArguments, in the lookups here and in
 * the parser's declarations.
 */
using System.CommandLine;
using Zorvanti.Desktop.Platform;

namespace Zorvanti.Desktop.Launch;

/// <summary>The options of <c>zorvanti</c>.</summary>
public static class CommandLine
{
    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet. Without it the result
    /// would be empty, and the data folder would become a relative one under the current directory.
    /// </summary>
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "BingoZorvanti");

    /// <summary>The options to play with, or null when help or the version was asked for and has been printed.</summary>
    /// <exception cref="StartupException">An option is unknown or its value is wrong.</exception>
    public static LaunchOptions? Read(string[] arguments, TextWriter output)
    {
        // The usual start does not wait for the parser to load.
        if (PlainArguments.Split(arguments) is var (values, isSoftware))
        {
            // An option that was not given comes out as null, just as the parser's GetValue
            // reports it below.
            return Options(values.GetValueOrDefault("--data"), values.GetValueOrDefault("--service"),
                values.GetValueOrDefault("--link"), values.GetValueOrDefault("--size"), isSoftware);
        }

        var data = Text("--data", "DIR", "The folder for saves and the log");
        var service = Text("--service", "URL", "A shared cloud service to use in place of the built-in one");
        var link = Text("--link", "URL", "An invitation link from a friend");
        var size = Text("--size", "WxH", "The window's size, such as 540x960");
        var software = new Option<bool>("--software") { Description = "Draw on the CPU, without OpenGL" };
        var command = new RootCommand("Bingo Zorvanti, a 75-ball bingo game.") { data, service, link, size, software };

        var parsed = command.Parse(arguments);
        // Looked at before Action, because a parse error sets an action too, and that would print
        // and return null where the caller expects an exception.
        if (parsed.Errors is [var error, ..])
        {
            throw new StartupException($"{error.Message} See --help.");
        }

        // The root command has no action of its own, so an ordinary start leaves this null; help
        // and version set one.
        if (parsed.Action != null)
        {
            parsed.Invoke(new InvocationConfiguration { Output = output });
            return null;
        }

        return Options(
            parsed.GetValue(data), parsed.GetValue(service), parsed.GetValue(link), parsed.GetValue(size), parsed.GetValue(software));
    }

    private static LaunchOptions Options(string? data, string? service, string? link, string? size, bool software) => new(
        data is null ? UsualDataFolder : Folder(data),
        Address("--service", service),
        Address("--link", link),
        Size(size),
        software);

    private static Option<string> Text(string name, string placeholder, string description) =>
        new(name) { HelpName = placeholder, Description = description };

    /// <summary>
    /// A relative folder is fixed against the current directory here. Blank text is refused first,
    /// since GetFullPath would throw an ArgumentException for an empty one.
    /// </summary>
    private static string Folder(string text) =>
        string.IsNullOrWhiteSpace(text) ? throw new StartupException("--data needs a folder.") : Path.GetFullPath(text);

    private static Uri? Address(string option, string? text) => text is null
        ? null
        : WebAddress.Parse(text) ?? throw new StartupException($"{option} needs an http or https address, not '{text}'.");

    /// <summary>
    /// Null means the option was not given; text that does not parse throws. So 540x960 passes,
    /// while 100x960 is refused for a width below 180.
    /// </summary>
    private static WindowSize? Size(string? text) => text is null
        ? null
        : WindowSize.Parse(text)
            ?? throw new StartupException($"--size needs WxH from {WindowSize.Smallest} to {WindowSize.Largest}, not '{text}'.");
}
