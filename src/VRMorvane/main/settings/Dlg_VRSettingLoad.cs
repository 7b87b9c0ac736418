using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>
/// The question whether to scan a viewer's code, then its result. It sits on the question panel, so its per-frame
/// check ends when the question hides at the first completed scan; the count it compares with is stored when the
/// dialog ends, and at its first frame.
/// </summary>
public sealed class Dlg_VRSettingLoad : Component
{
    public const string ScanCountKey = "VRSETTING";
    public const string CameraPermission = "android.permission.CAMERA";

    public required SceneObject m_ParentBg { get; init; }
    public required SceneObject m_Dialog { get; init; }
    public required SceneObject m_loadResult { get; init; }
    public required Button m_cancelBtn { get; init; }
    public required Button m_loadBtn { get; init; }
    public required Button m_load_resultBtn { get; init; }
    public required PopUpDialogInOutCtr m_DlgInOut { get; init; }

    [field: NotCopied]
    public UIAudioManager? m_AudioMgr { get; private set; }

    private static PreferenceStore Preferences => GameLoop.Current.Require<PreferenceStore>();

    public void OpenLoadDlg()
    {
        m_ParentBg.Active = true;
        m_Dialog.Active = true;
        m_cancelBtn.OnClick.AddListener(PlayCancel);
        m_loadBtn.OnClick.AddListener(LoadVRSetting);
        m_load_resultBtn.OnClick.AddListener(ResetLoadResult);
        m_AudioMgr = UiManagers.Find<UIAudioManager>();
        m_DlgInOut.StartIN(null);
    }

    public void LoadVRSetting()
    {
        var viewer = ViewerProfile.Current;
        if (!viewer.HasCameraPermission)
        {
            SystemLog.Info("カメラ権限がない");
            // A later tap asks again; without a camera the answer stays no and the question stays up.
            if (!viewer.RequestCameraPermission())
                return;
        }
        m_AudioMgr?.PlaySE(UIAudioManager.SE_ID.Decide, 1);
        OptionSettings.SetFixedDPI(QualityType.Extra);
        viewer.StartQrScan();
        OptionSettings.SetFixedDPI(OptionSettings.GetQuality());
    }

    public void ResetLoadResult() => EndAfterPopOut(UIAudioManager.SE_ID.Decide).Forget();

    public void PlayCancel()
    {
        ViewerProfile.Current.CancelScan();
        EndAfterPopOut(UIAudioManager.SE_ID.Cancel).Forget();
    }

    public void EndDisplay()
    {
        m_loadResult.Active = false;
        m_ParentBg.Active = false;
        m_Dialog.Active = false;
        m_cancelBtn.OnClick.RemoveListener(PlayCancel);
        m_loadBtn.OnClick.RemoveListener(LoadVRSetting);
        m_load_resultBtn.OnClick.RemoveListener(ResetLoadResult);
        Preferences.SetInt(ScanCountKey, ViewerProfile.Current.ScanCount);
    }

    protected override void OnStarted() => Preferences.SetInt(ScanCountKey, ViewerProfile.Current.ScanCount);

    protected override void OnUpdate()
    {
        var viewer = ViewerProfile.Current;
        viewer.ReadFrame();
        var seen = Preferences.GetInt(ScanCountKey, 0);
        m_loadResult.Active = false;
        if (seen == viewer.ScanCount)
            return;
        m_Dialog.Active = false;
        StartDisplayLoad();
    }

    private void StartDisplayLoad()
    {
        m_loadResult.Active = true;
        m_AudioMgr?.PlaySE(UIAudioManager.SE_ID.Decide, 1);
    }

    private async Task EndAfterPopOut(UIAudioManager.SE_ID sound)
    {
        m_AudioMgr?.PlaySE(sound, 1);
        await m_DlgInOut.StartOUTTask(null);
        EndDisplay();
    }
}
