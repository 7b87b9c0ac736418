using Qem.Utility;

namespace Ostrel;

/// <summary>
/// The orbit camera's input from the game's devices: one finger (the left button) is the left button, two fingers (a
/// right drag) the right one. There is no middle button.
/// </summary>
public sealed class PointerOstrelInput : IOstrelInput
{
    /// <summary>Input units for each screen unit the pointer moves, so that a drag across the screen turns about 220 degrees.</summary>
    public const float UnitsPerScreenUnit = 0.02f;

    public static readonly PointerOstrelInput Instance = new();

    public Vector2 MouseMovement =>
        Input.Touches.Count > 0 ? Input.Touches[0].Delta * UnitsPerScreenUnit : Vector2.Zero;

    public bool PointerOverUI => InputUtility.IsPointerOverUI;

    public bool IsButtonHeld(OstrelCamera.MouseButton button) =>
        Fingers(button) is { } count
        && Input.Touches.Count == count
        && !Input.Touches.Any(static t => t.Phase == TouchPhase.Ended);

    public bool ButtonWentDown(OstrelCamera.MouseButton button) =>
        Fingers(button) is { } count
        && Input.Touches.Count == count
        && Input.Touches.Any(static t => t.Phase == TouchPhase.Began);

    public bool ButtonWentUp(OstrelCamera.MouseButton button) =>
        Fingers(button) is { } count
        && Input.Touches.Count == count
        && Input.Touches.Any(static t => t.Phase == TouchPhase.Ended);

    public bool IsHeld(Key key) => Input.IsHeld(key);

    public bool WasPressed(Key key) => Input.WasPressed(key);

    private static int? Fingers(OstrelCamera.MouseButton button) =>
        button switch
        {
            OstrelCamera.MouseButton.MB_LEFT => 1,
            OstrelCamera.MouseButton.MB_RIGHT => 2,
            _ => null,
        };
}
