/*
 * Fills in the pre-start screen and hands the waiting to VRStart, whose full gauge calls back
 * through OnCheckLook to play the sound and run onNext. The finish flag lets this happen once for
 * each Setup.
 */
namespace VRMorvane.VR;

/// <summary>The pre-start screen: the episode's chapter and title, and the gaze start below them.</summary>
public sealed class VRPreStartUI : Component
{
    public required Color[] morvaneColors { get; init; }
    public required Label chapter { get; init; }
    public required Label title { get; init; }
    public required Label startText { get; init; }
    public required VRStart lookCheck { get; init; }
    public AudioSource? se { get; init; }

    [NotCopied]
    private bool finish;

    [NotCopied]
    private Action? onNext;

    public void Setup(int morvaneID, string chapterStr, string titleStr, Action onNext)
    {
        finish = false;
        this.onNext = onNext;
        chapter.Text = chapterStr;
        title.Text = titleStr;
        startText.Color = morvaneColors[Math.Clamp(morvaneID - 1, 0, morvaneColors.Length - 1)];
        // Also empties the gauge and rearms the gaze check, so a repeated Setup starts afresh. The
        // ID goes unclamped, as VRStart clamps it itself.
        lookCheck.Setup(morvaneID, OnCheckLook);
    }

    private void OnCheckLook() => InvokeOnNextAction();

    private void InvokeOnNextAction()
    {
        if (finish)
            return;
        finish = true;
        se?.Play();
        onNext?.Invoke();
    }
}
