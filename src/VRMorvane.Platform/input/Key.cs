namespace VRMorvane.Platform;

/// <summary>The keys that the game reads. Letters arrive as typed text, not as keys.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Tab,
    F11,
    F12,
    PageUp,
    PageDown,
    LeftShift,
    RightShift,
    LeftControl,
    Keypad2,
    Keypad4,
    Keypad5,
    Keypad6,
    Keypad8,
    KeypadPlus,
    KeypadMinus,

    /// <summary>Punctuation keys also arrive as typed text; these are for a tool that holds them down.</summary>
    Period,
    Slash,
    Semicolon,
    Equals,
    Backslash,
    RightBracket,

    /// <summary>Also typed text; for a tester that watches it go down.</summary>
    C,
}
