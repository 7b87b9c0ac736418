/*
 * Resizes a rectangle through its size delta, from the current value to endValue.
 */
namespace VRMorvane.UIAnimation.Impl;

/// <summary>The size delta of the object's rectangle.</summary>
public sealed class SizeDeltaAnimation : TypedAnimation<Vector2, RectTransform>
{
    /// <summary>
    /// Casts the object's own transform, so an object without a RectTransform fails here, before
    /// any tween exists.
    /// </summary>
    public override void SetTarget(SceneObject target) => this.target = (RectTransform)target.Transform;

    protected override ValueTweener MakeTween(RectTransform target) =>
        Tweens.To(() => target.SizeDelta, value => target.SizeDelta = value, endValue, duration).SetTarget(target);

    protected override void Write(RectTransform target, Vector2 value) => target.SizeDelta = value;
}
