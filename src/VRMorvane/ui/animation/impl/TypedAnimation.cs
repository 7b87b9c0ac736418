namespace VRMorvane.UIAnimation.Impl;

/// <summary>
/// What every typed animation stores: the two ends, the length, whether the end is an offset from the value at the
/// tween's start, and the curve. A copy of the object that holds it gets its own, bound to the copy.
/// </summary>
[Copied]
public abstract class TypedAnimation<TValue, TTarget> : IAnimation
    where TTarget : class
{
    public TValue startValue = default!;
    public TValue endValue = default!;
    public float duration;
    public bool relative;
    public Ease ease = Ease.Linear;

    /// <summary>Set by <see cref="SetTarget"/>; not stored.</summary>
    public TTarget? target;

    protected TTarget Target =>
        target ?? throw new InvalidOperationException($"{GetType().Name} has no target: call SetTarget first.");

    public virtual void SetTarget(SceneObject target) => this.target = target.Require<TTarget>();

    public Tweener GetTween() => MakeTween(Target).SetRelative(relative).SetEase(ease);

    public void ResetParam(bool isEndValue) => Write(Target, isEndValue ? endValue : startValue);

    /// <summary>The tween towards <see cref="endValue"/>; the target is captured now, so a later rebind leaves it alone.</summary>
    protected abstract ValueTweener MakeTween(TTarget target);

    protected abstract void Write(TTarget target, TValue value);
}
