namespace VRMorvane.Startup.Select;

/// <summary>
/// Each time its object is shown, its canvas group fades up and it rises the last few units into place: a card that
/// appears is seen to arrive.
/// </summary>
public sealed class RiseOnShow : Component
{
    public float Distance { get; init; } = 40;
    public float Seconds { get; init; } = 0.35f;

    [NotCopied]
    private Vector2? _laidOut;

    protected override void OnEnabled()
    {
        if (Transform is not RectTransform rect || Object.Get<CanvasGroup>() is not { } group)
            return;
        var home = _laidOut ??= rect.AnchoredPosition;
        Tweens.Kill(group, complete: false);
        Tweens.Kill(rect, complete: false);
        group.Alpha = 0;
        rect.AnchoredPosition = home - new Vector2(0, Distance);
        Tweens.To(() => group.Alpha, value => group.Alpha = value, 1, Seconds).SetTarget(group).SetLink(Object);
        Tweens
            .To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, home, Seconds)
            .SetEase(Ease.OutCubic)
            .SetTarget(rect)
            .SetLink(Object);
    }
}
