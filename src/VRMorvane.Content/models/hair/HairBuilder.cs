namespace VRMorvane.Content.Models;

/// <summary>
/// Builds a hair style over a head: a dark cap on the skull, and each lock as a tapered tube of lens section swept
/// from the crown along the shell. Lock normals lean halfway to the shell's, so the hair shades as one mass; the
/// outline grows from nothing at each root.
/// </summary>
internal static class HairBuilder
{
    public const float Crown = 219;

    /// <summary>Rings down each lock after its root ring.</summary>
    public const int Segments = 7;

    // A lens: sharp at both edges, fullest in the middle, one face out toward the shell and one in.
    private static readonly Vector2[] Section =
    [
        new(-1, 0),
        new(-0.45f, 0.85f),
        new(0.45f, 0.85f),
        new(1, 0),
        new(0.45f, -0.85f),
        new(-0.45f, -0.85f),
    ];

    /// <summary>Vertices round each ring of a lock.</summary>
    public static int RingSize => Section.Length;

    /// <summary>Where the short hair under each kind of hat starts: deep, flat and shallow.</summary>
    public static readonly float[] HatLines = [150, 172, 192];

    /// <summary>All the hair as one model (for pictures and the hair's own tests).</summary>
    public static ModelBuild Build(HairStyle style, HairColours colours, Loft loft) =>
        Whole(style, colours, loft, "Hair").Mesh;

    /// <summary>
    /// All the hair as one piece of <paramref name="name"/>, the cap and every lock, listing where its locks lie: for
    /// a head that wears no hat over it.
    /// </summary>
    public static HairPiece Whole(HairStyle style, HairColours colours, Loft loft, string name)
    {
        var build = new ModelBuild(name);
        var (cap, hair) = Materials(colours);
        BuildCap(build.Part(cap), style, loft);
        var spans = new List<LockSpan>();
        BuildLocks(build.Part(hair), new HairShell(loft), style, style.Locks, spans);
        return new HairPiece(build, spans);
    }

    /// <summary>
    /// The hair split as hats need it: the fringe and the sides (always shown), the cap, the crown and the back
    /// (shown without a hat), and the short back hair that stays under a deep, a flat and a shallow hat. Each piece
    /// lists where its locks lie, so that their ends can be hung on springs.
    /// </summary>
    public static IReadOnlyList<HairPiece> Pieces(HairStyle style, HairColours colours, Loft loft, string name)
    {
        var (cap, hair) = Materials(colours);
        var shell = new HairShell(loft);
        var pieces = new List<HairPiece>();
        HairPiece Piece(string suffix, IReadOnlyList<HairLock> locks, bool withCap = false)
        {
            var build = new ModelBuild($"{name}_{suffix}");
            if (withCap)
                BuildCap(build.Part(cap), style, loft);
            var spans = new List<LockSpan>();
            BuildLocks(build.Part(hair), shell, style, locks, spans);
            var piece = new HairPiece(build, spans);
            pieces.Add(piece);
            return piece;
        }
        Piece("TypeC", [.. style.Locks.Where(IsFront)]);
        Piece("top", [.. style.Locks.Where(l => !IsFront(l))], withCap: true);
        // Under a hat: the cap from the brim down, so no skin shows between locks, every second lock round the
        // sides and back, and a swept-up fringe pressed flat under the brim, all starting at the brim.
        var under = style
            .Locks.Where(l => !IsFront(l) && MathF.Cos(l.Angle) < 0.3f)
            .Where((_, i) => i % 2 == 0)
            .Concat(style.Locks.Where(IsSweptUp))
            .ToList();
        for (var i = 0; i < HatLines.Length; i++)
        {
            var line = HatLines[i];
            var piece = new ModelBuild($"{name}_def{i + 1}");
            BuildCap(piece.Part(cap), style, loft, line);
            var spans = new List<LockSpan>();
            BuildLocks(
                piece.Part(hair),
                shell,
                style,
                [
                    .. under
                        .Where(l => l.Tip < line - 20)
                        .Select(l =>
                            l with
                            {
                                // Pressed flat, a swept-up fringe lies close to the brow from just under the
                                // brim, not out where it stood.
                                Root = IsSweptUp(l) ? line - 12 : line,
                                Offset = IsSweptUp(l) ? 5 : l.Offset + 1,
                                Lift = Math.Min(l.Lift, 4),
                                Rise = 0,
                            }
                        ),
                ],
                spans
            );
            pieces.Add(new HairPiece(piece, spans));
        }
        return pieces;
    }

    // The fringe and the locks down the sides of the face, which no hat hides; but not a fringe swept up off the
    // forehead, which would stand out in front of a hat's brim: that goes with the crown.
    private static bool IsFront(HairLock hairLock) =>
        MathF.Cos(hairLock.Angle) > 0.3f && hairLock.Tip < 160 && !IsSweptUp(hairLock);

    private static bool IsSweptUp(HairLock hairLock) =>
        MathF.Cos(hairLock.Angle) > 0.3f && hairLock.Tip < 160 && hairLock.Rise > 12;

    private static (SurfaceMaterial Cap, SurfaceMaterial Hair) Materials(HairColours colours)
    {
        var dark = Color.Lerp(colours.Line, colours.Base, 0.6f);
        var cap = new SurfaceMaterial("m_hair_cap", dark).Set("_ShadeColor", 0.8f, 0.8f, 0.88f);
        var hair = new SurfaceMaterial("m_hair", Color.White) { Texture = HairPaint.Paint(colours) }
            .Set("_ShadeColor", 0.78f, 0.78f, 0.88f)
            .Set("_RimColor", 1, 1, 1, 0.1f)
            .Outline(colours.Line);
        return (cap, hair);
    }

    private static void BuildLocks(
        MeshPart part,
        HairShell shell,
        HairStyle style,
        IReadOnlyList<HairLock> locks,
        List<LockSpan> spans
    )
    {
        foreach (var hairLock in locks)
        {
            // The highlight band's offset is the lock's own, wherever the lock is built.
            var seed = new Random(
                style.Name.Length * 31 + 5 + style.Locks.ToList().IndexOf(hairLock with { Root = 0 })
            );
            spans.Add(BuildLock(part, shell, hairLock, (seed.NextSingle() - 0.5f) * 8));
        }
    }

    public static Vector3 Centre(HairShell shell, HairLock hairLock, float t)
    {
        var root = hairLock.Root > 0 ? hairLock.Root : Crown;
        var y = root - (root - hairLock.Tip) * MathF.Pow(t, 1.5f) + hairLock.Rise * t * t;
        var angle = hairLock.Angle + hairLock.Sweep * MathF.Pow(t, 1.3f);
        // Each lock swells off the skull on its way down from the crown, so the top is a rounded mass, not a cap.
        var swell = 4.5f * Smooth.Hump(t, 0.3f);
        var offset =
            Smooth.Lerp(2.5f, hairLock.Offset, Smooth.Step(0, 0.3f, t)) + swell + hairLock.Lift * MathF.Pow(t, 2.2f);
        return shell.At(angle, y, offset);
    }

    private static LockSpan BuildLock(MeshPart part, HairShell shell, HairLock hairLock, float band)
    {
        var first = part.VertexCount;
        var centres = Enumerable
            .Range(0, Segments + 1)
            .Select(i => Centre(shell, hairLock, i / (float)Segments))
            .ToArray();
        var rings = new int[Segments + 1, Section.Length];
        for (var i = 0; i <= Segments; i++)
        {
            var t = i / (float)Segments;
            var tangent = Vector3.Normalize(centres[Math.Min(i + 1, Segments)] - centres[Math.Max(i - 1, 0)]);
            var y = centres[i].Y;
            var angle = hairLock.Angle + hairLock.Sweep * MathF.Pow(t, 1.3f);
            var outward = shell.Normal(angle, Math.Min(y, HairBuilder.Crown));
            var across = Vector3.Cross(tangent, outward);
            across = across.LengthSquared() > 1e-6f ? Vector3.Normalize(across) : Vector3.UnitX;
            var up = Vector3.Normalize(Vector3.Cross(across, tangent));
            if (Vector3.Dot(up, outward) < 0)
                up = -up;
            // Broad through the body and sharp only near the tip, so locks read as clumps rather than strings.
            var body = (0.45f + 0.55f * Smooth.Step(0, 0.28f, t)) * MathF.Pow(1 - MathF.Pow(t, 2.4f), 0.85f);
            var width = hairLock.Width * 1.7f * body / 2;
            var thickness = Math.Max(0.5f, width * hairLock.Thickness);
            var shade = Smooth.Lerp(0.8f, 1, Smooth.Step(0, 0.45f, t));
            var colour = new Vector4(shade, shade, shade, Smooth.Step(0.04f, 0.32f, t));
            for (var k = 0; k < Section.Length; k++)
            {
                var s = Section[k];
                var position = centres[i] + across * (s.X * width) + up * (s.Y * thickness);
                var lens = Vector3.Normalize(
                    across * (s.X / Math.Max(width, 0.1f)) + up * (s.Y / Math.Max(thickness, 0.1f))
                );
                var normal = Vector3.Normalize(lens + (s.Y >= 0 ? outward : -outward));
                var uv = new Vector2(
                    (s.X + 1) / 2,
                    Math.Clamp((HairPaint.Top - position.Y + band) / HairPaint.Span, 0, 1)
                );
                rings[i, k] = part.Add(position, normal, uv, colour);
            }
        }
        for (var i = 0; i < Segments; i++)
        for (var k = 0; k < Section.Length; k++)
        {
            var n = (k + 1) % Section.Length;
            var (a, b, c, d) = (rings[i, k], rings[i, n], rings[i + 1, n], rings[i + 1, k]);
            Outward(part, centres[i], a, b, c);
            Outward(part, centres[i], a, c, d);
        }
        return new LockSpan(part, hairLock, first, centres);
    }

    // Each triangle faces away from the lock's own centre line, whichever way its corners came.
    private static void Outward(MeshPart part, Vector3 centre, int a, int b, int c)
    {
        var (pa, pb, pc) = (part.Positions[a], part.Positions[b], part.Positions[c]);
        var facing = Vector3.Dot(Vector3.Cross(pb - pa, pc - pa), (pa + pb + pc) / 3 - centre);
        if (facing >= 0)
            part.Triangle(a, b, c);
        else
            part.Triangle(a, c, b);
    }

    /// <summary>The dark cap from <paramref name="from"/> (the crown when not given) down to the hairline.</summary>
    private static void BuildCap(MeshPart part, HairStyle style, Loft loft, float from = 222)
    {
        const int columns = 28;
        const int rows = 9;
        var grid = new int[rows + 1, columns + 1];
        for (var i = 0; i <= rows; i++)
        for (var j = 0; j <= columns; j++)
        {
            var angle = j / (float)columns * MathF.Tau - MathF.PI;
            var y = Smooth.Lerp(from, Math.Min(from, style.Hairline(angle)), MathF.Pow(i / (float)rows, 0.8f));
            var normal = loft.NormalAt(angle, y);
            grid[i, j] = part.Add(loft.At(angle, y) + normal * 1.6f, normal, Vector2.Zero, new Vector4(1, 1, 1, 0));
        }
        // From the crown the cap closes over the top of the head; from a brim it is only a band.
        var top =
            from >= HeadShape.Top - 2
                ? part.Add(
                    loft.At(0, HeadShape.Top) + Vector3.UnitY * 1.6f,
                    Vector3.UnitY,
                    Vector2.Zero,
                    new Vector4(1, 1, 1, 0)
                )
                : -1;
        for (var j = 0; j < columns; j++)
        {
            if (top >= 0)
                part.Triangle(top, grid[0, j], grid[0, j + 1]);
            for (var i = 0; i < rows; i++)
                part.Quad(grid[i, j], grid[i + 1, j], grid[i + 1, j + 1], grid[i, j + 1]);
        }
    }
}
