namespace Qem.Utility;

/// <summary>A list of pointer events and what each calls, for objects that react to a touch without a button.</summary>
public sealed class EventTrigger : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public List<EventTriggerEntry> Triggers { get; set; } = [];

    public void OnPointerDown(PointerEvent pointer) => Fire(EventTriggerType.PointerDown, pointer);

    public void OnPointerUp(PointerEvent pointer) => Fire(EventTriggerType.PointerUp, pointer);

    public void OnPointerClick(PointerEvent pointer) => Fire(EventTriggerType.PointerClick, pointer);

    // A snapshot, so that an entry may change the list it is in.
    private void Fire(EventTriggerType type, PointerEvent pointer)
    {
        foreach (var entry in Triggers.ToArray())
        {
            if (entry.EventID == type)
                entry.Callback(pointer);
        }
    }
}
