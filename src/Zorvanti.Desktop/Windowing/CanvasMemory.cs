namespace Zorvanti.Desktop.Windowing;

/// <summary>
/// What trying OpenGL found on a display, kept beside the saves: making a context only to find it emulated costs a
/// start a third of its time, so the next start on the same display goes straight to the canvas that was chosen.
/// </summary>
internal sealed class CanvasMemory(string file)
{
    private const string OpenGl = "opengl";
    private const string Cpu = "cpu";

    /// <summary>True for OpenGL, false for the CPU; null when this display was never tried, or the file is unreadable.</summary>
    public bool? Recall(string display)
    {
        try
        {
            return File.Exists(file) && File.ReadAllLines(file) is [var tried, var verdict] && tried == display
                ? verdict == OpenGl
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A file that cannot be written only means trying again next time.</summary>
    public void Keep(string display, bool openGl)
    {
        try
        {
            File.WriteAllLines(file, [display, openGl ? OpenGl : Cpu]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }
}
