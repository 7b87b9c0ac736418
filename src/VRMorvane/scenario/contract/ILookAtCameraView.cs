namespace VRMorvane.Scenario;

/// <summary>Makes a character look at the camera.</summary>
public interface ILookAtCameraView
{
    void LookAtCamera(int charaId);
}
