namespace VRMorvane.Platform;

/// <summary>A component on a camera's object that runs just before and after that camera draws.</summary>
public interface ICameraSteps
{
    void OnBeforeCameraRenders(Camera camera);

    void OnAfterCameraRenders(Camera camera);
}
