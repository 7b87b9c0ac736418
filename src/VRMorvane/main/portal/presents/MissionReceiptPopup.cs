/*
 * Plays the icon show of a received mission reward as one timed sequence. StartIconAnime starts
 * ExecIconAnime without waiting for it; that method starts tweens it does not await and spaces
 * them with its own waits, so the pace lies in the waits as much as in the tween lengths. The
 * layout hands in the parts and builds both icon groups at alpha 0, from which the fades rise.
 */
using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal.Mission;

/// <summary>
/// The pop-up of a received mission reward, whose icon pops in, takes a check mark and a slowly turning ring. There
/// is no mission data yet, so nothing opens it.
/// </summary>
public sealed class MissionReceiptPopup : Component
{
    public required Button m_closeButton { get; init; }
    public required MultifunctionalScrollRect m_scrollRect { get; init; }
    public required Transform m_IconMain { get; init; }
    public required CanvasGroup m_IconMainCvG { get; init; }
    public required Transform m_IconCheck { get; init; }
    public required CanvasGroup m_IconCheckCvG { get; init; }
    public required Graphic m_IconCircle { get; init; }
    public required PopUpDialogInOutCtr m_InOutAnmCtr { get; init; }

    [NotCopied]
    private UIAudioManager? m_AudiosManager;

    [NotCopied]
    private readonly CompositeDisposable m_compositeDisposable = new();

    public bool m_isCanInput = true;

    public void OpenReceiptPopup(Action? callback) { }

    public void StartIconAnime() => ExecIconAnime().Forget();

    /// <summary>
    /// The waits add up: the icon grows from 0 ms and fades in from 100, the check mark fades in
    /// from 600 and shrinks from 700, the circle follows at 1100 and its turning at 1300. Each wait
    /// takes DestroyToken, so the sequence does not outlive the component.
    /// </summary>
    public async Task ExecIconAnime()
    {
        m_AudiosManager ??= UiManagers.Find<UIAudioManager>();
        m_IconCircle.Color = m_IconCircle.Color with { A = 0 };
        m_IconMain.LocalScale = Vector3.Zero;
        _ = m_IconMain.TweenScale(Vector3.One, 0.5f).SetEase(Ease.InOutExpo).SetLink(Object);
        await Wait.Milliseconds(100, DestroyToken);
        _ = Group(m_IconMainCvG, 1, 0.3f).SetEase(Ease.InExpo);
        await Wait.Milliseconds(500, DestroyToken);
        // Starts at three times its size, so that the later tween to One brings it down onto the
        // icon.
        m_IconCheck.LocalScale = new Vector3(3, 3, 1);
        _ = Group(m_IconCheckCvG, 1, 0.5f).SetEase(Ease.InExpo);
        await Wait.Milliseconds(100, DestroyToken);
        _ = m_IconCheck.TweenScale(Vector3.One, 0.5f).SetEase(Ease.InExpo).SetLink(Object);
        await Wait.Milliseconds(400, DestroyToken);
        _ = Tweens
            .To(() => m_IconCircle.Color.A, a => m_IconCircle.Color = m_IconCircle.Color with { A = a }, 1, 0.2f)
            .SetEase(Ease.InOutSine)
            .SetTarget(m_IconCircle)
            .SetLink(Object);
        await Wait.Milliseconds(200, DestroyToken);
        // One turn takes 40 seconds. The linear ease and the end angles 0 and -360, which look the
        // same, let the endless loop repeat without a jump.
        _ = Tweens
            .Between(0, -360, 40, z => m_IconCircle.Transform.LocalEulerAngles = new Vector3(0, 0, z))
            .SetEase(Ease.Linear)
            .SetLoops(-1)
            .SetTarget(m_IconCircle.Transform)
            .SetLink(Object);
        m_isCanInput = true;
    }

    private ValueTweener Group(CanvasGroup group, float alpha, float seconds) =>
        Tweens.To(() => group.Alpha, a => group.Alpha = a, alpha, seconds).SetTarget(group).SetLink(Object);

    protected override void OnDestroyed() => m_compositeDisposable.Dispose();
}
