/*
 * Checks how pointer input turns into events on scene objects: hover, press, click, selection,
 * drag and the order of hits. The tests queue input on UiScene.Feed, directly or through Tap and
 * Drag, and the event system handles it when a frame runs. Recorder and DragRecorder write down
 * the calls they get, so a test compares a list of words in order of arrival. FixedRaycaster
 * stands for a hit source besides the interface.
 */
namespace VRMorvane.Platform.Tests.Ui;

public sealed class PointerEventTests
{
    [Fact]
    public void Events_bubble_to_the_nearest_handler_and_reach_non_buttons()
    {
        using var ui = new UiScene();
        var outer = ui.Box("Outer", 0, 0, 400, 400).With(new Recorder(), out var outerLog);
        var middle = ui.Box("Middle", 0, 0, 300, 300, outer.Transform).With(new Recorder(), out var middleLog);
        // The leaf has an image that takes the hit but no handler, so its events have to look for
        // one among its ancestors.
        ui.Box("Leaf", 0, 0, 100, 100, middle.Transform);

        ui.Tap(new Vector2(50, 50));
        // Down, up and click stop at the nearest handler, the middle box. Enter and exit reach the
        // outer box too, since the pointer is inside each ancestor of what it hits.
        Assert.Equal(["enter", "down", "up", "click", "exit"], middleLog.Events);
        Assert.Equal(["enter", "exit"], outerLog.Events);
    }

    [Fact]
    public void A_tap_within_one_frame_still_clicks()
    {
        using var ui = new UiScene();
        ui.Box("Box", 0, 0, 100, 100).With(new Recorder(), out var log);
        // Both changes are queued before a frame runs, so the system must work through them in
        // order; looking just at the final state, with the finger up, would lose the tap.
        UiScene.Feed.PointerDown(0, new Vector2(10, 10));
        UiScene.Feed.PointerUp(0, new Vector2(10, 10));
        ui.Frames();
        Assert.Equal(["enter", "down", "up", "click", "exit"], log.Events);
    }

    [Fact]
    public void A_release_elsewhere_is_no_click_but_still_an_up()
    {
        using var ui = new UiScene();
        ui.Box("Box", 0, 0, 100, 100).With(new Recorder(), out var log);
        ui.Box("Other", 500, 500, 100, 100);
        // The first step ends at (280, 280), which is over neither box, so exit comes there. The
        // up arrives later, at (550, 550), and still goes to the object that was pressed.
        ui.Drag(new Vector2(10, 10), new Vector2(550, 550), steps: 2);
        Assert.Equal(["enter", "down", "exit", "up"], log.Events);
    }

    [Fact]
    public void A_press_on_nothing_clears_the_selection()
    {
        using var ui = new UiScene();
        ui.Box("Field", 0, 0, 100, 100).With(new Button(), out var button);
        ui.Box("Plain", 200, 0, 100, 100);
        ui.Tap(new Vector2(50, 50));
        Assert.True(button.IsSelected);
        ui.Tap(new Vector2(250, 50));
        Assert.Null(EventSystem.Current.Selected);
        // Selects the button again, so that the press on empty space below has a selection to
        // clear.
        ui.Tap(new Vector2(50, 50));
        ui.Tap(new Vector2(900, 2000));
        Assert.Null(EventSystem.Current.Selected);
    }

    [Fact]
    public void Listeners_added_during_a_tap_wait_for_the_next()
    {
        using var ui = new UiScene();
        ui.Box("Button", 0, 0, 100, 100).With(new Button(), out var button);
        var calls = new List<string>();
        void Late() => calls.Add("late");
        // Changes the listener list while it is being called. The first tap must run just the
        // listeners present when it began; the second finds Late alone. The method name makes a
        // new delegate each time, but delegates with the same target and method are equal, so the
        // removal finds it.
        void First()
        {
            calls.Add("first");
            button.OnClick.AddListener(Late);
            button.OnClick.RemoveListener(First);
        }
        button.OnClick.AddListener(First);
        ui.Tap(new Vector2(50, 50));
        Assert.Equal(["first"], calls);
        ui.Tap(new Vector2(50, 50));
        Assert.Equal(["first", "late"], calls);
    }

    [Fact]
    public void A_drag_lets_go_of_the_button_under_it_and_makes_no_click()
    {
        using var ui = new UiScene();
        var list = ui.Box("List", 0, 0, 500, 500).With(new DragRecorder(), out var drags);
        ui.Box("Row", 0, 0, 500, 100, list.Transform).With(new Button(), out var row);
        var clicks = 0;
        row.OnClick.AddListener(() => clicks++);

        UiScene.Feed.PointerDown(0, new Vector2(50, 50));
        ui.Frames();
        Assert.Equal(SelectionState.Pressed, row.State);
        // A move of 10 units is still within the tolerance of a press, so no drag begins; the next
        // move, 40 from the start, is beyond it.
        UiScene.Feed.PointerMoved(0, new Vector2(50, 60));
        ui.Frames();
        Assert.Empty(drags.Events);
        UiScene.Feed.PointerMoved(0, new Vector2(50, 90));
        ui.Frames();
        // The row has no drag handler, so the drag goes to the list above it. Begin and the first
        // drag come in the same frame.
        Assert.Equal(["begin", "drag"], drags.Events);
        Assert.NotEqual(SelectionState.Pressed, row.State);
        // The finger lifts at y 90, still inside the row, so it is the drag that prevents the
        // click, not leaving the button.
        UiScene.Feed.PointerUp(0, new Vector2(50, 90));
        ui.Frames();
        Assert.Equal(["begin", "drag", "end"], drags.Events);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Other_raycasters_come_after_the_interface_and_click_through_bubbling()
    {
        using var ui = new UiScene();
        var body = new SceneObject("Body").With(new Recorder(), out var log).Place();
        // The raycaster reports the arm, which has no handler, so the click must climb to the body
        // that carries the recorder.
        var arm = SceneObject.Create("Arm", body.Transform);
        EventSystem.Current.AddRaycaster(new FixedRaycaster(arm));
        ui.Tap(new Vector2(500, 500));
        Assert.Contains("click", log.Events);

        var cover = ui.Box("Cover", 0, 0, 1000, 1000);
        // The interface's hit comes first even though the other raycaster reports a hit at each
        // point. The tap below then belongs to the cover, and the body hears nothing, not even an
        // enter.
        Assert.Equal([cover, arm], EventSystem.Current.Raycast(new Vector2(500, 500)));
        log.Events.Clear();
        ui.Tap(new Vector2(500, 500));
        Assert.Empty(log.Events);
    }

    [Fact]
    public void Trigger_streams_report_taps()
    {
        using var ui = new UiScene();
        var box = ui.Box("Box", 0, 0, 100, 100);
        var seen = new List<string>();
        // The subscriptions are disposed in reverse order of declaration, so both end before the
        // scene does.
        using var down = R3.ObservableSubscribeExtensions.Subscribe(
            box.OnPointerDownAsObservable(),
            _ => seen.Add("down")
        );
        using var click = R3.ObservableSubscribeExtensions.Subscribe(
            box.OnPointerClickAsObservable(),
            _ => seen.Add("click")
        );
        ui.Tap(new Vector2(50, 50));
        Assert.Equal(["down", "click"], seen);
    }

    private sealed class Recorder
        : Component,
            IPointerEnterHandler,
            IPointerExitHandler,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerClickHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Events.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Events.Add("exit");

        public void OnPointerDown(PointerEvent pointer) => Events.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Events.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Events.Add("click");
    }

    private sealed class DragRecorder : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Events { get; } = [];

        public void OnBeginDrag(PointerEvent pointer) => Events.Add("begin");

        public void OnDrag(PointerEvent pointer) => Events.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => Events.Add("end");
    }

    private sealed class FixedRaycaster(SceneObject hit) : IPointerRaycaster
    {
        /// <summary>
        /// Ignores the point and always adds the same object, so any tap hits it unless something
        /// comes before it.
        /// </summary>
        public void Raycast(Vector2 screenPoint, List<PointerHit> hits) => hits.Add(new PointerHit(hit, 1));
    }
}
