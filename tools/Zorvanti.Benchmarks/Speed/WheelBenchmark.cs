using System.CommandLine;
using Zorvanti.Game.Lobby.LuckyWheel;

namespace Zorvanti.Benchmarks.Speed;

/// <summary>The frames of the lucky wheel while it turns, beside the baseline frame drawn in turn with them.</summary>
internal static class WheelBenchmark
{
    private const int Spins = 4;

    public static Command Command() =>
        WidthCommand.Create("wheel", "Times the frames of the lucky wheel while it turns.", 1080, Run);

    private static void Run(GameDriver game, Display display)
    {
        game.Player.currentUserSpins = 100;
        game.Open(SceneIndex.LuckyWheel);
        display.Wait(1);
        var wheel = game.Get<LuckyWheelController>();
        Timings turning = new("turning"), yardstick = new("baseline");
        using var baseline = new BaselineFrame();
        for (int spin = 0; spin < Spins; spin++)
        {
            game.Tap("spin");
            while (wheel.isStarted)
            {
                yardstick.Add(Timings.Of(baseline.Draw));
                turning.Add(Timings.Of(display.Frame));
            }

            // The prize's flight and the pointer's last flick are no part of the turning.
            display.Wait(2.5f);
        }

        Figure.Print("baseline frame, drawn in turn (median)", yardstick.Median, "ms");
        Figure.AtMost("wheel turning, median frame", turning.Median, "ms", 5);
        Figure.AtMost("wheel turning, 99th percentile", turning.Percentile(99), "ms", 8);
    }
}
