/*
 * Turns one SDL event at a time into calls on the engine. GameWindow.PassEvents polls the queue
 * and hands each event to Pass with the window's current density; pointer, wheel and key events
 * are posted to Input, while focus and minimising are set on the run. Event types with no case
 * here have no effect.
 */
using SDL;

namespace Shopfloor.Desktop;

/// <summary>Puts the window's events into the engine's terms. Each is passed on, so no click is too quick to count.</summary>
internal static class WindowEvents
{
    /// <param name="pixelDensity">Pixels for one unit of the window's coordinates.</param>
    public static void Pass(in SDL_Event happened, Run run, float pixelDensity)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PostPointerDown(OnScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PostPointerUp(OnScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PostPointerMove(OnScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.PostWheel(OnScreen(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            // The guard covers both halves of the pattern, so a held key is posted once when
            // pressed and once when released, without the repeats sent in between.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happened.key.repeat:
                Input.PostKey(KeyAt(happened.key.scancode), happened.Type == SDL_EventType.SDL_EVENT_KEY_DOWN);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                run.IsFocused = happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                run.IsMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                run.IsMinimised = false;
                break;
        }

        // SDL measures down from the top in window units, the engine up from the bottom in pixels.
        // With a density of 2 and a Screen.Height of 1440, y = 100 becomes 1440 - 200 = 1240.
        Vector2 OnScreen(float x, float y) => new(x * pixelDensity, Screen.Height - y * pixelDensity);
    }

    /// <summary>
    /// Scancodes name a key's place on the board, not its letter, so W, A, S and D stay together on
    /// other layouts.
    /// </summary>
    private static Key KeyAt(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_F1 => Key.F1,
        SDL_Scancode.SDL_SCANCODE_F2 => Key.F2,
        SDL_Scancode.SDL_SCANCODE_F3 => Key.F3,
        SDL_Scancode.SDL_SCANCODE_F4 => Key.F4,
        _ => Key.Other,
    };
}
