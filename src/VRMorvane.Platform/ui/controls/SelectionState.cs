/*
 * Selectable.Refresh picks one: Disabled outranks Pressed, which outranks Selected, then Normal.
 */
namespace VRMorvane.Platform;

public enum SelectionState
{
    Normal,
    Pressed,
    Selected,
    Disabled,
}
