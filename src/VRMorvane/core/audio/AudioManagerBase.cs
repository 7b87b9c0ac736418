using CustomDebugLog;

namespace VRMorvane.Core;

/// <summary>A manager of one sound channel. It reads its volume from the settings that the save store restored.</summary>
public abstract class AudioManagerBase : Component, IGameManager
{
    public bool IsInitialized { get; private set; }

    /// <summary>The log category of the channel's lines.</summary>
    protected abstract string Category { get; }

    public Task Initialize()
    {
        Debug.Log("Initialize", Category, Debug.AutoColor);
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public Task OnInitializeComplete() => Task.CompletedTask;
}
