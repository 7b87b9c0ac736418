/*
 * Runs a two-step dialog that puts the default viewer profile back. OpenResetDlg shows the
 * question, adds the three button listeners and starts the pop-in. Confirming goes through
 * ResetAsync, which sets the profile and swaps the question for the result; cancelling, or closing
 * the result, goes through EndAfterPopOut to EndDisplay, which hides everything.
 */
using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>The question whether to go back to the standard viewer, then its result.</summary>
public sealed class Dlg_VRSettingReset : Component
{
    public required SceneObject m_ParentBg { get; init; }
    public required SceneObject m_Dialog { get; init; }
    public required SceneObject m_ResetResult { get; init; }
    public required Button m_cancelBtn { get; init; }
    public required Button m_resetBtn { get; init; }
    public required Button m_reset_resultBtn { get; init; }
    public required PopUpDialogInOutCtr m_DlgInOut { get; init; }

    [field: NotCopied]
    public UIAudioManager? m_AudioMgr { get; private set; }

    public void OpenResetDlg()
    {
        StartDisplay();
        m_cancelBtn.OnClick.AddListener(PlayCancel);
        m_resetBtn.OnClick.AddListener(ResetVRSetting);
        m_reset_resultBtn.OnClick.AddListener(ResetVRResult);
        m_AudioMgr = UiManagers.Find<UIAudioManager>();
        m_DlgInOut.StartIN(null);
    }

    public void ResetVRSetting() => ResetAsync().Forget();

    public void ResetVRResult() => EndAfterPopOut(UIAudioManager.SE_ID.Decide).Forget();

    public void PlayCancel() => EndAfterPopOut(UIAudioManager.SE_ID.Cancel).Forget();

    /// <summary>
    /// Undoes OpenResetDlg. The listeners are method groups, so RemoveListener can match them;
    /// without the removal, a second opening would run each handler twice per tap.
    /// </summary>
    public void EndDisplay()
    {
        m_ParentBg.Active = false;
        m_Dialog.Active = false;
        m_ResetResult.Active = false;
        m_cancelBtn.OnClick.RemoveListener(PlayCancel);
        m_resetBtn.OnClick.RemoveListener(ResetVRSetting);
        m_reset_resultBtn.OnClick.RemoveListener(ResetVRResult);
    }

    private void StartDisplay()
    {
        m_ParentBg.Active = true;
        m_Dialog.Active = true;
    }

    private void StartDisplayReseteResult()
    {
        m_Dialog.Active = false;
        m_ResetResult.Active = true;
    }

    private async Task ResetAsync()
    {
        m_AudioMgr?.PlaySE(UIAudioManager.SE_ID.Decide, 1);
        // The profile is set at Extra DPI, then the DPI goes back to the stored quality.
        OptionSettings.SetFixedDPI(QualityType.Extra);
        ViewerProfile.Current.SetViewerProfile(ViewerProfile.DefaultProfileAddress);
        OptionSettings.SetFixedDPI(OptionSettings.GetQuality());
        // EndDisplay is not called here: the background and listeners must stay for the result's
        // button.
        await m_DlgInOut.StartOUTTask(StartDisplayReseteResult);
    }

    private async Task EndAfterPopOut(UIAudioManager.SE_ID sound)
    {
        m_AudioMgr?.PlaySE(sound, 1);
        await m_DlgInOut.StartOUTTask(null);
        EndDisplay();
    }
}
