using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zorvanti.Benchmarks.RealProgram;

/// <summary>Watching and ending the processes that a benchmark has started, on Linux.</summary>
internal static partial class Processes
{
    private const int SigKill = 9;
    private const int SigTerm = 15;

    public static void AskToQuit(this Process process) => _ = Signal(process.Id, SigTerm);

    /// <summary>Unlike <see cref="Process.Kill()"/>, this looks nothing up first.</summary>
    public static void KillAtOnce(this Process process) => _ = Signal(process.Id, SigKill);

    public static void Stop(this Process process)
    {
        process.AskToQuit();
        process.WaitForExit();
    }

    /// <summary>The percentage of one core that the process uses over the next seconds.</summary>
    public static double Load(this Process process, int seconds)
    {
        var before = process.TotalProcessorTime;
        var waited = Timings.Of(() => Thread.Sleep(TimeSpan.FromSeconds(seconds)));
        return 100 * (process.TotalProcessorTime - before) / waited;
    }

    public static double ResidentMegabytes(this Process process)
    {
        process.Refresh();
        return process.WorkingSet64 / 1024.0 / 1024;
    }

    public static void WaitUntil(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (watch.Elapsed > TimeSpan.FromMinutes(1))
            {
                throw new TimeoutException("The program did not do what was waited for.");
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Signal(int process, int signal);
}
