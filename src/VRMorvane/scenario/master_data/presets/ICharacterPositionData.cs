namespace VRMorvane.Scenario;

/// <summary>A row of the character position preset table.</summary>
public interface ICharacterPositionData : IPresetRow
{
    Vector3 Position { get; }

    Vector3 EulerAngles { get; }
}
