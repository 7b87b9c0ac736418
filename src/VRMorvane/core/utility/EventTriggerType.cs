/*
 * Matches pointer events to entries: EventTrigger calls only those with an equal EventID.
 */
namespace Qem.Utility;

public enum EventTriggerType
{
    PointerDown,
    PointerUp,
    PointerClick,
}
