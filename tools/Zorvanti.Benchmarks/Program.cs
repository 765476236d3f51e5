using System.CommandLine;
using Zorvanti.Benchmarks;

var root = new RootCommand("Benchmarks of Bingo Zorvanti. Run them in the Release configuration.")
{
    LeaderboardBenchmark.Command(),
    BalanceBenchmark.Command(),
};
return await root.Parse(args).InvokeAsync();
