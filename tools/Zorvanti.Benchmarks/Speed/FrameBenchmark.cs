using System.CommandLine;

namespace Zorvanti.Benchmarks.Speed;

/// <summary>The mean cost of a frame, update and drawing, on the CPU canvas at 1080 x 1920.</summary>
internal static class FrameBenchmark
{
    private const int Frames = 600;

    public static Command Command()
    {
        Command command = new("frames", "Times the frames of the lobby and of a game in play against a baseline frame.");
        command.SetAction(_ =>
        {
            foreach (string sight in (string[])["lobby", "game"])
            {
                Measure(sight, "whole repaint", display => display.WholeFrame());
                Measure(sight, "repaint of the damage", display => display.Frame());
            }
        });
        return command;
    }

    private static void Measure(string sight, string kind, Action<Display> frame)
    {
        using var game = new GameDriver();
        using var display = new Display(game);
        using var baseline = new BaselineFrame();
        Sight.Named(sight).Reach(game);
        display.Wait(1);

        // Taking turns, the two meet the same load from other programs.
        Timings ours = new(sight), yardstick = new("baseline");
        var bot = new Bot(game) { Claims = false };
        for (int i = 0; i < Frames; i++)
        {
            yardstick.Add(Timings.Of(baseline.Draw));
            ours.Add(Timings.Of(() => frame(display)));
            bot.Act();
        }

        Figure.Against($"{sight}, {kind}", ours.Mean, "ms", yardstick.Mean, 2);
        Figure.Print("  its 99th percentile", ours.Percentile(99), "ms");
    }
}
