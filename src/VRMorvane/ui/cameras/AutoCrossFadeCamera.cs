namespace VRMorvane.UI;

/// <summary>Dissolves to its target camera when switched on, and back to the default one when switched off.</summary>
public sealed class AutoCrossFadeCamera : Component
{
    public CrossFadeCamera? _crossFadeCamera;
    public VirtualCamera? _default;
    public VirtualCamera? _target;
    public float _fadeDuration = CrossFadeCamera.DefaultFadeDuration;

    protected override void OnEnabled()
    {
        _crossFadeCamera ??= World.Find<CrossFadeCamera>();
        if (_crossFadeCamera is null || _target is null)
            return;
        _default ??= _crossFadeCamera.DefaultVirtualCamera;
        _crossFadeCamera.CrossFadeAsync(_target, _fadeDuration).Forget();
    }

    protected override void OnDisabled()
    {
        if (_crossFadeCamera is { IsDestroyed: false } crossFade && _default is not null)
            crossFade.CrossFadeAsync(_default, _fadeDuration).Forget();
    }
}
