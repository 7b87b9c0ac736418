namespace VRMorvane.Platform;

/// <summary>
/// The raw devices in this frame. The interface's event system is the usual way in; this is for what must look past
/// it, such as a 3D view's drag or a debug key.
/// </summary>
public static class Input
{
    public static IReadOnlyList<Touch> Touches => State.Touches;

    public static float Scroll => State.ScrollAmount;
    public static Vector2 ScrollPosition => State.ScrollPosition;

    /// <summary>Final text that arrived in this frame.</summary>
    public static string Typed => State.TypedText;

    public static string Composition => State.Composition;
    public static int CompositionCaret => State.CompositionCaret;
    public static bool CompositionEnded => State.CompositionEnded;

    /// <summary>
    /// Where a text field is taking typed text, in screen units, or null when none is. The host starts and stops text
    /// input by it and puts the composition window beside it.
    /// </summary>
    public static Rect? TextEntryArea
    {
        get => State.TextEntryArea;
        set => State.TextEntryArea = value;
    }

    public static bool IsHeld(Key key) => State.IsHeld(key);

    /// <summary>Went down in this frame. True for exactly one frame.</summary>
    public static bool WasPressed(Key key) => State.WasPressed(key);

    /// <summary>The host's feed; made on first use, and applied at the start of every frame.</summary>
    public static InputFeed Feed
    {
        get
        {
            var loop = GameLoop.Current;
            if (loop.Find<InputFeed>() is { } feed)
                return feed;
            feed = loop.Provide(new InputFeed());
            loop.On(FramePhase.Input, () => feed.Apply(loop.Get<InputState>()));
            return feed;
        }
    }

    private static InputState State => GameLoop.Current.Get<InputState>();
}
