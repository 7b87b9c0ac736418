namespace VRMorvane.Content.Models;

/// <summary>
/// A grid of points laid over a part as one smooth sheet: columns go round (closed) or across, rows go along, and each
/// vertex takes its normal from its neighbours, so a rigid item shades as one piece.
/// </summary>
internal static class Surface
{
    /// <summary>Adds the sheet <paramref name="at"/>(u, v) for u, v in [0, 1]; outward is the side of du x dv.</summary>
    public static void Grid(
        MeshPart part,
        int columns,
        int rows,
        bool closed,
        Func<float, float, Vector3> at,
        Vector4? colour = null,
        bool flip = false
    )
    {
        var first = part.VertexCount;
        var across = closed ? columns : columns + 1;
        for (var r = 0; r <= rows; r++)
        for (var c = 0; c < across; c++)
        {
            var (u, v) = (c / (float)columns, r / (float)rows);
            var (du, dv) = (0.5f / columns, 0.5f / rows);
            var tangentU = at(closed ? u + du : Math.Min(u + du, 1), v) - at(closed ? u - du : Math.Max(u - du, 0), v);
            var tangentV = at(u, Math.Min(v + dv, 1)) - at(u, Math.Max(v - dv, 0));
            var normal = Vector3.Cross(tangentU, tangentV);
            if (flip)
                normal = -normal;
            if (normal.LengthSquared() < 1e-12f)
                normal = Vector3.UnitY;
            part.Add(at(u, v), normal, new Vector2(u, v), colour);
        }
        for (var r = 0; r < rows; r++)
        for (var c = 0; c < columns; c++)
        {
            var a = first + r * across + c;
            var b = first + r * across + (closed ? (c + 1) % columns : c + 1);
            var (d, e) = (a + across, b + across);
            // (b - a) x (d - a) is du x dv.
            if (flip)
                part.Quad(a, d, e, b);
            else
                part.Quad(a, b, e, d);
        }
    }

    /// <summary>A tube of round section along a path, closed into a loop or open with its ends left off.</summary>
    public static void Tube(MeshPart part, IReadOnlyList<Vector3> path, bool loop, float radius, int sides = 8)
    {
        var count = path.Count;
        var first = part.VertexCount;
        var side = Vector3.Zero;
        for (var i = 0; i < count; i++)
        {
            var next = path[loop ? (i + 1) % count : Math.Min(i + 1, count - 1)];
            var previous = path[loop ? (i - 1 + count) % count : Math.Max(i - 1, 0)];
            var tangent = Vector3.Normalize(next - previous);
            // Carry the frame along the path, so the tube does not twist where the path turns.
            var reference =
                i == 0 ? (MathF.Abs(tangent.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX) : Vector3.Cross(tangent, side);
            side = Vector3.Normalize(Vector3.Cross(reference, tangent));
            var up = Vector3.Cross(tangent, side);
            for (var k = 0; k < sides; k++)
            {
                var (s, c) = MathF.SinCos(k / (float)sides * MathF.Tau);
                var normal = side * c + up * s;
                part.Add(path[i] + normal * radius, normal, new Vector2(k / (float)sides, i / (float)count));
            }
        }
        var segments = loop ? count : count - 1;
        for (var i = 0; i < segments; i++)
        for (var k = 0; k < sides; k++)
        {
            var (i1, k1) = ((i + 1) % count, (k + 1) % sides);
            // Round the section, then along the path: (k1 - k) x (along) points out.
            part.Quad(first + i * sides + k, first + i1 * sides + k, first + i1 * sides + k1, first + i * sides + k1);
        }
    }

    /// <summary>A flat round face of <paramref name="radius"/> about <paramref name="centre"/>, facing <paramref name="normal"/>.</summary>
    public static void Disc(MeshPart part, Vector3 centre, Vector3 normal, float radius, int sides = 32)
    {
        var u = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX));
        var v = Vector3.Cross(normal, u);
        var middle = part.Add(centre, normal, new Vector2(0.5f, 0.5f));
        for (var k = 0; k < sides; k++)
        {
            var (s, c) = MathF.SinCos(k / (float)sides * MathF.Tau);
            part.Add(centre + (u * c + v * s) * radius, normal, new Vector2(0.5f + c / 2, 0.5f + s / 2));
        }
        for (var k = 0; k < sides; k++)
        {
            var (a, b) = (middle + 1 + k, middle + 1 + (k + 1) % sides);
            if (Vector3.Dot(Vector3.Cross(part.Positions[a] - centre, part.Positions[b] - centre), normal) > 0)
                part.Triangle(middle, a, b);
            else
                part.Triangle(middle, b, a);
        }
    }
}
