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

                // As on the desktop, every kind of advertisement loads, so none is asked for again every few seconds.
                game.Ads.Available.Add(AdKind.AppOpen);

                // Whatever recurs has run once by then. The loader and the waiting room do not last that long.
                bool isBrief = sight.Name is "loader" or "waiting_room";
                display.Wait(isBrief ? 2 : 11);
                var frames = display.AllocationOfQuietFrames(isBrief ? 180 : 1200);
                string name = $"{sight.Name}: {frames.Sum()} bytes in {frames.Count} frames";
                Figure.AtMost(name, frames.Count(bytes => bytes > 0), "frames", 0);
            }
        });
        return command;
    }
}
