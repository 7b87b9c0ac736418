/*
 * Takes one finger from press to release, updating its PointerEvent and sending the handlers their
 * events. Press settles who gets the release, the click and the drag, and stores them in the
 * event; Move and Release work from those, so Press must come first. The pressed and the dragged
 * object may differ, as with a button in a list, and the start of a drag then takes the press away
 * from the button.
 */
namespace VRMorvane.Platform;

/// <summary>What a press, a move and a release of one finger send to whom.</summary>
internal static class PointerInput
{
    public static void Press(EventSystem events, PointerEvent pointer, Vector2 position)
    {
        (pointer.Position, pointer.PressPosition, pointer.Delta) = (position, position, Vector2.Zero);
        (pointer.Used, pointer.UseDragThreshold, pointer.IsDragging) = (false, true, false);
        var target = events.HitTest(position);
        EventRouting.MoveHover(pointer, target);
        // Selection changes before the down event, so a down handler already sees the new one.
        events.Select(SelectableAt(target));
        var down = EventRouting.Bubble<IPointerDownHandler>(target, pointer, static (h, e) => h.OnPointerDown(e));
        // Looked up apart from the down handler, as they may be different objects. With no down
        // handler, the click's object counts as pressed and gets the release.
        var click = EventRouting.FindHandler<IPointerClickHandler>(target);
        (pointer.Pressed, pointer.ClickTarget, pointer.EligibleForClick) = (down ?? click, click, true);
        // Chosen once at the press, so the drag stays with this object wherever the finger goes.
        pointer.Dragged = EventRouting.FindHandler<IDragHandler>(target);
        EventRouting.Execute<IInitializePotentialDragHandler>(
            pointer.Dragged,
            pointer,
            static (h, e) => h.OnInitializePotentialDrag(e)
        );
    }

    public static void Move(PointerEvent pointer, Vector2 position)
    {
        // Must come before Position is overwritten, which still holds the last frame's place.
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        // A finger that stays still sends neither hover nor drag events.
        if (pointer.Delta == Vector2.Zero)
            return;
        EventRouting.MoveHover(pointer, EventSystem.Current.HitTest(position));
        if (!pointer.Dragged.IsAlive())
            return;
        // Measured from the press, not from the last frame: at 10 units a frame in a straight
        // line, the drag starts on the third, at 30.
        var far = Vector2.Distance(position, pointer.PressPosition) >= EventSystem.DragThreshold;
        if (!pointer.IsDragging && (far || !pointer.UseDragThreshold))
        {
            // Stays set until the release, so moving back towards the press neither ends the drag
            // nor brings back the click.
            pointer.IsDragging = true;
            pointer.EligibleForClick = false;
            EventRouting.Execute<IBeginDragHandler>(pointer.Dragged, pointer, static (h, e) => h.OnBeginDrag(e));
            // A button inside a list that starts to scroll lets go of the finger.
            if (pointer.Pressed != pointer.Dragged)
            {
                EventRouting.Execute<IPointerUpHandler>(pointer.Pressed, pointer, static (h, e) => h.OnPointerUp(e));
                // Keeps Release from sending a second up event, as Execute ignores a null target.
                pointer.Pressed = null;
            }
        }
        // Also runs in the frame that began the drag, right after OnBeginDrag.
        if (pointer.IsDragging)
            EventRouting.Execute<IDragHandler>(pointer.Dragged, pointer, static (h, e) => h.OnDrag(e));
    }

    public static void Release(EventSystem events, PointerEvent pointer)
    {
        EventRouting.Execute<IPointerUpHandler>(pointer.Pressed, pointer, static (h, e) => h.OnPointerUp(e));
        // Tested afresh where the finger lifts: sliding off a button and back still clicks, if no
        // drag began.
        var click = EventRouting.FindHandler<IPointerClickHandler>(events.HitTest(pointer.Position));
        if (pointer.EligibleForClick && click is not null && click == pointer.ClickTarget)
            EventRouting.Execute<IPointerClickHandler>(click, pointer, static (h, e) => h.OnPointerClick(e));
        if (pointer.IsDragging)
            EventRouting.Execute<IEndDragHandler>(pointer.Dragged, pointer, static (h, e) => h.OnEndDrag(e));
        // Sends the exits, from the hovered object up through its parents.
        EventRouting.MoveHover(pointer, null);
        (pointer.Pressed, pointer.Dragged, pointer.ClickTarget, pointer.IsDragging) = (null, null, null, false);
    }

    /// <summary>The nearest object from the hit up that can be selected, or null to clear the selection.</summary>
    private static SceneObject? SelectableAt(SceneObject? target)
    {
        // A Selectable that is not interactable does not end the search, which goes on to the
        // object's other components and then its parents.
        for (var node = target?.Transform; node is not null; node = node.Parent)
        {
            foreach (var component in node.Object.Components)
            {
                if (
                    component is ISelectHandler
                    && component.IsRunning
                    && component is not Selectable { IsInteractable: false }
                )
                    return node.Object;
            }
        }
        return null;
    }
}
