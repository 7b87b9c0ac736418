namespace Qem.Utility;

public static class PointerEventUtility
{
    /// <summary>Replaces the trigger's entries by one that calls <paramref name="action"/> on that event.</summary>
    public static void AddPointerEventEntry(EventTrigger trigger, EventTriggerType type, Action<PointerEvent> action) =>
        trigger.Triggers = [new EventTriggerEntry(type, action)];
}
