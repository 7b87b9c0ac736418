namespace VRMorvane.Platform;

/// <summary>
/// Turns the fingers of each frame into pointer events on the objects under them: the interface first, then any
/// other raycaster such as the 3D view's. It runs in the input phase, just after the devices' feed is applied, and
/// keeps track of the selected object, which a press on nothing clears.
/// </summary>
public sealed class EventSystem
{
    /// <summary>How far a finger must move from its press before it drags, in units (about 2 mm on the phone).</summary>
    public const float DragThreshold = 24;

    private readonly CanvasRaycaster _canvases = new();
    private readonly List<IPointerRaycaster> _raycasters = [];
    private readonly Dictionary<int, PointerEvent> _pointers = [];
    private readonly List<PointerHit> _hits = [];
    private readonly PointerEvent _scroll = new(-1);
    private SceneObject? _selected;

    private EventSystem(GameLoop loop)
    {
        // Touching the feed registers it first, so that this sees the frame's fresh state.
        _ = Input.Feed;
        loop.On(FramePhase.Input, Process);
    }

    public static EventSystem Current =>
        GameLoop.Current.Find<EventSystem>() ?? GameLoop.Current.Provide(new EventSystem(GameLoop.Current));

    public SceneObject? Selected => _selected.IsAlive() ? _selected : null;

    /// <summary>Makes an object the selected one, deselecting the last; null clears the selection.</summary>
    public void Select(SceneObject? sceneObject)
    {
        var previous = Selected;
        if (previous == sceneObject)
            return;
        _selected = sceneObject;
        previous?.Notify<IDeselectHandler>(static handler => handler.OnDeselect());
        if (_selected == sceneObject)
            sceneObject?.Notify<ISelectHandler>(static handler => handler.OnSelect());
    }

    public void AddRaycaster(IPointerRaycaster raycaster) => _raycasters.Add(raycaster);

    /// <summary>Everything under a screen point, top first, interface before the rest.</summary>
    public List<PointerHit> RaycastAll(Vector2 screenPoint)
    {
        var hits = new List<PointerHit>();
        Collect(screenPoint, hits);
        return hits;
    }

    /// <summary>The objects under a screen point, top first: what a finger there would touch is the first.</summary>
    public IReadOnlyList<SceneObject> Raycast(Vector2 screenPoint) =>
        RaycastAll(screenPoint).ConvertAll(static hit => hit.Object);

    /// <summary>The object that a finger at this point would touch, or null.</summary>
    public SceneObject? HitTest(Vector2 screenPoint)
    {
        _hits.Clear();
        Collect(screenPoint, _hits);
        return _hits.Count > 0 ? _hits[0].Object : null;
    }

    /// <summary>Whether the interface covers the point, so that a 3D view should leave a drag there alone.</summary>
    public bool IsOverInterface(Vector2 screenPoint)
    {
        _hits.Clear();
        _canvases.Raycast(screenPoint, _hits);
        return _hits.Count > 0;
    }

    /// <summary>Where an interface object lies on the screen, in units from the bottom left.</summary>
    public static Rect ScreenRectOf(SceneObject sceneObject)
    {
        LayoutRebuilder.Settle();
        return (sceneObject.Transform as RectTransform)?.ScreenRect
            ?? throw new ArgumentException($"\"{sceneObject.Name}\" is not an interface object.", nameof(sceneObject));
    }

    private void Collect(Vector2 screenPoint, List<PointerHit> hits)
    {
        _canvases.Raycast(screenPoint, hits);
        foreach (var raycaster in _raycasters.ToArray())
            SystemLog.Guard(
                (raycaster, screenPoint, hits),
                static args => args.raycaster.Raycast(args.screenPoint, args.hits)
            );
    }

    private void Process()
    {
        LayoutRebuilder.Settle();
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            var known = _pointers.TryGetValue(touch.Id, out var pointer);
            if (!known && touch.Phase is TouchPhase.Moved or TouchPhase.Held)
                continue;
            if (!known)
            {
                // A tap that went down and up between two frames arrives as "ended" alone.
                pointer = _pointers[touch.Id] = new PointerEvent(touch.Id);
                PointerInput.Press(this, pointer, touch.Position - touch.Delta);
            }
            PointerInput.Move(pointer!, touch.Position);
            if (touch.Phase == TouchPhase.Ended)
            {
                PointerInput.Release(this, pointer!);
                _pointers.Remove(touch.Id);
            }
        }
        if (Input.Scroll != 0)
        {
            _scroll.Position = Input.ScrollPosition;
            _scroll.ScrollDelta = Input.Scroll;
            _scroll.Used = false;
            EventRouting.Bubble<IScrollHandler>(HitTest(Input.ScrollPosition), _scroll, static (h, e) => h.OnScroll(e));
        }
        Selected?.Notify<IUpdateSelectedHandler>(static handler => handler.OnUpdateSelected());
    }
}
