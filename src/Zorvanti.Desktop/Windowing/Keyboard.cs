using SDL;
using static SDL.SDL3;

namespace Zorvanti.Desktop.Windowing;

/// <summary>Hands keys, shortcuts and typed text to the game.</summary>
internal sealed unsafe class Keyboard(App app, GameWindow window)
{
    private TextField? typingInto;

    public void Handle(in SDL_Event message)
    {
        if (message.Type == SDL_EventType.SDL_EVENT_TEXT_INPUT)
        {
            app.Input.Type(PtrToStringUTF8(message.text.text) ?? "");
        }
        else if (message.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && Translate(message.key) is { } key)
        {
            app.Input.Press(key, shift: (message.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
        }
    }

    /// <summary>Keeps text input, and with it any on-screen keyboard, on for as long as a field has the focus.</summary>
    public void FollowFocus()
    {
        if (typingInto == app.Input.Focus)
        {
            return;
        }

        typingInto = app.Input.Focus;
        if (typingInto is null)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        var size = typingInto.ActualSize * app.Viewport.Scale / window.Density;
        var corner = (Vector2.Transform(typingInto.WorldPosition, app.Viewport.WorldToPixels) / window.Density) - (size / 2);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    private static Key? Translate(in SDL_KeyboardEvent press)
    {
        // Ctrl with Alt is how some systems report AltGr, which types letters.
        bool shortcut = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return press.key switch
        {
            // A held Escape would close one dialog after another.
            SDL_Keycode.SDLK_ESCAPE when !press.repeat => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when shortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when shortcut => Key.Copy,
            SDL_Keycode.SDLK_X when shortcut => Key.Cut,
            SDL_Keycode.SDLK_V when shortcut => Key.Paste,
            _ => null,
        };
    }
}
