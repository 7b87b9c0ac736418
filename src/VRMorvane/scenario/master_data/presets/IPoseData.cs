namespace VRMorvane.Scenario;

/// <summary>A row of the pose preset table.</summary>
public interface IPoseData : IPresetRow
{
    string Value { get; }

    string Type { get; }
}
