/*
 * Parses one seven-cell line into a position and Euler angles that are looked up by id.
 */
namespace VRMorvane.Scenario;

/// <summary>A row of the character position preset table.</summary>
public sealed class CharacterPositionData : ICharacterPositionData
{
    /// <summary>The columns of the table's file.</summary>
    public const string Header = "id,position_x,position_y,position_z,euler_x,euler_y,euler_z";

    public int id;
    public Vector3 position;
    public Vector3 eulerAngles;

    public int Id => id;

    public Vector3 Position => position;

    public Vector3 EulerAngles => eulerAngles;

    public static CharacterPositionData Read(string line)
    {
        var row = new PresetCsv(line, 7);
        // The reads consume cells from left to right, so their order must stay that of Header: 1
        // is the id, 2 to 4 the position, 5 to 7 the angles.
        return new CharacterPositionData
        {
            id = row.Int(),
            position = row.Vector(),
            eulerAngles = row.Vector(),
        };
    }
}
