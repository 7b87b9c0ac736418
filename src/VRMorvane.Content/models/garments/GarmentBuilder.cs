namespace VRMorvane.Content.Models;

/// <summary>
/// Cuts the outfit's garments from the bare body: each garment's cloth eased off the body's own pieces (so it always
/// fits him), with turned hems, a standing collar, cuffs, a waistband and soles, and the skin that shows beyond it
/// ("m_body" pieces, which the game gives his skin tone). Every part is weighted as the body is.
/// </summary>
internal sealed class GarmentBuilder(BodyBuilder body)
{
    public const string SkinMaterial = "m_body";
    public const string TopSkin = "topskin_a";
    public const string BottomSkin = "btmskin";
    public const string ShoeSkin = "body_foots";
    private const float SoleTop = 20;

    // Ring indices of the body's pieces: see the body builder's sections.
    private const int TrunkNeckBase = 18;
    private const int TrunkTop = 22;
    private const int ArmCuff = 14;
    private const int LegAnkle = 16;

    private Rig Rig => body.Rig;

    public static SurfaceMaterial Skin() =>
        new SurfaceMaterial(SkinMaterial, Color.Hex(0xFFE6D6)).Outline(Color.Hex(0xA0665C));

    /// <summary>The long-sleeved shirt; tucked, its hem ends at the waist to go inside the trousers.</summary>
    public MeshPart Shirt(SurfaceMaterial cloth, bool tucked)
    {
        float Ease(Vector3 p)
        {
            var torso = 1 - Smooth.Step(230, 300, MathF.Abs(p.X));
            var waist = tucked ? 0 : 3 * Smooth.Step(1200, 1100, p.Y) + 10 * Smooth.Step(1060, 920, p.Y);
            var collar = 5 * Smooth.Step(1485, 1530, p.Y);
            var cuff = 0f;
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
                cuff += 2.5f * Smooth.Fall(Vector3.Distance(p, BodyRig.Wrist(side)), 70);
            return 6 + torso * (waist + collar) + cuff;
        }
        var trunk = GarmentCut.Cut(body.Piece("Trunk"), tucked ? 3 : 1, 20, Ease);
        GarmentCut.Fold(trunk, -Vector3.UnitY, 7, atStart: true);
        GarmentCut.Fold(trunk, Vector3.UnitY, 5);
        var pieces = new List<BodyPiece> { trunk, Collar(trunk) };
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var sleeve = GarmentCut.Cut(body.Piece($"{BodyRig.Prefix(side)}Arm"), 0, ArmCuff, Ease);
            GarmentCut.Fold(sleeve, BodyRig.Mirror(BodyRig.ArmDown, side), 6);
            pieces.Add(sleeve);
        }
        return GarmentCut.Emit(new MeshPart(cloth), Rig, pieces);
    }

    /// <summary>
    /// The turned-down collar: from the top of the stand it folds out and down over it, deepest at its two points
    /// either side of the front and open between them.
    /// </summary>
    private static BodyPiece Collar(BodyPiece shirt)
    {
        // The stand's top edge, before the turned hem that folds inside.
        var top = shirt.Rings[^4];
        var centre = top.Aggregate(Vector3.Zero, (s, p) => s + p) / top.Length;
        float Depth(Vector3 p)
        {
            var x = MathF.Abs(p.X - centre.X);
            var front = Smooth.Step(0, 20, p.Z - centre.Z);
            // Round the back and sides a steady depth; at the front it reaches down to points, then opens.
            return Smooth.Lerp(30, Smooth.Lerp(6, 46, Smooth.Step(4, 22, x)), front);
        }
        Vector3[] Ring(float outward, float down, float lift = 0) =>
            [
                .. top.Select(p =>
                {
                    var away = Vector3.Normalize((p - centre) with { Y = 0 });
                    var depth = Depth(p);
                    return p + away * (outward + depth * 0.32f * down) + Vector3.UnitY * (lift - depth * down);
                }),
            ];
        List<Vector3[]> rings =
        [
            Ring(-0.5f, 0, 1.5f),
            Ring(5, 0.08f, 3),
            Ring(9, 0.45f),
            Ring(11, 0.85f),
            Ring(12, 1),
            Ring(9.5f, 1.04f),
        ];
        return new BodyPiece("Collar", rings, new UvBox(shirt.Uvs.U0, shirt.Uvs.V1 - 0.02f, shirt.Uvs.U1, shirt.Uvs.V1))
        {
            Weigh = shirt.Weigh,
        };
    }

    /// <summary>The skin a top leaves bare: the neck and the hands, from under the collar and the cuffs.</summary>
    public MeshPart TopSkinPart() => SkinOf(HandsAndNeck());

    /// <summary>The whole bare torso, arms and hands, down into the trousers' waist.</summary>
    public MeshPart BareTorso()
    {
        var pieces = HandsAndNeck().ToList();
        pieces.RemoveAll(static p => p.Name.EndsWith("Arm", StringComparison.Ordinal) || p.Name == "Trunk");
        pieces.Add(GarmentCut.Cut(body.Piece("Trunk"), 2, TrunkTop, static _ => 0, tip: true));
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
            pieces.Add(GarmentCut.Cut(body.Piece($"{BodyRig.Prefix(side)}Arm"), 0, 15, static _ => 0));
        return SkinOf(pieces);
    }

    private IEnumerable<BodyPiece> HandsAndNeck()
    {
        yield return GarmentCut.Cut(body.Piece("Trunk"), TrunkNeckBase - 1, TrunkTop, static _ => 0, tip: true);
        foreach (var side in (float[])[1, -1])
        {
            var p = BodyRig.Prefix(side);
            yield return GarmentCut.Cut(body.Piece($"{p}Arm"), ArmCuff - 2, 15, static _ => 0);
            var palm = body.Piece($"{p}Palm");
            yield return GarmentCut.Cut(palm, 0, palm.Rings.Count - 1, static _ => 0);
            foreach (var finger in BodyRig.Fingers)
            {
                var piece = body.Piece($"{p}{finger}");
                yield return GarmentCut.Cut(piece, 0, piece.Rings.Count - 1, static _ => 0, tip: true);
            }
        }
    }

    /// <summary>Long loose trousers; tucked, the legs narrow and end inside long shoes.</summary>
    public MeshPart Trousers(SurfaceMaterial cloth, bool tucked)
    {
        float Ease(Vector3 p) =>
            tucked
                ? 7 - 3 * Smooth.Step(500, 250, p.Y)
                : 7 + 16 * Smooth.Step(640, 160, p.Y) + 2 * Smooth.Step(960, 1000, p.Y);
        var waist = GarmentCut.Cut(body.Piece("Trunk"), 0, 3, Ease);
        GarmentCut.Fold(waist, Vector3.UnitY, 6);
        var pieces = new List<BodyPiece> { waist };
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var leg = GarmentCut.Cut(body.Piece($"{BodyRig.Prefix(side)}Leg"), 0, tucked ? 13 : LegAnkle, Ease);
            if (!tucked)
            {
                // The loose hem falls past the ankle and breaks over the shoe: low at the heel, higher over the instep.
                var hem = leg.Rings[^1];
                var centre = hem.Aggregate(Vector3.Zero, (s, q) => s + q) / hem.Length;
                foreach (var drop in (ReadOnlySpan<float>)[24, 44])
                    leg.Rings.Add([
                        .. hem.Select(q =>
                        {
                            var front = Smooth.Step(-20, 40, q.Z - centre.Z);
                            return q
                                + new Vector3(0, -drop * (1 - 0.75f * front), 0)
                                + Vector3.Normalize(q - centre) * (drop / 10);
                        }),
                    ]);
            }
            GarmentCut.Fold(leg, -Vector3.UnitY, 6);
            pieces.Add(leg);
        }
        return GarmentCut.Emit(new MeshPart(cloth), Rig, pieces);
    }

    /// <summary>The legs from the shins down to the ankles, bare beyond a short hem.</summary>
    public MeshPart LegSkin() =>
        SkinOf(
            BothSides(side => GarmentCut.Cut(body.Piece($"{BodyRig.Prefix(side)}Leg"), 11, LegAnkle, static _ => 0))
        );

    public MeshPart FootSkin() =>
        SkinOf(
            BothSides(side => GarmentCut.Cut(body.Piece($"{BodyRig.Prefix(side)}Leg"), 13, LegAnkle + 1, static _ => 0))
        );

    /// <summary>Short shoes: the upper eased off the foot and flattened onto a sole, and the sole itself.</summary>
    public MeshPart ShoeUpper(SurfaceMaterial cloth) =>
        GarmentCut.Emit(
            new MeshPart(cloth),
            Rig,
            BothSides(side =>
            {
                var leg = body.Piece($"{BodyRig.Prefix(side)}Leg");
                var upper = GarmentCut.Cut(leg, LegAnkle, leg.Rings.Count - 1, ShoeEase, tip: true);
                for (var r = 0; r < upper.Rings.Count; r++)
                    upper.Rings[r] = [.. upper.Rings[r].Select(static q => q with { Y = MathF.Max(q.Y, SoleTop - 2) })];
                GarmentCut.Fold(upper, Vector3.UnitY, 5, atStart: true);
                return upper;
            })
        );

    private static float ShoeEase(Vector3 p) => 5 + 4 * Smooth.Step(110, 190, p.Z);

    /// <summary>The padded collar round the opening of a short shoe.</summary>
    public MeshPart ShoeCollar(SurfaceMaterial cloth) =>
        GarmentCut.Emit(
            new MeshPart(cloth),
            Rig,
            BothSides(side =>
            {
                var collar = GarmentCut.Cut(
                    body.Piece($"{BodyRig.Prefix(side)}Leg"),
                    14,
                    LegAnkle - 1,
                    static p => 9 - 0.04f * (p.Y - 140)
                );
                GarmentCut.Fold(collar, Vector3.UnitY, 4, atStart: true);
                GarmentCut.Fold(collar, -Vector3.UnitY, 4);
                return collar;
            })
        );

    /// <summary>Soles under the uppers: the foot's outline on the floor, widened, as a slab with rounded edges.</summary>
    public MeshPart Soles(SurfaceMaterial sole)
    {
        var part = new MeshPart(sole);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var p = BodyRig.Prefix(side);
            var leg = body.Piece($"{p}Leg");
            var upper = GarmentCut.Cut(leg, LegAnkle, leg.Rings.Count - 1, ShoeEase, tip: true);
            var low = upper
                .Rings.SelectMany(static r => r)
                .Append(upper.Tip!.Value)
                .Where(static q => q.Y < 45)
                .ToList();
            var (z0, z1) = (low.Min(static q => q.Z) - 3, low.Max(static q => q.Z) + 3);
            const int Stations = 14;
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
            var centre = ring.Aggregate(Vector3.Zero, (s, q) => s + q) / ring.Length;
            Vector3[] At(float y, float grow) =>
                [.. ring.Select(q => q + Vector3.Normalize(q - centre) * grow + new Vector3(0, y, 0))];
            List<Vector3[]> rings = [At(0, -4), At(3, 0), At(SoleTop - 3, 1), At(SoleTop, -3)];
            var weigh = leg.Weigh;
            var piece = new BodyPiece($"{p}Sole", rings, new UvBox(0.02f, 0.9f, 0.1f, 0.98f))
            {
                Weigh = q => weigh(q with { Y = Math.Max(q.Y, 30) }),
            };
            BodySurface.Emit(part, piece);
            // The tread, a flat fan under the sole.
            var middle = part.Add(centre, -Vector3.UnitY, new Vector2(0.06f, 0.94f));
            AddWeights(part, weigh(centre with { Y = 30 }));
            var first = part.VertexCount;
            foreach (var q in rings[0])
            {
                part.Add(q, -Vector3.UnitY, new Vector2(0.06f, 0.94f));
                AddWeights(part, weigh(q with { Y = 30 }));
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

    /// <summary>Laces crossing the instep: thin flat bars lying on the shoe's upper.</summary>
    public MeshPart Laces(SurfaceMaterial lace)
    {
        var part = new MeshPart(lace);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var leg = body.Piece($"{BodyRig.Prefix(side)}Leg");
            var upper = GarmentCut.Cut(leg, LegAnkle, leg.Rings.Count - 1, static p => ShoeEase(p) + 1.5f);
            var top = upper.Rings.Select(static r => r.MaxBy(static q => q.Y)).ToList();
            var weigh = leg.Weigh;
            for (var k = 0; k < 4; k++)
            {
                // Along the instep's ridge, from near the ankle towards the toes.
                var at = top.Where(q => q.Z > 20 + k * 22 && q.Z < 40 + k * 22).DefaultIfEmpty(top[3 + k]).First();
                var forward = Vector3.Normalize(new Vector3(0, -0.55f, 1));
                var up = Vector3.Normalize(Vector3.Cross(forward, Vector3.UnitX) * -1);
                Bar(part, at + up * 1.5f, Vector3.UnitX, forward, up, 22 - k * 1.5f, 3.2f, 1.6f, weigh);
            }
        }
        BodySurface.Weld(part, Rig);
        return part;
    }

    private static void Bar(
        MeshPart part,
        Vector3 centre,
        Vector3 across,
        Vector3 along,
        Vector3 up,
        float halfLength,
        float halfWidth,
        float halfHeight,
        Func<Vector3, List<(int Bone, float Weight)>> weigh
    )
    {
        Vector3 Corner(int i, int j, int k) =>
            centre
            + across * (i * 2 - 1) * halfLength
            + along * (j * 2 - 1) * halfWidth
            + up * (k * 2 - 1) * halfHeight;
        int[][] faces =
        [
            [0, 1, 3, 2],
            [4, 6, 7, 5],
            [0, 4, 5, 1],
            [2, 3, 7, 6],
            [0, 2, 6, 4],
            [1, 5, 7, 3],
        ];
        foreach (var face in faces)
        {
            var corners = face.Select(c => Corner((c >> 2) & 1, (c >> 1) & 1, c & 1)).ToArray();
            var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
            if (Vector3.Dot(normal, (corners[0] + corners[2]) / 2 - centre) < 0)
            {
                Array.Reverse(corners);
                normal = -normal;
            }
            var ids = corners.Select(c => part.Add(c, normal, new Vector2(0.06f, 0.94f))).ToArray();
            foreach (var c in corners)
                AddWeights(part, weigh(c));
            part.Quad(ids[0], ids[1], ids[2], ids[3]);
        }
    }

    private static void AddWeights(MeshPart part, List<(int Bone, float Weight)> weights)
    {
        var top = weights.OrderByDescending(static w => w.Weight).Take(4).ToList();
        var sum = top.Sum(static w => w.Weight);
        var (joints, values) = (Vector4.Zero, Vector4.Zero);
        for (var k = 0; k < top.Count; k++)
        {
            joints[k] = top[k].Bone;
            values[k] = top[k].Weight / sum;
        }
        part.Joints.Add(joints);
        part.Weights.Add(values);
    }

    private MeshPart SkinOf(IEnumerable<BodyPiece> pieces) => GarmentCut.Emit(new MeshPart(Skin()), Rig, pieces);

    private static IEnumerable<BodyPiece> BothSides(Func<float, BodyPiece> make) => [make(1), make(-1)];
}
