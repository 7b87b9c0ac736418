/*
 * Moves an object in world space, whatever its parent, from its current position to endValue;
 * startValue is written only by ResetParam.
 */
namespace VRMorvane.UIAnimation.Impl;

/// <summary>The world position of the object.</summary>
public sealed class MoveAnimation : TypedAnimation<Vector3, Transform>
{
    public bool snapping;

    protected override ValueTweener MakeTween(Transform target) =>
        target.TweenPosition(endValue, duration).SetSnapping(snapping);

    protected override void Write(Transform target, Vector3 value) => target.Position = value;
}
