namespace VRMorvane.UIAnimation.Impl;

/// <summary>The local rotation of the object, in Euler degrees.</summary>
public sealed class LocalRotateAnimation : TypedAnimation<Vector3, Transform>
{
    public RotateMode mode;

    protected override ValueTweener MakeTween(Transform target) =>
        target.TweenLocalRotation(endValue, duration, shortest: mode == RotateMode.Fast);

    protected override void Write(Transform target, Vector3 value) => target.LocalEulerAngles = value;
}
