namespace VRMorvane.UI;

public static class CameraTweenExtensions
{
    /// <summary>A tween of the lens's field of view, owned by the virtual camera, so killing its tweens kills it.</summary>
    public static ValueTweener TweenFieldOfView(this VirtualCamera camera, float endValue, float duration) =>
        Tweens
            .To(
                () => camera.Lens.FieldOfView,
                value => camera.Lens = camera.Lens with { FieldOfView = value },
                endValue,
                duration
            )
            .SetTarget(camera);
}
