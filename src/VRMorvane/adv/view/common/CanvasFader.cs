/*
 * Keeps one canvas group's alpha and a matching state together. The constructor reads the state
 * off the alpha it finds, Enable and Disable set both at once, and the two fades mark the state
 * Fading, let AdvLerp move the alpha through SetAlpha frame by frame, and set the end state last.
 */
namespace VRMorvane.Adv;

/// <summary>Shows, hides and fades one canvas group: every part of the episode's screen appears through one.</summary>
public sealed class CanvasFader
{
    public enum State
    {
        One = 0,
        Fading = 1,
        Zero = 2,
    }

    private readonly CanvasGroup canvasGroup;
    private State state;

    public CanvasFader(CanvasGroup canvasGroup)
    {
        this.canvasGroup = canvasGroup;
        state =
            canvasGroup.Alpha <= 0 ? State.Zero
            : canvasGroup.Alpha >= 1 ? State.One
            : State.Fading;
    }

    public float Alpha => canvasGroup.Alpha;

    public bool BlocksRaycasts
    {
        get => canvasGroup.BlocksHits;
        set => canvasGroup.BlocksHits = value;
    }

    public State GetState() => state;

    public void Enable()
    {
        canvasGroup.Alpha = 1;
        state = State.One;
    }

    public void Disable()
    {
        canvasGroup.Alpha = 0;
        state = State.Zero;
    }

    public async Task FadeToOne(float seconds)
    {
        // Already opaque, so no frame is spent and the state stays as it was.
        if (canvasGroup.Alpha >= 1)
            return;
        state = State.Fading;
        // The blend starts from the present alpha but still takes the full time: from 0.4 over 2
        // seconds it reaches 0.7 after 1 second. Zero seconds sets 1 at once.
        await AdvLerp.LerpValue(canvasGroup.Alpha, 1, seconds, SetAlpha);
        state = State.One;
    }

    public async Task FadeToZero(float seconds)
    {
        if (canvasGroup.Alpha <= 0)
            return;
        state = State.Fading;
        await AdvLerp.LerpValue(canvasGroup.Alpha, 0, seconds, SetAlpha);
        state = State.Zero;
    }

    private void SetAlpha(float alpha) => canvasGroup.Alpha = alpha;
}
