/*
 * Parses one two-cell line that links a meal's name to the id of a MealCameraData row.
 */
namespace VRMorvane.Scenario;

/// <summary>Which camera shows a meal item.</summary>
public sealed class MealItemData(string name, int cameraId)
{
    public const string Header = "name,camera_id";

    public string name = name;
    public int cameraId = cameraId;

    public static MealItemData Read(string line)
    {
        var row = new PresetCsv(line, 2);
        // Arguments are evaluated left to right, so the name takes cell 1 and the camera id cell
        // 2.
        return new MealItemData(row.Text(), row.Int());
    }
}
