using SDL;
using Zorvanti.Desktop.Platform;
using Zorvanti.Desktop.Windowing;
using Zorvanti.Game.Core.Data;
using static SDL.SDL3;

namespace Zorvanti.Desktop.Launch;

/// <summary>Tells a player who started the game from a desktop, and so reads no standard error, why it will not run.</summary>
internal static class RefusalBox
{
    /// <summary>Waits until the player closes the box. Without a display there is no box, and nothing to wait for.</summary>
    public static unsafe void Show(StartupException refusal)
    {
        string language = SystemLocale.Read().Language;
        int index = LanguagesData.LangObjets.FirstOrDefault(known => known.Code == language)?.Index ?? 0;

        // The system's box may have no font for the language's script, so the English stays beneath it.
        string text = index == 0 ? refusal.ForPlayer(0) : $"{refusal.ForPlayer(index)}\n\n{refusal.ForPlayer(0)}";
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, text, null);
    }
}
