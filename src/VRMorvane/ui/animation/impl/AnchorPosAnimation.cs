/*
 * Slides a rectangle by its anchored position, with TypedAnimation adding the curve and the
 * relative mode to the tween made here.
 */
namespace VRMorvane.UIAnimation.Impl;

/// <summary>The anchored position of the object's rectangle; the z of the values plays no part.</summary>
public sealed class AnchorPosAnimation : TypedAnimation<Vector3, RectTransform>
{
    public bool snapping;

    /// <summary>
    /// The rectangle is the object's own transform, so it is cast, not looked up; any other kind of
    /// transform throws.
    /// </summary>
    public override void SetTarget(SceneObject target) => this.target = (RectTransform)target.Transform;

    protected override ValueTweener MakeTween(RectTransform target) =>
        Tweens
            .To(
                () => target.AnchoredPosition,
                value => target.AnchoredPosition = value,
                new Vector2(endValue.X, endValue.Y),
                duration
            )
            .SetSnapping(snapping)
            .SetTarget(target);

    protected override void Write(RectTransform target, Vector3 value) =>
        target.AnchoredPosition = new Vector2(value.X, value.Y);
}
