/*
 * Takes a launched game on a tour of five scene changes, eight times over, and keeps the slowest
 * frame of each change. Round 0 is reported change by change, while the other seven rounds are
 * collected per stop and reported as medians. Each change starts from the scene that the stop
 * before it left, so reordering the tour changes what is measured.
 */
using System.CommandLine;

namespace Zorvanti.Benchmarks.Speed;

/// <summary>The longest frame of a scene change: it builds the scene, lays it out and paints its pictures.</summary>
internal static class SceneBenchmark
{
    private const int Rounds = 8;
    private const double FirstLobbyAim = 50;

    public static Command Command() =>
        WidthCommand.Create("scenes", "Times every scene change, at its first time in a run and at later ones.", 1080, Run);

    private static void Run(GameDriver game, Display display)
    {
        game.Launch();
        display.Wait(1);

        (string Name, int Scene, Action? Prepare)[] tour =
        [
            ("lobby", SceneIndex.Lobby, null),
            ("lucky wheel", SceneIndex.LuckyWheel, null),
            ("waiting room", SceneIndex.WaitingRoom, () => game.PrepareRecord(1, forWaitingRoom: true)),
            ("game", SceneIndex.Game, () => game.PrepareRecord(1)),
            ("lobby with a result", SceneIndex.Lobby, () => game.PrepareFinishedRecord(1, place: 2)),
        ];
        // One collection per stop, in the order of the tour, because Zip pairs the two by
        // position.
        var later = Array.ConvertAll(tour, stop => new Timings(stop.Name));
        for (int round = 0; round < Rounds; round++)
        {
            foreach (var (stop, timings) in tour.Zip(later))
            {
                // Records are prepared before Change starts its timing, so their cost is not part
                // of the result.
                stop.Prepare?.Invoke();
                var longest = Change(display, stop.Scene);
                if (round == 0)
                {
                    // The loader has had its time to prepare the lobby, so it must come as smoothly as any other.
                    double aim = stop.Name == "lobby" ? FirstLobbyAim : 100;
                    Figure.AtMost($"to the {stop.Name}, first time", longest.TotalMilliseconds, "ms", aim);
                }
                else
                {
                    timings.Add(longest);
                }
            }
        }

        foreach (var (stop, timings) in tour.Zip(later))
        {
            // With seven later rounds the median is the fourth shortest, so up to three slow
            // rounds do not move it.
            Figure.AtMost($"to the {stop.Name}, later (median)", timings.Median, "ms", 100);
        }
    }

    private static TimeSpan Change(Display display, int scene)
    {
        var longest = TimeSpan.Zero;
        // Load is called outside the timing, so only work done within display.Frame counts. The
        // result is zero if no change is under way after that call.
        for (SceneController.instance.Load(scene); SceneController.instance.IsChanging;)
        {
            var took = Timings.Of(display.Frame);
            longest = took > longest ? took : longest;
        }

        return longest;
    }
}
