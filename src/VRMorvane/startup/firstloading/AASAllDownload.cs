using CustomDebugLog;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.ErrorDialog;

namespace VRMorvane.Startup;

/// <summary>
/// Runs the start-up check: the version reply, the app's version, the asset version with its catalogue update, and
/// the first download of <see cref="labels"/> behind a question and a gauge. After <see cref="Init"/> a per-frame
/// machine takes over and ends in <see cref="Phase.None"/> (go on) or <see cref="Phase.Error"/> (say why).
/// </summary>
public sealed class AASAllDownload : Component
{
    public const string VersionText = "ver.";
    public const string DownloadTitle = "データダウンロード";
    public const string DownloadButton = "ダウンロード";
    public const string WifiNotice = "Wi-Fiなど安定した通信環境をお勧め致します";
    public const string DownloadSizeLabel = "必要ダウンロードサイズ：";

    private Phase phase = Phase.DLSize;
    private DownloadResult? downloadResult;
    private long dlSize;

    public enum Phase
    {
        DLSize = 0,
        TapWait = 1,
        Downloading = 2,
        NextScene = 3,
        Error = 4,
        None = 5,
    }

    /// <summary>The labels of everything the game needs before the title.</summary>
    public string[]? labels { get; init; }

    public required Label txtDLSize { get; init; }
    public required Label txtLoading { get; init; }
    public required Label txtNotice { get; init; }
    public required SceneObject guageBase { get; init; }
    public required SceneObject loadingStatus { get; init; }
    public required PanelVersionUpdate versionUpdatePanel { get; init; }
    public required FirstDownloadDialog updateAASCatalogDialog { get; init; }

    /// <summary>The gauge's fill, which spans its track from the left by the fraction done.</summary>
    public required RectTransform dlGage { get; init; }

    public Phase CurrentPhase
    {
        get => phase;
        set => phase = value;
    }

    /// <summary>The failure to report once <see cref="Phase.Error"/> is reached.</summary>
    public DownloadResult? DownloadResult => downloadResult;

    /// <summary>
    /// True: the check ran and the phase machine decides now, or the version-update panel is open. False: the check
    /// could not run, or the reply's notice went to <paramref name="messageCallback"/>.
    /// </summary>
    public async Task<bool> Init(Action<string, string>? messageCallback)
    {
        Conductor.Manager<AnalyticsManager>().Appearance("AASDownload");
        versionUpdatePanel.Initialize();
        if (!await VersionResponse.InitializeAsync())
            return false;
        if (VersionResponse.GetDialogMessage(out var title, out var message))
        {
            messageCallback?.Invoke(title, message);
            return false;
        }

        switch (VersionResponse.ApplicationVersionCheck())
        {
            case ResponseStatus.Update:
                versionUpdatePanel.EnquiriesComment.Text =
                    $"現在のバージョン\u3000{VersionText}{VersionResponse.GetCurrentVersion()}\n"
                    + $"最新のバージョン\u3000{VersionText}{VersionResponse.ApiLatestClientVersion}";
                versionUpdatePanel.Object.Active = true;
                await versionUpdatePanel.OnPanelOpen();
                return true;
            case ResponseStatus.Error:
                ErrorDialog("アプリバージョン確認に失敗しました。");
                return true;
        }

        switch (await VersionResponse.AASVersionCheck())
        {
            case ResponseStatus.Error:
                ErrorDialog("AASバージョン確認に失敗しました。");
                return true;
            case ResponseStatus.Update:
                SystemLog.Info("Start AASUpdate");
                var updated = await AASUpdate();
                if (!updated.IsSuccess)
                {
                    ErrorDialog(updated);
                    return true;
                }
                VersionResponse.SetCurrentAasVersion();
                break;
        }

        dlSize = await AASController.CheckDownloadSize(labels ?? []);
        if (dlSize <= 0)
        {
            versionUpdatePanel.Object.Active = false;
            updateAASCatalogDialog.Hide();
            txtLoading.Object.Active = false;
            phase = Phase.TapWait;
        }
        else if (StorageUtil.CanDownload(dlSize))
            updateAASCatalogDialog.OpenOk_Dlg(DownloadTitle, ReadableSize(), AASDownload, DownloadButton);
        else
            ErrorDialog(StorageUtil.OUT_OF_STOREAGE_SPACE_TEXT);
        return true;
    }

    /// <summary>The download question's button.</summary>
    public void AASDownload()
    {
        updateAASCatalogDialog.Hide();
        if (labels is null)
        {
            phase = Phase.NextScene;
            return;
        }
        phase = Phase.TapWait;
        txtDLSize.Text = DownloadSizeLabel + ReadableSize();
    }

    public void ErrorDialog(string text) => ErrorDialog(new DownloadResult(false, new Exception(text)));

    public void ErrorDialog(DownloadResult result)
    {
        Debug.LogError(result.OperationException);
        downloadResult = result;
        phase = Phase.Error;
    }

    /// <summary>The percent as its whole part, never rounded up: 0.456 shows 45%.</summary>
    public void UpdateDownloadProgress(float progress)
    {
        txtLoading.Text = $"{(int)(progress * 100)}%";
        dlGage.AnchorMax = new Vector2(Maths.Clamp01(progress), 1);
    }

    protected override void OnUpdate()
    {
        switch (phase)
        {
            case Phase.NextScene:
                UpdateDownloadProgress(1);
                phase = Phase.None;
                break;
            case Phase.TapWait when dlSize >= 1:
                txtLoading.Object.Active = true;
                guageBase.Active = true;
                loadingStatus.Active = true;
                phase = Phase.Downloading;
                txtNotice.Text = WifiNotice;
                AASController.Download(labels ?? [], UpdateDownloadProgress, Downloaded);
                break;
            case Phase.TapWait:
                phase = Phase.NextScene;
                break;
        }
    }

    /// <summary>The catalogue steps, each awaited, up to the first that fails.</summary>
    private static async Task<DownloadResult> AASUpdate()
    {
        var started = await AASController.InitializeAssetSystem(OpenDialog);
        if (!started.IsSuccess)
            return started;
        var loaded = await AASController.LoadCatalog(VersionResponse.ApiLatestAASVersion);
        if (!loaded.IsSuccess)
            return loaded;
        var updated = await AASController.UpdateCatalog();
        return updated.IsSuccess ? new DownloadResult(true) : updated;
    }

    /// <summary>From the catalogue update on, a key the catalogue lacks is told at once, and leads to the title.</summary>
    private static void OpenDialog(string exceptionText) =>
        Conductor.Manager<ErrorDialogManager>().DrawErrorDialogToScene(exceptionText, SendScene.Title);

    private void Downloaded(DownloadResult result)
    {
        if (result.IsSuccess)
            phase = Phase.NextScene;
        else
            ErrorDialog(result);
    }

    private string ReadableSize() => AASController.ToReadableSize(dlSize, 0, 1024);
}
