/*
 * Exits with 0 after a game or when no options come back, with 1 on a StartupException.
 */
using Zorvanti.Desktop;
using Zorvanti.Desktop.Launch;

try
{
    if (CommandLine.Read(args, Console.Out) is { } options)
    {
        DesktopGame.Run(options);
    }

    return 0;
}
catch (StartupException failure)
{
    Console.Error.WriteLine($"zorvanti: {failure.Message}");
    RefusalBox.Show(failure);
    return 1;
}
