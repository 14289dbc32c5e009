/*
 * Maps SDL key codes to the engine's own, by offset for letters and digits and case by case for
 * the rest. A key with no counterpart gives null.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Mellowtail.Desktop;

internal static class KeyMap
{
    /// <summary>
    /// The offsets need KeyCode to list letters and digits in unbroken order: SDLK_C is 2 past
    /// SDLK_A, so it gives KeyCode.A + 2. The Command keys act as Control on macOS and give null
    /// elsewhere.
    /// </summary>
    public static KeyCode? Translate(SDL_Keycode key) =>
        key switch
        {
            >= SDLK_A and <= SDLK_Z => KeyCode.A + (int)(key - SDLK_A),
            >= SDLK_0 and <= SDLK_9 => KeyCode.Digit0 + (int)(key - SDLK_0),
            SDLK_ESCAPE => KeyCode.Escape,
            SDLK_RETURN or SDLK_KP_ENTER => KeyCode.Enter,
            SDLK_TAB => KeyCode.Tab,
            SDLK_SPACE => KeyCode.Space,
            SDLK_BACKSPACE => KeyCode.Backspace,
            SDLK_DELETE => KeyCode.Delete,
            SDLK_LEFT => KeyCode.Left,
            SDLK_RIGHT => KeyCode.Right,
            SDLK_UP => KeyCode.Up,
            SDLK_DOWN => KeyCode.Down,
            SDLK_HOME => KeyCode.Home,
            SDLK_END => KeyCode.End,
            SDLK_LSHIFT or SDLK_RSHIFT => KeyCode.Shift,
            SDLK_LCTRL or SDLK_RCTRL => KeyCode.Control,
            SDLK_LGUI or SDLK_RGUI when OperatingSystem.IsMacOS() => KeyCode.Control,
            _ => null,
        };
}
