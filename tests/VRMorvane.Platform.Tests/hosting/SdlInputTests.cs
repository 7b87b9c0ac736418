/*
 * Feeds hand-made SDL events to SdlInput and checks what the game then reads from Input. The path
 * is the same in each test: a helper builds an event, Handle takes it, and a frame of the loop
 * makes the result visible. They cover mouse mapping, key repeats and the keys the host keeps, and
 * text composition. Text events point into native memory that the Utf8 helper owns.
 */
using System.Runtime.InteropServices;
using SDL;

namespace VRMorvane.Platform.Tests;

public sealed unsafe class SdlInputTests
{
    [Fact]
    public void MouseMapsThroughTheLetterboxAndPixelDensity()
    {
        using var test = new TestLoop();
        var input = new SdlInput(Input.Feed);
        // A 1000x1170 pixel window at density 2, so events arrive in half-size window units.
        input.Place(Letterbox.Fit(1000, 1170, Display.Size), 2);

        // Window units times density give pixels: (250, 292.5) becomes (500, 585), the window's
        // centre and so the screen's.
        input.Handle(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_LEFT, 250, 292.5f));
        input.Handle(Wheel(250, 292.5f, 1, flipped: true));
        test.Frames();

        var touch = Assert.Single(Input.Touches);
        Assert.Equal(Display.Size / 2, touch.Position);
        // A flipped wheel reports the opposite sign, so an amount of 1 arrives as -1.
        Assert.Equal(-1, Input.Scroll);
        Assert.Equal(Display.Size / 2, Input.ScrollPosition);
    }

    [Fact]
    public void EditingKeysRepeatOthersDoNotAndTheHostKeepsItsOwn()
    {
        using var test = new TestLoop();
        var input = new SdlInput(Input.Feed);
        var fullScreen = 0;
        var close = 0;
        input.FullScreenToggled += () => fullScreen++;
        input.CloseAsked += () => close++;

        input.Handle(KeyEvent(SDL_Keycode.SDLK_BACKSPACE, down: true));
        input.Handle(KeyEvent(SDL_Keycode.SDLK_ESCAPE, down: true));
        test.Frames();
        Assert.True(Input.WasPressed(Key.Backspace) && Input.WasPressed(Key.Escape));

        // No key was released in between. Backspace counts as pressed again so that holding it
        // goes on deleting, while a repeated Escape is only held.
        input.Handle(KeyEvent(SDL_Keycode.SDLK_BACKSPACE, down: true, repeat: true));
        input.Handle(KeyEvent(SDL_Keycode.SDLK_ESCAPE, down: true, repeat: true));
        input.Handle(KeyEvent(SDL_Keycode.SDLK_F11, down: true));
        input.Handle(KeyEvent(SDL_Keycode.SDLK_F4, down: true, mod: SDL_Keymod.SDL_KMOD_LALT));
        test.Frames();
        Assert.True(Input.WasPressed(Key.Backspace));
        Assert.False(Input.WasPressed(Key.Escape));
        Assert.True(Input.IsHeld(Key.Escape));
        // F11 and Alt+F4 raise the host's events; F11 is also shown not to reach the game.
        Assert.False(Input.WasPressed(Key.F11));
        Assert.Equal((1, 1), (fullScreen, close));

        input.Handle(KeyEvent(SDL_Keycode.SDLK_ESCAPE, down: false));
        test.Frames();
        Assert.False(Input.IsHeld(Key.Escape));
    }

    [Fact]
    public void CompositionCaretCountsUtf16AndTypedTextEndsIt()
    {
        using var test = new TestLoop();
        var input = new SdlInput(Input.Feed);

        // The event's start counts whole characters, the caret UTF-16 units. The first character
        // takes two units and the second one, so start 2 becomes caret 3.
        using (var editing = new Utf8("𠮷にほ"))
            input.Handle(Editing(editing, start: 2));
        test.Frames();
        Assert.Equal(("𠮷にほ", 3), (Input.Composition, Input.CompositionCaret));

        using (var typed = new Utf8("𠮷日本"))
            input.Handle(Typed(typed));
        // The native text is already freed by this frame, so Handle must have copied it.
        test.Frames();
        Assert.Equal(("", "𠮷日本", true), (Input.Composition, Input.Typed, Input.CompositionEnded));
    }

    /// <summary>
    /// SDL_Event is a union whose variants begin with the type, so filling in one variant also sets
    /// the type that Handle reads. The other helpers rely on this too.
    /// </summary>
    private static SDL_Event Button(SDL_EventType type, SDLButton button, float x, float y) =>
        new()
        {
            button = new SDL_MouseButtonEvent
            {
                type = type,
                button = (byte)button,
                down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
                x = x,
                y = y,
            },
        };

    private static SDL_Event Wheel(float x, float y, float amount, bool flipped) =>
        new()
        {
            wheel = new SDL_MouseWheelEvent
            {
                type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL,
                y = amount,
                direction = flipped
                    ? SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED
                    : SDL_MouseWheelDirection.SDL_MOUSEWHEEL_NORMAL,
                mouse_x = x,
                mouse_y = y,
            },
        };

    private static SDL_Event KeyEvent(
        SDL_Keycode key,
        bool down,
        bool repeat = false,
        SDL_Keymod mod = SDL_Keymod.SDL_KMOD_NONE
    ) =>
        new()
        {
            key = new SDL_KeyboardEvent
            {
                type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP,
                key = key,
                down = down,
                repeat = repeat,
                mod = mod,
            },
        };

    /// <summary>
    /// Borrows the text: the event is valid only until the Utf8 is disposed.
    /// </summary>
    private static SDL_Event Editing(Utf8 text, int start) =>
        new()
        {
            edit = new SDL_TextEditingEvent
            {
                type = SDL_EventType.SDL_EVENT_TEXT_EDITING,
                text = text.Pointer,
                start = start,
            },
        };

    private static SDL_Event Typed(Utf8 text) =>
        new()
        {
            text = new SDL_TextInputEvent { type = SDL_EventType.SDL_EVENT_TEXT_INPUT, text = text.Pointer },
        };

    /// <summary>A native UTF-8 string, as SDL hands them over.</summary>
    private sealed class Utf8(string text) : IDisposable
    {
        /// <summary>
        /// Set once when the object is made, so reading it again gives the same zero-terminated
        /// memory and allocates nothing.
        /// </summary>
        public byte* Pointer { get; } = (byte*)Marshal.StringToCoTaskMemUTF8(text);

        /// <summary>
        /// Has to be the free that matches StringToCoTaskMemUTF8. It is meant to run once, as the
        /// pointer is not cleared.
        /// </summary>
        public void Dispose() => Marshal.FreeCoTaskMem((nint)Pointer);
    }
}
