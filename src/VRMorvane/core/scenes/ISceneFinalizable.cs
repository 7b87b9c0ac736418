namespace VRMorvane.Scenes;

/// <summary>A scene root with work to do before its scene unloads.</summary>
public interface ISceneFinalizable
{
    Task SceneFinalizeAsync();
}
