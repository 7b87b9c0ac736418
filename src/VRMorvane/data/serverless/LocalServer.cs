using CustomDebugLog;
using VRMorvane.Core;

namespace VRMorvane.Data;

/// <summary>Answers the game's requests inside the app, from the local save store.</summary>
public sealed class LocalServer : Component, IGameManager
{
    /// <summary>The instance held by the manager registry.</summary>
    public static LocalServer GetInstance() => Conductor.Manager<LocalServer>();

    public bool IsInitialized { get; private set; }

    public Task Initialize()
    {
        Debug.Log("Initialize", "LocalServer", Debug.AutoColor);
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public Task OnInitializeComplete() => Task.CompletedTask;
}
