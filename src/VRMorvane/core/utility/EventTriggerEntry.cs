/*
 * Pairs a pointer event with the callback EventTrigger runs for it.
 */
namespace Qem.Utility;

public sealed record EventTriggerEntry(EventTriggerType EventID, Action<PointerEvent> Callback);
