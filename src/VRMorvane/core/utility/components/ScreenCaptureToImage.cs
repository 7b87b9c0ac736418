namespace Qem.Utility;

/// <summary>Shows its camera's picture in an interface image through a render texture it makes.</summary>
public sealed class ScreenCaptureToImage : CameraToImage
{
    protected override void OnCreated() => MakeTexture();

    protected override void OnDestroyed()
    {
        if (camera is null)
            return;
        camera.TargetTexture?.Dispose();
        camera.TargetTexture = null;
    }
}
