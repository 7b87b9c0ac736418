using CustomDebugLog;

namespace VRMorvane.Core;

/// <summary>The app-wide error dialog, which returns to the title or to boot.</summary>
public sealed class ErrorDialogManager : Component, IGameManager
{
    public bool IsInitialized { get; private set; }

    public Task Initialize()
    {
        Debug.Log("Initialize", "ErrorDialogManager", Debug.AutoColor);
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public Task OnInitializeComplete() => Task.CompletedTask;

    // A stand-in until the dialog arrives.
    public void DrawErrorDialogToScene(string message, SendScene scene) =>
        SystemLog.Error($"DrawErrorDialog : {message} ({scene})");
}
