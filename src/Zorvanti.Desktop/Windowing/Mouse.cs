/*
 * Turns SDL mouse, finger and window events into calls on the app's Input, with positions
 * converted to world space. Handle takes one event at a time, and left button changes go on
 * through Press and Release, which share a filter that can drop a press as an echo of an earlier
 * release. FinishFrame moves that filter on by a frame and shows the cursor that Input asks for.
 */
using SDL;
using static SDL.SDL3;

namespace Zorvanti.Desktop.Windowing;

/// <summary>Hands the mouse to the game, and the first finger too, which SDL reports as a mouse.</summary>
internal sealed unsafe class Mouse(App app, GameWindow window)
{
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly SDL_Cursor* beam = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);
    private readonly ClickEchoFilter echoes = new();
    private Cursor shown;

    public void Handle(in SDL_Event message)
    {
        switch (message.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                app.Input.PointerMove(ToWorld(message.motion.x, message.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when message.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(ToWorld(message.button.x, message.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when message.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release(ToWorld(message.button.x, message.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var wheel = message.wheel;
                // The axis that moved further wins, y on a tie, and sideways movement is negated:
                // x = 3 with y = 1 gives -3.
                float steps = MathF.Abs(wheel.y) >= MathF.Abs(wheel.x) ? wheel.y : -wheel.x;
                app.Input.Wheel(ToWorld(wheel.mouse_x, wheel.mouse_y), steps);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE or SDL_EventType.SDL_EVENT_FINGER_UP:
                app.Input.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // Guard logs an exception thrown while cancelling, so it does not leave Handle.
                app.Guard(app.Input.Cancel);
                break;
        }
    }

    public void FinishFrame()
    {
        echoes.NextFrame();
        if (shown != app.Input.Cursor)
        {
            shown = app.Input.Cursor;
            SDL_SetCursor(shown == Cursor.Hand ? hand : shown == Cursor.Text ? beam : SDL_GetDefaultCursor());
        }
    }

    private void Press(Vector2 point)
    {
        if (!echoes.IsEcho(point))
        {
            app.Input.PointerDown(point);
        }
    }

    private void Release(Vector2 point)
    {
        // A release without a pointer down, as after a dropped press, reaches neither the filter
        // nor Input.
        if (app.Input.IsPointerDown)
        {
            echoes.Released(point);
            app.Input.PointerUp(point);
        }
    }

    /// <summary>
    /// Density turns window coordinates into pixels: at density 2 in a 1080 by 1920 viewport, (270,
    /// 480) becomes (540, 960), the world's origin.
    /// </summary>
    private Vector2 ToWorld(float x, float y) => app.Viewport.ToWorld(new Vector2(x, y) * window.Density);
}
