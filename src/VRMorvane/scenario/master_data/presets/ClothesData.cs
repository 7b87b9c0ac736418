namespace VRMorvane.Scenario;

/// <summary>A row of the clothes preset table.</summary>
public sealed class ClothesData : IClothesData
{
    /// <summary>The columns of the table's file.</summary>
    public const string Header = "id,value";

    public int id;
    public string value = "";

    public int Id => id;

    public string Value => value;

    public static ClothesData Read(string line)
    {
        var row = new PresetCsv(line, 2);
        return new ClothesData { id = row.Int(), value = row.Text() };
    }
}
