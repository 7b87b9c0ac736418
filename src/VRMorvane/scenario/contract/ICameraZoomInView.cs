namespace VRMorvane.Scenario;

/// <summary>Narrows the camera's field of view.</summary>
public interface ICameraZoomInView
{
    void CameraZoomIn(float value, float seconds);
}
