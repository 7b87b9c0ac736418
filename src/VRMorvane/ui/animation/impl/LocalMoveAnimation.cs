/*
 * Moves an object relative to its parent, from its current local position to endValue;
 * TypedAnimation applies the curve and relative mode afterwards.
 */
namespace VRMorvane.UIAnimation.Impl;

/// <summary>The local position of the object.</summary>
public sealed class LocalMoveAnimation : TypedAnimation<Vector3, Transform>
{
    public bool snapping;

    protected override ValueTweener MakeTween(Transform target) =>
        target.TweenLocalPosition(endValue, duration).SetSnapping(snapping);

    protected override void Write(Transform target, Vector3 value) => target.LocalPosition = value;
}
