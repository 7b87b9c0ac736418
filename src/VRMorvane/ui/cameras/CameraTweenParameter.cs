namespace VRMorvane.UI;

/// <summary>A stored camera pose and how to move to it.</summary>
[Serializable]
public sealed class CameraTweenParameter(
    Vector3 position,
    Vector3 eulerAngles,
    float fieldOfView,
    float duration,
    Ease ease
)
{
    private readonly Vector3 _position = position;
    private readonly Vector3 _eulerAngles = eulerAngles;
    private readonly float _fieldOfView = fieldOfView;
    private readonly float _duration = duration;
    private readonly Ease _ease = ease;

    /// <summary>World position.</summary>
    public Vector3 Position => _position;

    /// <summary>World rotation in degrees.</summary>
    public Vector3 EulerAngles => _eulerAngles;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView => _fieldOfView;

    /// <summary>Seconds of the move.</summary>
    public float Duration => _duration;

    public Ease Ease => _ease;
}
