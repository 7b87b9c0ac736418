namespace Qem.Utility;

/// <summary>
/// Covers a scene change with a frozen frame: <see cref="StartFade"/> lets its camera draw one frame into a texture
/// shown full screen, calls back (where the caller changes the scene), then fades the picture out.
/// </summary>
public sealed class ScreenFader : CameraToImage
{
    public CanvasGroup? canvasGroup;

    /// <summary>Alpha a second: 2 fades the frozen frame out in half a second.</summary>
    public float fadeSpeed = 2;

    public Action? onTakenAction;

    [NotCopied]
    private int _capture;

    public void StartFade(Action? callback)
    {
        onTakenAction = callback;
        Capture(++_capture).Forget();
    }

    protected override void OnCreated()
    {
        camera ??= Object.Get<Camera>();
        MakeTexture();
        canvasGroup?.Alpha = 0;
        camera?.Enabled = false;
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
