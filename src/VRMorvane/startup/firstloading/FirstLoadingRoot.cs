using Qem.Utility;
using VRMorvane.Core;
using VRMorvane.ErrorDialog;
using VRMorvane.Scenes;

namespace VRMorvane.Startup;

/// <summary>
/// "First_Loading": keeps the screen awake while the start-up check and the first download run, then goes on to the
/// title or shows why it cannot. Its update-failed panel has no way on: the player restarts later.
/// </summary>
public sealed class FirstLoadingRoot : Component
{
    public const string ERROR_TEXTS = "更新の確認に失敗しました";
    public const string ERROR_MESSAGES =
        "サーバーが利用できないか\n通信が正常に行えませんでした。\n通信環境を確認し、\n時間をおいて再起動してください。";

    public required AASAllDownload aasAllDownload { get; init; }
    public required SceneObject errorDialog { get; init; }
    public required Label errorDialogTitle { get; init; }
    public required Label errorDialogMessage { get; init; }

    /// <summary>The colour the boot sequence ended on, melting into this screen's own.</summary>
    public Image? bootCover { get; init; }

    /// <summary>The first call wins: a notice already shown is never replaced.</summary>
    public void OpenErrorDialog(string title, string message)
    {
        if (errorDialog.Active)
            return;
        errorDialog.Active = true;
        errorDialogTitle.Text = title;
        errorDialogMessage.Text = message;
    }

    protected override void OnStarted()
    {
        if (bootCover is { } cover)
            Tweens
                .To(() => cover.Color.A, alpha => cover.Color = cover.Color with { A = alpha }, 0, 0.6f)
                .SetEase(Ease.OutSine)
                .SetLink(Object)
                .OnComplete(() => cover.Object.Active = false);
        Loading().Forget();
    }

    private async Task Loading()
    {
        SleepTimeOut.SetNeverSleep();
        if (!await aasAllDownload.Init(OpenErrorDialog))
        {
            SleepTimeOut.SetSystemSetting();
            OpenErrorDialog(ERROR_TEXTS, ERROR_MESSAGES);
            return;
        }
        await Wait.Until(
            () => aasAllDownload.CurrentPhase is AASAllDownload.Phase.Error or AASAllDownload.Phase.None,
            DestroyToken
        );
        SleepTimeOut.SetSystemSetting();
        if (aasAllDownload.CurrentPhase == AASAllDownload.Phase.Error)
        {
            var text = aasAllDownload.DownloadResult?.OperationException?.Message ?? "";
            Conductor.Manager<ErrorDialogManager>().DrawErrorDialogToScene(text, SendScene.Boot);
            return;
        }
        SceneUtil.BackToTitle().Forget();
    }
}
