/*
 * Renders the effects, daubs, ball calls and music in turn, and saves each as an .ogg file under
 * the folder given as the sole argument. Save has each sound written before it prints the length
 * and levels. The exit code is 0 on success, 1 on a caught failure and 2 on wrong arguments.
 */
using Zorvanti.Sounds.External;
using Zorvanti.Sounds.Recipes;
using Zorvanti.Sounds.Synthesis;

// A leading dash is refused, so an option such as --help is not taken for the folder's name.
if (args is not [var folder] || folder.StartsWith('-'))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Zorvanti.Sounds -- assets/sounds");
    return 2;
}

try
{
    foreach (var (id, sound) in Effects.All())
        Save($"effects/{id}", sound, quality: 4);

    for (var step = 1; step <= Daubs.Count; step++)
        Save($"daub/{step:00}", Daubs.Render(step), quality: 4);

    for (var ball = 1; ball <= BallCalls.Count; ball++)
        Save($"balls/{ball:00}", BallCalls.Render(ball), quality: 2);

    Save("music/game", GameMusic.Render(), quality: 4);
    return 0;
}
catch (Exception error) when (error is ToolException or IOException or UnauthorizedAccessException)
{
    // Nothing here removes the sounds saved before the failure.
    Console.Error.WriteLine(error.Message);
    return 1;
}

void Save(string name, Sound sound, int quality)
{
    OggEncoder.Write(Path.Combine(folder, name + ".ogg"), sound, quality);
    Console.WriteLine($"{name,-28} {sound.Seconds,6:0.00} s   peak {sound.Peak,5:0.0} dB   loudness {sound.Loudness,5:0.0} dB");
}
