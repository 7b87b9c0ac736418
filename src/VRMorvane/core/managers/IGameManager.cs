namespace VRMorvane.Core;

/// <summary>A manager that the <see cref="Conductor"/> starts, in its configured place, before any scene logic runs.</summary>
public interface IGameManager
{
    /// <summary>Set by the manager itself inside <see cref="Initialize"/>; the registry never reads it.</summary>
    bool IsInitialized { get; }

    Task Initialize();

    /// <summary>Runs once every manager has initialised.</summary>
    Task OnInitializeComplete();
}
