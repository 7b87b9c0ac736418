using VRMorvane.Core;
using VRMorvane.Data;

namespace VRMorvane.Scenes.Main.Communication;

/// <summary>
/// What a tap on a talk does before the talk can start, wherever the talk was tapped: its row and script, the size
/// of what it needs, the player's answer when that is large, the space check and the download.
/// </summary>
public static class TalkPreparation
{
    /// <summary>True when the talk is ready; false when the player declined or a failure was shown to her.</summary>
    public static async Task<bool> PrepareAsync(
        int itemId,
        CommunicationScenarioPlayer player,
        SceneObject downloadCheckPrefab,
        Transform canvas,
        bool sendAnalytics
    )
    {
        var row = await TalkUtility.GetCommunicationsMasterData(itemId);
        if (sendAnalytics)
            Conductor.Manager<AnalyticsManager>().SelectContent("TALK", AnalyticsUtil.ConvertContentID(row));
        var commands = await TalkUtility.LoadTalkItemCommandsAsync(row.data_path);
        await player.LoadPresetsAsync();
        var keys = player.FindAssetKeys(commands);
        var size = await AASController.CheckDownloadSize(keys);
        var dialog = downloadCheckPrefab.Instantiate(canvas).Require<DownloadCheckDlg>();
        bool confirmed;
        try
        {
            confirmed = await TalkUtility.CheckDownload(dialog, size);
        }
        finally
        {
            dialog.Object.Destroy();
        }
        if (!confirmed)
            return false;
        if (!StorageUtil.CanDownload(size))
        {
            TalkUtility.ShowError(StorageUtil.OUT_OF_STOREAGE_SPACE_TEXT);
            return false;
        }
        var result = await TalkUtility.DownLoad(keys);
        if (result.IsSuccess)
            return true;
        var error = result.OperationException;
        TalkUtility.ShowError(error?.Message ?? "");
        SystemLog.Error(error?.ToString() ?? $"The data of talk {itemId} did not download.");
        return false;
    }

    /// <summary>
    /// A tap on a talk: makes it ready and, once it is, runs <paramref name="start"/>, the entry's float and the
    /// hand-on. Input stays blocked until that is over, so nothing fading out behind the entry can be tapped meanwhile.
    /// </summary>
    public static async Task StartAsync(
        int itemId,
        CommunicationScenarioPlayer player,
        SceneObject downloadCheckPrefab,
        Transform canvas,
        bool sendAnalytics,
        Func<Task> start
    )
    {
        UIBlocker.Block();
        try
        {
            if (await PrepareAsync(itemId, player, downloadCheckPrefab, canvas, sendAnalytics))
                await start();
        }
        finally
        {
            UIBlocker.Unblock();
        }
    }
}
