namespace VRMorvane.UIAnimation.Impl;

/// <summary>The alpha of the object's graphic; its red, green and blue stay.</summary>
public sealed class FadeAnimation : TypedAnimation<float, Graphic>
{
    protected override ValueTweener MakeTween(Graphic target) =>
        Tweens.To(() => target.Color.A, value => Write(target, value), endValue, duration).SetTarget(target);

    protected override void Write(Graphic target, float value) => target.Color = target.Color with { A = value };
}
