namespace VRMorvane.Adv;

/// <summary>Punches one rectangle: a shake about its place that dies away and ends exactly where it began.</summary>
public sealed class UIAnimator(RectTransform uiTransform)
{
    public const int Vibrato = 10;

    private Vector2 rest;
    private ValueTweener? punch;

    public void Punch(Vector2 maxDistance, float animationTime)
    {
        // A punch over a running one shakes about the first one's place, not about wherever it had got to.
        if (punch is { IsAlive: true })
            punch.Kill();
        else
            rest = uiTransform.AnchoredPosition;
        var origin = rest;
        punch = Tweens
            .Between(0, 1, animationTime, t => uiTransform.AnchoredPosition = origin + maxDistance * Offset(t))
            .SetTarget(uiTransform)
            .OnComplete(() => uiTransform.AnchoredPosition = origin);
    }

    /// <summary>Out along the punch and back past the start, a little less each swing, at rest at the end.</summary>
    public static float Offset(float t) => MathF.Sin(t * Vibrato * MathF.PI) * (1 - t);
}
