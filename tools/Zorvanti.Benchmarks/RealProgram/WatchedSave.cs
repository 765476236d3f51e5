using System.Diagnostics;

namespace Zorvanti.Benchmarks.RealProgram;

/// <summary>A run of the real program that has been asked to quit, from the first write of its save to its end.</summary>
internal sealed class WatchedSave : IDisposable
{
    private readonly VirtualDesktop desktop;
    private readonly DirectoryInfo folder;
    private readonly Process process;
    private readonly DateTime writtenBefore;
    private readonly string firstStaged;

    public WatchedSave(VirtualDesktop desktop, Installation installation)
    {
        (this.desktop, folder) = (desktop, new(installation.SaveFolder));
        process = installation.Start(desktop);
        Processes.WaitUntil(() => desktop.ShowsPicture);
        writtenBefore = folder.EnumerateFiles().Max(file => file.LastWriteTimeUtc);
        process.AskToQuit();

        // A save is over in a few milliseconds, so every wait in here spins.
        FileInfo? first;
        while ((first = Written("*").MinBy(file => file.LastWriteTimeUtc)) is null)
        {
            if (process.HasExited && !Written("*").Any())
            {
                throw new InvalidOperationException("The program ended without saving.");
            }
        }

        firstStaged = first.FullName;
    }

    public void WaitForRenaming()
    {
        string current = CurrentOf(firstStaged);
        bool hasCurrent = File.Exists(current);
        while (File.Exists(firstStaged) && File.Exists(current) == hasCurrent && !process.HasExited)
        {
        }
    }

    /// <returns>The files that this save had written but not yet put in place; empty if it had finished.</returns>
    public string KillAfter(TimeSpan delay)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < delay;)
        {
        }

        process.KillAtOnce();
        process.WaitForExit();
        return string.Join(", ", Written("*.tmp").Select(Describe).Order(StringComparer.Ordinal));
    }

    public void Dispose()
    {
        process.WaitForExit();
        process.Dispose();
        Processes.WaitUntil(() => !desktop.ShowsPicture);
    }

    private static string CurrentOf(string staged) => Path.ChangeExtension(staged, null);

    private static string Describe(FileInfo staged) => staged.Name
        + (staged.Length == 0 ? " (empty)" : "")
        + (File.Exists(CurrentOf(staged.FullName)) ? "" : " (the current file moved away)");

    private IEnumerable<FileInfo> Written(string pattern) =>
        folder.EnumerateFiles(pattern).Where(file => file.LastWriteTimeUtc > writtenBefore);
}
