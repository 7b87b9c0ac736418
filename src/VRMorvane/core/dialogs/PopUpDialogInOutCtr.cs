using VRMorvane.Core;

namespace VRMorvane.UI;

/// <summary>
/// How a dialog pops in and out: it slides down into its resting place while it fades in, and rises while it fades
/// out, with input blocked meanwhile. The plain block is a switch that overlapping animations share, and it is lifted
/// however an animation ends, even when its object goes or its action throws.
/// </summary>
public sealed class PopUpDialogInOutCtr : Component
{
    public const float IN_MV_DIST = 50;
    public const float IN_MV_TIME = 0.8f;
    public const float IN_WAIT_FADE = 0.2f;
    public const float IN_FADE_TIME = 0.4f;
    public const float OUT_MV_DIST = 50;
    public const float OUT_MV_TIME = 0.8f;
    public const float OUT_WAIT_FADE = 0.2f;
    public const float OUT_FADE_TIME = 0.4f;

    private Vector3 m_BasePos;
    private bool m_1stMove = true;

    /// <summary>The one alpha of the dialog's whole subtree.</summary>
    public CanvasGroup? m_TrgCvG { get; init; }

    /// <summary>Scales every time of the animation; a tab's content pops in half the time, within its tab change.</summary>
    public float TimeScale { get; init; } = 1;

    public void StartIN(Action? action) => ExecInOutAnime(1, action).Forget();

    public void StartOUT(Action? action) => ExecInOutAnime(-1, action).Forget();

    /// <summary>Completes once the animation and <paramref name="action"/> have finished.</summary>
    public Task StartINTask(Action? action) => ExecInOutAnime(1, action);

    public Task StartOUTTask(Action? action) => ExecInOutAnime(-1, action);

    private async Task ExecInOutAnime(int iDir, Action? action)
    {
        if (m_1stMove)
        {
            m_BasePos = Transform.LocalPosition;
            m_1stMove = false;
        }
        UIBlocker.Block();
        try
        {
            var comesIn = iDir > 0;
            var moveTime = (comesIn ? IN_MV_TIME : OUT_MV_TIME) * TimeScale;
            var waitFade = (comesIn ? IN_WAIT_FADE : OUT_WAIT_FADE) * TimeScale;
            var fadeTime = (comesIn ? IN_FADE_TIME : OUT_FADE_TIME) * TimeScale;
            float endAlpha = comesIn ? 1 : 0;
            var targetY = comesIn ? m_BasePos.Y : m_BasePos.Y + OUT_MV_DIST;
            if (comesIn)
            {
                Transform.LocalPosition = m_BasePos with { Y = m_BasePos.Y + IN_MV_DIST };
                m_TrgCvG?.Alpha = 0;
            }
            else
                m_TrgCvG?.Alpha = 1;

            _ = Transform.TweenLocalY(targetY, moveTime).SetEase(Ease.InOutSine).SetLink(Object);
            await Wait.Milliseconds((int)(waitFade * 1000), DestroyToken);
            if (m_TrgCvG is { } group)
                _ = Tweens
                    .To(() => group.Alpha, value => group.Alpha = value, endAlpha, fadeTime)
                    .SetEase(Ease.InOutSine)
                    .SetLink(Object);
            await Wait.Milliseconds((int)((moveTime - waitFade) * 1000), DestroyToken);

            Transform.LocalPosition = m_BasePos;
            m_TrgCvG?.Alpha = endAlpha;
            action?.Invoke();
        }
        finally
        {
            UIBlocker.Unblock();
        }
    }
}
