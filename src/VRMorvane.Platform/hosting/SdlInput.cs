using SDL;

namespace VRMorvane.Platform;

/// <summary>Reports the window's mouse, keyboard and text events to the game's <see cref="InputFeed"/>.</summary>
internal sealed class SdlInput(InputFeed feed)
{
    private readonly MouseTouches _mouse = new(feed, Display.Size);
    private Letterbox _box;
    private float _density = 1;

    /// <summary>Raised for F11, which belongs to the host and not to the game.</summary>
    public event Action? FullScreenToggled;

    /// <summary>Raised for Alt+F4, which closes the window even where no window manager does it.</summary>
    public event Action? CloseAsked;

    /// <summary>Sets how window positions map to the screen; called before each batch of events.</summary>
    public void Place(Letterbox box, float pixelDensity)
    {
        _box = box;
        _mouse.Screen = box.Screen;
        _density = pixelDensity > 0 ? pixelDensity : 1;
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                if (e.button.Button == SDLButton.SDL_BUTTON_LEFT)
                    _mouse.LeftDown(Screen(e.button.x, e.button.y));
                else if (e.button.Button == SDLButton.SDL_BUTTON_RIGHT)
                    _mouse.RightDown(Screen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (e.button.Button == SDLButton.SDL_BUTTON_LEFT)
                    _mouse.LeftUp(Screen(e.button.x, e.button.y));
                else if (e.button.Button == SDLButton.SDL_BUTTON_RIGHT)
                    _mouse.RightUp(Screen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                _mouse.Moved(Screen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var amount =
                    e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                if (amount != 0)
                    feed.Scrolled(Screen(e.wheel.mouse_x, e.wheel.mouse_y), amount);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _mouse.Cancel(Vector2.Zero);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                KeyDown(e.key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                if (SdlKeys.From(e.key.key) is { } released and not Key.F11)
                    feed.KeyUp(released);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                var composing = e.edit.GetText() ?? "";
                feed.Composing(composing, Utf16Index(composing, e.edit.start));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                if (e.text.GetText() is { Length: > 0 } typed)
                    feed.TextTyped(typed);
                break;
        }
    }

    private void KeyDown(in SDL_KeyboardEvent key)
    {
        if (key.key == SDL_Keycode.SDLK_F4 && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0)
        {
            CloseAsked?.Invoke();
            return;
        }
        if (SdlKeys.From(key.key) is not { } pressed)
            return;
        if (pressed == Key.F11)
        {
            if (!key.repeat)
                FullScreenToggled?.Invoke();
            return;
        }
        if (key.repeat && !SdlKeys.Repeats(pressed))
            return;
        // A repeat is reported as a fresh press, so that a held Backspace keeps deleting.
        if (key.repeat)
            feed.KeyUp(pressed);
        feed.KeyDown(pressed);
    }

    private Vector2 Screen(float x, float y) => _box.ToScreen(new Vector2(x, y) * _density);

    /// <summary>SDL counts the caret in characters; the game's strings count UTF-16 units.</summary>
    internal static int Utf16Index(string text, int characters)
    {
        if (characters < 0)
            return text.Length;
        var index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (characters-- == 0)
                break;
            index += rune.Utf16SequenceLength;
        }
        return index;
    }
}
