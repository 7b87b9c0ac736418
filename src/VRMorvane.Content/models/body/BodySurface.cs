namespace VRMorvane.Content.Models;

/// <summary>
/// The whole bare body as one skinned model: every piece's rings made into triangles on one texture, with points
/// that pieces share welded into one smooth normal and one set of weights, so the joins never open or crease.
/// </summary>
internal sealed class BodySurface
{
    public const string SkinTexture = "bodyskin_00_00";
    private static readonly Color Outline = Color.Hex(0xA0665C);

    private BodySurface(Rig rig, IReadOnlyList<BodyPiece> pieces, ModelBuild model)
    {
        Rig = rig;
        Pieces = pieces;
        Model = model;
    }

    public Rig Rig { get; }

    /// <summary>The lofted pieces with their sections and normals, for garments to be cut from.</summary>
    public IReadOnlyList<BodyPiece> Pieces { get; }

    public ModelBuild Model { get; }

    public static BodySurface Assemble(Rig rig, IReadOnlyList<BodyPiece> pieces)
    {
        // The texture is painted from the finished surface, so the points are gathered first and handed over after.
        var part = new MeshPart(new SurfaceMaterial(SkinTexture, Color.White));
        var grids = pieces.Select(piece => Emit(part, piece)).ToList();
        Weld(part, rig);
        // Each piece keeps the normals its points ended up with.
        for (var k = 0; k < pieces.Count; k++)
        {
            var piece = pieces[k];
            piece.Normals.Clear();
            piece.Normals.AddRange(
                piece.Rings.Select((ring, r) => ring.Select((_, i) => part.Normals[grids[k][r, i]]).ToArray())
            );
        }
        var skin = new SurfaceMaterial(SkinTexture, Color.White) { Texture = BodyPaint.Paint(pieces, rig) }.Outline(
            Outline
        );
        var model = new ModelBuild("Body");
        var final = model.Part(skin);
        final.Positions.AddRange(part.Positions);
        final.Normals.AddRange(part.Normals);
        final.Uvs.AddRange(part.Uvs);
        final.Colors.AddRange(part.Colors);
        final.Indices.AddRange(part.Indices);
        final.Joints.AddRange(part.Joints);
        final.Weights.AddRange(part.Weights);
        return new BodySurface(rig, pieces, model);
    }

    /// <summary>Adds a piece's points and triangles, the points of each ring once more at its end for the texture's seam.</summary>
    internal static int[,] Emit(MeshPart part, BodyPiece piece)
    {
        var (rings, n) = (piece.Rings.Count, piece.PointCount);
        var rows = piece.Tip is null ? rings : rings + 1;
        var grid = new int[rows, n + 1];
        var start = part.Indices.Count;
        for (var r = 0; r < rows; r++)
        for (var i = 0; i <= n; i++)
        {
            var point = r < rings ? piece.Rings[r][i % n] : piece.Tip!.Value;
            var uv = piece.Uvs.At(i / (float)n, r / (float)(rows - 1));
            grid[r, i] = part.Add(point, Vector3.UnitY, uv, new Vector4(1, 1, 1, OutlineAt(point)));
            var weights = piece.Weigh(point);
            var joints = Vector4.Zero;
            var values = Vector4.Zero;
            var top = weights
                .GroupBy(static w => w.Bone)
                .Select(static g => (Bone: g.Key, Weight: g.Sum(static w => w.Weight)))
                .Where(static w => w.Weight > 1e-4f)
                .OrderByDescending(static w => w.Weight)
                .Take(4)
                .ToList();
            var sum = top.Sum(static w => w.Weight);
            for (var k = 0; k < top.Count; k++)
            {
                joints[k] = top[k].Bone;
                values[k] = top[k].Weight / sum;
            }
            part.Joints.Add(joints);
            part.Weights.Add(values);
        }
        for (var r = 0; r + 1 < rows; r++)
        for (var i = 0; i < n; i++)
        {
            if (piece.InHole(r, i))
                continue;
            if (r + 1 == rings)
                part.Triangle(grid[r, i], grid[r, i + 1], grid[r + 1, i]);
            else
                part.Quad(grid[r, i], grid[r, i + 1], grid[r + 1, i + 1], grid[r + 1, i]);
        }
        // Turn the whole piece outward if its rings happen to run the other way round.
        var outward = 0f;
        for (var t = start; t < part.Indices.Count; t += 3)
        {
            var (a, b, c) = (
                part.Positions[part.Indices[t]],
                part.Positions[part.Indices[t + 1]],
                part.Positions[part.Indices[t + 2]]
            );
            var ring = Math.Min(RingOf(grid, part.Indices[t]), rings - 1);
            var middle = piece.Rings[ring].Aggregate(Vector3.Zero, static (s, p) => s + p) / n;
            outward += Vector3.Dot(Vector3.Cross(b - a, c - a), (a + b + c) / 3 - middle);
        }
        if (outward < 0)
            for (var t = start; t < part.Indices.Count; t += 3)
                (part.Indices[t + 1], part.Indices[t + 2]) = (part.Indices[t + 2], part.Indices[t + 1]);
        return grid;
    }

    /// <summary>
    /// How much outline a point gets: none deep in the armpits, where the arm folds into the chest and a line would
    /// draw a crease, easing back to full over a hand's width.
    /// </summary>
    internal static float OutlineAt(Vector3 point)
    {
        var armpit = new Vector3(MathF.Abs(point.X), point.Y, point.Z) - Armpit;
        return Smooth.Step(25, 85, new Vector3(armpit.X * 1.3f, armpit.Y, armpit.Z * 0.8f).Length());
    }

    // Where the underside of the arm meets the trunk, for his right side.
    private static readonly Vector3 Armpit = new(142, 1345, 10);

    private static int RingOf(int[,] grid, int vertex)
    {
        var columns = grid.GetLength(1);
        return (vertex - grid[0, 0]) / columns;
    }

    /// <summary>Points at the same place share one normal, from every triangle around them, and the first one's weights.</summary>
    internal static void Weld(MeshPart part, Rig rig)
    {
        var faceted = new Vector3[part.VertexCount];
        for (var i = 0; i < part.Indices.Count; i += 3)
        {
            var (a, b, c) = (part.Indices[i], part.Indices[i + 1], part.Indices[i + 2]);
            var normal = Vector3.Cross(part.Positions[b] - part.Positions[a], part.Positions[c] - part.Positions[a]);
            faceted[a] += normal;
            faceted[b] += normal;
            faceted[c] += normal;
        }
        var groups = Enumerable.Range(0, part.VertexCount).GroupBy(i => Key(part.Positions[i]));
        foreach (var group in groups)
        {
            var sum = group.Aggregate(Vector3.Zero, (s, i) => s + faceted[i]);
            var first = group.First();
            foreach (var i in group)
            {
                part.Normals[i] = sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : Vector3.UnitY;
                part.Joints[i] = part.Joints[first];
                part.Weights[i] = part.Weights[first];
            }
        }
        _ = rig;
    }

    // Shared points are copies of one value, so rounding to a hundredth of a millimetre only guards against noise.
    private static (int, int, int) Key(Vector3 p) =>
        ((int)MathF.Round(p.X * 100), (int)MathF.Round(p.Y * 100), (int)MathF.Round(p.Z * 100));
}
