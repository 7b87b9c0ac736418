using CustomDebugLog;

namespace VRMorvane.Core;

/// <summary>The app-wide loading overlay with its progress gauge.</summary>
public sealed class LoadingDisplayManager : Component, IGameManager
{
    public bool IsInitialized { get; private set; }

    public Task Initialize()
    {
        Debug.Log("Initialize", "LoadingDisplayManager", Debug.AutoColor);
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public Task OnInitializeComplete() => Task.CompletedTask;
}
