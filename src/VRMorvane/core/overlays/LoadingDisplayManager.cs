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

    // Stand-ins until the panel arrives: a display counts as shown from open to close.
    private bool _shown;

    public Task OpenLoadingDisplay(Action? finishEvent = null)
    {
        if (_shown)
            return Task.CompletedTask;
        _shown = true;
        finishEvent?.Invoke();
        return Task.CompletedTask;
    }

    public Task CloseLoadingDisplay(Action? finishEvent = null)
    {
        if (!_shown)
            return Task.CompletedTask;
        _shown = false;
        finishEvent?.Invoke();
        return Task.CompletedTask;
    }

    public void DrawLoadingGage(float progress) { }

    public void HideLoadingGage() { }

    public bool IsShowDisplay() => _shown;
}
