using System.CommandLine;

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
        var writing = Enumerable.Range(0, 3).Min(_ => TimeOfWriting(desktop, victim));
        List<string> remains = [];
        int lost = 0;
        for (int kill = 0; kill < kills; kill++)
        {
            // Renaming the written files is a tiny part of a save but the most delicate, so half of the kills aim at it.
            bool aimsAtRenaming = kill % 2 == 1;
            var delay = (aimsAtRenaming ? TimeSpan.FromMicroseconds(150) : writing) * Random.Shared.NextDouble();
            using (var save = new WatchedSave(desktop, victim))
            {
                if (aimsAtRenaming)
                {
                    save.WaitForRenaming();
                }

                remains.Add(save.KillAfter(delay));
            }

            // The next start is tried on a copy, so that the following kill meets the damage of this one.
            using var copy = new Installation(program, victim);
            new WatchedSave(desktop, copy).Dispose();
            lost += copy.ReadPlayer() == player && !copy.HasLogged("cannot be read") ? 0 : 1;
        }

        Console.WriteLine($"The player is {player}. Writing a save takes {writing.TotalMilliseconds.ToText("F1")} ms.");
        foreach (var (state, count) in remains.CountBy(state => state).OrderByDescending(entry => entry.Value))
        {
            Console.WriteLine($"{count,5} kills left {(state.Length > 0 ? state : "a finished save")}");
        }

        Figure.Print($"of {kills} kills, those inside a save", remains.Count(state => state.Length > 0), "kills");
        Figure.AtMost("next starts that did not find the player", lost, "starts", 0);
        return lost == 0 ? 0 : 1;
    }

    private static TimeSpan TimeOfWriting(VirtualDesktop desktop, Installation installation)
    {
        using var save = new WatchedSave(desktop, installation);
        return Timings.Of(save.WaitForRenaming);
    }
}
