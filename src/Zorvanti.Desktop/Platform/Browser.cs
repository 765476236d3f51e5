using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Zorvanti.Desktop.Platform;

/// <summary>Hands a web page to the system's browser, and finds out whether one took it.</summary>
internal static class Browser
{
    /// <summary>How long xdg-open may take to fail. One that runs longer has started a browser and waits on it.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <param name="complain">Told why nothing opened, perhaps on another thread.</param>
    public static Task<bool> Open(Uri page, Action<string> complain) => OperatingSystem.IsLinux()
        ? OpenWithXdg(page.AbsoluteUri, complain)
        : Task.FromResult(OpenWithSdl(page.AbsoluteUri, complain));

    private static bool OpenWithSdl(string address, Action<string> complain)
    {
        bool opened = SDL_OpenURL(address);
        if (!opened)
        {
            complain($"Could not open {address}: {SDL_GetError()}");
        }

        return opened;
    }

    // SDL starts xdg-open here without waiting for it, and so reports a page opened where no browser, or no xdg-open, is.
    // Its output is not redirected: a browser that it starts inherits those streams and may outlive the game.
    private static async Task<bool> OpenWithXdg(string address, Action<string> complain)
    {
        try
        {
            using var opener = Process.Start(new ProcessStartInfo("xdg-open", [address]))!;
            using var patience = new CancellationTokenSource(Patience);
            await opener.WaitForExitAsync(patience.Token);
            if (opener.ExitCode != 0)
            {
                complain($"Could not open {address}: xdg-open ended with {opener.ExitCode}");
            }

            return opener.ExitCode == 0;
        }
        catch (OperationCanceledException)
        {
            return true;
        }
        catch (Win32Exception failure)
        {
            complain($"Could not open {address}: xdg-open did not start ({failure.Message})");
            return false;
        }
    }
}
