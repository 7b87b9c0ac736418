namespace VRMorvane.Content.Models;

/// <summary>
/// Cuts a described pair of shoes from the bare body's feet: the upper eased off the foot and stood on the sole's top,
/// a padded collar round a low shoe's opening or a boot's shaft up the ankle ("_top", which long loose trousers
/// hide), laces over the instep ("_himo", hidden under long loose trousers), a zip's pull, the sole with its
/// welt, heel and tread flat on the floor, and the ankle's skin above a low shoe ("m_body").
/// </summary>
internal sealed class ShoeKit(BodyBuilder body)
{
    public const string Skin = "body_foots";

    // Rings of the leg: see the body builder's sections (16 is the ankle, the foot follows).
    private const int Ankle = 16;
    private const int BootBase = 15;
    private const int ShaftTop = 14;

    private Rig Rig => body.Rig;

    public List<(string Renderer, List<MeshPart> Parts)> Parts(ShoeDesign design, ClothColour colour, ClothMarks marks)
    {
        var upper = marks.Cloth($"{design.Key}_upper", colour.Cloth, design.Thread, Color.Hex(0xC9C4BA), design.Shine);
        var sole = new SurfaceMaterial($"{design.Key}_sole", design.Sole)
            .Set("_ShadeColor", 0.8f, 0.8f, 0.86f)
            .Outline(new Color(design.Sole.R * 0.5f, design.Sole.G * 0.48f, design.Sole.B * 0.46f));
        var renderers = new List<(string, List<MeshPart>)>
        {
            (design.Key, [Upper(design, upper)]),
            ($"{design.Key}_sole", [Soles(design, sole)]),
        };
        if (design.Closure == Closure.Laces)
        {
            var light = (colour.Cloth.R + colour.Cloth.G + colour.Cloth.B) / 3 > 0.8f;
            var lace = design.Lace is { } own
                ? new SurfaceMaterial($"{design.Key}_lace", own).Outline(
                    new Color(own.R * 0.5f, own.G * 0.5f, own.B * 0.5f)
                )
                : new SurfaceMaterial($"{design.Key}_lace", light ? Color.Hex(0xE4E0D8) : Color.Hex(0xF4F2EC)).Outline(
                    Color.Hex(0x77726A)
                );
            renderers.Add(($"{design.Key}_himo", [Laces(design, lace)]));
        }
        if (design.Boot || design.Collar)
            renderers.Add(($"{design.Key}_top", [design.Boot ? Shaft(design, upper) : Collar(design, upper)]));
        if (!design.Boot)
            renderers.Add((Skin, [FootSkin(design)]));
        return renderers;
    }

    private static float Ease(ShoeDesign design, Vector3 p) =>
        design.Ease + design.ToeRoom * Smooth.Step(110, 190, p.Z);

    /// <summary>The sole's top at a place along the foot: the heel's height behind, the front's under the ball.</summary>
    public static float SoleTop(ShoeDesign design, float z) =>
        Smooth.Lerp(design.SoleHeel, design.SoleFront, Smooth.Step(15, 60, z));

    private BodyPiece Leg(float side) => body.Piece($"{BodyRig.Prefix(side)}Leg");

    /// <summary>The upper: eased off the foot from the ankle (a boot's from above it) and stood on the sole.</summary>
    private MeshPart Upper(ShoeDesign design, SurfaceMaterial cloth)
    {
        var part = new MeshPart(cloth);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var leg = Leg(side);
            var upper = GarmentCut.Cut(
                leg,
                design.Boot ? BootBase : design.Opening,
                leg.Rings.Count - 1,
                p => Ease(design, p),
                tip: true
            );
            for (var r = 0; r < upper.Rings.Count; r++)
                upper.Rings[r] =
                [
                    .. upper.Rings[r].Select(q => q with { Y = MathF.Max(q.Y, SoleTop(design, q.Z) - 2) }),
                ];
            if (upper.Tip is { } tip)
                upper = new BodyPiece(upper.Name, upper.Rings, upper.Uvs)
                {
                    Tip = tip with { Y = MathF.Max(tip.Y, SoleTop(design, tip.Z) - 2) },
                    Weigh = upper.Weigh,
                };
            GarmentCut.Fold(upper, Vector3.UnitY, 5, atStart: true);
            BodySurface.Emit(part, upper);
        }
        BodySurface.Weld(part, Rig);
        return part;
    }

    /// <summary>The top of the instep along the foot: its highest point at each ring, eased off the skin.</summary>
    private List<Vector3> Ridge(ShoeDesign design, float side, float lift) =>
        [
            .. GarmentCut
                .Cut(Leg(side), Ankle, Leg(side).Rings.Count - 1, p => Ease(design, p) + lift)
                .Rings.Select(static r => r.MaxBy(static q => q.Y)),
        ];

    /// <summary>Laces crossing the instep: flat bars lying on the upper, from near the ankle towards the toes.</summary>
    private MeshPart Laces(ShoeDesign design, SurfaceMaterial lace)
    {
        var part = new MeshPart(lace);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var ridge = Ridge(design, side, 1.5f);
            for (var k = 0; k < 5; k++)
            {
                // From just in front of the opening towards the toes.
                var (from, to) = (38 + k * 17f, 55 + k * 17f);
                var at = ridge.Where(q => q.Z > from && q.Z < to).DefaultIfEmpty(ridge[3 + k]).First();
                var forward = Vector3.Normalize(new Vector3(0, -0.55f, 1));
                var up = Vector3.Normalize(Vector3.Cross(forward, Vector3.UnitX) * -1);
                Blocks.Add(
                    part,
                    at + up * 1.5f,
                    Vector3.UnitX,
                    forward,
                    up,
                    new Vector3(20 - k * 1.4f, 3, 1.4f),
                    Leg(side).Weigh
                );
            }
        }
        BodySurface.Weld(part, Rig);
        return part;
    }

    /// <summary>The padded collar of a low shoe: a soft roll round the opening's edge.</summary>
    private MeshPart Collar(ShoeDesign design, SurfaceMaterial cloth)
    {
        var part = new MeshPart(cloth);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var leg = Leg(side);
            var (edge, normals) = (leg.Rings[design.Opening], leg.Normals[design.Opening]);
            Vector3[] Ring(float up, float outward) =>
                [.. edge.Select((p, i) => p + normals[i] * (Ease(design, p) + outward) + Vector3.UnitY * up)];
            List<Vector3[]> rings = [Ring(-3, 0.5f), Ring(1, 3), Ring(6, 3.4f), Ring(9, 1.8f), Ring(8, -0.8f)];
            var box = leg.Uvs;
            var v = Smooth.Lerp(box.V0, box.V1, design.Opening / (float)leg.Rings.Count);
            BodySurface.Emit(
                part,
                new BodyPiece(leg.Name, rings, new UvBox(box.U0, v - 0.01f, box.U1, v)) { Weigh = leg.Weigh }
            );
        }
        BodySurface.Weld(part, Rig);
        return part;
    }

    /// <summary>A boot's shaft: up the ankle from over the base's edge, turned at its top, with the zip's pull on the inside.</summary>
    private MeshPart Shaft(ShoeDesign design, SurfaceMaterial cloth)
    {
        var part = new MeshPart(cloth);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var leg = Leg(side);
            float Ease(Vector3 p) => ShoeKit.Ease(design, p) + 1.5f;
            var rings = new List<Vector3[]>();
            foreach (var r in (ReadOnlySpan<float>)[ShaftTop, 14.5f, BootBase, BootBase + 0.45f])
                rings.Add(BottomKit.Eased(leg, r, Ease));
            var box = leg.Uvs;
            var rows = leg.Rings.Count + 1;
            var shaft = new BodyPiece(
                leg.Name,
                rings,
                new UvBox(
                    box.U0,
                    Smooth.Lerp(box.V0, box.V1, ShaftTop / (float)(rows - 1)),
                    box.U1,
                    Smooth.Lerp(box.V0, box.V1, (BootBase + 0.45f) / (rows - 1))
                )
            )
            {
                Weigh = leg.Weigh,
            };
            GarmentCut.Fold(shaft, Vector3.UnitY, 5, atStart: true);
            BodySurface.Emit(part, shaft);
            if (design.Closure == Closure.SideZip)
            {
                // The pull hangs at the top of the zip, on the inner side.
                var top = rings[0];
                var inner = top.MinBy(q => q.X * side);
                Blocks.Add(
                    part,
                    inner + new Vector3(-side * 1.8f, -10, 0),
                    Vector3.UnitZ,
                    Vector3.UnitY,
                    new Vector3(-side, 0, 0),
                    new Vector3(3, 8, 1),
                    leg.Weigh,
                    new Vector2(0.06f, 0.94f)
                );
            }
        }
        BodySurface.Weld(part, Rig);
        return part;
    }

    /// <summary>
    /// Soles under the uppers: the foot's outline on the floor, widened, as a slab with rounded edges whose top follows
    /// the heel's height; a welt stands out round its top edge; under the arch a heeled sole lifts off the floor.
    /// </summary>
    public MeshPart Soles(ShoeDesign design, SurfaceMaterial sole)
    {
        var part = new MeshPart(sole);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var leg = Leg(side);
            var upper = GarmentCut.Cut(leg, Ankle, leg.Rings.Count - 1, p => Ease(design, p), tip: true);
            var low = upper
                .Rings.SelectMany(static r => r)
                .Append(upper.Tip!.Value)
                .Where(static q => q.Y < 45)
                .ToList();
            var (z0, z1) = (low.Min(static q => q.Z) - 3, low.Max(static q => q.Z) + 3);
            const int Stations = 16;
            var outline = new List<Vector3>();
            var back = new List<Vector3>();
            for (var k = 0; k <= Stations; k++)
            {
                var z = Smooth.Lerp(z0, z1, k / (float)Stations);
                var near = low.Where(q => MathF.Abs(q.Z - z) < (z1 - z0) / Stations * 1.2f).ToList();
                if (near.Count == 0)
                    continue;
                // Round the heel and the toe in plan, by pulling the ends' widths in.
                var round = MathF.Sqrt(Math.Max(0.05f, 1 - MathF.Pow(2 * k / (float)Stations - 1, 8)));
                var (x0, x1) = (near.Min(static q => q.X), near.Max(static q => q.X));
                var (mid, half) = ((x0 + x1) / 2, (x1 - x0) / 2 * round + 4);
                outline.Add(new Vector3(mid + half, 0, z));
                back.Add(new Vector3(mid - half, 0, z));
            }
            back.Reverse();
            outline.AddRange(back);
            var ring = outline.ToArray();
            var centre = ring.Aggregate(Vector3.Zero, static (s, q) => s + q) / ring.Length;
            var heeled = design.SoleHeel > design.SoleFront + 4;
            // Under the arch, between the heel block and the ball, a heeled sole lifts off the floor.
            float Arch(float z) => heeled ? 9 * Smooth.Step(38, 48, z) * (1 - Smooth.Step(95, 125, z)) : 0;
            Vector3[] At(float y, float grow, bool top = false) =>
                [
                    .. ring.Select(q =>
                        q
                        + Vector3.Normalize(q - centre) * grow
                        + new Vector3(0, top ? SoleTop(design, q.Z) + y : y + Arch(q.Z) * (y < 5 ? 1 : 0.5f), 0)
                    ),
                ];
            List<Vector3[]> rings = design.Welt
                ?
                [
                    At(0, -4),
                    At(3, 0),
                    At(-4, 1, top: true),
                    At(-1, 3.5f, top: true),
                    At(0, 3.5f, top: true),
                    At(0, -3, top: true),
                ]
                : [At(0, -4), At(3, 0), At(-3, 1, top: true), At(0, -3, top: true)];
            var weigh = leg.Weigh;
            var piece = new BodyPiece($"{BodyRig.Prefix(side)}Sole", rings, new UvBox(0.02f, 0.9f, 0.1f, 0.98f))
            {
                Weigh = q => weigh(q with { Y = Math.Max(q.Y, 30) }),
            };
            BodySurface.Emit(part, piece);
            // The tread, a flat fan under the sole.
            var middle = part.Add(centre with { Y = Arch(centre.Z) }, -Vector3.UnitY, new Vector2(0.06f, 0.94f));
            Blocks.AddWeights(part, weigh(centre with { Y = 30 }));
            var first = part.VertexCount;
            foreach (var q in rings[0])
            {
                part.Add(q, -Vector3.UnitY, new Vector2(0.06f, 0.94f));
                Blocks.AddWeights(part, weigh(q with { Y = 30 }));
            }
            for (var i = 0; i < ring.Length; i++)
            {
                var (a, b) = (first + i, first + (i + 1) % ring.Length);
                if (
                    Vector3
                        .Cross(part.Positions[b] - part.Positions[middle], part.Positions[a] - part.Positions[middle])
                        .Y < 0
                )
                    part.Triangle(middle, b, a);
                else
                    part.Triangle(middle, a, b);
            }
        }
        BodySurface.Weld(part, Rig);
        return part;
    }

    /// <summary>The ankle's skin above a low shoe, from the shin down inside the shoe's opening.</summary>
    private MeshPart FootSkin(ShoeDesign design) =>
        GarmentCut.Emit(
            new MeshPart(GarmentBuilder.Skin()),
            Rig,
            [.. ((float[])[1, -1]).Select(side => GarmentCut.Cut(Leg(side), 13, design.Opening + 1, static _ => 0))]
        );
}
