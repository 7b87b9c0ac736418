using CustomDebugLog;
using VRMorvane.Core;

namespace VRMorvane.Data;

/// <summary>The master tables in memory.</summary>
public sealed class ZorbeMasterManager : Component, IGameManager
{
    public bool IsInitialized { get; private set; }

    public Task Initialize()
    {
        Debug.Log("Initialize", "MasterManager", Debug.AutoColor);
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public Task OnInitializeComplete() => Task.CompletedTask;
}
