/*
 * Turns an SDL scancode into the engine's key with a single stateless switch; WindowInput uses it
 * for key events and again for the typed backspace and newline. A scancode without an arm gives
 * Key.None, which WindowInput drops.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Vantorel.Desktop;

/// <summary>Keys go by their place on the keyboard, so that W, A, S and D steer on every layout.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The three range arms add an offset, so Key must keep its letters, Digit1 to Digit9 and F1 to
    /// F12 consecutive and in SDL's order: SDL_SCANCODE_C is two past A and becomes Key.A + 2. Zero
    /// needs its own arm because SDL numbers it after 9.
    /// </summary>
    public static Key Of(in SDL_KeyboardEvent input) => input.scancode switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (input.scancode - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (input.scancode - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (input.scancode - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_MINUS or SDL_SCANCODE_KP_MINUS => Key.Minus,
        SDL_SCANCODE_EQUALS or SDL_SCANCODE_KP_PLUS => Key.Plus,
        SDL_SCANCODE_LEFT => Key.LeftArrow,
        SDL_SCANCODE_RIGHT => Key.RightArrow,
        SDL_SCANCODE_UP => Key.UpArrow,
        SDL_SCANCODE_DOWN => Key.DownArrow,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        _ => Key.None,
    };
}
