namespace VRMorvane.Scenario;

/// <summary>Moves the scene camera to a shot.</summary>
public interface ICameraView
{
    void Camera(Vector3 position, Vector3 eulerAngles, float fieldOfView, float seconds);
}
