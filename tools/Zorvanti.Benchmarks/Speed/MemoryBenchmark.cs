using System.CommandLine;

namespace Zorvanti.Benchmarks.Speed;

/// <summary>Whether memory grows while the bot goes from the lobby through the waiting room to a game, again and again.</summary>
internal static class MemoryBenchmark
{
    private const double Megabyte = 1024 * 1024;
    private const int FramesBetweenPictures = 20;

    private const int GamesBeforeSpin = 5;
    private const double AfterSpinAim = 150;

    public static Command Command()
    {
        Option<int> games = new("--games") { DefaultValueFactory = _ => 200 };
        Option<int> width = new("--width") { Description = "Of the canvas, in pixels", DefaultValueFactory = _ => 540 };
        Command command = new("memory", "Follows the process's memory over many games.") { games, width };
        command.SetAction(arguments => Run(arguments.GetValue(games), arguments.GetValue(width)));
        return command;
    }

    private static void Run(int games, int width)
    {
        using var game = new GameDriver().AsVeteran();
        game.App.Viewport = new(width, width * 16 / 9);
        using var display = new Display(game);
        List<(double Heap, double Resident)> samples = [];
        for (int played = 1; played <= games; played++)
        {
            Play(game, display);
            samples.Add((GC.GetTotalMemory(forceFullCollection: true) / Megabyte, Environment.WorkingSet / Megabyte));
            if (played == GamesBeforeSpin)
            {
                Spin(game, display);
                double resident = Environment.WorkingSet / Megabyte;
                Figure.AtMost($"after {played} games and a spin, {width} pixels wide", resident, "MB", AfterSpinAim);
            }

            if (played % 25 == 0)
            {
                Figure.Print($"after {played} games (heap {samples[^1].Heap.ToText("F1")} MB)", samples[^1].Resident, "MB");
            }
        }

        // The first quarter fills the caches and the list of results.
        var (early, late) = (samples[(games / 4)..(games / 2)], samples[(games * 3 / 4)..]);
        Figure.Against("heap, last quarter to second", late.Average(at => at.Heap), "MB", early.Average(at => at.Heap), 1.05);
        Figure.Against("resident, likewise", late.Average(at => at.Resident), "MB", early.Average(at => at.Resident), 1.05);
    }

    /// <summary>Turns the lucky wheel once, drawing every frame, and comes back to the lobby.</summary>
    private static void Spin(GameDriver game, Display display)
    {
        game.Player.currentUserSpins = 1;
        game.Open(SceneIndex.LuckyWheel);
        display.Wait(1);
        game.Tap("spin");
        var wheel = game.Get<Game.Lobby.LuckyWheel.LuckyWheelController>();
        for (display.Frame(); wheel.isStarted; display.Frame())
        {
        }

        display.Wait(2);
        game.Open(SceneIndex.Lobby);
        display.Wait(0.4f);
    }

    private static void Play(GameDriver game, Display display)
    {
        // Drawing some of the frames paints nearly every picture that drawing all of them would.
        bool Drawn(bool done)
        {
            if (game.App.FrameCount % FramesBetweenPictures == 0)
            {
                display.Frame();
            }

            return done;
        }

        game.PrepareRecord(roomIndex: 1, forWaitingRoom: true);
        game.Open(SceneIndex.WaitingRoom).WaitUntil(() => Drawn(game.App.SceneIndex == SceneIndex.Game), 120);
        new Bot(game).PlayUntil(() => Drawn(game.Dialog?.Name == "finish_game"));
        game.Open(SceneIndex.Lobby);
        display.Wait(0.4f);

        // What the driver's fakes remember is not the game's.
        game.Cloud.Events.Clear();
        game.Audio.Played.Clear();
        game.Haptics.Played.Clear();
        game.Web.Requests.Clear();
        game.Log.Lines.Clear();
    }
}
