/*
 * Picks between the bare yardstick window, when its argument is the only one, and the command
 * line, whose commands come from the benchmark classes; the chosen command's result becomes the
 * exit code.
 */
using System.CommandLine;
using Zorvanti.Benchmarks;
using Zorvanti.Benchmarks.RealProgram;
using Zorvanti.Benchmarks.Speed;

// The yardstick's start is timed, so it does not wait for the parser to load.
if (args is [EmptyWindow.Argument])
{
    EmptyWindow.Run();
    return 0;
}

return Parse(args);

// A function of its own, so that the parser's types are needed only once it is called.
static int Parse(string[] arguments) => new RootCommand("Benchmarks of Bingo Zorvanti. Run them in the Release configuration.")
{
    FrameBenchmark.Command(),
    AllocationBenchmark.Command(),
    SceneBenchmark.Command(),
    DialogBenchmark.Command(),
    WheelBenchmark.Command(),
    MemoryBenchmark.Command(),
    WindowBenchmark.StartCommand(),
    WindowBenchmark.IdleCommand(),
    WindowBenchmark.SpinCommand(),
    KillBenchmark.Command(),
    LeaderboardBenchmark.Command(),
    BalanceBenchmark.Command(),
    MonkeyBenchmark.Command(),
}.Parse(arguments).Invoke();
