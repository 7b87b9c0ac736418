namespace VRMorvane.Scenario;

/// <summary>The recorded camera shot; a zoom alone changes the field of view but does not enable it.</summary>
public sealed class CameraState
{
    public bool Enabled { get; set; }
    public Vector3 Position { get; set; }
    public Vector3 EulerAngles { get; set; }
    public float FieldOfView { get; set; }

    /// <summary>Records a shot that was sent to the view.</summary>
    public void Record(Vector3 position, Vector3 eulerAngles, float fieldOfView)
    {
        Enabled = true;
        Position = position;
        EulerAngles = eulerAngles;
        FieldOfView = fieldOfView;
    }
}
