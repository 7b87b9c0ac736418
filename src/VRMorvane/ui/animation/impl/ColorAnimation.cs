/*
 * Tweens all four channels of a graphic's colour, alpha included, from its current colour to
 * endValue; startValue is applied only by ResetParam.
 */
namespace VRMorvane.UIAnimation.Impl;

/// <summary>The colour of the object's graphic.</summary>
public sealed class ColorAnimation : TypedAnimation<Color, Graphic>
{
    protected override ValueTweener MakeTween(Graphic target) =>
        Tweens.To(() => target.Color, value => target.Color = value, endValue, duration).SetTarget(target);

    protected override void Write(Graphic target, Color value) => target.Color = value;
}
