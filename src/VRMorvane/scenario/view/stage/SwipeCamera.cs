namespace VRMorvane.Scenario.View;

/// <summary>
/// Turns a camera sideways by a finger's drag, within a range about a centre yaw. A press that starts on the interface
/// never turns it; a press turns it once it has lasted a moment or moved far enough.
/// </summary>
public sealed class SwipeCamera
{
    private const float DegreesPerUnit = -0.1f;

    private float _duration;
    private State _state;
    private Vector3 _startMousePosition;
    private Vector3 _lastMousePosition;

    public enum State
    {
        None,
        Began,
        Moved,
    }

    public State Current => _state;

    public void OnUpdate(Transform cameraTransform, float center, float range, float startTime, float startMovement)
    {
        _duration += Clock.DeltaTime;
        var pointer = Primary();
        if (pointer is { Phase: TouchPhase.Began } down)
        {
            if (EventSystem.Current.IsOverInterface(down.Position))
                return;
            _duration = 0;
            _startMousePosition = new Vector3(down.Position, 0);
            _state = State.Began;
        }
        else if (pointer is not { Phase: TouchPhase.Moved or TouchPhase.Held } held)
            _state = State.None;
        else if (_state == State.Moved)
        {
            // Measured from the centre, so a range that crosses north (0 and 360) clamps the same as any other.
            var angles = cameraTransform.LocalEulerAngles;
            var turned = Maths.DeltaAngle(center, angles.Y) + (held.Position.X - _lastMousePosition.X) * DegreesPerUnit;
            var yaw = Maths.Repeat(center + Math.Clamp(turned, -range / 2, range / 2), 360);
            cameraTransform.LocalEulerAngles = angles with { Y = yaw };
            _lastMousePosition = new Vector3(held.Position, 0);
        }
        else if (
            _state == State.Began
            && (_duration > startTime || MathF.Abs(_startMousePosition.X - held.Position.X) > startMovement)
        )
        {
            _lastMousePosition = new Vector3(held.Position, 0);
            _state = State.Moved;
        }
    }

    private static Touch? Primary()
    {
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].Id == 0)
                return touches[i];
        return null;
    }
}
