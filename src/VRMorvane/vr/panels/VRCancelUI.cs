/*
 * Counts frame time down while a pointer is held and runs the cancel action when none is left.
 * Pointer down and up both restore the full time, so a broken hold starts over. After Cancel the
 * canceled flag stays set, which stops the counting for good.
 */
using System.Globalization;

namespace VRMorvane.VR;

/// <summary>The viewer's way out: a press held for five seconds leaves the episode, counting down as it goes.</summary>
public sealed class VRCancelUI : Component, IPointerDownHandler, IPointerUpHandler
{
    public const float MAX_TIME = 5;

    public required SceneObject root { get; init; }
    public required Label text { get; init; }

    [NotCopied]
    private Action? cancelAction;

    [NotCopied]
    private float tapTimer = MAX_TIME;

    [NotCopied]
    private bool isTap;

    [NotCopied]
    private bool canceled;

    public float TimeLeft => tapTimer;

    public void Setup(Action cancelAction) => this.cancelAction = cancelAction;

    public void OnPointerDown(PointerEvent pointer)
    {
        isTap = true;
        tapTimer = MAX_TIME;
        root.Active = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isTap = false;
        tapTimer = MAX_TIME;
        root.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!isTap || canceled)
            return;
        tapTimer -= Clock.DeltaTime;
        // Halves round to the even number, so 4.5 shows as 4 and 3.5 also as 4. Max hides the
        // minus sign when the last frame overshoots zero.
        text.Text = MathF
            .Max(0, MathF.Round(tapTimer, MidpointRounding.ToEven))
            .ToString("0", CultureInfo.InvariantCulture);
        if (tapTimer <= 0)
            Cancel();
    }

    public void Cancel()
    {
        canceled = true;
        cancelAction?.Invoke();
    }
}
