using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.ErrorDialog;

namespace VRMorvane.Chara;

/// <summary>
/// How the customisation loads: a failed load shows the error dialog (back to the title) and gives null, so the
/// caller goes on with nothing; a key the catalogue does not hold at all has no outcome and throws.
/// </summary>
internal static class CustomAssetLoad
{
    public const string DownloadFailedText = "DLに失敗しました。\n通信環境をご確認の上、\n再度お試しください。";

    public static async Task<T?> Load<T>(string key)
        where T : Asset
    {
        var result =
            await AASController.LoadAssetResult<T>(key)
            ?? throw new InvalidOperationException($"The asset catalogue has no {typeof(T).Name} \"{key}\".");
        if (result.IsSuccess)
            return result.Instance;
        ShowError(result.ToString());
        return null;
    }

    /// <summary>The app's error dialog, back to the title; with no dialog in the game (tools, tests) only the log line.</summary>
    public static void ShowError(string message)
    {
        if (
            Conductor.Find() is { } conductor
            && conductor.ManagerObjects.Any(o => o.Get<ErrorDialogManager>() is not null)
        )
            conductor.GetManager<ErrorDialogManager>().DrawErrorDialogToScene(message, SendScene.Title);
        else
            SystemLog.Warning("DrawErrorDialog : " + message);
    }
}
