using Zorvanti.Sounds.Synthesis;

namespace Zorvanti.Sounds.External;

/// <summary>Writes a sound as mono Ogg Vorbis.</summary>
internal static class OggEncoder
{
    private static readonly Tool Oggenc = new("oggenc", "vorbis-tools");

    public static void Write(string path, Sound sound, int quality)
    {
        // The stream's serial number is random unless given, which would change every file on every run.
        var ogg = Oggenc.Convert(
            sound.ToPcm16(),
            "--quiet", "--raw", "--raw-chan=1", $"--raw-rate={Sound.Rate}", $"--quality={quality}", "--serial=1");

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, ogg);
    }
}
