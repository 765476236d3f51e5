/*
 * Runs one Monkey for each seed on a few threads, then adds up their tallies into one report. A
 * failing seed is printed to the error stream at once and counted, while the other seeds go on.
 * The exit code is 0 only when none has failed.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Zorvanti.Benchmarks;

/// <summary>Sets many random players on the game, one for each seed, and reports what they did and what broke.</summary>
internal static class MonkeyBenchmark
{
    private const int MostThreads = 4;

    public static Command Command()
    {
        Option<int> first = new("--seed") { Description = "The first seed", DefaultValueFactory = _ => 1 };
        Option<int> seeds = new("--seeds") { DefaultValueFactory = _ => 200 };
        Option<int> actions = new("--actions") { Description = "For each seed", DefaultValueFactory = _ => 5000 };
        Command command = new("monkey", "Lets random players try to break the game.") { first, seeds, actions };
        command.SetAction(arguments => Run(arguments.GetValue(first), arguments.GetValue(seeds), arguments.GetValue(actions)));
        return command;
    }

    private static int Run(int firstSeed, int seeds, int actions)
    {
        var watch = Stopwatch.StartNew();
        // Each run writes only the slot of its own index, so the threads need no lock.
        var tallies = new MonkeyTally[seeds];
        int failures = 0;
        Parallel.For(0, seeds, new() { MaxDegreeOfParallelism = MostThreads }, index =>
        {
            using var monkey = new Monkey(firstSeed + index);
            // Stored before the run, so that a seed that fails still has a tally in the report.
            tallies[index] = monkey.Tally;
            try
            {
                monkey.Run(actions);
            }
            catch (InvalidOperationException failure)
            {
                // Only this type of exception counts as a failed seed; another one leaves the loop
                // and ends the command without a report.
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"{failure.Message}\n{failure.GetBaseException()}\n");
            }
        });

        // Joins the counts of all seeds by dialog: 3 in one tally and 5 in another are printed as
        // 8.
        var dialogs = tallies.SelectMany(each => each.Dialogs)
            .GroupBy(pair => pair.Key, pair => pair.Value)
            .OrderBy(id => id.Key);
        Console.WriteLine(FormattableString.Invariant($"""
            {seeds} seeds, {failures} failed, in {watch.Elapsed.TotalSeconds:F0} s
            {tallies.Sum(each => each.Actions)} actions, {tallies.Sum(each => each.Frames)} frames
            {tallies.Sum(each => each.Games)} games finished
            {tallies.Sum(each => each.Restarts)} restarts, {tallies.Sum(each => each.Recoveries)} recoveries
            {tallies.SelectMany(each => each.Controls.Keys).Distinct().Count()} kinds of control
            Scenes: {string.Join(", ", tallies.SelectMany(each => each.Scenes).Distinct().Order())}
            {dialogs.Count()} dialogs: {string.Join(", ", dialogs.Select(id => $"{id.Key} {id.Sum()}"))}
            """));
        return failures == 0 ? 0 : 1;
    }
}
