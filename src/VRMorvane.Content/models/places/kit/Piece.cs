namespace VRMorvane.Content.Models;

/// <summary>
/// One named object of a place and its mesh, built from simple solids in metres around the object's own origin. Each
/// vertex keeps its paint until the place is written, when the place's light is baked into it; glowing surfaces
/// (sky, glass, lamps) keep their paint as it is.
/// </summary>
internal sealed class Piece
{
    private const float Millimetres = 1000;
    private readonly List<bool> _glows = [];

    public Piece(GlbNode node, Vector3 origin, SurfaceMaterial material, Vector3 world)
    {
        Node = node;
        Origin = origin;
        World = world;
        Node.Position = origin * Millimetres;
        Node.Mesh = new ModelBuild(node.Name);
        Part = Node.Mesh.Part(material);
    }

    public GlbNode Node { get; }

    /// <summary>Where the object stands, relative to its parent.</summary>
    public Vector3 Origin { get; }

    /// <summary>Where the object stands in the place.</summary>
    public Vector3 World { get; }

    public MeshPart Part { get; }

    public int TriangleCount => Part.TriangleCount;

    /// <summary>A point of the surface, in metres from the origin, painted <paramref name="paint"/>.</summary>
    public int Vertex(Vector3 at, Vector3 normal, Color paint, bool glow = false, Vector2 uv = default)
    {
        _glows.Add(glow);
        return Part.Add(at * Millimetres, normal, uv, new Vector4(paint.R, paint.G, paint.B, 1));
    }

    /// <summary>
    /// A flat sheet from <paramref name="corner"/> along <paramref name="u"/> and <paramref name="v"/>, facing u x v,
    /// in cells no larger than <paramref name="cell"/> so that baked shade can vary across it.
    /// </summary>
    public Piece Sheet(
        Vector3 corner,
        Vector3 u,
        Vector3 v,
        Color paint,
        float cell = 0.3f,
        Func<Vector3, Color>? painted = null,
        bool glow = false,
        float repeat = 0
    )
    {
        var normal = Vector3.Normalize(Vector3.Cross(u, v));
        // Glowing and plainly painted sheets need no inner vertices: nothing varies across them.
        var flat = glow && painted is null;
        var (nu, nv) = flat ? (1, 1) : (Cells(u.Length(), cell), Cells(v.Length(), cell));
        var first = Part.VertexCount;
        for (var j = 0; j <= nv; j++)
        for (var i = 0; i <= nu; i++)
        {
            var at = corner + u * (i / (float)nu) + v * (j / (float)nv);
            var uv = new Vector2(i / (float)nu * u.Length(), j / (float)nv * v.Length()) * repeat;
            Vertex(at, normal, painted?.Invoke(World + at) ?? paint, glow, uv);
        }
        for (var j = 0; j < nv; j++)
        for (var i = 0; i < nu; i++)
        {
            var a = first + j * (nu + 1) + i;
            Part.Quad(a, a + 1, a + nu + 2, a + nu + 1);
        }
        return this;
    }

    /// <summary>
    /// Level ground from <paramref name="min"/> to <paramref name="max"/> (x, z) at height <paramref name="y"/>, finer
    /// round <paramref name="fine"/> where a soft shadow must stay smooth and in cells of <paramref name="cell"/>
    /// elsewhere, its picture repeating every 1/repeat metres.
    /// </summary>
    public Piece Ground(
        Vector2 min,
        Vector2 max,
        float y,
        Color paint,
        (Vector2 Min, Vector2 Max) fine,
        float repeat = 0,
        Func<Vector3, Color>? painted = null,
        float cell = 0.3f
    )
    {
        float[] xs = [min.X, fine.Min.X, fine.Max.X, max.X];
        float[] zs = [min.Y, fine.Min.Y, fine.Max.Y, max.Y];
        for (var i = 0; i < 3; i++)
        for (var j = 0; j < 3; j++)
        {
            var corner = new Vector3(xs[i], y, zs[j]);
            var (u, v) = (Vector3.UnitZ * (zs[j + 1] - zs[j]), Vector3.UnitX * (xs[i + 1] - xs[i]));
            var first = Part.VertexCount;
            Sheet(corner, u, v, paint, i == 1 && j == 1 ? 0.08f : cell, painted, false, repeat);
            // The picture runs with the world, not with each tile.
            for (var k = first; k < Part.VertexCount; k++)
                Part.Uvs[k] =
                    new Vector2(
                        World.X + Part.Positions[k].X / Millimetres,
                        World.Z + Part.Positions[k].Z / Millimetres
                    ) * repeat;
        }
        return this;
    }

    /// <summary>A box of <paramref name="size"/> on its centre, turned <paramref name="yaw"/> degrees about y.</summary>
    public Piece Box(
        Vector3 centre,
        Vector3 size,
        Color paint,
        float yaw = 0,
        float cell = 0.3f,
        bool glow = false,
        bool bottom = true
    )
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180);
        var h = size / 2;
        Vector3 X(float s) => Vector3.Transform(Vector3.UnitX * s, turn);
        Vector3 Z(float s) => Vector3.Transform(Vector3.UnitZ * s, turn);
        var y = Vector3.UnitY;
        var c = centre;
        // Each face from its corner along two edges whose cross product points out of the box.
        Sheet(c + X(-h.X) + y * h.Y + Z(-h.Z), Z(size.Z), X(size.X), paint, cell, null, glow); // top
        if (bottom)
            Sheet(c + X(-h.X) - y * h.Y + Z(-h.Z), X(size.X), Z(size.Z), paint, cell, null, glow);
        Sheet(c + X(-h.X) - y * h.Y + Z(-h.Z), y * size.Y, X(size.X), paint, cell, null, glow); // -z
        Sheet(c + X(h.X) - y * h.Y + Z(h.Z), y * size.Y, X(-size.X), paint, cell, null, glow); // +z
        Sheet(c + X(-h.X) - y * h.Y + Z(h.Z), y * size.Y, Z(-size.Z), paint, cell, null, glow); // -x
        Sheet(c + X(h.X) - y * h.Y + Z(-h.Z), y * size.Y, Z(size.Z), paint, cell, null, glow); // +x
        return this;
    }

    /// <summary>A round rod from <paramref name="from"/> to <paramref name="to"/>, closed at both ends.</summary>
    public Piece Rod(Vector3 from, Vector3 to, float radius, Color paint, int sides = 10, bool glow = false) =>
        Rod(from, to, radius, radius, paint, sides, glow);

    /// <summary>A rod whose radius goes from <paramref name="r0"/> to <paramref name="r1"/> (a cone when one is 0).</summary>
    public Piece Rod(Vector3 from, Vector3 to, float r0, float r1, Color paint, int sides = 10, bool glow = false)
    {
        var axis = Vector3.Normalize(to - from);
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var other = Vector3.Cross(side, axis);
        var first = Part.VertexCount;
        for (var i = 0; i <= sides; i++)
        {
            var (s, c) = MathF.SinCos(i * MathF.Tau / sides);
            var n = side * c + other * s;
            var slope = Vector3.Normalize(n * (to - from).Length() + axis * (r0 - r1));
            Vertex(from + n * r0, slope, paint, glow);
            Vertex(to + n * r1, slope, paint, glow);
        }
        for (var i = 0; i < sides; i++)
        {
            var a = first + i * 2;
            Part.Quad(a, a + 1, a + 3, a + 2);
        }
        Cap(from, -axis, side, other, r0, sides, paint, glow);
        Cap(to, axis, side, other, r1, sides, paint, glow);
        return this;
    }

    /// <summary>A flat round facing <paramref name="normal"/>, painted by <paramref name="painted"/> where given.</summary>
    public Piece Disc(
        Vector3 centre,
        float radius,
        Color paint,
        int sides = 24,
        int rings = 1,
        Func<Vector3, Color>? painted = null,
        bool glow = false,
        Vector3? normal = null
    )
    {
        var n = normal ?? Vector3.UnitY;
        var side = Vector3.Normalize(Vector3.Cross(n, MathF.Abs(n.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var other = Vector3.Cross(n, side);
        var middle = Vertex(centre, n, painted?.Invoke(World + centre) ?? paint, glow);
        var first = Part.VertexCount;
        for (var r = 1; r <= rings; r++)
        for (var i = 0; i < sides; i++)
        {
            var (s, c) = MathF.SinCos(i * MathF.Tau / sides);
            var at = centre + (side * c + other * s) * (radius * r / rings);
            Vertex(at, n, painted?.Invoke(World + at) ?? paint, glow);
        }
        for (var i = 0; i < sides; i++)
            Part.Triangle(middle, first + i, first + (i + 1) % sides);
        for (var r = 1; r < rings; r++)
        for (var i = 0; i < sides; i++)
        {
            var a = first + (r - 1) * sides;
            var b = a + sides;
            Part.Quad(a + i, b + i, b + (i + 1) % sides, a + (i + 1) % sides);
        }
        return this;
    }

    /// <summary>An ellipsoid; turned inside out (<paramref name="inward"/>) it is a dome to stand in.</summary>
    public Piece Ball(
        Vector3 centre,
        Vector3 radii,
        Color paint,
        int rings = 6,
        int sides = 10,
        Func<Vector3, Color>? painted = null,
        bool glow = false,
        bool inward = false,
        float lowest = -1
    )
    {
        var first = Part.VertexCount;
        for (var r = 0; r <= rings; r++)
        {
            var y = Smooth.Lerp(lowest, 1, r / (float)rings);
            var ring = MathF.Sqrt(MathF.Max(0, 1 - y * y));
            for (var i = 0; i <= sides; i++)
            {
                var (s, c) = MathF.SinCos(i * MathF.Tau / sides);
                var unit = new Vector3(c * ring, y, s * ring);
                var at = centre + unit * radii;
                var n = Vector3.Normalize(unit / radii);
                Vertex(at, inward ? -n : n, painted?.Invoke(World + at) ?? paint, glow);
            }
        }
        for (var r = 0; r < rings; r++)
        for (var i = 0; i < sides; i++)
        {
            var a = first + r * (sides + 1) + i;
            var b = a + sides + 1;
            if (inward)
                Part.Quad(a, a + 1, b + 1, b);
            else
                Part.Quad(a, b, b + 1, a + 1);
        }
        return this;
    }

    /// <summary>
    /// Bakes the place's light into every vertex that does not glow, and leaves room above white: the material
    /// multiplies the stored colour back up by <see cref="PlaceBuilder.Headroom"/>, so that sunlit patches can be
    /// brighter than a white wall in the shade.
    /// </summary>
    public void Bake(PlaceBake bake)
    {
        for (var i = 0; i < Part.VertexCount; i++)
        {
            var paint = Part.Colors[i];
            var colour = new Vector3(paint.X, paint.Y, paint.Z);
            if (!_glows[i])
                colour = bake.Shade(colour, World + Part.Positions[i] / Millimetres, Part.Normals[i]);
            Part.Colors[i] = new Vector4(Stored(colour.X), Stored(colour.Y), Stored(colour.Z), 1);
        }
    }

    // The game shades in the stored colour values as they are, so the room above white is a plain division.
    private static float Stored(float value) => Math.Clamp(value / PlaceBuilder.Headroom, 0, 1);

    private void Cap(
        Vector3 at,
        Vector3 n,
        Vector3 side,
        Vector3 other,
        float radius,
        int sides,
        Color paint,
        bool glow
    )
    {
        if (radius <= 0)
            return;
        var middle = Vertex(at, n, paint, glow);
        var first = Part.VertexCount;
        for (var i = 0; i < sides; i++)
        {
            var (s, c) = MathF.SinCos(i * MathF.Tau / sides);
            Vertex(at + (side * c + other * s) * radius, n, paint, glow);
        }
        var outward = Vector3.Dot(Vector3.Cross(side, other), n) > 0;
        for (var i = 0; i < sides; i++)
            if (outward)
                Part.Triangle(middle, first + i, first + (i + 1) % sides);
            else
                Part.Triangle(middle, first + (i + 1) % sides, first + i);
    }

    private static int Cells(float length, float cell) => Math.Max(1, (int)MathF.Ceiling(length / cell - 0.01f));
}
