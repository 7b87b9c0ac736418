/*
 * Holds the touches, keys, scroll and text of one frame and folds device reports into them.
 * InputFeed.Apply calls BeginFrame first, to drop what belonged to the last frame, then replays
 * the queued reports in order through the other methods. Held keys, live touches and an unfinished
 * composition carry over between frames.
 */
namespace VRMorvane.Platform;

/// <summary>The devices as one frame sees them. Read it through <see cref="Input"/>.</summary>
internal sealed class InputState
{
    private readonly List<Touch> _touches = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];
    private readonly System.Text.StringBuilder _typed = new();

    public IReadOnlyList<Touch> Touches => _touches;
    public float ScrollAmount { get; private set; }
    public Vector2 ScrollPosition { get; private set; }
    public string TypedText => _typed.ToString();
    public string Composition { get; private set; } = "";
    public int CompositionCaret { get; private set; }

    /// <summary>Set when composition ended this frame, so that the Enter that confirmed it submits nothing.</summary>
    public bool CompositionEnded { get; private set; }

    public Rect? TextEntryArea { get; set; }

    public bool IsHeld(Key key) => _held.Contains(key);

    public bool WasPressed(Key key) => _pressed.Contains(key);

    public void BeginFrame()
    {
        // Ended touches must go before the loop below, which would turn them back into Held ones.
        _touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < _touches.Count; i++)
            _touches[i] = _touches[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Held };
        _pressed.Clear();
        _typed.Clear();
        ScrollAmount = 0;
        CompositionEnded = false;
    }

    public void Press(int id, Vector2 position)
    {
        // A press replaces a touch of the same id that ended this frame, but is ignored while that
        // id is down, so an id has one entry at most.
        var index = _touches.FindIndex(touch => touch.Id == id);
        if (index >= 0 && _touches[index].Phase == TouchPhase.Ended)
            _touches.RemoveAt(index);
        else if (index >= 0)
            return;
        _touches.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Began));
    }

    public void Move(int id, Vector2 position)
    {
        var index = _touches.FindIndex(touch => touch.Id == id && touch.Phase != TouchPhase.Ended);
        if (index < 0)
            return;
        var touch = _touches[index];
        // Delta adds up within a frame: x going from 10 to 12 to 15 gives 2, then 2 + 15 - 12 = 5.
        _touches[index] = touch with
        {
            Position = position,
            Delta = touch.Delta + position - touch.Position,
            Phase = touch.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved,
        };
    }

    public void Release(int id, Vector2 position)
    {
        Move(id, position);
        var index = _touches.FindIndex(touch => touch.Id == id && touch.Phase != TouchPhase.Ended);
        if (index >= 0)
            _touches[index] = _touches[index] with { Phase = TouchPhase.Ended };
    }

    public void Scroll(Vector2 position, float amount)
    {
        ScrollAmount += amount;
        ScrollPosition = position;
    }

    public void KeyChanged(Key key, bool down)
    {
        // Add is false for a key already held, so repeated downs are not new presses. Down and up
        // within one frame leaves the key pressed but not held.
        if (down && _held.Add(key))
            _pressed.Add(key);
        else if (!down)
            _held.Remove(key);
    }

    public void Typed(string text)
    {
        if (Composition.Length > 0)
            CompositionEnded = true;
        Composition = "";
        _typed.Append(text);
    }

    public void Compose(string text, int caret)
    {
        // After Typed has emptied the composition, an empty text changes nothing here, and the
        // flag stays set until BeginFrame.
        if (Composition.Length > 0 && text.Length == 0)
            CompositionEnded = true;
        Composition = text;
        CompositionCaret = Math.Clamp(caret, 0, text.Length);
    }
}
