namespace VRMorvane.Scenario.View;

/// <summary>The selection's fades and moves: eased in and out, and gone with what they move.</summary>
internal static class SelectionTweens
{
    public static void Fade(Graphic graphic, float alpha, float seconds) =>
        _ = Tweens
            .To(() => graphic.Color.A, value => graphic.Color = graphic.Color with { A = value }, alpha, seconds)
            .SetEase(Ease.InOutCubic)
            .SetTarget(graphic)
            .SetLink(graphic.Object);

    public static void Fade(CanvasGroup group, float alpha, float seconds) =>
        _ = Tweens
            .To(() => group.Alpha, value => group.Alpha = value, alpha, seconds)
            .SetEase(Ease.InOutCubic)
            .SetTarget(group)
            .SetLink(group.Object);
}
