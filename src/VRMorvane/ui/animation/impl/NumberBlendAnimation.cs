namespace VRMorvane.UIAnimation.Impl;

/// <summary>A bare number that animates no object: its user reads <see cref="GetTargetValue"/>.</summary>
[Copied]
public sealed class NumberBlendAnimation : IAnimation
{
    public float startValue;
    public float endValue;
    public float duration;
    public bool relative;
    public Ease ease = Ease.Linear;

    /// <summary>Written by the tween; not stored.</summary>
    public float targetValue;

    public float GetTargetValue() => targetValue;

    public void SetTarget(SceneObject target) { }

    public Tweener GetTween() =>
        Tweens
            .To(() => startValue, value => targetValue = value, endValue, duration)
            .SetRelative(relative)
            .SetEase(ease);

    public void ResetParam(bool isEndValue) => targetValue = isEndValue ? endValue : startValue;
}
