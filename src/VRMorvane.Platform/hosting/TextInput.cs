namespace VRMorvane.Platform;

/// <summary>
/// Whether the system's text input (and its composition window) is on. It is on from the start; a game that wants the
/// input method out of the way outside text fields stops it, and starts it again when a field takes focus.
/// </summary>
public static class TextInput
{
    public static bool IsActive => State.Active;

    /// <summary>Where the focused field is, in screen units, so that the composition window opens beside it.</summary>
    public static Rect? Area => State.Area;

    public static void Start(Rect? area = null)
    {
        State.Active = true;
        State.Area = area;
    }

    public static void Stop()
    {
        State.Active = false;
        State.Area = null;
    }

    internal static TextInputState State => GameLoop.Current.Get<TextInputState>();
}
