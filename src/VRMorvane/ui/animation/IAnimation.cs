namespace VRMorvane.UIAnimation;

/// <summary>One typed element of a sequence: a tween of one property of one object.</summary>
public interface IAnimation
{
    /// <summary>Binds to the object and captures the component the animation needs.</summary>
    void SetTarget(SceneObject target);

    /// <summary>A new tween towards the end value, not yet in any sequence.</summary>
    Tweener GetTween();

    /// <summary>Puts the start value, or the end value, on the target at once.</summary>
    void ResetParam(bool isEndValue);
}
