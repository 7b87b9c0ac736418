namespace VRMorvane.UI;

/// <summary>Moves a virtual camera to a stored pose: place, rotation and field of view together.</summary>
public sealed class CameraTweener : Component
{
    public VirtualCamera? _virtualCamera;

    /// <summary>A move still running first jumps to its end, and the new one starts from there.</summary>
    public void Tween(Vector3 position, Vector3 eulerAngles, float fieldOfView, float duration, Ease ease)
    {
        if (_virtualCamera is not { } camera)
            return;
        Tweens.Kill(camera.Transform, complete: true);
        Tweens.Kill(camera, complete: true);
        camera.Transform.TweenPosition(position, duration).SetEase(ease);
        camera.Transform.TweenRotation(eulerAngles, duration).SetEase(ease);
        camera.TweenFieldOfView(fieldOfView, duration).SetEase(ease);
    }

    public void Tween(CameraTweenParameter parameter) =>
        Tween(parameter.Position, parameter.EulerAngles, parameter.FieldOfView, parameter.Duration, parameter.Ease);

    public void Tween(CameraTweenParameterAsset asset) => Tween(asset.Get());

    /// <summary>Ends after the duration by the clock, not when the tweens end, so an overshooting ease changes nothing.</summary>
    public Task TweenAsync(Vector3 position, Vector3 eulerAngles, float fieldOfView, float duration, Ease ease)
    {
        Tween(position, eulerAngles, fieldOfView, duration, ease);
        return Wait.Seconds(duration);
    }

    public Task TweenAsync(CameraTweenParameter parameter) =>
        TweenAsync(
            parameter.Position,
            parameter.EulerAngles,
            parameter.FieldOfView,
            parameter.Duration,
            parameter.Ease
        );

    public Task TweenAsync(CameraTweenParameterAsset asset) => TweenAsync(asset.Get());
}
