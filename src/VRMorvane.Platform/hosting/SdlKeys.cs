/*
 * Translates SDL keycodes into the platform's own Key values and says which of those keys repeat
 * while held. From is a plain lookup without state, and it answers null for a key that has no arm,
 * so a caller must test the result before using it. A new key needs a member in Key and an arm in
 * From, and a place in Repeats if holding it should press again.
 */
using SDL;

namespace VRMorvane.Platform;

/// <summary>The keys the game reads, by the key they carry in the user's layout.</summary>
internal static class SdlKeys
{
    /// <summary>
    /// A keycode follows the layout, not the position, so SDLK_A is whichever key yields A. Three
    /// enter codes merge into one Key, while left and right Shift and Control stay apart. Keypad 2
    /// gives Keypad2, but the 2 above the letters falls through to null.
    /// </summary>
    public static Key? From(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_RETURN2 => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_F11 => Key.F11,
            SDL_Keycode.SDLK_F12 => Key.F12,
            SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
            SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
            SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
            SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
            SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
            SDL_Keycode.SDLK_KP_2 => Key.Keypad2,
            SDL_Keycode.SDLK_KP_4 => Key.Keypad4,
            SDL_Keycode.SDLK_KP_5 => Key.Keypad5,
            SDL_Keycode.SDLK_KP_6 => Key.Keypad6,
            SDL_Keycode.SDLK_KP_8 => Key.Keypad8,
            SDL_Keycode.SDLK_KP_PLUS => Key.KeypadPlus,
            SDL_Keycode.SDLK_KP_MINUS => Key.KeypadMinus,
            SDL_Keycode.SDLK_PERIOD => Key.Period,
            SDL_Keycode.SDLK_SLASH => Key.Slash,
            SDL_Keycode.SDLK_SEMICOLON => Key.Semicolon,
            SDL_Keycode.SDLK_EQUALS => Key.Equals,
            SDL_Keycode.SDLK_BACKSLASH => Key.Backslash,
            SDL_Keycode.SDLK_RIGHTBRACKET => Key.RightBracket,
            SDL_Keycode.SDLK_RCTRL => Key.RightControl,
            SDL_Keycode.SDLK_A => Key.A,
            SDL_Keycode.SDLK_C => Key.C,
            SDL_Keycode.SDLK_V => Key.V,
            SDL_Keycode.SDLK_X => Key.X,
            _ => null,
        };

    /// <summary>Keys that press again while held, as editing keys do in a text field.</summary>
    public static bool Repeats(Key key) =>
        key is Key.Backspace or Key.Delete or Key.Left or Key.Right or Key.Up or Key.Down;
}
