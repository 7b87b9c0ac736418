/*
 * Describes single movements as data for a sequence to play, each joined to the others so that a
 * slide and a swell can run together.
 */
using VRMorvane.UIAnimation;
using VRMorvane.UIAnimation.Impl;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>The story page's movements as sequence data: the carousel's slides, swells and settles.</summary>
public static class StoryMotion
{
    public const float SlideSeconds = 0.35f;

    /// <summary>
    /// Starts at the given point, wherever the object stands. The easing is quick at first: halfway
    /// through the time, 1 - 0.5³ = 87.5% of the way is done.
    /// </summary>
    public static AnimationData Move(Vector2 from, Vector2 to, float seconds = SlideSeconds) =>
        new()
        {
            animationType = AnimationType.AnchorPos,
            combineType = CombineType.Join,
            anchorPos = new AnchorPosAnimation
            {
                startValue = new Vector3(from, 0),
                endValue = new Vector3(to, 0),
                duration = seconds,
                ease = Ease.OutCubic,
            },
        };

    /// <summary>
    /// Grows width and height alike and keeps depth at 1.
    /// </summary>
    public static AnimationData Scale(float from, float to, float seconds = SlideSeconds) =>
        new()
        {
            animationType = AnimationType.Scale,
            combineType = CombineType.Join,
            scale = new ScaleAnimation
            {
                startValue = new Vector3(from, from, 1),
                endValue = new Vector3(to, to, 1),
                duration = seconds,
                ease = Ease.OutCubic,
            },
        };
}
