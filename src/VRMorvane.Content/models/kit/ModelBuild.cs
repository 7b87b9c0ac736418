namespace VRMorvane.Content.Models;

/// <summary>A named model being built: its parts, and the blend shapes every part answers to, in order.</summary>
internal sealed class ModelBuild(string name)
{
    public string Name { get; } = name;

    public List<MeshPart> Parts { get; } = [];

    public List<string> ShapeNames { get; } = [];

    public int TriangleCount => Parts.Sum(static part => part.TriangleCount);

    public MeshPart Part(SurfaceMaterial material)
    {
        var part = new MeshPart(material);
        Parts.Add(part);
        return part;
    }

    /// <summary>Names a blend shape and takes each part's deltas from a function of the part and the vertex.</summary>
    public void Shape(string shape, Func<MeshPart, int, Vector3> delta)
    {
        ShapeNames.Add(shape);
        foreach (var part in Parts)
            part.Shapes[shape] = [.. Enumerable.Range(0, part.VertexCount).Select(i => delta(part, i))];
    }
}
