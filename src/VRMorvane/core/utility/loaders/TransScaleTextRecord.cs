namespace Qem.Utility;

/// <summary>Local scales of named bones as text, one "name,x,y,z" line each, applied with a weight.</summary>
public static class TransScaleTextRecord
{
    public sealed class Data
    {
        /// <summary>The object name of the transform.</summary>
        public string transName = "";
        public float scale_x;
        public float scale_y;
        public float scale_z;
    }

    /// <summary>The root and every descendant whose name contains <paramref name="search"/>, parents before children.</summary>
    public static List<Data> Listup(Transform root, string search)
    {
        var list = new List<Data>();
        foreach (var node in DepthFirst(root))
            if (node.Object.Name.Contains(search, StringComparison.Ordinal))
                list.Add(
                    new Data
                    {
                        transName = node.Object.Name,
                        scale_x = node.LocalScale.X,
                        scale_y = node.LocalScale.Y,
                        scale_z = node.LocalScale.Z,
                    }
                );
        return list;
    }

    public static bool Save_Text(List<Data> list, string fullPath) => Save_Text(list, new StreamWriter(fullPath));

    public static bool Save_Text(List<Data> list, TextWriter writer)
    {
        using (writer)
            foreach (var data in list)
                writer.Write(
                    $"{data.transName},{TextRecordFormat.Write(data.scale_x)},{TextRecordFormat.Write(data.scale_y)},{TextRecordFormat.Write(data.scale_z)}\n"
                );
        return true;
    }

    public static bool Load_Text(string fullPath, out List<Data> list) =>
        Load_Text(new StreamReader(fullPath), out list);

    /// <summary>A line of other than four fields is skipped; a scale that does not read is 0.</summary>
    public static bool Load_Text(TextReader reader, out List<Data> list)
    {
        list = [];
        foreach (var line in TextRecordFormat.Lines(reader))
            if (line.Split(',') is [var name, var x, var y, var z])
                list.Add(
                    new Data
                    {
                        transName = name,
                        scale_x = TextRecordFormat.ReadOrZero(x),
                        scale_y = TextRecordFormat.ReadOrZero(y),
                        scale_z = TextRecordFormat.ReadOrZero(z),
                    }
                );
        return true;
    }

    /// <summary>
    /// Scales every object the records name from one (weight 0) to the stored scale (weight 1); the weight is held to
    /// 0..1, and when several records name one object the last wins.
    /// </summary>
    public static void Apply(Transform root, List<Data> list, float weight)
    {
        var t = Math.Clamp(weight, 0f, 1f);
        foreach (var node in DepthFirst(root))
        foreach (var data in list)
            if (data.transName == node.Object.Name)
                node.LocalScale = Vector3.Lerp(Vector3.One, new Vector3(data.scale_x, data.scale_y, data.scale_z), t);
    }

    public static void Load(Transform root, string fullPath, float weight)
    {
        Load_Text(fullPath, out var list);
        Apply(root, list, weight);
    }

    public static bool Load_Text(TextAsset asset, out List<Data> list) =>
        Load_Text(new StringReader(asset.Text), out list);

    public static void Load(Transform root, TextAsset asset, float weight) =>
        Load(root, new StringReader(asset.Text), weight);

    public static void Load(Transform root, TextReader reader, float weight)
    {
        Load_Text(reader, out var list);
        Apply(root, list, weight);
    }

    private static IEnumerable<Transform> DepthFirst(Transform node)
    {
        yield return node;
        foreach (var child in node.Children)
        foreach (var below in DepthFirst(child))
            yield return below;
    }
}
