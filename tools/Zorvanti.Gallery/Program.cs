/*
 * Pairs the chosen shots with the chosen languages, draws the pairs in parallel into one PNG each,
 * and lists the problems found. Shot.Take does the drawing with a game of its own for each job,
 * and the jobs report through a concurrent bag. The exit code tells a calling script whether all
 * went well.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Zorvanti.Gallery;

Option<DirectoryInfo> output = new("--out") { Description = "The folder that receives CODE/NAME.png", Required = true };
Option<string[]> languages = new("--language")
{
    Description = "Language codes; all nine by default",
    AllowMultipleArgumentsPerToken = true,
};
Option<string[]> only = new("--only")
{
    Description = "Names of pictures; a trailing * matches any ending",
    AllowMultipleArgumentsPerToken = true,
};
Option<int> width = new("--width") { Description = "Pixels across", DefaultValueFactory = _ => 1080 };
Option<int?> height = new("--height") { Description = "Pixels down; 16:9 by default" };
// An unknown language code is refused while parsing. Names of pictures have no such check; one
// that matches nothing merely selects nothing.
languages.AcceptOnlyFromAmong([.. LanguagesData.LangObjets.Select(language => language.Code)]);

RootCommand command = new("Draws every screen of Bingo Zorvanti, and fails on a text that overflows or lacks a glyph.")
{
    output, languages, only, width, height,
};
command.SetAction(arguments =>
{
    // The height falls back to integer arithmetic that rounds down: 1080 gives 1920, and 541 gives
    // 961.
    var viewport = new Viewport(arguments.GetValue(width), arguments.GetValue(height) ?? arguments.GetValue(width) * 16 / 9);
    // A missing option becomes an empty list, which the query below takes as no restriction.
    var (codes, names) = (arguments.GetValue(languages) ?? [], arguments.GetValue(only) ?? []);
    var jobs = (
        from shot in Shot.All
        where names.Length == 0 || names.Any(shot.Matches)
        from language in LanguagesData.LangObjets
        where codes.Length == 0 || codes.Contains(language.Code)
        select (shot, language)).ToList();

    ConcurrentBag<string> problems = [];
    Parallel.ForEach(jobs, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
    {
        string picture = $"{job.language.Code}/{job.shot.Name}";
        string file = Path.Combine(arguments.GetValue(output)!.FullName, $"{picture}.png");
        // A shot that throws while it is staged comes back as a problem too, so the other pictures
        // are still drawn.
        foreach (string problem in job.shot.Take(job.language, viewport, file))
        {
            problems.Add($"{picture}: {problem}");
        }
    });

    // Parallel jobs finish in varying order; sorting keeps the list comparable between runs.
    problems.Order(StringComparer.Ordinal).ToList().ForEach(Console.Error.WriteLine);
    Console.WriteLine($"{jobs.Count} pictures, {problems.Count} problems");
    // Drawing nothing also fails, so a filter that matches no picture cannot pass for success.
    return jobs.Count > 0 && problems.IsEmpty ? 0 : 1;
});
return command.Parse(args).Invoke();
