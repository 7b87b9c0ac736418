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

    public static bool Load_Text(TextAsset asset, out List<Data> list) =>
        Load_Text(new StringReader(asset.Text), out list);

    /// <summary>Every shape of every active skinned renderer under the root, in hierarchy and index order.</summary>
    public static List<Data> Listup(Transform root) =>
        [
            .. Renderers(root)
                .Where(static renderer => renderer.SharedMesh is not null)
                .SelectMany(static renderer =>
                    renderer.SharedMesh!.BlendShapes.Select(
                        (shape, index) =>
                            new Data
                            {
                                meshName = renderer.Object.Name,
                                blendShapeName = shape.Name,
                                weight = renderer.GetBlendShapeWeight(index),
                            }
                    )
                ),
        ];

    /// <summary>A renderer or shape the model lacks is named in a warning and skipped.</summary>
    public static void Apply(Transform root, List<Data> list)
    {
        var byName = new Dictionary<string, SkinnedMeshRenderer>();
        foreach (var renderer in Renderers(root))
            byName.TryAdd(renderer.Object.Name, renderer);
        foreach (var data in list)
        {
            if (!byName.TryGetValue(data.meshName, out var renderer))
                SystemLog.Warning("無い：" + data.meshName);
            else if (!renderer.SetBlendShapeWeight(data.blendShapeName, data.weight))
                SystemLog.Warning("無い：" + data.blendShapeName);
        }
    }

    public static void Load(Transform root, string fullPath)
    {
        Load_Text(fullPath, out var list);
        Apply(root, list);
    }

    public static void Load(Transform root, TextAsset asset)
    {
        Load_Text(asset, out var list);
        Apply(root, list);
    }

    private static IEnumerable<SkinnedMeshRenderer> Renderers(Transform root) =>
        root.Object.GetAllInChildren<SkinnedMeshRenderer>();
}
