using CustomDebugLog;
using VRMorvane.Core;

namespace VRMorvane.Data;

/// <summary>The player's sign-in.</summary>
public sealed class SnsManager : Component, IGameManager
{
    public bool IsInitialized { get; private set; }

    public Task Initialize()
    {
        Debug.Log("Initialize", "SnsManager", Debug.AutoColor);
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public Task OnInitializeComplete() => Task.CompletedTask;
}
