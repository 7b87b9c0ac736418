namespace Qem.Utility;

/// <summary>Gives its camera the lens of another camera just before it draws.</summary>
public sealed class CameraSync : Component, ICameraSteps
{
    public Camera? camera;
    public Camera? owner;

    public void OnBeforeCameraRenders(Camera rendering)
    {
        if (camera is null || owner is null)
            return;
        camera.FieldOfView = owner.FieldOfView;
        camera.NearClip = owner.NearClip;
        camera.FarClip = owner.FarClip;
    }

    public void OnAfterCameraRenders(Camera rendering) { }

    protected override void OnCreated() => camera = Object.Get<Camera>();
}
