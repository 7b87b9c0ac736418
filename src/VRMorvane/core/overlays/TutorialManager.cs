/*
 * Meets the manager contract with two steps that complete at once: the first logs and sets the
 * ready flag, the second does nothing.
 */
using CustomDebugLog;

namespace VRMorvane.Core;

/// <summary>The tutorial windows, each shown once.</summary>
public sealed class TutorialManager : Component, IGameManager
{
    public bool IsInitialized { get; private set; }

    public Task Initialize()
    {
        Debug.Log("Initialize", "TutorialManager", Debug.AutoColor);
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public Task OnInitializeComplete() => Task.CompletedTask;
}
