namespace VRMorvane.Content.Models;

/// <summary>
/// One material's share of a model: its own vertices (position, normal, texture coordinates, colour whose alpha
/// scales the outline), triangles whose (b - a) x (c - a) points outward, and one delta per vertex for each blend shape.
/// Built in this world's space: left-handed, y up, +z forward, in millimetres.
/// </summary>
internal sealed class MeshPart(SurfaceMaterial material)
{
    public SurfaceMaterial Material { get; } = material;

    public List<Vector3> Positions { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<Vector2> Uvs { get; } = [];
    public List<Vector4> Colors { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>For a skinned part, up to four bone indices per vertex and their weights, which sum to one.</summary>
    public List<Vector4> Joints { get; } = [];
    public List<Vector4> Weights { get; } = [];

    /// <summary>Position deltas by blend shape name, one per vertex.</summary>
    public Dictionary<string, Vector3[]> Shapes { get; } = new(StringComparer.Ordinal);

    public int VertexCount => Positions.Count;
    public int TriangleCount => Indices.Count / 3;

    /// <summary>Adds a vertex; texture coordinates count rows from the top of the picture.</summary>
    public int Add(Vector3 position, Vector3 normal, Vector2 uv, Vector4? color = null)
    {
        Positions.Add(position);
        Normals.Add(Vector3.Normalize(normal));
        Uvs.Add(uv);
        Colors.Add(color ?? Vector4.One);
        return Positions.Count - 1;
    }

    public void Triangle(int a, int b, int c) => Indices.AddRange([a, b, c]);

    /// <summary>Two triangles over a quad, its corners in the order that makes (b - a) x (c - a) point outward.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Normals from the triangles, each weighted by its area.</summary>
    public Vector3[] FacetedNormals()
    {
        var sums = new Vector3[Positions.Count];
        for (var i = 0; i < Indices.Count; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            sums[a] += normal;
            sums[b] += normal;
            sums[c] += normal;
        }
        return [.. sums.Select((sum, i) => sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : Normals[i])];
    }
}
