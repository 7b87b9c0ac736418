/*
 * Points a camera at a texture of its own and puts that texture in an image whose alpha carries
 * the fades. Show, Hide and the fades share one order: finish running fades, set the alpha, then
 * switch the component and its listed behaviours. Refresh, run by each update and at the start of
 * a fade, keeps the texture at the settings' size. Disabling unhooks the texture and destroying
 * disposes it.
 */
using VRMorvane.Core;

namespace VRMorvane.UI;

/// <summary>
/// A camera whose picture is shown in an interface image at the render size of the settings, so that two of them can
/// dissolve into each other. It remakes its texture whenever that size changes.
/// </summary>
public sealed class RenderTextureCamera : Component
{
    public Camera? _camera;
    public RawImage? _renderer;

    /// <summary>Switched on and off with this component.</summary>
    public Component[] _behavioursToEnable = [];

    [NotCopied]
    public RenderTexture? _texture;

    [NotCopied]
    public int _lastScreenWidth;

    [NotCopied]
    public int _lastScreenHeight;

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        if (_camera is null)
            return;
        _camera.Transform.Position = position;
        _camera.Transform.Rotation = rotation;
    }

    public void SetFieldOfView(float value) => _camera?.FieldOfView = value;

    /// <summary>From fully shown to gone; switches itself off at the end.</summary>
    public void FadeOut(float duration, Ease ease)
    {
        StartFade(1);
        Fade(0, duration, ease)?.OnComplete(() => Switch(false));
    }

    /// <summary>From gone to fully shown, staying on.</summary>
    public void FadeIn(float duration, Ease ease)
    {
        StartFade(0);
        Fade(1, duration, ease);
    }

    public void Show()
    {
        KillFades();
        SetAlpha(1);
        Switch(true);
    }

    public void Hide()
    {
        KillFades();
        SetAlpha(0);
        Switch(false);
    }

    protected override void OnUpdate() => Refresh();

    protected override void OnDisabled()
    {
        // Compared first, so that a target set by other code stays in place.
        if (_camera is not null && _camera.TargetTexture == _texture)
            _camera.TargetTexture = null;
        if (_renderer is not null && _renderer.RenderTexture == _texture)
            _renderer.RenderTexture = null;
    }

    protected override void OnDestroyed()
    {
        _texture?.Dispose();
        _texture = null;
    }

    private void Refresh()
    {
        if (_camera is null || _renderer is null)
            return;
        var size = OptionSettings.GetCurrentScreenResolutionSize();
        var seen = size.x == _lastScreenWidth && size.y == _lastScreenHeight;
        (_lastScreenWidth, _lastScreenHeight) = (size.x, size.y);
        // Disabling clears the camera's target, so the texture is remade after switching back on
        // even when the size is the same.
        if (_texture is not null && _camera.TargetTexture == _texture && seen)
            return;
        // Camera and image let go of the old texture before it is disposed, so neither is left
        // holding a dead one.
        _camera.TargetTexture = null;
        _renderer.RenderTexture = null;
        _texture?.Dispose();
        _texture = new RenderTexture(
            Math.Max(1, size.x),
            Math.Max(1, size.y),
            depth: true,
            name: Object.Name,
            fitWindow: true
        );
        _camera.TargetTexture = _texture;
        _renderer.RenderTexture = _texture;
    }

    private void StartFade(float alpha)
    {
        KillFades();
        SetAlpha(alpha);
        Switch(true);
        // Makes the texture now instead of at the next update, so the fade does not begin without
        // a picture.
        Refresh();
    }

    private ValueTweener? Fade(float alpha, float duration, Ease ease)
    {
        if (_renderer is not { } image)
            return null;
        return Tweens.To(() => image.Color.A, value => SetAlpha(value), alpha, duration).SetEase(ease).SetTarget(image);
    }

    /// <summary>
    /// Finishes running fades instead of dropping them, so a fade-out's closing Switch(false) can
    /// run in here. Callers therefore set the alpha and switch on only afterwards; the other way
    /// round, a new fade could be switched off at its start.
    /// </summary>
    private void KillFades()
    {
        if (_renderer is not null)
            Tweens.Kill(_renderer, complete: true);
    }

    private void SetAlpha(float alpha)
    {
        if (_renderer is not null)
            _renderer.Color = _renderer.Color with { A = alpha };
    }

    private void Switch(bool on)
    {
        Enabled = on;
        foreach (var behaviour in _behavioursToEnable)
            behaviour.Enabled = on;
    }
}
