using System.CommandLine;
using System.Diagnostics;

namespace Zorvanti.Benchmarks.RealProgram;

/// <summary>Kills the real program while it saves, over and over on one folder, and looks for the player each time.</summary>
internal static class KillBenchmark
{
    public static Command Command()
    {
        var program = Installation.ProgramOption();
        Option<int> kills = new("--kills") { DefaultValueFactory = _ => 100 };
        Command command = new("kill", "Sends SIGKILL at random moments of a save; every next start must find the player.")
        {
            program, kills,
        };
        command.SetAction(arguments => Run(arguments.GetValue(program)!, arguments.GetValue(kills)));
        return command;
    }

    private static int Run(string program, int kills)
    {
        using var desktop = new VirtualDesktop();
        using var victim = new Installation(program);
        string player = victim.ReadPlayer();
        var wholeSave = Enumerable.Range(0, 3).Min(_ => Save(desktop, victim, killAfter: TimeSpan.MaxValue));
        List<string> remains = [];
        int lost = 0;
        for (int kill = 0; kill < kills; kill++)
        {
            Save(desktop, victim, killAfter: wholeSave * Random.Shared.NextDouble());
            remains.Add(Remains(victim));

            // The next start is tried on a copy, so that the following kill meets the damage of this one.
            using var copy = new Installation(program, victim);
            Save(desktop, copy, killAfter: TimeSpan.MaxValue);
            lost += copy.ReadPlayer() == player && !copy.HasLogged("cannot be read") ? 0 : 1;
        }

        Console.WriteLine($"The player is {player}; a save takes {wholeSave.TotalMilliseconds.ToText("F1")} ms.");
        foreach (var (state, count) in remains.CountBy(state => state).OrderByDescending(entry => entry.Value))
        {
            Console.WriteLine($"{count,5} kills left {(state.Length > 0 ? state : "a finished save")}");
        }

        Figure.Print($"of {kills} kills, those inside a save", remains.Count(state => state.Length > 0), "kills");
        Figure.AtMost("next starts that did not find the player", lost, "starts", 0);
        return lost == 0 ? 0 : 1;
    }

    /// <summary>Starts the program and asks it to quit, which makes it save. Times count from the save's first write.</summary>
    /// <returns>How long the save was seen to last.</returns>
    private static TimeSpan Save(VirtualDesktop desktop, Installation installation, TimeSpan killAfter)
    {
        using var process = installation.Start(desktop);
        Processes.WaitUntil(() => desktop.ShowsPicture);
        var lastWrite = LastWrite(installation);
        process.AskToQuit();

        // A save is over in a few milliseconds, so these waits spin.
        while (LastWrite(installation) == lastWrite)
        {
            if (process.HasExited && LastWrite(installation) == lastWrite)
            {
                throw new InvalidOperationException("The program ended without saving.");
            }
        }

        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < killAfter && Staged(installation).Any() && !process.HasExited)
        {
        }

        var lasted = watch.Elapsed;
        if (killAfter < TimeSpan.MaxValue)
        {
            process.Kill();
        }

        process.WaitForExit();
        Processes.WaitUntil(() => !desktop.ShowsPicture);
        return lasted;
    }

    private static DateTime LastWrite(Installation installation) =>
        Directory.EnumerateFiles(installation.SaveFolder).Max(File.GetLastWriteTimeUtc);

    private static IEnumerable<FileInfo> Staged(Installation installation) =>
        new DirectoryInfo(installation.SaveFolder).EnumerateFiles("*.tmp");

    /// <summary>The files that a save had written but not yet put in place; empty after a finished save.</summary>
    private static string Remains(Installation installation) => string.Join(", ", Staged(installation)
        .Select(file => file.Name
            + (file.Length == 0 ? " (empty)" : "")
            + (File.Exists(Path.ChangeExtension(file.FullName, null)) ? "" : " (current file moved away)"))
        .Order(StringComparer.Ordinal));
}
