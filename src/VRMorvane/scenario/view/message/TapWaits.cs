using VRMorvane.UI;

namespace VRMorvane.Scenario.View;

/// <summary>
/// The scenario view's waits for a tap: the first frame in which the first touch went down. Each starts testing in the
/// frame after it was called, so the press that ended one wait never ends the next one too.
/// </summary>
public static class TapWaits
{
    public static async Task OnClickAsync(CancellationToken cancellationToken)
    {
        do await TaskNonAlloc.Yield(FramePhase.Update, cancellationToken);
        while (!Tapped());
    }

    /// <summary>A tap, or the delay on the scaled clock, whichever comes first.</summary>
    public static async Task OnClickOrDelayAsync(int millisecondsDelay, CancellationToken cancellationToken)
    {
        var left = millisecondsDelay / 1000f;
        do
        {
            await TaskNonAlloc.Yield(FramePhase.Update, cancellationToken);
            left -= Clock.DeltaTime;
        } while (!Tapped() && left > 0);
    }

    public static async Task OnClickOrTextViewerCompleteAsync(
        TextViewer textViewer,
        CancellationToken cancellationToken
    )
    {
        do await TaskNonAlloc.Yield(FramePhase.Update, cancellationToken);
        while (!Tapped() && !textViewer.IsAllText());
    }

    public static async Task OnClickOrTweenCompleteAsync(Tweener tween, CancellationToken cancellationToken)
    {
        do await TaskNonAlloc.Yield(FramePhase.Update, cancellationToken);
        while (!Tapped() && tween.IsAlive && !tween.IsComplete);
    }

    private static bool Tapped()
    {
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
            if (touches[i] is { Id: 0, Phase: TouchPhase.Began })
                return true;
        return false;
    }
}
