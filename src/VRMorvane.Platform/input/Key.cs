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
}
