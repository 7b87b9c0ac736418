using CustomDebugLog;
using VRMorvane.Core;

namespace VRMorvane.Data;

/// <summary>The local save store. It starts before the audio managers, whose volumes it restores.</summary>
public sealed class LocalDB : Component, IGameManager
{
    /// <summary>The instance held by the manager registry.</summary>
    public static LocalDB GetInstance() => Conductor.Manager<LocalDB>();

    public bool IsInitialized { get; private set; }

    public Task Initialize()
    {
        Debug.Log("Initialize", "LocalDB", Debug.AutoColor);
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public Task OnInitializeComplete() => Task.CompletedTask;
}
