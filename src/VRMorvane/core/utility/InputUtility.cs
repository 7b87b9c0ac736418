namespace Qem.Utility;

/// <summary>Whether a finger or the pointer is on the interface, for 3D views that must not react to it.</summary>
public static class InputUtility
{
    public static bool IsPointerOverUI =>
        Input.Touches.Any(static touch => EventSystem.Current.IsOverInterface(touch.Position));

    public static bool HasSelectedUIElement => EventSystem.Current.Selected is not null;
}
