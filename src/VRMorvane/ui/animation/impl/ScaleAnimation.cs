/*
 * Scales an object from its current local scale to endValue, while ResetParam writes either end
 * directly through Write.
 */
namespace VRMorvane.UIAnimation.Impl;

/// <summary>The local scale of the object.</summary>
public sealed class ScaleAnimation : TypedAnimation<Vector3, Transform>
{
    protected override ValueTweener MakeTween(Transform target) => target.TweenScale(endValue, duration);

    protected override void Write(Transform target, Vector3 value) => target.LocalScale = value;
}
