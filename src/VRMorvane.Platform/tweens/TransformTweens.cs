/*
 * Builds value tweens that read and write a transform's position, scale or angles through a pair
 * of lambdas. The getter runs once, when the tween is first reached, so a delayed or sequenced
 * tween starts from wherever the transform is by then. The transform itself becomes the target, so
 * Tweens.Kill finds these tweens by the transform, not by its scene object.
 */
namespace VRMorvane.Platform;

/// <summary>Tweens of a transform, which is their target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTweener TweenPosition(Vector3 end, float duration) =>
            Tweens
                .To(() => transform.Position, value => transform.Position = value, end, duration)
                .SetTarget(transform);

        public ValueTweener TweenLocalPosition(Vector3 end, float duration) =>
            Tweens
                .To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, duration)
                .SetTarget(transform);

        public ValueTweener TweenLocalX(float end, float duration) => transform.TweenLocalAxis(0, end, duration);

        public ValueTweener TweenLocalY(float end, float duration) => transform.TweenLocalAxis(1, end, duration);

        public ValueTweener TweenScale(Vector3 end, float duration) =>
            Tweens
                .To(() => transform.LocalScale, value => transform.LocalScale = value, end, duration)
                .SetTarget(transform);

        /// <summary>Each angle takes the shorter way round, unless <paramref name="shortest"/> is off.</summary>
        public ValueTweener TweenRotation(Vector3 eulerAngles, float duration, bool shortest = true) =>
            Turning(
                    Tweens.To(
                        () => transform.EulerAngles,
                        value => transform.EulerAngles = value,
                        eulerAngles,
                        duration
                    ),
                    shortest
                )
                .SetTarget(transform);

        /// <inheritdoc cref="TweenRotation"/>
        public ValueTweener TweenLocalRotation(Vector3 eulerAngles, float duration, bool shortest = true) =>
            Turning(
                    Tweens.To(
                        () => transform.LocalEulerAngles,
                        value => transform.LocalEulerAngles = value,
                        eulerAngles,
                        duration
                    ),
                    shortest
                )
                .SetTarget(transform);

        // Reads the whole position again at each write and replaces one element, so an X and a Y
        // tween can run together. With X going to 5 while Y has reached 3, the last write gives
        // (5, 3, z).
        private ValueTweener TweenLocalAxis(int axis, float end, float duration) =>
            Tweens
                .To(
                    () => transform.LocalPosition[axis],
                    value => transform.LocalPosition = transform.LocalPosition.WithElement(axis, value),
                    end,
                    duration
                )
                .SetTarget(transform);
    }

    /// <summary>
    /// The flag must be set before the tween begins, since Begin then shifts the start value: from
    /// 350 to 10 degrees the start becomes -10, a turn of 20 instead of 340. SetRelative takes
    /// precedence, and the flag then has no effect.
    /// </summary>
    private static ValueTweener Turning(ValueTweener tweener, bool shortest)
    {
        tweener.TurnsShortest = shortest;
        return tweener;
    }
}
