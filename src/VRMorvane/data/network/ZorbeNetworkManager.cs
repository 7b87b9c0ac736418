using CustomDebugLog;
using VRMorvane.Core;

namespace VRMorvane.Data;

/// <summary>Hands each game request to the local server, or to the game server for a path that it does not answer.</summary>
public sealed class ZorbeNetworkManager : Component, IGameManager
{
    /// <summary>The instance held by the manager registry.</summary>
    public static ZorbeNetworkManager GetInstance() => Conductor.Manager<ZorbeNetworkManager>();

    public bool IsInitialized { get; private set; }

    public Task Initialize()
    {
        Debug.Log("Initialize", "NetworkManager", Debug.AutoColor);
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public Task OnInitializeComplete() => Task.CompletedTask;
}
