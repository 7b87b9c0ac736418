namespace Tavo.UI;

/// <summary>
/// A filled shape of one or more outlines, with a rim that fades to clear so that its edge looks smooth at any size.
/// The outlines are in units of the rectangle's size, measured from its pivot.
/// </summary>
public sealed class Polygon : MeshGraphic
{
    public Vertices[] _multipleVertices = [];

    /// <summary>Width of the clear rim, in canvas units.</summary>
    public float _antialiasWidth = 1;

    public void SetMultipleVertices(params Vector2[][] outlines)
    {
        _multipleVertices = [.. outlines.Select(outline => new Vertices { _value = outline })];
        SetVerticesDirty();
    }

    protected override void OnPopulateMesh(VertexList mesh)
    {
        foreach (var outline in _multipleVertices)
            AddOutline(mesh, outline._value);
    }

    private void AddOutline(VertexList mesh, Vector2[] points)
    {
        var n = points.Length;
        if (n <= 2)
            return;
        var size = Rect.Size;
        var first = mesh.Count;
        var scaled = new ImmutableVector3[n];
        for (var i = 0; i < n; i++)
        {
            var at = points[i] * size;
            scaled[i] = at;
            mesh.Add(at, Color);
        }
        var triangles = MeshUtility.CreateTriangles(scaled);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
            mesh.AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);

        var rim = Color with { A = 0 };
        for (var i = 0; i < n; i++)
        {
            var (prev, point, next) = (points[(i + n - 1) % n], points[i], points[(i + 1) % n]);
            var offset = Vector2.Zero;
            if (Outline.Corner(prev, point, next) is var (e1, r1, d))
            {
                offset = Outline.TurnsLeft(prev, point, next)
                    ? (r1 - e1 * d) * -_antialiasWidth
                    : (r1 + e1 * d) * _antialiasWidth;
            }
            mesh.Add(point * size + offset, rim);
        }
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            mesh.AddTriangle(first + i, first + n + i, first + j);
            mesh.AddTriangle(first + n + i, first + j, first + n + j);
        }
    }
}
