/*
 * Parses one four-cell line into a named look direction, given as pitch and yaw.
 */
namespace VRMorvane.Scenario;

/// <summary>A row of the look preset table.</summary>
public sealed class LookData : ILookData
{
    /// <summary>The columns of the table's file.</summary>
    public const string Header = "id,name,pitch,yaw";

    public int id;
    public string name = "";
    public float pitch;
    public float yaw;

    public int Id => id;

    public string Name => name;

    public float Pitch => pitch;

    public float Yaw => yaw;

    public static LookData Read(string line)
    {
        var row = new PresetCsv(line, 4);
        // Pitch must be read before yaw, as in Header. Both are parsed with the invariant culture,
        // so "1.5" is one and a half on every machine, and NaN or infinity is refused.
        return new LookData
        {
            id = row.Int(),
            name = row.Text(),
            pitch = row.Float(),
            yaw = row.Float(),
        };
    }
}
