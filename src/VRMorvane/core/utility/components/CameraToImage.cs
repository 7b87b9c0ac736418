namespace Qem.Utility;

/// <summary>
/// What the components that show a camera's picture in an interface image share: the camera, the image, the picture's
/// size (0 or less on a side means the screen's) and the render texture made for it.
/// </summary>
public abstract class CameraToImage : Component
{
    public Camera? camera;
    public RawImage? display;
    public int cameraW = -1;
    public int cameraH = -1;
    public RenderTexture? rendTex;

    public int CameraW => cameraW;
    public int CameraH => cameraH;
    public RenderTexture? RendTex => rendTex;

    /// <summary>Takes the screen's size where none is set, makes the texture and hands it to camera and image.</summary>
    protected void MakeTexture()
    {
        // A screen-sized target is backed at the window's scale.
        var screen = cameraW <= 0 || cameraH <= 0;
        if (screen)
            (cameraW, cameraH) = (Display.Width, Display.Height);
        rendTex = new RenderTexture(cameraW, cameraH, screenSized: screen, depth: true);
        camera?.TargetTexture = rendTex;
        display?.RenderTexture = rendTex;
    }
}
