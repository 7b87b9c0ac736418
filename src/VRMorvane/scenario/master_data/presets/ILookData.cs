namespace VRMorvane.Scenario;

/// <summary>A row of the look preset table.</summary>
public interface ILookData : IPresetRow
{
    string Name { get; }

    float Pitch { get; }

    float Yaw { get; }
}
