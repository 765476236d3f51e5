using static SDL.SDL3;

namespace Zorvanti.Desktop.Windowing;

/// <summary>Keeps SDL from trying the drivers that cannot work here, whose libraries would complain on the terminal.</summary>
internal static class AbsentDrivers
{
    public static void Skip()
    {
        if (OperatingSystem.IsLinux() && !IsSet("XDG_RUNTIME_DIR") && !IsSet("WAYLAND_DISPLAY"))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }
    }

    private static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };
}
