namespace Qem.Utility;

/// <summary>Shows its camera's picture in an interface image through a render texture it makes.</summary>
public sealed class ScreenCaptureToImage : Component
{
    public Camera? camera;
    public RawImage? display;
    public int cameraW = -1;
    public int cameraH = -1;
    public RenderTexture? rendTex;

    public int CameraW => cameraW;
    public int CameraH => cameraH;
    public RenderTexture? RendTex => rendTex;

    protected override void OnCreated()
    {
        (cameraW, cameraH) = CameraPicture.Size(cameraW, cameraH);
        rendTex = CameraPicture.Make(cameraW, cameraH);
        camera?.TargetTexture = rendTex;
        display?.RenderTexture = rendTex;
    }

    protected override void OnDestroyed()
    {
        if (camera is null)
            return;
        camera.TargetTexture?.Dispose();
        camera.TargetTexture = null;
    }
}
