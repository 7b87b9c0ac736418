/*
 * Parses one ten-cell line of the camera table into an object whose public fields back the
 * read-only properties of ICameraData.
 */
namespace VRMorvane.Scenario;

/// <summary>A row of the camera preset table.</summary>
public sealed class CameraData : ICameraData
{
    /// <summary>The columns of the table's file.</summary>
    public const string Header =
        "id,name,display_name,position_x,position_y,position_z,euler_x,euler_y,euler_z,field_of_view";

    public int id;
    public string name = "";
    public string displayName = "";
    public Vector3 position;
    public Vector3 eulerAngles;
    public float fieldOfView;

    public int Id => id;

    public string Name => name;

    public string DisplayName => displayName;

    public Vector3 Position => position;

    public Vector3 EulerAngles => eulerAngles;

    public float FieldOfView => fieldOfView;

    public static CameraData Read(string line)
    {
        var row = new PresetCsv(line, 10);
        // Initializers run in the order written and each read takes the next cells, so this order
        // must match Header: cell 1 is the id, 2 and 3 the names, 4 to 6 the position, 7 to 9 the
        // angles, 10 the field of view.
        return new CameraData
        {
            id = row.Int(),
            name = row.Text(),
            displayName = row.Text(),
            position = row.Vector(),
            eulerAngles = row.Vector(),
            fieldOfView = row.Float(),
        };
    }
}
