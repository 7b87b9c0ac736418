/*
 * Draws two lids and their overlay from one number, the close rate, through ApplyCloseEyeRate. The
 * Task forms can be awaited and stop through the token given; CloseEye, OpenEye and Blink start
 * the same loops without waiting and share one token source through Renew. Speeds must be above 0,
 * or the loops would not end.
 */
using CustomDebugLog;

namespace VRMorvane.Adv;

/// <summary>
/// The heroine's eyelids over the whole screen. A close rate of 0 is open (the overlay is off), 1 shut: the upper and
/// lower lids each cover half the screen at 1. Close, open and blink step once a frame; the fire-and-forget forms
/// stop the one before at its next frame.
/// </summary>
public sealed class EyesightEffect : Component
{
    public const string NoBlink = "存在しないマバタキパターン:";

    public SceneObject? image;
    public RectTransform? upperLid;
    public RectTransform? lowerLid;
    public BlinkCurve[] blinkCurves = [];

    private float closeRate;
    private CancellationTokenSource cancellationTokenSource = new();

    /// <summary>
    /// The image and lids are not set yet, so this only sets the rate.
    /// </summary>
    public EyesightEffect() => ApplyCloseEyeRate(0);

    public float CloseRate => closeRate;

    public int BlinkTypeNum => blinkCurves.Length;

    public void ApplyCloseEyeRate(float rate)
    {
        closeRate = Math.Clamp(rate, 0, 1);
        if (image is not null)
            image.Active = rate > 0;
        // At rate 0.5 half is 0.25: the upper lid reaches down to 0.75, the lower up to 0.25, and
        // the middle half stays open.
        var half = closeRate * 0.5f;
        if (upperLid is not null)
            upperLid.AnchorMin = upperLid.AnchorMin with { Y = 1 - half };
        if (lowerLid is not null)
            lowerLid.AnchorMax = lowerLid.AnchorMax with { Y = half };
    }

    public void InstantOpen() => ApplyCloseEyeRate(0);

    public void InstantClose() => ApplyCloseEyeRate(1);

    public async Task CloseEyeTask(float speed, CancellationToken token = default)
    {
        while (closeRate < 1)
        {
            // Speed is rate per second from wherever the lids stand: at 2, open to shut takes half
            // a second.
            ApplyCloseEyeRate(closeRate + speed * Clock.DeltaTime);
            await Wait.NextFrame();
            // Checked right after the wait, before another write, so a replaced movement cannot
            // draw over the new one.
            if (token.IsCancellationRequested)
                return;
        }
        closeRate = 1;
    }

    public async Task OpenEyeTask(float speed, CancellationToken token = default)
    {
        while (closeRate > 0)
        {
            ApplyCloseEyeRate(closeRate - speed * Clock.DeltaTime);
            await Wait.NextFrame();
            if (token.IsCancellationRequested)
                return;
        }
        closeRate = 0;
    }

    public async Task BlinkTask(int blinkType, float speed, CancellationToken token = default)
    {
        if (blinkType < 0 || blinkType >= blinkCurves.Length)
        {
            Debug.LogError(NoBlink + blinkType);
            return;
        }
        var curve = blinkCurves[blinkType];
        var timer = curve.FirstTime;
        // The step that passes the last key is still drawn, and Evaluate then gives the last rate,
        // so the default blinks end open. At speed 2 the first of them, 0.36 long, takes about
        // 0.18 seconds.
        while (curve.LastTime > timer)
        {
            timer += speed * Clock.DeltaTime;
            ApplyCloseEyeRate(curve.Evaluate(timer));
            await Wait.NextFrame();
            if (token.IsCancellationRequested)
                return;
        }
    }

    public void CloseEye(float speed) => CloseEyeTask(speed, Renew()).Forget();

    public void OpenEye(float speed) => OpenEyeTask(speed, Renew()).Forget();

    public void Blink(int blinkType, float speed) => BlinkTask(blinkType, speed, Renew()).Forget();

    /// <summary>
    /// Runs before the new loop starts, as an argument of its call. Loops awaited without this
    /// token are not stopped by it.
    /// </summary>
    private CancellationToken Renew()
    {
        cancellationTokenSource.Cancel();
        cancellationTokenSource = new CancellationTokenSource();
        return cancellationTokenSource.Token;
    }
}
