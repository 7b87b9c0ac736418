namespace VRMorvane.Scenario;

/// <summary>Widens the camera's field of view.</summary>
public interface ICameraZoomOutView
{
    void CameraZoomOut(float value, float seconds);
}
