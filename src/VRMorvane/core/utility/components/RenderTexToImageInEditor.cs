namespace Qem.Utility;

/// <summary>
/// As <see cref="RenderTexToImage"/>, sized by the image's own rectangle when no size is set, and made again when its
/// settings change (<see cref="Refresh"/>) but only while it has no texture yet.
/// </summary>
public sealed class RenderTexToImageInEditor : CameraToImage
{
    /// <summary>Run after changing the fields.</summary>
    public void Refresh()
    {
        if (display is null || camera is null || rendTex is not null)
            return;
        if (cameraW <= 0 || cameraH <= 0)
        {
            var size = (display.Transform as RectTransform)?.Rect.Size ?? Vector2.Zero;
            (cameraW, cameraH) = ((int)size.X, (int)size.Y);
        }
        if (cameraW <= 0 || cameraH <= 0)
            return;
        rendTex = new RenderTexture(cameraW, cameraH, depth: true);
        camera.TargetTexture = rendTex;
        display.RenderTexture = rendTex;
    }

    protected override void OnCreated() => Refresh();

    protected override void OnDestroyed()
    {
        if (camera is { IsDestroyed: false })
            rendTex?.Dispose();
    }
}
