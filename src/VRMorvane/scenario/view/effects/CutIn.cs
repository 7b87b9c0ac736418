namespace VRMorvane.Scenario.View;

/// <summary>
/// A picture that slides in from the right half a second after the call, stands for 0.8 s and leaves to the left.
/// The call ends at 1.2 s, while it still stands; the exit runs on by itself.
/// </summary>
public sealed class CutIn : Component
{
    public const float Enter = 0.1f;
    public const float Display = 0.8f;
    public const float Exit = 0.1f;
    public const float Wait = 1.2f;

    private const float Lead = 0.5f;

    private static readonly TimeSpan s_delayTimeSpan = TimeSpan.FromSeconds(Wait);

    [NotCopied]
    private TweenSequence? _sequence;

    /// <summary>The picture; its width sets how far it slides.</summary>
    public required Image Image { get; init; }

    public static Task<Sprite?> GetSpriteAsync(string path) => BuiltInSprites.LoadAsync(path);

    public async Task PlayAsync(string path, CancellationToken cancellationToken)
    {
        Image.Sprite = await GetSpriteAsync(path);
        if (_sequence is { IsAlive: true })
            _sequence.Restart();
        else
        {
            // The width is measured once, when the slide is first built.
            var width = Image.Rect.Rect.Width;
            var rect = Image.Rect;
            _sequence = Tweens
                .Sequence()
                .AppendInterval(Lead)
                .InsertCallback(0, () => rect.AnchoredPosition = new Vector2(2 * width, 0))
                .Append(
                    Tweens
                        .To(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = new Vector2(x, 0), 0, Enter)
                        .SetEase(Ease.InOutQuad)
                )
                .AppendInterval(Display)
                .Append(
                    Tweens
                        .To(
                            () => rect.AnchoredPosition.X,
                            x => rect.AnchoredPosition = new Vector2(x, 0),
                            -2 * width,
                            Exit
                        )
                        .SetEase(Ease.InOutQuad)
                )
                .SetAutoKill(false)
                .SetTarget(Image);
            _sequence.Play();
        }
        await Platform.Wait.For(s_delayTimeSpan, cancellationToken);
    }

    protected override void OnDestroyed() => _sequence?.Kill();
}
