/*
 * Parses one seven-cell line into an object's placement and can give its angles as a quaternion.
 */
namespace VRMorvane.Scenario;

/// <summary>A row of the object position preset table.</summary>
public sealed class ObjectPositionData : IObjectPositionData
{
    /// <summary>The columns of the table's file.</summary>
    public const string Header = "id,position_x,position_y,position_z,euler_x,euler_y,euler_z";

    public int id;
    public Vector3 position;
    public Vector3 eulerAngles;

    public int Id => id;

    public Vector3 Position => position;

    public Vector3 EulerAngles => eulerAngles;

    /// <summary>
    /// The rotation is computed from eulerAngles at each call, so a change to that field shows in
    /// the next result.
    /// </summary>
    public (Vector3 Position, Quaternion Rotation) GetPositionAndRotation() =>
        (position, Quaternion.Euler(eulerAngles));

    public static ObjectPositionData Read(string line)
    {
        var row = new PresetCsv(line, 7);
        // Reads in Header order: cell 1 is the id, 2 to 4 the position, 5 to 7 the angles.
        return new ObjectPositionData
        {
            id = row.Int(),
            position = row.Vector(),
            eulerAngles = row.Vector(),
        };
    }
}
