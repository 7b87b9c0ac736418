/*
 * Builds the fade and move tweens for a chosen talk's entry, both on the same cubic ease. Each
 * names the object it changes as its target, so Tweens.Kill on that object stops it, as
 * TalkUiHider does with its canvas group when disabled.
 */
namespace VRMorvane.Scenes.Main.Communication;

/// <summary>The moves of a chosen talk's entry, shared by the list screen and the selection dialog.</summary>
public static class TalkSelectMotion
{
    public const float FadeSeconds = 0.4f;
    public const float MoveSeconds = 1;

    public static Task Fade(CanvasGroup group, float alpha, float seconds, SceneObject owner) =>
        Tweens
            .To(() => group.Alpha, value => group.Alpha = value, alpha, seconds)
            .SetEase(Ease.InOutCubic)
            .SetTarget(group)
            .SetLink(owner)
            .AsTask();

    public static Task Move(RectTransform rect, Vector2 to, SceneObject owner) =>
        Tweens
            .To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, MoveSeconds)
            .SetEase(Ease.InOutCubic)
            .SetTarget(rect)
            .SetLink(owner)
            .AsTask();
}
