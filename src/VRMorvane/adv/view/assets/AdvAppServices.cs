using VRMorvane.Core;
using VRMorvane.ErrorDialog;
using VRMorvane.LoadingDisplay;

namespace VRMorvane.Adv;

/// <summary>The app-wide overlays the episode's loaders reach; without them (tools, tests) only the log line stays.</summary>
internal static class AdvAppServices
{
    public static LoadingDisplayManager? Loading => Find<LoadingDisplayManager>();

    public static void ShowError(string message)
    {
        if (Find<ErrorDialogManager>() is { } dialog)
            dialog.DrawErrorDialogToScene(message, SendScene.Title);
        else
            SystemLog.Warning("DrawErrorDialog : " + message);
    }

    private static T? Find<T>()
        where T : class, IGameManager =>
        Conductor.Find() is { } conductor && conductor.HasManager<T>() ? conductor.GetManager<T>() : null;
}
