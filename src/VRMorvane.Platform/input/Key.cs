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

    RightControl,

    /// <summary>Letters that also arrive as typed text: for Ctrl shortcuts, and a tester that watches one go down.</summary>
    A,
    C,
    V,
    X,
}
