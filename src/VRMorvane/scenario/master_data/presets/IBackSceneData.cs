namespace VRMorvane.Scenario;

/// <summary>A row of the back scene preset table.</summary>
public interface IBackSceneData : IPresetRow
{
    string Name { get; }

    string DisplayName { get; }
}
