namespace VRMorvane.UIAnimation.Impl;

/// <summary>The world rotation of the object, in Euler degrees.</summary>
public sealed class RotateAnimation : TypedAnimation<Vector3, Transform>
{
    public RotateMode mode;

    protected override ValueTweener MakeTween(Transform target) =>
        target.TweenRotation(endValue, duration, shortest: mode == RotateMode.Fast);

    protected override void Write(Transform target, Vector3 value) => target.EulerAngles = value;
}
