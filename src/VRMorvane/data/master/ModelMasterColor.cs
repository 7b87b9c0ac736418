namespace VRMorvane.Data;

/// <summary>A row of the colour table, which item rows name by id.</summary>
public sealed class ModelMasterColor : ICsvDeserializable
{
    public int id;
    public string name = "";
    public string hex = "";
    public string icon = "";

    /// <summary><see cref="hex"/> read by HTML colour rules; opaque white when it does not read.</summary>
    public Color color => Color.TryParseHtml(hex, out var parsed) ? parsed : Color.White;

    public void CsvDeserialize(string csv)
    {
        var row = new CsvRowReader(csv, 2);
        id = row.Int();
        name = row.Text();
        hex = row.OptionalText();
        icon = row.OptionalText();
    }
}
