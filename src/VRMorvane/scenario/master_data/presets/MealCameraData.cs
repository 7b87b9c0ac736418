/*
 * Parses one eight-cell line into the camera placement that MealItemCameraDataList finds by id.
 */
namespace VRMorvane.Scenario;

/// <summary>A camera shot made for a meal item.</summary>
public sealed class MealCameraData
{
    public const string Header = "id,position_x,position_y,position_z,euler_x,euler_y,euler_z,field_of_view";

    public int id;
    public Vector3 position;
    public Vector3 eulerAngles;
    public float fieldOfView;

    public static MealCameraData Read(string line)
    {
        var row = new PresetCsv(line, 8);
        // The reads follow Header: cell 1 is the id, 2 to 4 the position, 5 to 7 the angles, 8 the
        // field of view.
        return new MealCameraData
        {
            id = row.Int(),
            position = row.Vector(),
            eulerAngles = row.Vector(),
            fieldOfView = row.Float(),
        };
    }
}
