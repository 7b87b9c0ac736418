namespace VRMorvane.Content.Models;

/// <summary>
/// Delaunay triangles over points in a plane, by inserting one point at a time. Triangles whose middle lies inside a
/// hole are dropped, so a hole's outline, sampled more finely than the points around it, becomes its edge.
/// </summary>
internal static class PlaneTriangulation
{
    /// <summary>Triangles as index triples, each wound anticlockwise (x right, y up).</summary>
    public static List<(int A, int B, int C)> Triangulate(
        IReadOnlyList<Vector2> points,
        IReadOnlyList<IReadOnlyList<Vector2>>? holes = null
    )
    {
        if (points.Count < 3)
            return [];
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        var size = Math.Max(max.X - min.X, max.Y - min.Y) * 100 + 1;
        var centre = (min + max) / 2;
        // Doubles: a circle test on nearly square grids is exactly where single precision goes wrong.
        var all = points.Select(static p => (X: (double)p.X, Y: (double)p.Y)).ToList();
        var n = all.Count;
        all.Add((centre.X - size, centre.Y - size));
        all.Add((centre.X + size, centre.Y - size));
        all.Add((centre.X, centre.Y + size));

        var triangles = new List<Triangle> { Make(all, n, n + 1, n + 2) };
        var edges = new Dictionary<(int, int), int>();
        for (var p = 0; p < n; p++)
        {
            var (px, py) = all[p];
            edges.Clear();
            for (var t = triangles.Count - 1; t >= 0; t--)
            {
                var triangle = triangles[t];
                var (dx, dy) = (px - triangle.Cx, py - triangle.Cy);
                if (dx * dx + dy * dy >= triangle.R2 * (1 - 1e-12))
                    continue;
                Count(edges, triangle.A, triangle.B);
                Count(edges, triangle.B, triangle.C);
                Count(edges, triangle.C, triangle.A);
                triangles[t] = triangles[^1];
                triangles.RemoveAt(triangles.Count - 1);
            }
            foreach (var ((a, b), count) in edges)
                if (count == 1)
                    triangles.Add(Make(all, a, b, p));
        }

        var result = new List<(int, int, int)>();
        foreach (var triangle in triangles)
        {
            if (triangle.A >= n || triangle.B >= n || triangle.C >= n)
                continue;
            var (a, b, c) = (points[triangle.A], points[triangle.B], points[triangle.C]);
            if ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) <= 0)
                continue;
            var middle = (a + b + c) / 3;
            if (holes is not null && holes.Any(hole => Inside(hole, middle)))
                continue;
            result.Add((triangle.A, triangle.B, triangle.C));
        }
        return result;
    }

    /// <summary>Whether a point is inside a closed outline, by counting crossings.</summary>
    public static bool Inside(IReadOnlyList<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }

    // Edges are counted undirected: an edge two removed triangles share is inside the cavity.
    private static void Count(Dictionary<(int, int), int> edges, int a, int b)
    {
        var key = a < b ? (a, b) : (b, a);
        edges[key] = edges.GetValueOrDefault(key) + 1;
    }

    private static Triangle Make(List<(double X, double Y)> all, int a, int b, int c)
    {
        var ((ax, ay), (bx, by), (cx, cy)) = (all[a], all[b], all[c]);
        var d = 2 * (ax * (by - cy) + bx * (cy - ay) + cx * (ay - by));
        if (d < 0)
        {
            (b, c) = (c, b);
            ((bx, by), (cx, cy)) = ((cx, cy), (bx, by));
            d = -d;
        }
        var (a2, b2, c2) = (ax * ax + ay * ay, bx * bx + by * by, cx * cx + cy * cy);
        var ux = (a2 * (by - cy) + b2 * (cy - ay) + c2 * (ay - by)) / d;
        var uy = (a2 * (cx - bx) + b2 * (ax - cx) + c2 * (bx - ax)) / d;
        if (d == 0)
            (ux, uy) = (ax, ay);
        return new Triangle(a, b, c, ux, uy, (ax - ux) * (ax - ux) + (ay - uy) * (ay - uy));
    }

    private readonly record struct Triangle(int A, int B, int C, double Cx, double Cy, double R2);
}
