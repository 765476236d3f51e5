using System.Buffers.Binary;
using System.Diagnostics;

namespace Zorvanti.Benchmarks.RealProgram;

/// <summary>Our own X display with a window manager, whose pixels can be read. It needs Xvfb, openbox and xdotool.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private const int Side = 1200;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorvanti-display-");
    private readonly Process server;
    private readonly Process windowManager;
    private readonly FileStream screen;
    private readonly string display = "";
    private readonly long middle;

    public VirtualDesktop()
    {
        server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{Side}x{Side}x24", "-nocursor", "-fbdir", folder.FullName);
        display = $":{server.StandardOutput.ReadLine()}";
        windowManager = Start("openbox", "--startup", "echo ready");
        windowManager.StandardOutput.ReadLine();

        // The screen is a file in the XWD format: a header, a colour table of 12 bytes an entry, then the pixels.
        screen = new(Path.Combine(folder.FullName, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 0);
        middle = Word(0) + (12 * Word(76)) + (4 * ((Side * Side / 2) + (Side / 2)));
    }

    /// <summary>Whether the middle of the screen, where windows open, is anything but black.</summary>
    public bool ShowsPicture => Word(middle) >> 8 != 0;

    public Process Start(string program, params string[] arguments)
    {
        var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>Clicks in the game's window, at a point given in its own pixels.</summary>
    public void Click((int X, int Y) point)
    {
        using var tool = Start(
            "xdotool", "search", "--sync", "--onlyvisible", "--name", "^Bingo Zorvanti$",
            "mousemove", "--window", "%1", point.X.ToText(), point.Y.ToText(), "click", "1");
        tool.WaitForExit();
    }

    public void MinimiseActiveWindow()
    {
        using var tool = Start("xdotool", "getactivewindow", "windowminimize", "--sync");
        tool.WaitForExit();
    }

    public void Dispose()
    {
        screen.Dispose();
        windowManager.Stop();
        server.Stop();
        windowManager.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private uint Word(long offset)
    {
        Span<byte> bytes = stackalloc byte[4];
        RandomAccess.Read(screen.SafeFileHandle, bytes, offset);
        return BinaryPrimitives.ReadUInt32BigEndian(bytes);
    }
}
