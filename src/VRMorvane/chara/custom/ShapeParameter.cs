namespace VRMorvane.Chara;

/// <summary>
/// Reads, applies and writes shape texts: one record a line, fields split at ",". A line of another kind or field
/// count is skipped without a word, and a number that does not read is 0.
/// </summary>
public static class ShapeParameter
{
    public static void LoadAndApply(SceneObject root, TextAsset textAsset, float rate)
    {
        Load_Text(textAsset, out var list);
        Apply(root, list, rate);
    }

    /// <summary>A file that does not exist throws.</summary>
    public static void LoadAndApply(SceneObject root, string file, float rate)
    {
        if (Load_Text(file, out var list))
            Apply(root, list, rate);
    }

    public static bool Load_Text(string fullPath, out List<ShapeData> list) =>
        Load_Text(new StreamReader(fullPath), out list);

    public static bool Load_Text(TextAsset textAsset, out List<ShapeData> list) =>
        Load_Text(new StringReader(textAsset.Text), out list);

    /// <summary>Reads every line and closes the reader.</summary>
    public static bool Load_Text(TextReader reader, out List<ShapeData> list)
    {
        list = [];
        using (reader)
        {
            while (reader.ReadLine() is { } line)
            {
                if (CreateShapeDataFromStrings(line.Split(',')) is { } data)
                    list.Add(data);
            }
        }
        return true;
    }

    public static ShapeData? CreateShapeDataFromStrings(string[] fields)
    {
        if (fields.Length == 0)
            return null;
        return ShapeData.CheckType(fields[0]) switch
        {
            ShapeData.TYPE.BLEND_SHAPE => BlendShapeData.CreateFromStringParams(fields),
            ShapeData.TYPE.TRANSFORM_SCALE => TransformScaleData.CreateFromStringParams(fields),
            ShapeData.TYPE.TRANSFORM_POSITION => TransformPositionData.CreateFromStringParams(fields),
            _ => null,
        };
    }

    /// <summary>Every object of the tree, root first and then each child's subtree, gets each record that names it, in list order.</summary>
    public static void Apply(SceneObject obj, List<ShapeData> list, float rate)
    {
        foreach (var data in list)
        {
            if (data.IsApplyObject(obj))
                data.Apply(obj, rate);
        }
        foreach (var child in obj.Transform.Children.ToArray())
            Apply(child.Object, list, rate);
    }

    public static bool Save(string path, List<ShapeData> list)
    {
        using var writer = new StreamWriter(path);
        foreach (var data in list)
            writer.Write(data.ConvertStringParameters() + "\n");
        return true;
    }
}
