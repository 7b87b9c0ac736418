namespace VRMorvane.Scenario;

/// <summary>A row of the camera preset table.</summary>
public interface ICameraData : IPresetRow
{
    string Name { get; }

    string DisplayName { get; }

    Vector3 Position { get; }

    Vector3 EulerAngles { get; }

    float FieldOfView { get; }
}
