namespace VRMorvane.Content.Models;

/// <summary>
/// One lofted stretch of the body's surface, kept as data so garments can be cut from it: rings of points, each ring
/// closed on itself and every ring with as many points, the outward normal at each point, and where the piece lies
/// on the body's texture. A piece may end in a single tip point and may have holes, where other pieces join it.
/// </summary>
internal sealed class BodyPiece(string name, List<Vector3[]> rings, UvBox uvs)
{
    public string Name { get; } = name;

    /// <summary>The rings in order, in millimetres; each shares its first ring with the piece it grows from.</summary>
    public List<Vector3[]> Rings { get; } = rings;

    /// <summary>The smooth outward normal at each ring point, filled once the whole body is built (points inside a hole are not on the surface).</summary>
    public List<Vector3[]> Normals { get; } = [];

    /// <summary>Where the piece lies on the texture: u across the rings' points, v along the rings, from the top.</summary>
    public UvBox Uvs { get; } = uvs;

    /// <summary>A point that closes the last ring, such as a fingertip.</summary>
    public Vector3? Tip { get; init; }

    /// <summary>Quads left out, as rings [first, last) by points [first, last), where another piece joins.</summary>
    public List<(int Ring0, int Ring1, int Point0, int Point1)> Holes { get; } = [];

    /// <summary>The weights of a point of this piece.</summary>
    public required Func<Vector3, List<(int Bone, float Weight)>> Weigh { get; init; }

    public int PointCount => Rings[0].Length;

    public bool InHole(int ring, int point) =>
        Holes.Any(h => ring >= h.Ring0 && ring < h.Ring1 && point >= h.Point0 && point < h.Point1);

    /// <summary>The edge of a hole as a closed loop, going round the same way as the rings do.</summary>
    public Vector3[] HoleEdge(int hole)
    {
        var (r0, r1, c0, c1) = Holes[hole];
        var loop = new List<Vector3>();
        for (var c = c0; c < c1; c++)
            loop.Add(Rings[r0][c]);
        for (var r = r0; r < r1; r++)
            loop.Add(Rings[r][c1]);
        for (var c = c1; c > c0; c--)
            loop.Add(Rings[r1][c]);
        for (var r = r1; r > r0; r--)
            loop.Add(Rings[r][c0]);
        return [.. loop];
    }

    /// <summary>The rings pushed out along their normals by <paramref name="ease"/> millimetres, for a garment's surface.</summary>
    public List<Vector3[]> Eased(Func<int, int, float> ease) =>
        [.. Rings.Select((ring, r) => ring.Select((p, i) => p + Normals[r][i] * ease(r, i)).ToArray())];
}
