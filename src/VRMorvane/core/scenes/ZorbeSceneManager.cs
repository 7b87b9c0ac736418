using CustomDebugLog;
using VRMorvane.Core;

namespace VRMorvane.Scenes;

/// <summary>Scene changes with the loading display, which ask before a large download.</summary>
public sealed class ZorbeSceneManager : Component, IGameManager
{
    public bool IsInitialized { get; private set; }

    public Task Initialize()
    {
        Debug.Log("Initialize", "SceneManager", Debug.AutoColor);
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public Task OnInitializeComplete() => Task.CompletedTask;
}
