namespace VRMorvane.Scenario.View;

/// <summary>
/// The talk's full-screen colour fade. A new fade stops the one before where it stands, so a fade in after a half
/// done fade out starts from full cover.
/// </summary>
public sealed class Fade : Component
{
    [NotCopied]
    private Tweener? _tween;

    public required Image Image { get; init; }

    /// <summary>From clear to full cover in the colour; the colour's own alpha is not used.</summary>
    public Task FadeOutAsync(float seconds, Color color, CancellationToken cancellationToken)
    {
        _tween?.Kill();
        Image.Color = color with { A = 0 };
        return To(1, seconds, cancellationToken);
    }

    public Task FadeInAsync(float seconds, CancellationToken cancellationToken)
    {
        _tween?.Kill();
        Image.Color = Image.Color with { A = 1 };
        return To(0, seconds, cancellationToken);
    }

    protected override void OnDestroyed() => _tween?.Kill();

    private Task To(float alpha, float seconds, CancellationToken cancellationToken)
    {
        _tween = Tweens
            .To(() => Image.Color.A, value => Image.Color = Image.Color with { A = value }, alpha, seconds)
            .SetEase(Ease.InOutQuad)
            .SetTarget(Image);
        return Wait.Seconds(seconds, cancellationToken);
    }
}
