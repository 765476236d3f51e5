using System.ComponentModel;
using System.Diagnostics;

namespace Zorvanti.Sounds.External;

/// <summary>A command-line program that turns one file into another, and the packages that provide it.</summary>
internal sealed class Tool(string program, string packages)
{
    /// <summary>Runs <c>program OPTIONS -o OUTPUT INPUT</c> on temporary files and returns the output.</summary>
    public byte[] Convert(byte[] input, params string[] options)
    {
        var scratch = Directory.CreateTempSubdirectory("zorvanti-sounds-");
        try
        {
            var inputPath = Path.Combine(scratch.FullName, "input");
            var output = new FileInfo(Path.Combine(scratch.FullName, "output"));
            File.WriteAllBytes(inputPath, input);

            using var process = Start([.. options, "-o", output.FullName, inputPath]);
            var complaint = process.StandardError.ReadToEnd().ReplaceLineEndings(" ").Trim();
            process.WaitForExit();

            // The exit code is not enough: text2wave returns 0 even when its voice is missing.
            if (process.ExitCode != 0 || output is not { Exists: true, Length: > 0 })
                throw new ToolException($"{program} failed (it needs {packages}): {complaint}");

            return File.ReadAllBytes(output.FullName);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private Process Start(string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        }
        catch (Win32Exception)
        {
            throw new ToolException($"{program} was not found: install {packages}.");
        }
    }
}
