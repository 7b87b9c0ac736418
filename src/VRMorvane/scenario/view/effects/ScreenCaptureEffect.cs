namespace VRMorvane.Scenario.View;

/// <summary>The white flash of a screen capture: up to full and back in 0.2 s, while the call lasts 0.4 s.</summary>
public sealed class ScreenCaptureEffect : Component
{
    public const float Duration = 0.2f;
    public const float Wait = 0.4f;

    private static readonly TimeSpan s_delayTimeSpan = TimeSpan.FromSeconds(Wait);

    [NotCopied]
    private Tweener? _tweener;

    /// <summary>Full screen, transparent at rest.</summary>
    public required Image Image { get; init; }

    public async Task PlayAsync(CancellationToken cancellationToken)
    {
        if (_tweener is { IsAlive: true })
            _tweener.Restart();
        else
            _tweener = Tweens
                .To(() => Image.Color.A, value => Image.Color = Image.Color with { A = value }, 1, Duration / 2)
                .SetEase(Ease.InOutQuad)
                .SetLoops(2, LoopType.Yoyo)
                .SetAutoKill(false)
                .SetTarget(Image);
        await Platform.Wait.For(s_delayTimeSpan, cancellationToken);
    }

    protected override void OnDestroyed() => _tweener?.Kill();
}
