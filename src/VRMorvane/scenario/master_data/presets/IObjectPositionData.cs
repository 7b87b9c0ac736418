namespace VRMorvane.Scenario;

/// <summary>A row of the object position preset table.</summary>
public interface IObjectPositionData : IPresetRow
{
    Vector3 Position { get; }

    Vector3 EulerAngles { get; }

    /// <summary>The position and the rotation made from the Euler angles in degrees.</summary>
    (Vector3 Position, Quaternion Rotation) GetPositionAndRotation();
}
