/*
 * Times the game's frames and the baseline's in pairs, in a resting lobby, a scrolling lobby and
 * whole games played by a bot. Measure does this once for each way of drawing, with a new game
 * each time. Scrolling and Playing are lazy: they change the game, yield, and go on only after
 * Time has measured a pair of frames. The games must come last, because they leave the lobby that
 * the other two need.
 */
using System.CommandLine;
using Zorvanti.Game.Play;

namespace Zorvanti.Benchmarks.Speed;

/// <summary>The mean cost of a frame, update and drawing, on the CPU canvas at 1080 x 1920.</summary>
internal static class FrameBenchmark
{
    private const int Games = 3;
    private const int RestingFrames = 600;

    public static Command Command()
    {
        Command command = new("frames", "Times the frames of the lobby and of a game in play against a baseline frame.");
        command.SetAction(_ =>
        {
            Measure("damage, as the window does", display => display.Frame());
            Measure("whole repaint", display => display.WholeFrame());
        });
        return command;
    }

    private static void Measure(string kind, Action<Display> frame)
    {
        using var game = new GameDriver().AsVeteran().Open(SceneIndex.Lobby);
        using var display = new Display(game);
        using var baseline = new BaselineFrame();

        // The values of the moments are ignored; enumerating them is what drives the game, and
        // that work falls outside both timings.
        void Time<T>(string name, IEnumerable<T> moments)
        {
            // Taking turns, the two meet the same load from other programs.
            Timings ours = new(name), yardstick = new("baseline");
            foreach (var _ in moments)
            {
                yardstick.Add(Timings.Of(baseline.Draw));
                ours.Add(Timings.Of(() => frame(display)));
            }

            Figure.Against($"{name}: {kind}", ours.Mean, "ms", yardstick.Mean, 2);
            Figure.Print("  its 99th percentile", ours.Percentile(99), "ms");
        }

        display.Wait(1);
        Time("lobby", Enumerable.Range(0, RestingFrames));
        Time("lobby, scrolling", Scrolling(game));
        Time("game, up to the claim", Playing(game, display));
    }

    private static IEnumerable<int> Scrolling(GameDriver game)
    {
        for (int frame = 0; frame < RestingFrames; frame++)
        {
            // The direction turns every 100 frames: frames 0 to 99 send -0.1, 100 to 199 send 0.1,
            // and over all 600 the steps cancel out.
            game.App.Input.Wheel(default, frame / 100 % 2 == 0 ? -0.1f : 0.1f);
            yield return frame;
        }
    }

    /// <summary>Stops once before every frame of a few whole games, between the bot's moves.</summary>
    private static IEnumerable<bool> Playing(GameDriver game, Display display)
    {
        for (int played = 0; played < Games; played++)
        {
            game.PrepareRecord(roomIndex: 1);
            var table = game.Open(SceneIndex.Game).Get<GameController>();
            // Drawn before the first yield, so the first frame after opening the scene is not
            // among the timed ones.
            display.Frame();
            // The end is checked only after the frame that follows a move, so the frame of the
            // finishing move is still measured.
            for (var bot = new Bot(game); !table.isGameFinish;)
            {
                yield return bot.Act();
            }
        }
    }
}
