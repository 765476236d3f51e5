using System.CommandLine;
using System.Diagnostics;

namespace Zorvanti.Benchmarks.RealProgram;

/// <summary>The real program beside an empty window of the same size, both watched from outside.</summary>
internal static class WindowBenchmark
{
    private const int Starts = 7;
    private const int WatchedSeconds = 10;
    private const int Spins = 3;
    private const int SpinSeconds = 4;

    // Where the lobby's way to the wheel and the wheel's spin button lie in a window of 540 x 960.
    private static readonly (int X, int Y) WheelEntrance = (65, 120);
    private static readonly (int X, int Y) SpinButton = (270, 830);

    // Long enough for the loader to lead to the lobby, and for the runtime to finish optimising.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(12);

    public static Command StartCommand() =>
        Command("start", "Holds the real program's first picture against an empty window's.", CompareStarts);

    public static Command SpinCommand() =>
        Command("spin", "Holds the load of the real program's turning lucky wheel against an empty window's.", CompareSpinning);

    public static Command IdleCommand() =>
        Command("idle", "Holds the load and memory of the real program's idle lobby against an empty window's.", CompareIdling);

    private static Command Command(
        string name, string description, Action<VirtualDesktop, Func<Process>, Func<bool, Process>> compare)
    {
        var program = Installation.ProgramOption();
        Command command = new(name, description) { program };
        command.SetAction(arguments =>
        {
            using var desktop = new VirtualDesktop();
            using var installation = new Installation(arguments.GetValue(program)!);
            Process StartEmpty() => desktop.Start(Environment.ProcessPath!, EmptyWindow.Argument);
            compare(desktop, StartEmpty, software => installation.Start(desktop, software));
        });
        return command;
    }

    /// <summary>The default canvas is what a player gets; on a machine without a graphics card it must find the CPU's.</summary>
    private static void CompareStarts(VirtualDesktop desktop, Func<Process> startEmpty, Func<bool, Process> startGame)
    {
        Timings empty = new("empty"), chosen = new("default canvas"), cpu = new("CPU canvas");
        var firstEver = FirstPicture(desktop, () => startGame(false));
        for (int start = 0; start < Starts; start++)
        {
            empty.Add(FirstPicture(desktop, startEmpty));
            chosen.Add(FirstPicture(desktop, () => startGame(false)));
            cpu.Add(FirstPicture(desktop, () => startGame(true)));
        }

        Figure.Against("first picture, first start in a folder", firstEver.TotalMilliseconds, "ms", empty.Median, 3);
        Figure.Against("first picture, default canvas, later starts (median)", chosen.Median, "ms", empty.Median, 2);
        Figure.Against("first picture, --software, later starts (median)", cpu.Median, "ms", empty.Median, 2);
    }

    private static void CompareIdling(VirtualDesktop desktop, Func<Process> startEmpty, Func<bool, Process> startGame)
    {
        using var empty = startEmpty();
        var yardstick = Idle(empty);
        empty.Stop();

        using var game = startGame(true);
        var lobby = Idle(game);
        Figure.Against("idle lobby, share of a core", lobby.Load, "%", yardstick.Load, 1.2);
        Figure.Against("idle lobby, resident memory", lobby.Megabytes, "MB", yardstick.Megabytes, 2.5);

        desktop.MinimiseActiveWindow();
        Processes.WaitUntil(() => !desktop.ShowsPicture);

        // The runtime optimises a method at its thirtieth call, so the service's once-a-second work is still to be compiled.
        Figure.AtMost("minimised, with the save and the runtime's compiling", game.Load(3 * WatchedSeconds), "%", 1);
        Figure.AtMost("minimised, from half a minute on", game.Load(3 * WatchedSeconds), "%", 1);
        game.Stop();
    }

    private static void CompareSpinning(VirtualDesktop desktop, Func<Process> startEmpty, Func<bool, Process> startGame)
    {
        using var empty = startEmpty();
        var yardstick = Idle(empty);
        empty.Stop();

        using var game = startGame(false);
        Thread.Sleep(Settling);
        desktop.Click(WheelEntrance);
        Thread.Sleep(TimeSpan.FromSeconds(3));
        List<double> loads = [];
        for (int spin = 0; spin < Spins; spin++)
        {
            // The wheel turns for five seconds; its start and its prize lie outside the watched span.
            desktop.Click(SpinButton);
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            loads.Add(game.Load(SpinSeconds));
            Thread.Sleep(TimeSpan.FromSeconds(4));
        }

        Figure.Against("wheel turning, share of a core (median)", loads.Order().ElementAt(Spins / 2), "%", yardstick.Load, 3);
        game.Stop();
    }

    private static TimeSpan FirstPicture(VirtualDesktop desktop, Func<Process> start)
    {
        Processes.WaitUntil(() => !desktop.ShowsPicture);
        var watch = Stopwatch.StartNew();
        using var process = start();
        Processes.WaitUntil(() => desktop.ShowsPicture);
        var took = watch.Elapsed;

        // As in a real run, the start-up is over before the program ends; the game keeps a profile of it for the next.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        process.Stop();
        return took;
    }

    private static (double Load, double Megabytes) Idle(Process process)
    {
        Thread.Sleep(Settling);
        return (process.Load(WatchedSeconds), process.ResidentMegabytes());
    }
}
