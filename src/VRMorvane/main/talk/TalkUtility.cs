using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.ErrorDialog;
using VRMorvane.Scenario;

namespace VRMorvane.Scenes.Main.Communication;

/// <summary>Getting a talk ready: its master row, its script, and the question and download of what it needs.</summary>
public static class TalkUtility
{
    public const string DownloadFailedText = "がダウンロードできませんでした。";

    /// <exception cref="KeyNotFoundException">No talk row has the id.</exception>
    public static Task<ModelMasterCommunication> GetCommunicationsMasterData(int itemId) =>
        (ZorbeMasterManager.GetInstance().communication ?? []).Find(row => row.id == itemId) is { } row
            ? Task.FromResult(row)
            : Task.FromException<ModelMasterCommunication>(new KeyNotFoundException($"No talk has the id {itemId}."));

    /// <summary>The script's commands; a script that could not be read is an empty one.</summary>
    public static async Task<ICommandDataList> LoadTalkItemCommandsAsync(string dataPath) =>
        CommandDataListUtility.CreateCommandDataListFromScript(await LoadTextAsset(dataPath));

    /// <summary>
    /// The text of the text asset, brought onto the machine first. A shortage of space, a failed load and a key with
    /// no text asset at all each show the error dialog that leads to the title, and give the empty text.
    /// </summary>
    public static async Task<string> LoadTextAsset(string path)
    {
        var size = await AASController.CheckDownloadSize(path);
        if (!StorageUtil.CanDownload(size))
        {
            ShowError(StorageUtil.OUT_OF_STOREAGE_SPACE_TEXT);
            return "";
        }
        await DownLoad(path);
        var load = await AASController.LoadAssetResult<TextAsset>(path);
        if (load is { IsSuccess: true, Instance: { } text })
        {
            // Only the text is kept; the asset goes back at once, or every talk played stays loaded.
            var script = text.Text;
            AASController.ReleaseAsset(text);
            return script;
        }
        ShowError(load?.OperationException?.Message ?? $"「{path}」が読み込めませんでした。");
        return "";
    }

    /// <summary>True when the download may go ahead: at once for a small one, else the player's answer.</summary>
    public static async Task<bool> CheckDownload(DownloadCheckDlg downLoadCheck, long dlsize)
    {
        downLoadCheck.Initialized(dlsize);
        if (!downLoadCheck.NeedsDlg())
            return true;
        downLoadCheck.OpenDlg();
        while (downLoadCheck.IsWating)
            await Wait.NextFrame();
        await downLoadCheck.OutAnimation();
        return downLoadCheck.IsDownload;
    }

    /// <summary>One key after another; the first failure is the result and the rest are not tried.</summary>
    public static async Task<DownloadResult> DownLoad(string[] assetKeys)
    {
        foreach (var key in assetKeys)
            if (await DownLoad(key) is { IsSuccess: false } failed)
                return failed;
        return new DownloadResult(true, null);
    }

    public static async Task<DownloadResult> DownLoad(string assetKey)
    {
        var result = await AASController.Download(assetKey, null);
        if (!result.IsSuccess)
            SystemLog.Error(assetKey + DownloadFailedText + result.OperationException?.Message);
        return result;
    }

    public static void ShowError(string text) =>
        Conductor.Manager<ErrorDialogManager>().DrawErrorDialogToScene(text, SendScene.Title);
}
