namespace VRMorvane.Platform;

/// <summary>
/// The triangles of a mesh graphic, in its rectangle's space (y up, origin at the pivot), each corner with a colour.
/// A graphic fills it and mesh effects edit it.
/// </summary>
public sealed class VertexList
{
    private readonly List<Vector2> _positions = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _indices = [];

    public int Count => _positions.Count;
    public IReadOnlyList<int> Indices => _indices;

    public Vector2 PositionAt(int index) => _positions[index];

    public Color ColorAt(int index) => _colors[index];

    public int Add(Vector2 position, Color color)
    {
        _positions.Add(position);
        _colors.Add(color);
        return _positions.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => _indices.AddRange([a, b, c]);

    /// <summary>
    /// Puts a moved copy of the last <paramref name="vertexCount"/> corners and <paramref name="indexCount"/> indices
    /// (the graphic's own, which copies never displace from the end) first, so that it is drawn beneath, in one colour
    /// whose alpha is multiplied by each corner's: the stuff of shadows and outlines.
    /// </summary>
    public void PrependCopy(Vector2 offset, Color color, int vertexCount, int indexCount)
    {
        var source = _positions.Count - vertexCount;
        var positions = new Vector2[vertexCount];
        var colors = new Color[vertexCount];
        for (var i = 0; i < vertexCount; i++)
        {
            positions[i] = _positions[source + i] + offset;
            colors[i] = color with { A = color.A * _colors[source + i].A };
        }
        var indices = new int[indexCount];
        for (var i = 0; i < indexCount; i++)
            indices[i] = _indices[_indices.Count - indexCount + i] - source;
        for (var i = 0; i < _indices.Count; i++)
            _indices[i] += vertexCount;
        _indices.InsertRange(0, indices);
        _positions.InsertRange(0, positions);
        _colors.InsertRange(0, colors);
    }

    public void Clear()
    {
        _positions.Clear();
        _colors.Clear();
        _indices.Clear();
    }
}
