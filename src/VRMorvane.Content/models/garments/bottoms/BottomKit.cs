namespace VRMorvane.Content.Models;

/// <summary>
/// Cuts a described pair of trousers or shorts from the bare body: the waist from the trunk's lowest rings with a
/// turned waistband and belt loops, the legs eased off the body's own rings down to the hem (turned, cuffed or falling
/// in a break over the shoe), and the bare legs below a short hem ("m_body"). A long pair comes in two variants: over
/// low shoes ("_out") and with boots ("_in"), where a slim leg ends inside the boot and a loose one stops above the
/// floor over it. Every piece keeps the body's weights and its place on the body's texture.
/// </summary>
internal sealed class BottomKit(BodyBuilder body)
{
    public const string Skin = "btmskin";

    // Rings of the body's pieces: see the body builder's sections.
    private const int WaistRing = 3;
    private const int TrunkPoints = 40;

    /// <summary>Where a slim leg ends inside a boot, and a loose one over it.</summary>
    public const float InsideBoot = 14;
    public const float OverBoot = 15.6f;

    private static readonly Color Copper = Color.Hex(0xB7804C);

    private Rig Rig => body.Rig;

    /// <summary>The renderers of one colour: the cloth's variants (one for a short pair), then the bare legs below a short hem.</summary>
    public List<(string Renderer, List<MeshPart> Parts)> Parts(
        BottomDesign design,
        ClothColour colour,
        ClothMarks marks
    )
    {
        var cloth = marks.Cloth($"{design.Key}_cloth", colour.Cloth, design.Thread, Copper);
        if (design.IsShort)
            return [(design.Key, [Garment(design, cloth, boots: false)]), (Skin, [LegSkin(design)])];
        return
        [
            ($"{design.Key}{GarmentTuck.Out}", [Garment(design, cloth, boots: false)]),
            ($"{design.Key}{GarmentTuck.In}", [Garment(design, cloth, boots: true)]),
        ];
    }

    /// <summary>
    /// Millimetres off the skin at a point: the design's fit by height, less between the thighs (where the two legs
    /// would meet), more over a cargo pocket.
    /// </summary>
    public static float Ease(BottomDesign design, Vector3 p)
    {
        var ease = TopKit.Profile(design.Fit, p.Y);
        var between =
            Smooth.Step(20, 70, 84 - MathF.Abs(p.X)) * Smooth.Step(600, 780, p.Y) * Smooth.Step(875, 840, p.Y);
        ease *= 1 - 0.45f * between;
        if (design.Cargo)
            ease += 5 * CargoPocket(design, p);
        return ease;
    }

    /// <summary>How much of a thigh's cargo pocket is at a point: 1 inside it, easing to 0 at its edges.</summary>
    public static float CargoPocket(BottomDesign design, Vector3 p)
    {
        var (bottom, top) = design.IsShort ? (585f, 735f) : (470f, 640f);
        var outside = MathF.Abs(p.X) - 84;
        var z = p.Z - 6;
        return Smooth.Step(18, 34, outside)
            * (1 - Smooth.Step(26, 38, MathF.Abs(z)))
            * Smooth.Step(bottom, bottom + 12, p.Y)
            * (1 - Smooth.Step(top - 12, top, p.Y));
    }

    /// <summary>The cloth of one variant in a material of the caller's: over low shoes, or with boots.</summary>
    public MeshPart Garment(BottomDesign design, SurfaceMaterial cloth, bool boots)
    {
        float Ease(Vector3 p) => BottomKit.Ease(design, p);
        var waist = GarmentCut.Cut(body.Piece("Trunk"), 0, WaistRing, Ease);
        GarmentCut.Fold(waist, Vector3.UnitY, 6);
        var part = new MeshPart(cloth);
        BodySurface.Emit(part, waist);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var (leg, places) = Leg(design, side, boots, Ease);
            var grid = BodySurface.Emit(part, leg);
            // The texture follows the body's own rings, so a ring cut between two of them takes its place's row,
            // and the turned hem below the last takes the hem's.
            var bare = body.Piece(leg.Name);
            var rows = bare.Rings.Count + 1;
            for (var r = 0; r < grid.GetLength(0); r++)
            {
                var v = Smooth.Lerp(bare.Uvs.V0, bare.Uvs.V1, places[Math.Min(r, places.Count - 1)] / (rows - 1));
                for (var i = 0; i < grid.GetLength(1); i++)
                    part.Uvs[grid[r, i]] = part.Uvs[grid[r, i]] with { Y = v };
            }
        }
        if (!design.Gathered)
            BeltLoops(part, Ease);
        if (design.Cargo)
            CargoFlaps(design, part, Ease);
        BodySurface.Weld(part, Rig);
        return part;
    }

    /// <summary>A leg of the cloth, and the place on the body's leg of each of its rings down to the hem.</summary>
    private (BodyPiece Leg, List<float> Places) Leg(
        BottomDesign design,
        float side,
        bool boots,
        Func<Vector3, float> ease
    )
    {
        var bare = body.Piece($"{BodyRig.Prefix(side)}Leg");
        var end =
            !boots || design.IsShort ? design.HemRing
            : design.Skinny ? InsideBoot
            : OverBoot;
        var hemY = Height(bare, end);
        var places = Enumerable.Range(0, (int)MathF.Floor(end) + 1).Select(static r => (float)r).ToList();
        var cuff = design.TurnUp > 0 && !boots;
        Func<Vector3, float> legEase = ease;
        if (cuff)
        {
            // A turned-up cuff stands a little proud of the leg above it, its top edge a sharp step.
            var top = hemY + design.TurnUp;
            legEase = p => ease(p) + 3.2f * Smooth.Step(top + 1.2f, top - 1.2f, p.Y);
            places.AddRange([RingAt(bare, top + 1.5f), RingAt(bare, top - 1.5f)]);
        }
        else if (boots && design.Skinny)
            // Inside a boot's shaft a slim leg draws in close to the skin, so the shaft never meets it.
            legEase = p => Smooth.Lerp(ease(p), 3.5f, Smooth.Step(hemY + 90, hemY + 40, p.Y));
        places.Add(end);
        places = [.. places.Where(r => r <= end).Distinct().Order()];
        var rings = places.Select(r => Eased(bare, r, legEase)).ToList();
        var rows = bare.Rings.Count + 1;
        var box = bare.Uvs;
        var leg = new BodyPiece(
            bare.Name,
            rings,
            new UvBox(box.U0, box.V0, box.U1, Smooth.Lerp(box.V0, box.V1, end / (rows - 1)))
        )
        {
            // Below the hem's height (a break falling over the shoe) the cloth hangs from the shin, not the foot.
            Weigh = q => bare.Weigh(q with { Y = MathF.Max(q.Y, hemY) }),
        };
        var hem = leg.Rings[^1];
        var centre = hem.Aggregate(Vector3.Zero, static (s, q) => s + q) / hem.Length;
        Vector3 Out(Vector3 q) => Vector3.Normalize((q - centre) with { Y = 0 });
        if (!boots && design.Break > 0)
            // The loose hem falls past the ankle and breaks over the shoe: low at the heel, higher over the instep.
            foreach (var fraction in (ReadOnlySpan<float>)[0.55f, 1])
            {
                var drop = design.Break * fraction;
                leg.Rings.Add([
                    .. hem.Select(q =>
                    {
                        var front = Smooth.Step(-20, 40, q.Z - centre.Z);
                        return q + new Vector3(0, -drop * (1 - 0.7f * front), 0) + Out(q) * (drop / 7);
                    }),
                ]);
            }
        GarmentCut.Fold(
            leg,
            -Vector3.UnitY,
            cuff ? 8
                : boots && design.Skinny ? 3
                : 6
        );
        return (leg, places);
    }

    /// <summary>The height of a leg's (level) ring at a fractional place.</summary>
    private static float Height(BodyPiece leg, float ring)
    {
        var r0 = Math.Clamp((int)MathF.Floor(ring), 1, leg.Rings.Count - 2);
        return Smooth.Lerp(leg.Rings[r0][0].Y, leg.Rings[r0 + 1][0].Y, Math.Clamp(ring - r0, 0, 1));
    }

    /// <summary>The fractional place of the leg's (level) rings at a height, from the hip down to the ankle.</summary>
    private static float RingAt(BodyPiece leg, float y)
    {
        for (var r = 1; r + 1 < leg.Rings.Count; r++)
            if (y >= leg.Rings[r + 1][0].Y)
                return r + (leg.Rings[r][0].Y - y) / (leg.Rings[r][0].Y - leg.Rings[r + 1][0].Y);
        return leg.Rings.Count - 1;
    }

    /// <summary>A leg's ring at a fractional place between two of its rings, eased off the skin.</summary>
    public static Vector3[] Eased(BodyPiece piece, float ring, Func<Vector3, float> ease)
    {
        var r0 = Math.Clamp((int)MathF.Floor(ring), 0, piece.Rings.Count - 2);
        var t = Math.Clamp(ring - r0, 0, 1);
        var points = new Vector3[piece.PointCount];
        for (var i = 0; i < points.Length; i++)
        {
            var p = Vector3.Lerp(piece.Rings[r0][i], piece.Rings[r0 + 1][i], t);
            var normal = Vector3.Normalize(Vector3.Lerp(piece.Normals[r0][i], piece.Normals[r0 + 1][i], t));
            points[i] = p + normal * ease(p);
        }
        return points;
    }

    /// <summary>Belt loops standing on the waistband: either side of the front, at the hips, the back and its middle.</summary>
    private void BeltLoops(MeshPart part, Func<Vector3, float> ease)
    {
        var trunk = body.Piece("Trunk");
        foreach (var column in (ReadOnlySpan<int>)[5, 12, 16, 20, 24, 28, 35])
        {
            var (below, above) = (trunk.Rings[WaistRing - 1][column], trunk.Rings[WaistRing][column]);
            var p = Vector3.Lerp(below, above, 0.62f);
            var normal = Vector3.Normalize(
                Vector3.Lerp(trunk.Normals[WaistRing - 1][column], trunk.Normals[WaistRing][column], 0.62f)
            );
            var across = Vector3.Normalize(
                trunk.Rings[WaistRing][(column + 1) % TrunkPoints] - trunk.Rings[WaistRing][column]
            );
            var up = Vector3.Normalize(Vector3.Cross(normal, across));
            if (up.Y < 0)
                up = -up;
            Blocks.Add(
                part,
                p + normal * (ease(p) + 1.3f) + Vector3.UnitY * 4,
                across,
                up,
                normal,
                new Vector3(4.5f, 19, 1.1f),
                trunk.Weigh,
                new Vector2(0.25f, 0.05f)
            );
        }
    }

    /// <summary>The flaps over the cargo pockets' mouths, standing off the bellows on the outside of each thigh.</summary>
    private void CargoFlaps(BottomDesign design, MeshPart part, Func<Vector3, float> ease)
    {
        var top = design.IsShort ? 735f : 640f;
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var leg = body.Piece($"{BodyRig.Prefix(side)}Leg");
            var r = RingAt(leg, top - 14);
            var ring = Eased(leg, r, static _ => 0);
            var i = Enumerable.Range(0, ring.Length).MaxBy(k => ring[k].X * side - MathF.Abs(ring[k].Z - 6) * 0.3f);
            var r0 = (int)MathF.Floor(r);
            var normal = Vector3.Normalize(Vector3.Lerp(leg.Normals[r0][i], leg.Normals[r0 + 1][i], r - r0));
            var across = Vector3.Normalize(Vector3.UnitZ - normal * Vector3.Dot(Vector3.UnitZ, normal));
            var up = Vector3.Normalize(Vector3.Cross(normal, across));
            if (up.Y < 0)
                up = -up;
            Blocks.Add(
                part,
                ring[i] + normal * (ease(ring[i]) + 1.4f),
                across,
                up,
                normal,
                new Vector3(36, 13, 1.2f),
                leg.Weigh,
                new Vector2(0.25f, 0.05f)
            );
        }
    }

    /// <summary>The bare legs below a short hem, down into the shoes.</summary>
    private MeshPart LegSkin(BottomDesign design) =>
        GarmentCut.Emit(
            new MeshPart(GarmentBuilder.Skin()),
            Rig,
            [
                .. ((float[])[1, -1]).Select(side =>
                    GarmentCut.Cut(body.Piece($"{BodyRig.Prefix(side)}Leg"), (int)design.HemRing - 1, 14, static _ => 0)
                ),
            ]
        );
}
