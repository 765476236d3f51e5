using System.CommandLine;
using System.Diagnostics;

namespace Zorvanti.Benchmarks.RealProgram;

/// <summary>The real program with a data folder of its own, in which a veteran has been playing.</summary>
internal sealed class Installation : IDisposable
{
    private readonly GameDriver game = new();
    private readonly string program;

    /// <param name="copyOf">Whose save files to begin with, as they are.</param>
    public Installation(string program, Installation? copyOf = null)
    {
        this.program = program;
        if (copyOf is null)
        {
            PrepareVeteran();
            return;
        }

        Directory.CreateDirectory(SaveFolder);
        foreach (string file in Directory.EnumerateFiles(copyOf.SaveFolder))
        {
            File.Copy(file, Path.Combine(SaveFolder, Path.GetFileName(file)));
        }
    }

    public string SaveFolder => Path.Combine(game.Device.DataFolder, "SaveFiles");

    private string LogFile => Path.Combine(game.Device.DataFolder, "zorvanti.log");

    public static Option<string> ProgramOption() => new("--program")
    {
        Description = "The game's executable, such as a published one",
        DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "zorvanti"),
    };

    /// <param name="software">Whether to ask for the CPU canvas, or to let the game choose as it does by default.</param>
    public Process Start(VirtualDesktop desktop, bool software = true)
    {
        File.Delete(LogFile);
        string[] canvas = software ? ["--software"] : [];
        return desktop.Start(program, [.. canvas, "--size", "540x960", "--data", game.Device.DataFolder]);
    }

    public bool HasLogged(string text) => File.Exists(LogFile) && File.ReadAllText(LogFile).Contains(text);

    /// <summary>What the save files say of the player, in words that are equal for an equal state.</summary>
    public string ReadPlayer()
    {
        game.SetUp();
        var player = game.Player;
        return $"{player.userName}, level {player.level}, {player.coins} coins, {GameResult.Instance.resultsData.Count} results";
    }

    public void Dispose() => game.Dispose();

    /// <summary>One who has been here today and is too new for offers, so that the lobby opens without a dialog.</summary>
    private void PrepareVeteran()
    {
        game.Clock.Now = game.ServerClock.Now = TimeProvider.System.GetUtcNow();
        game.AsVeteran().PrepareFinishedRecord(roomIndex: 1, place: 0);
        game.Player.numOfGames = Game.Lobby.Frame.MainMenuController.BeginnerGames;
        game.Player.isPopUpResultOpen = false;
        game.Quit();
    }
}
