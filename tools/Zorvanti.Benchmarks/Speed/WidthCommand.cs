using System.CommandLine;

namespace Zorvanti.Benchmarks.Speed;

/// <summary>A benchmark that runs on a veteran's game, drawn at the width that the command line gives.</summary>
internal static class WidthCommand
{
    public static Command Create(string name, string description, int defaultWidth, Action<GameDriver, Display> run)
    {
        Option<int> width = new("--width") { Description = "Of the canvas, in pixels", DefaultValueFactory = _ => defaultWidth };
        Command command = new(name, description) { width };
        command.SetAction(arguments =>
        {
            int pixels = arguments.GetValue(width);
            using var game = new GameDriver().AsVeteran();
            game.App.Viewport = new(pixels, pixels * 16 / 9);
            using var display = new Display(game);
            run(game, display);
        });
        return command;
    }
}
