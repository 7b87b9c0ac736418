/*
 * Carries the controls of the received-presents pop-up, which the layout hands over when it builds
 * it, and a disposable bag that is released when the component is destroyed.
 */
using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal.Gift;

/// <summary>The history of received presents. There is no present data yet, so nothing opens it.</summary>
public sealed class GiftHistoryPopup : Component
{
    public required Label m_popupTitleTxt { get; init; }
    public required Button m_popupCloseBtn { get; init; }
    public required MultifunctionalScrollRect m_popupScrollRect { get; init; }
    public required Label m_popupEmptyTxt { get; init; }

    /// <summary>
    /// Null until OpenHistoryPopup looks it up.
    /// </summary>
    [NotCopied]
    private UIAudioManager? m_audioManager;

    [NotCopied]
    private readonly CompositeDisposable m_compositeDisposable = new();

    public bool m_isCanInput = true;

    public void OpenHistoryPopup(bool isLimit, Action? action) => m_audioManager = UiManagers.Find<UIAudioManager>();

    protected override void OnDestroyed() => m_compositeDisposable.Dispose();
}
