// Compiles SVG files to Skia's own recorded drawings, as a step of the build. Parsing them while the game runs would
// cost its start half a second, and the first sight of every screen a few frames.
// The argument is a file with one "source|destination" on each line.
using Svg.Skia;

int failures = 0;
foreach (string[] job in File.ReadLines(args[0]).Select(line => line.Split('|')))
{
    try
    {
        Compile(job[0], job[1]);
    }
    catch (Exception failure)
    {
        // In this form the build lists it among its own errors.
        Console.Error.WriteLine($"{job[0]}: error: {failure.Message}");
        failures++;
    }
}

return failures == 0 ? 0 : 1;

static void Compile(string source, string destination)
{
    using var svg = new SKSvg();
    var drawing = svg.Load(source) ?? throw new InvalidDataException("This is no SVG picture.");
    using var compiled = drawing.Serialize();
    Directory.CreateDirectory(Path.GetDirectoryName(destination)!);
    File.WriteAllBytes(destination, compiled.AsSpan());
}
