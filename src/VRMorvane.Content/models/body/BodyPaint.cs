namespace VRMorvane.Content.Models;

/// <summary>
/// The body's skin texture: the skin's colour, with soft shading marks where its forms turn (collarbones, the
/// chest's lower edge, the navel, the spine, knees, elbows, knuckles and nails). Each texel is found on the body by
/// the piece its box belongs to, so the marks are placed in the body's own space and land the same on any layout.
/// </summary>
internal static class BodyPaint
{
    public const int Size = 1024;
    public static readonly Vector3 Skin = new(255 / 255f, 230 / 255f, 214 / 255f);
    private static readonly Vector3 Shade = new(0.95f, 0.85f, 0.84f);
    private static readonly Vector3 Crease = new(0.9f, 0.76f, 0.74f);
    private static readonly Vector3 Nail = new(1, 0.95f, 0.95f);

    public static byte[] Paint(IReadOnlyList<BodyPiece> pieces, Rig rig)
    {
        var knuckles = rig
            .Bones.Where(static b => b.Name.Contains("Hand", StringComparison.Ordinal) && b.Name[^1] is '2' or '3')
            .Select(static b => b.Position)
            .ToArray();
        return Picture.Paint(
            Size,
            Size,
            (u, v) =>
            {
                var colour = new Vector4(Skin, 1);
                if (Find(pieces, u, v) is not var (piece, across, down))
                    return colour;
                var (p, n) = Locate(piece, across, down);
                return Marks(colour, piece.Name, p, n, knuckles);
            },
            samples: 1
        );
    }

    /// <summary>The first piece whose box holds (u, v), and how far across and down its box that lies.</summary>
    internal static (BodyPiece Piece, float Across, float Down)? Find(IReadOnlyList<BodyPiece> pieces, float u, float v)
    {
        foreach (var piece in pieces)
        {
            var box = piece.Uvs;
            if (u < box.U0 || u >= box.U1 || v < box.V0 || v >= box.V1)
                continue;
            return (piece, (u - box.U0) / (box.U1 - box.U0), (v - box.V0) / (box.V1 - box.V0));
        }
        return null;
    }

    /// <summary>
    /// Visits, rows in parallel, every texel of a map <paramref name="size"/> texels a side that a piece's box holds,
    /// with its index (rows from the top) and the body's point and unit normal there.
    /// </summary>
    internal static void EachTexel(
        IReadOnlyList<BodyPiece> pieces,
        int size,
        Action<int, BodyPiece, Vector3, Vector3> visit
    ) =>
        Parallel.For(
            0,
            size,
            row =>
            {
                for (var column = 0; column < size; column++)
                {
                    var (u, v) = ((column + 0.5f) / size, (row + 0.5f) / size);
                    if (Find(pieces, u, v) is not var (piece, across, down))
                        continue;
                    var (p, n) = Locate(piece, across, down);
                    visit(row * size + column, piece, p, Vector3.Normalize(n));
                }
            }
        );

    /// <summary>The point and normal at a place in a piece's box, between its rings' points.</summary>
    internal static (Vector3 Point, Vector3 Normal) Locate(BodyPiece piece, float across, float down)
    {
        var n = piece.PointCount;
        var rows = piece.Rings.Count + (piece.Tip is null ? 0 : 1);
        var a = across * n;
        var b = Math.Clamp(down * (rows - 1), 0, rows - 1.001f);
        var (i, r) = ((int)a % n, (int)b);
        var (fa, fb) = (a - MathF.Floor(a), b - r);
        (Vector3, Vector3) At(int ring, int point) =>
            ring < piece.Rings.Count
                ? (piece.Rings[ring][point % n], piece.Normals[ring][point % n])
                : (piece.Tip!.Value, piece.Normals[^1][point % n]);
        var (p00, n00) = At(r, i);
        var (p01, n01) = At(r, i + 1);
        var (p10, n10) = At(r + 1, i);
        var (p11, n11) = At(r + 1, i + 1);
        var point = Vector3.Lerp(Vector3.Lerp(p00, p01, fa), Vector3.Lerp(p10, p11, fa), fb);
        var normal = Vector3.Lerp(Vector3.Lerp(n00, n01, fa), Vector3.Lerp(n10, n11, fa), fb);
        return (point, normal);
    }

    private static Vector4 Marks(Vector4 colour, string piece, Vector3 p, Vector3 normal, Vector3[] knuckles)
    {
        var x = MathF.Abs(p.X);
        var front = Smooth.Step(0.1f, 0.5f, normal.Z);
        var back = Smooth.Step(0.1f, 0.5f, -normal.Z);
        if (piece == "Trunk")
        {
            // Collarbones, falling gently from the neck to the shoulders.
            var collar = 1468 - 0.1f * (x - 28) + 0.0004f * (x - 28) * (x - 28);
            var along = Smooth.Step(24, 40, x) * (1 - Smooth.Step(120, 150, x));
            colour = Picture.Multiply(colour, Shade, 0.8f * Smooth.Fall(p.Y - collar, 6) * along * front);
            // The chest's lower edge, a soft shade under a curve.
            var chest = 1292 + 0.004f * (x - 70) * (x - 70);
            var under = Smooth.Step(chest - 26, chest - 4, p.Y) * (1 - Smooth.Step(chest - 4, chest + 2, p.Y));
            colour = Picture.Multiply(
                colour,
                Shade,
                0.75f * under * (1 - Smooth.Step(110, 140, x)) * Smooth.Step(8, 22, x) * front
            );
            // The navel and a faint line above it.
            var navel = new Vector2(p.X / 5, (p.Y - 1090) / 7).Length();
            colour = Picture.Multiply(colour, Crease, Picture.Inside(navel - 1, 0.3f) * front);
            var line = Smooth.Fall(p.X, 3) * Smooth.Step(1110, 1140, p.Y) * (1 - Smooth.Step(1230, 1260, p.Y));
            colour = Picture.Multiply(colour, Shade, 0.5f * line * front);
            // Down the back the spine's groove, and the shoulder blades' lower edges.
            var spine = Smooth.Fall(p.X, 5) * Smooth.Step(1000, 1060, p.Y) * (1 - Smooth.Step(1420, 1460, p.Y));
            colour = Picture.Multiply(colour, Shade, 0.7f * spine * back);
            var blade = 1330 - 0.006f * (x - 75) * (x - 75);
            var bladeLine = Smooth.Fall(p.Y - blade, 8) * Smooth.Step(30, 50, x) * (1 - Smooth.Step(110, 130, x));
            colour = Picture.Multiply(colour, Shade, 0.6f * bladeLine * back);
            return colour;
        }
        if (piece.EndsWith("Leg", StringComparison.Ordinal))
        {
            // A soft curve under each knee cap.
            var knee = BodyRig.Knee(MathF.Sign(p.X));
            var d = new Vector2((p.X - knee.X) / 1.2f, p.Y - (knee.Y + 8)).Length();
            var cap = Smooth.Fall(d - 30, 6) * (1 - Smooth.Step(knee.Y - 5, knee.Y + 15, p.Y));
            return Picture.Multiply(colour, Shade, 0.7f * cap * front);
        }
        if (piece.EndsWith("Arm", StringComparison.Ordinal))
        {
            // A small crease behind the elbow.
            var elbow = BodyRig.Elbow(MathF.Sign(p.X));
            var d = Vector3.Distance(p, elbow + new Vector3(0, 0, -34));
            return Picture.Multiply(colour, Crease, 0.6f * Smooth.Fall(d, 10) * back);
        }
        if (piece.EndsWith("Palm", StringComparison.Ordinal))
            return colour;
        // Fingers: lines across the backs of the knuckles, and a nail at each tip.
        var side = MathF.Sign(p.X);
        var outward = BodyRig.Mirror(BodyRig.ArmOut, side);
        var onBack = Smooth.Step(0.2f, 0.6f, Vector3.Dot(normal, outward));
        foreach (var knuckle in knuckles)
        {
            var d = Vector3.Distance(p, knuckle);
            if (d < 14)
                colour = Picture.Multiply(colour, Crease, 0.55f * Smooth.Fall(d - 10, 1.5f) * onBack);
        }
        return colour;
    }
}
