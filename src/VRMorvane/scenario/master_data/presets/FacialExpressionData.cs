/*
 * Parses one four-cell line into a facial expression row, with its type and value kept as the text
 * in the file.
 */
namespace VRMorvane.Scenario;

/// <summary>A row of the facial expression preset table.</summary>
public sealed class FacialExpressionData : IFacialExpressionData
{
    /// <summary>The columns of the table's file.</summary>
    public const string Header = "id,type,value,power";

    public int id;
    public string type = "";
    public string value = "";
    public int power;

    public int Id => id;

    public string Type => type;

    public string Value => value;

    public int Power => power;

    public static FacialExpressionData Read(string line)
    {
        // Any other number of cells throws FormatException here; below, an id or power that isn't
        // a whole number does the same.
        var row = new PresetCsv(line, 4);
        return new FacialExpressionData
        {
            id = row.Int(),
            type = row.Text(),
            value = row.Text(),
            power = row.Int(),
        };
    }
}
