namespace Qem.Utility;

/// <summary>
/// Blend-shape weights of a character model as text, one "mesh,shape,weight" line each, so a pose can be saved and
/// set again by the capture tools.
/// </summary>
public static class BlendShapeTextRecord
{
    public sealed class Data
    {
        /// <summary>The object name of the skinned renderer.</summary>
        public string meshName = "";
        public string blendShapeName = "";

        /// <summary>0 to 100, as blend-shape weights are.</summary>
        public float weight;
    }

    public static bool Save_Text(List<Data> list, string fullPath) => Save_Text(list, new StreamWriter(fullPath));

    public static bool Save_Text(List<Data> list, TextWriter writer)
    {
        using (writer)
            foreach (var data in list)
                writer.Write($"{data.meshName},{data.blendShapeName},{TextRecordFormat.Write(data.weight)}\n");
        return true;
    }

    public static bool Load_Text(string fullPath, out List<Data> list) =>
        Load_Text(new StreamReader(fullPath), out list);

    /// <summary>A line of other than three fields is skipped; a weight that does not read is 0.</summary>
    public static bool Load_Text(TextReader reader, out List<Data> list)
    {
        list = [];
        foreach (var line in TextRecordFormat.Lines(reader))
            if (line.Split(',') is [var mesh, var shape, var weight])
                list.Add(
                    new Data
                    {
                        meshName = mesh,
                        blendShapeName = shape,
                        weight = TextRecordFormat.ReadOrZero(weight),
                    }
                );
        return true;
    }
}
