namespace Qem.Utility;

/// <summary>
/// Covers a scene change with a frozen frame: <see cref="StartFade"/> lets its camera draw one frame into a texture
/// shown full screen, calls back (where the caller changes the scene), then fades the picture out.
/// </summary>
public sealed class ScreenFader : Component
{
    public Camera? camera;
    public RawImage? display;
    public CanvasGroup? canvasGroup;
    public int cameraW = -1;
    public int cameraH = -1;

    /// <summary>Alpha a second: 2 fades the frozen frame out in half a second.</summary>
    public float fadeSpeed = 2;

    public RenderTexture? rendTex;
    public Action? onTakenAction;

    [NotCopied]
    private int _capture;

    public int CameraW => cameraW;
    public int CameraH => cameraH;
    public RenderTexture? RendTex => rendTex;

    public void StartFade(Action? callback)
    {
        onTakenAction = callback;
        Capture(++_capture).Forget();
    }

    protected override void OnCreated()
    {
        camera ??= Object.Get<Camera>();
        (cameraW, cameraH) = CameraPicture.Size(cameraW, cameraH);
        rendTex = CameraPicture.Make(cameraW, cameraH);
        canvasGroup?.Alpha = 0;
        display?.RenderTexture = rendTex;
        if (camera is not null)
        {
            camera.TargetTexture = rendTex;
            camera.Enabled = false;
        }
    }

    protected override void OnUpdate()
    {
        if (_capture != 0 || canvasGroup is not { Alpha: > 0 } group)
            return;
        group.Alpha = Math.Max(0, group.Alpha - Clock.DeltaTime * fadeSpeed);
    }

    protected override void OnDestroyed() => rendTex?.Dispose();

    private async Task Capture(int capture)
    {
        camera?.Enabled = true;
        canvasGroup?.Alpha = 1;
        await Wait.EndOfFrame(DestroyToken);
        if (capture != _capture)
            return;
        camera?.Enabled = false;
        _capture = 0;
        var callback = onTakenAction;
        onTakenAction = null;
        callback?.Invoke();
    }
}
