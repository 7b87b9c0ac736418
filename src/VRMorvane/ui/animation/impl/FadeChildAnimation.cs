namespace VRMorvane.UIAnimation.Impl;

/// <summary>The alpha of the object's canvas group, and so of everything under it.</summary>
public sealed class FadeChildAnimation : TypedAnimation<float, CanvasGroup>
{
    protected override ValueTweener MakeTween(CanvasGroup target) =>
        Tweens.To(() => target.Alpha, value => target.Alpha = value, endValue, duration).SetTarget(target);

    protected override void Write(CanvasGroup target, float value) => target.Alpha = value;
}
