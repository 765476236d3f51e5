using System.CommandLine;

namespace Zorvanti.Benchmarks.Speed;

/// <summary>What frames allocate while no text changes and the player only watches.</summary>
internal static class AllocationBenchmark
{
    public static Command Command()
    {
        Command command = new("allocation", "Counts the frames that allocate although no text changes, on every scene and page.");
        command.SetAction(_ =>
        {
            foreach (var sight in Sight.All)
            {
                using var game = new GameDriver();
                using var display = new Display(game);
                sight.Reach(game);
                display.Wait(2);
                var frames = display.AllocationOfQuietFrames(sight.Name == "loader" ? 180 : 600);
                string name = $"{sight.Name}: {frames.Sum()} bytes in {frames.Count} frames";
                Figure.AtMost(name, frames.Count(bytes => bytes > 0), "frames", 0);
            }
        });
        return command;
    }
}
