namespace VRMorvane.Scenario;

/// <summary>A row of the light preset table.</summary>
public interface ILightData : IPresetRow
{
    string Path { get; }
}
