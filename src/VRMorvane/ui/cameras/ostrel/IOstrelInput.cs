namespace Ostrel;

/// <summary>What the orbit camera reads of the mouse and keyboard in one frame.</summary>
public interface IOstrelInput
{
    /// <summary>Horizontal and vertical movement this frame, in the camera's input units.</summary>
    Vector2 MouseMovement { get; }

    bool PointerOverUI { get; }

    bool IsButtonHeld(OstrelCamera.MouseButton button);

    bool ButtonWentDown(OstrelCamera.MouseButton button);

    bool ButtonWentUp(OstrelCamera.MouseButton button);

    bool IsHeld(Key key);

    bool WasPressed(Key key);
}
