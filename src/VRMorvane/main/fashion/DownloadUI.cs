using System.Globalization;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.ErrorDialog;
using VRMorvane.UI;

namespace VRMorvane.Qem_TEST;

/// <summary>
/// Gets an item's assets onto the machine before he wears it: nothing shown when they are here, a small spinner for
/// a small download, a question and then a gauge for a large one. Storage that is too full and a failed download
/// end at the error dialog, which leads to the title; the caller then hears nothing and he keeps what he wears.
/// </summary>
public sealed class DownloadUI : Component
{
    public enum Outcome
    {
        /// <summary>Downloaded, or nothing had to be.</summary>
        Done,
        Cancelled,
        Failed,
    }

    public const string CONFIRM_TEXT_BASE = "追加データが必要です\nダウンロードしますか？\n";

    /// <summary>From this many bytes on the player is asked first.</summary>
    public const long HEAVY_SIZE = 10_485_760;

    public required SceneObject confirm;
    public required Label confirmSizeText;
    public required Button confirmOK;
    public required Button confirmCancel;
    public required SceneObject heavyDownload;
    public required Label heavySizeText;
    public required Image heavyFillImage;
    public required SceneObject lightDownload;

    [NotCopied]
    public Action? onTapOKAction;

    [NotCopied]
    public Action? onTapCancelAction;

    [NotCopied]
    public long currentDownloadSize;

    public void StartCheckAndDownloadFlow(string key, Action<DownloadResult> finishAction, Action? cancelAction) =>
        StartCheckAndDownloadFlow([key], finishAction, cancelAction);

    public void StartCheckAndDownloadFlow(string[] keys, Action<DownloadResult> finishAction, Action? cancelAction) =>
        Report(CheckAndDownload(keys), finishAction, cancelAction).Forget();

    public void StartDownloadFlow(
        long downloadSize,
        string key,
        Action<DownloadResult> finishAction,
        Action? cancelAction
    ) => StartDownloadFlow(downloadSize, [key], finishAction, cancelAction);

    public void StartDownloadFlow(
        long downloadSize,
        string[] keys,
        Action<DownloadResult> finishAction,
        Action? cancelAction
    ) => Report(DownloadFlow(downloadSize, keys), finishAction, cancelAction).Forget();

    /// <summary>The whole flow for the keys, from measuring what is missing to its end.</summary>
    public async Task<Outcome> CheckAndDownload(string[] keys) =>
        await DownloadFlow(await AASController.CheckDownloadSize(keys), keys);

    public async Task<Outcome> DownloadFlow(long downloadSize, string[] keys)
    {
        if (downloadSize < 1)
            return Outcome.Done;
        if (!StorageUtil.CanDownload(downloadSize))
        {
            ShowError(StorageUtil.OUT_OF_STOREAGE_SPACE_TEXT);
            return Outcome.Failed;
        }
        DownloadResult result;
        if (downloadSize >= HEAVY_SIZE)
        {
            var answer = new TaskCompletionSource<bool>();
            onTapOKAction = () => answer.TrySetResult(true);
            onTapCancelAction = () => answer.TrySetResult(false);
            StartConfirm(downloadSize);
            if (!await answer.Task)
                return Outcome.Cancelled;
            StartHeavyDownload(downloadSize);
            result = await AASController.Download(keys, UpdateHeavyProgress);
            if (result.IsSuccess)
                EndHeavyDownload();
        }
        else
        {
            StartLightDownload();
            result = await AASController.Download(keys, null);
            if (result.IsSuccess)
                EndLightDownload();
        }
        if (result.IsSuccess)
            return Outcome.Done;
        // The indicator stays under the dialog, which leaves for the title.
        ShowError(result.OperationException?.Message ?? "");
        return Outcome.Failed;
    }

    /// <summary>Decimal units, two decimals cut off: 1,001 bytes are "1.00KB", 1,000 bytes "1000B".</summary>
    public static string DataSizeString(long size)
    {
        var (value, unit) = size switch
        {
            > 1_000_000_000 => (size / 10_000_000, "GB"),
            > 1_000_000 => (size / 10_000, "MB"),
            > 1_000 => (size / 10, "KB"),
            _ => (size, "B"),
        };
        if (unit == "B")
            return value.ToString(CultureInfo.InvariantCulture) + unit;
        var digits = value.ToString(CultureInfo.InvariantCulture);
        return digits[..^2] + "." + digits[^2..] + unit;
    }

    public void StartConfirm(long size)
    {
        currentDownloadSize = size;
        confirmSizeText.Text = CONFIRM_TEXT_BASE + "(" + DataSizeString(size) + ")";
        confirm.Active = true;
    }

    public void EndConfirm() => confirm.Active = false;

    public void StartHeavyDownload(long size)
    {
        currentDownloadSize = size;
        UpdateHeavyProgress(0);
        heavyDownload.Active = true;
    }

    /// <summary>Bytes done of the total, grouped by thousands; none done yet reads as an empty number.</summary>
    public void UpdateHeavyProgress(float progress)
    {
        var done = (long)(progress * currentDownloadSize);
        heavySizeText.Text =
            done.ToString("#,#", CultureInfo.InvariantCulture)
            + "/"
            + currentDownloadSize.ToString("#,#", CultureInfo.InvariantCulture);
        heavyFillImage.FillAmount = progress;
    }

    public void EndHeavyDownload() => heavyDownload.Active = false;

    public void StartLightDownload() => lightDownload.Active = true;

    public void EndLightDownload() => lightDownload.Active = false;

    public void OnTapConfirmOK()
    {
        EndConfirm();
        onTapOKAction?.Invoke();
    }

    public void OnTapConfirmCancel()
    {
        EndConfirm();
        onTapCancelAction?.Invoke();
    }

    protected override void OnCreated()
    {
        confirmOK.OnClick.Bind(this, static ui => ui.OnTapConfirmOK());
        confirmCancel.OnClick.Bind(this, static ui => ui.OnTapConfirmCancel());
        confirm.Active = false;
        heavyDownload.Active = false;
        lightDownload.Active = false;
    }

    private static async Task Report(Task<Outcome> flow, Action<DownloadResult> finishAction, Action? cancelAction)
    {
        switch (await flow)
        {
            case Outcome.Done:
                finishAction(new DownloadResult(true, null));
                break;
            case Outcome.Cancelled:
                cancelAction?.Invoke();
                break;
        }
    }

    private static void ShowError(string message) =>
        Conductor.Manager<ErrorDialogManager>().DrawErrorDialogToScene(message, SendScene.Title);
}
