using System.CommandLine;
using System.Diagnostics;

namespace Zorvanti.Benchmarks.RealProgram;

/// <summary>The real program beside an empty window of the same size, both watched from outside.</summary>
internal static class WindowBenchmark
{
    private const int Starts = 7;
    private const int WatchedSeconds = 10;

    // Long enough for the loader to lead to the lobby, and for the runtime to finish optimising.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(12);

    public static Command Command()
    {
        var program = Installation.ProgramOption();
        Command command = new("window", "Holds the real program's start, idle load and memory against an empty window's.")
        {
            program,
        };
        command.SetAction(arguments => Run(arguments.GetValue(program)!));
        return command;
    }

    private static void Run(string program)
    {
        using var desktop = new VirtualDesktop();
        using var installation = new Installation(program);
        Process StartEmpty() => desktop.Start(Environment.ProcessPath!, EmptyWindow.Argument);
        Process StartGame() => installation.Start(desktop);

        Timings empty = new("empty"), game = new("game");
        var firstEver = FirstPicture(desktop, StartGame);
        for (int start = 0; start < Starts; start++)
        {
            empty.Add(FirstPicture(desktop, StartEmpty));
            game.Add(FirstPicture(desktop, StartGame));
        }

        Figure.Against("first picture, first start in a folder", firstEver.TotalMilliseconds, "ms", empty.Median, 3);
        Figure.Against("first picture, later starts (median)", game.Median, "ms", empty.Median, 3);

        var (yardstick, lobby) = (Idle(desktop, StartEmpty), Idle(desktop, StartGame));
        Figure.Against("idle lobby, share of a core", lobby.Load, "%", yardstick.Load, 3);
        Figure.Against("idle lobby, resident memory", lobby.Megabytes, "MB", yardstick.Megabytes, 5);
        Figure.AtMost("minimised, share of a core", lobby.MinimisedLoad, "%", 1);
    }

    private static TimeSpan FirstPicture(VirtualDesktop desktop, Func<Process> start)
    {
        Processes.WaitUntil(() => !desktop.ShowsPicture);
        var watch = Stopwatch.StartNew();
        using var process = start();
        Processes.WaitUntil(() => desktop.ShowsPicture);
        var took = watch.Elapsed;
        process.Stop();
        return took;
    }

    private static (double Load, double Megabytes, double MinimisedLoad) Idle(VirtualDesktop desktop, Func<Process> start)
    {
        using var process = start();
        Thread.Sleep(Settling);
        var (load, megabytes) = (process.Load(WatchedSeconds), process.ResidentMegabytes());
        desktop.MinimiseActiveWindow();
        Thread.Sleep(TimeSpan.FromSeconds(2));
        double minimised = process.Load(WatchedSeconds / 2);
        process.Stop();
        return (load, megabytes, minimised);
    }
}
