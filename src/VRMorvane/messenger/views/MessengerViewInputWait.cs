using System.Collections;

/// <summary>
/// The typing indicator: a small balloon whose dots rise and fall one after another for as long as he writes.
/// </summary>
public sealed class MessengerViewInputWait : Component
{
    public required Graphic balloon { get; init; }
    public required Graphic[] dots { get; init; }

    /// <summary>How far a dot rises.</summary>
    public float animMoveY = 8;

    /// <summary>The speed of one rise or fall, in its progress per second.</summary>
    public float moveAnimSpeed = 3;

    [NotCopied]
    private float dotDefaultY;

    [NotCopied]
    private float animMaxY;

    [NotCopied]
    private Routine? _dotAnimation;

    public Vector2 GetBalloonSize() => balloon.Rect.Size;

    /// <summary>Starts the endless dot loop afresh; a loop already running is stopped first.</summary>
    public void RunWaitAnim()
    {
        _dotAnimation?.Stop();
        _dotAnimation = StartRoutine(DotLoop());
    }

    public void SetAlpha(float a)
    {
        balloon.Color = balloon.Color with { A = a };
        foreach (var dot in dots)
            dot.Color = dot.Color with { A = a };
    }

    /// <summary>Whether the dot loop runs.</summary>
    public bool IsAnimating => _dotAnimation?.IsRunning == true;

    protected override void OnCreated()
    {
        dotDefaultY = dots.Length > 0 ? dots[0].Transform.LocalPosition.Y : 0;
        animMaxY = dotDefaultY + animMoveY;
    }

    private IEnumerator DotLoop()
    {
        if (dots.Length == 0)
            yield break;
        for (var d = 0; ; d = (d + 1) % dots.Length)
        {
            yield return Move(dots[d].Transform, dotDefaultY, animMaxY);
            yield return Move(dots[d].Transform, animMaxY, dotDefaultY);
        }
    }

    private IEnumerator Move(Transform dot, float from, float to)
    {
        dot.LocalPosition = dot.LocalPosition with { Y = from };
        for (var t = 0f; ; )
        {
            t += Clock.DeltaTime * moveAnimSpeed;
            var y = SmoothStep(from, to, t);
            dot.LocalPosition = dot.LocalPosition with { Y = y };
            if (t >= 1)
                yield break;
            yield return null;
        }
    }

    private static float SmoothStep(float from, float to, float t)
    {
        var u = Math.Clamp(t, 0, 1);
        return from + (to - from) * (u * u * (3 - 2 * u));
    }
}
