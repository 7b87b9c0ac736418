/*
 * Builds the meshes the rendering tests draw and measure. Sphere and Cylinder each hand a profile
 * to Lathe, which sweeps it round the y axis into a grid of vertices and joins neighbouring cells
 * with triangles; Quad lists its four corners directly. Each mesh leaves here with positions,
 * texture coordinates, indices, normals and bounds filled in.
 */
namespace VRMorvane.Platform.Tests.Rendering;

/// <summary>Small shapes for the rendering tests, wound clockwise as seen from outside.</summary>
internal static class TestMeshes
{
    /// <summary>
    /// The profile runs from the bottom pole at v = 0 through the equator at 0.5 to the top pole at
    /// 1, centred on the origin.
    /// </summary>
    public static Mesh Sphere(float radius, int rings = 48, int segments = 64) =>
        Lathe(
            rings,
            segments,
            v => (MathF.Sin(v * MathF.PI) * radius, -MathF.Cos(v * MathF.PI) * radius),
            normal: true
        );

    /// <summary>Up the y axis from 0 to <paramref name="height"/>, open at the ends.</summary>
    public static Mesh Cylinder(float radius, float height, int rings = 24, int segments = 32) =>
        Lathe(rings, segments, v => (radius, v * height), normal: false);

    /// <summary>A square in the xz plane facing up, or in the xy plane facing -z.</summary>
    public static Mesh Quad(float size, bool upright = false)
    {
        var h = size / 2;
        // Both corner lists go round in the same sense for the shared indices. Their order sets
        // the winding, and so the side the computed normals point to.
        Vector3[] corners = upright
            ? [new(-h, -h, 0), new(-h, h, 0), new(h, h, 0), new(h, -h, 0)]
            : [new(-h, 0, -h), new(-h, 0, h), new(h, 0, h), new(h, 0, -h)];
        var mesh = new Mesh("Quad")
        {
            Positions = corners,
            Uv0 = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        return mesh;
    }

    /// <summary>Turns a profile (radius, height) for v in 0..1 about the y axis.</summary>
    private static Mesh Lathe(int rings, int segments, Func<float, (float Radius, float Y)> profile, bool normal)
    {
        var positions = new List<Vector3>();
        var uvs = new List<Vector2>();
        for (var i = 0; i <= rings; i++)
        {
            var v = i / (float)rings;
            var (radius, y) = profile(v);
            // The last column repeats the first one's place so that u can reach 1 at the seam. A
            // row therefore has segments + 1 vertices.
            for (var j = 0; j <= segments; j++)
            {
                var angle = j / (float)segments * MathF.Tau;
                positions.Add(new Vector3(MathF.Sin(angle) * radius, y, MathF.Cos(angle) * radius));
                uvs.Add(new Vector2(j / (float)segments, v));
            }
        }
        var indices = new List<int>();
        var row = segments + 1;
        for (var i = 0; i < rings; i++)
        {
            for (var j = 0; j < segments; j++)
            {
                // Corners of one cell: a and d on the lower ring, b and c above them. With 32
                // segments a row is 33 long, so i = 1, j = 0 gives a = 33, b = 66, c = 67, d = 34.
                var (a, b, c, d) = (i * row + j, (i + 1) * row + j, (i + 1) * row + j + 1, i * row + j + 1);
                indices.AddRange([a, d, b, d, c, b]);
            }
        }
        var mesh = new Mesh(normal ? "Sphere" : "Cylinder")
        {
            Positions = [.. positions],
            Uv0 = [.. uvs],
            Indices = [.. indices],
        };
        // A sphere's normal is its position made unit length; a tube's leaves out y so that it
        // points straight out from the axis.
        mesh.Normals = normal
            ? [.. positions.Select(p => p.Normalized)]
            : [.. positions.Select(p => new Vector3(p.X, 0, p.Z).Normalized)];
        mesh.RecalculateBounds();
        return mesh;
    }
}
