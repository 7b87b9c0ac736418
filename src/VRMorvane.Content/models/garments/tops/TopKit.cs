namespace VRMorvane.Content.Models;

/// <summary>
/// Cuts a described top from the bare body: the trunk and sleeves eased off the body's own rings, the neck cut round or
/// down to a point, turned or ribbed edges, a hood, lapels, drawstrings, the layer beneath an open front, and the skin
/// that shows beyond the cloth ("m_body" pieces). Every piece keeps the body's weights and its place on the body's
/// texture, so the painted marks land where the design puts them.
/// </summary>
internal sealed class TopKit(BodyBuilder body)
{
    public const string SkinLong = "topskin_a";
    public const string SkinShort = "topskin_b";

    // Rings of the body's pieces: see the body builder's sections.
    private const int NeckRing = 19;
    private const int NeckSkinRing = NeckRing - 2;
    private const int LongCuff = 14;
    private const int ShortCuff = 5;
    private const int ArmEnd = 15;

    /// <summary>Where the roll (hood or collar) and the lapels lie on the texture: the legs' share, which no top covers.</summary>
    public static readonly UvBox RollBox = new(0.02f, 0.52f, 0.48f, 0.7f);
    public static readonly UvBox LapelBox = new(0.02f, 0.75f, 0.2f, 0.85f);

    private Rig Rig => body.Rig;

    private BodyPiece BodyTrunk => body.Piece("Trunk");

    /// <summary>The top's renderers in one colour: cloth (both tuck variants when it tucks), then its skin.</summary>
    public List<(string Renderer, List<MeshPart> Parts)> Parts(TopDesign top, ClothColour colour, float[] marks)
    {
        var cloth = TopCloth.Cloth($"{top.Key}_cloth", colour, marks, top.Ribbed);
        List<MeshPart> Garment(bool tucked)
        {
            List<MeshPart> parts = [Cloth(top, cloth, tucked)];
            if (top.Drawstrings)
                parts.Add(Cords(top, TopCloth.Trim($"{top.Key}_cord", colour)));
            if (top.Under is { } under)
                parts.Add(Under(TopCloth.Cloth($"{top.Key}_under", under, marks, ribbed: false)));
            return parts;
        }
        List<(string, List<MeshPart>)> renderers = top.Tucks
            ? [($"{top.Key}_out", Garment(false)), ($"{top.Key}_in", Garment(true))]
            : [(top.Key, Garment(false))];
        renderers.Add((top.LongSleeve ? SkinLong : SkinShort, [Skin(top)]));
        return renderers;
    }

    /// <summary>Millimetres off the skin at a point: the trunk's ease, blending into the sleeve's out along the arm.</summary>
    public static float Ease(TopDesign top, Vector3 p, bool tucked)
    {
        var trunk = Profile(top.Body, p.Y);
        if (tucked)
            trunk = Smooth.Lerp(3, trunk, Smooth.Step(1000, 1120, p.Y));
        if (top.Pockets.Contains(Pocket.Pouch))
            trunk += 5 * Pouch(p);
        var side = MathF.Sign(p.X);
        var arm = BodyRig.Mirror(BodyRig.ArmDown, side);
        var along = Vector3.Dot(p - BodyRig.UpperArm(side), arm) / 540;
        var sleeve = Profile(top.Sleeve, along);
        if (top.SleeveWidth > 0)
        {
            // Out to the front and the back only, so the sleeve flattens into a panel beside him and never into his side.
            var radial = p - BodyRig.UpperArm(side) - arm * (along * 540);
            radial -= arm * Vector3.Dot(radial, arm);
            var z = radial.LengthSquared() > 1 ? Vector3.Normalize(radial).Z : 0;
            sleeve += top.SleeveWidth * Smooth.Step(0.05f, 0.8f, along) * z * z;
        }
        return Smooth.Lerp(trunk, sleeve, Smooth.Step(165, 215, MathF.Abs(p.X)));
    }

    /// <summary>The edge of the neck opening as worn untucked: its points from the front round, and the body's normals there.</summary>
    public (Vector3[] Points, Vector3[] Normals) NeckEdge(TopDesign top)
    {
        var cut = top.Neck is Neckline.VNeck or Neckline.Lapels ? top.NeckPoint : float.NaN;
        var trunk = Trunk(p => Ease(top, p, false), top.HemRing, cut, top.NeckOpening);
        return (trunk.Rings[^1], trunk.Normals[^1]);
    }

    /// <summary>How much of the front pouch is at a point: 1 inside it, easing to 0 at its edges.</summary>
    public static float Pouch(Vector3 p)
    {
        var across = 1 - Smooth.Step(80, 105, MathF.Abs(p.X) - 0.35f * (p.Y - 1000));
        return Smooth.Step(0.25f, 0.55f, Vector3.Normalize(p with { Y = 0 }).Z)
            * across
            * Smooth.Step(985, 1000, p.Y)
            * (1 - Smooth.Step(1125, 1140, p.Y));
    }

    private MeshPart Cloth(TopDesign top, SurfaceMaterial cloth, bool tucked)
    {
        float Ease(Vector3 p) => TopKit.Ease(top, p, tucked);
        var first = tucked ? 3 : top.HemRing;
        var cut = top.Neck is Neckline.VNeck or Neckline.Lapels ? top.NeckPoint : float.NaN;
        var trunk = Trunk(Ease, first, cut, top.NeckOpening);
        if (top.Front == Front.Open)
        {
            // Open down the middle: the quads either side of the front column are left out, from hem to neck.
            trunk.Holes.Add((0, trunk.Rings.Count, 0, 1));
            trunk.Holes.Add((0, trunk.Rings.Count, trunk.PointCount - 1, trunk.PointCount));
        }
        var edge = top.Ribbed ? 9 : 7;
        var pieces = new List<BodyPiece> { trunk };
        switch (top.Neck)
        {
            case Neckline.Hood:
                pieces.Add(Roll($"{top.Key}_hood", trunk, Ease, depth: 6.5f, puff: 24, rise: 16));
                break;
            case Neckline.Lapels:
                // The collar stands round the back and sides only; in front the lapels take over.
                var collar = Roll($"{top.Key}_collar", trunk, Ease, depth: 1.6f, puff: 5, rise: 12);
                collar.Holes.Add((0, collar.Rings.Count, 0, 7));
                collar.Holes.Add((0, collar.Rings.Count, collar.PointCount - 7, collar.PointCount));
                pieces.Add(collar);
                pieces.AddRange(Lapels(trunk, Ease));
                break;
            default:
                Fold(trunk, Vector3.UnitY, top.Ribbed || top.Neck == Neckline.Crew ? 6 : 4, atStart: false);
                break;
        }
        Fold(trunk, -Vector3.UnitY, edge, atStart: true);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var cuff = top.LongSleeve ? LongCuff : ShortCuff;
            var sleeve = GarmentCut.Cut(body.Piece($"{BodyRig.Prefix(side)}Arm"), 0, cuff, Ease);
            GarmentCut.Fold(sleeve, BodyRig.Mirror(BodyRig.ArmDown, side), top.Ribbed ? 8 : 6);
            pieces.Add(sleeve);
        }
        return GarmentCut.Emit(new MeshPart(cloth), Rig, pieces);
    }

    /// <summary>
    /// The trunk's rings from <paramref name="first"/> to the base of the neck, eased; with a neck point, the front's
    /// columns end lower the nearer they are to the middle, so the neck opens in a straight V down to it.
    /// </summary>
    private BodyPiece Trunk(
        Func<Vector3, float> ease,
        int first,
        float point,
        float opening = 0.62f,
        Func<Vector3, List<(int Bone, float Weight)>>? weigh = null
    )
    {
        var piece = BodyTrunk;
        var n = piece.PointCount;
        var bottom = float.IsNaN(point) ? NeckRing : RingAt(point);
        var still = (int)MathF.Floor(bottom) - 1;
        var rings = new List<Vector3[]>();
        var normals = new List<Vector3[]>();
        for (var r = first; r <= NeckRing; r++)
        {
            var ring = new Vector3[n];
            var ringNormals = new Vector3[n];
            for (var i = 0; i < n; i++)
            {
                var v = Math.Max(0, 1 - MathF.Abs(Angle(i, n)) / opening);
                var top = NeckRing - (NeckRing - bottom) * v;
                var at = r <= still ? r : still + (r - still) * (top - still) / (NeckRing - still);
                var (p, normal) = Sample(piece, at, i);
                ring[i] = p + normal * ease(p);
                ringNormals[i] = normal;
            }
            rings.Add(ring);
            normals.Add(ringNormals);
        }
        var rows = piece.Rings.Count + 1;
        var box = piece.Uvs;
        var cut = new BodyPiece(
            "Trunk",
            rings,
            new UvBox(
                box.U0,
                Smooth.Lerp(box.V0, box.V1, first / (float)(rows - 1)),
                box.U1,
                Smooth.Lerp(box.V0, box.V1, NeckRing / (float)(rows - 1))
            )
        )
        {
            Weigh = weigh ?? piece.Weigh,
        };
        cut.Normals.AddRange(normals);
        foreach (var (r0, r1, p0, p1) in piece.Holes)
            if (r1 > first && r0 < NeckRing)
                cut.Holes.Add((Math.Max(r0, first) - first, Math.Min(r1, NeckRing) - first, p0, p1));
        return cut;
    }

    /// <summary>
    /// A soft roll lying round the neck and down the back: a hood laid down (deep and full behind, a narrow edge in
    /// front) or a jacket's collar (shallow). <paramref name="depth"/> is in the body's rings, down the back.
    /// </summary>
    private BodyPiece Roll(string name, BodyPiece trunk, Func<Vector3, float> ease, float depth, float puff, float rise)
    {
        var piece = BodyTrunk;
        var n = piece.PointCount;
        var neck = trunk.Rings[^1];
        float Back(int i) => Smooth.Step(0.3f, 0.95f, -MathF.Cos(Angle(i, n)));
        Vector3[] Ring(float down, float off, float up = 0) =>
            [
                .. Enumerable
                    .Range(0, n)
                    .Select(i =>
                    {
                        var b = Back(i);
                        var (p, normal) = Sample(piece, NeckRing - down * (0.6f + (depth - 0.6f) * b), i);
                        return p + normal * (ease(p) + off * (0.25f + 0.75f * b)) + Vector3.UnitY * up * (0.3f + b);
                    }),
            ];
        List<Vector3[]> rings =
        [
            [.. neck],
            Ring(-0.15f, 6, rise),
            Ring(0.15f, puff),
            Ring(0.45f, puff * 0.95f),
            Ring(0.75f, puff * 0.75f),
            Ring(1, puff * 0.35f),
            Ring(1, 1.5f),
        ];
        return new BodyPiece(name, rings, RollBox) { Weigh = piece.Weigh };
    }

    /// <summary>Lapels turned back either side of the V: flat bands on the chest, widest below the notch, to nothing at the point.</summary>
    private IEnumerable<BodyPiece> Lapels(BodyPiece trunk, Func<Vector3, float> ease)
    {
        var n = trunk.PointCount;
        var top = trunk.Rings[^1];
        foreach (var side in (float[])[1, -1])
        {
            // The V's edge on this side, from the neck down to the front column beside the point.
            var columns = Enumerable.Range(1, 5).Reverse().Select(c => side > 0 ? c : n - c).ToList();
            var edge = columns.Select(c => top[c]).ToList();
            const int Stations = 9;
            var rings = new List<Vector3[]>();
            for (var k = 0; k < Stations; k++)
            {
                var u = k / (float)(Stations - 1);
                var f = u * (edge.Count - 1);
                var j = Math.Min((int)f, edge.Count - 2);
                var e = Vector3.Lerp(edge[j], edge[j + 1], f - j);
                var tangent = Vector3.Normalize(edge[j + 1] - edge[j]);
                var (_, normal) = Sample(
                    BodyTrunk,
                    RingAt(e.Y),
                    columns[Math.Min((int)MathF.Round(f), columns.Count - 1)]
                );
                var away = Vector3.Normalize(Vector3.Cross(normal, tangent));
                if (away.X * side < 0)
                    away = -away;
                // A notch near the top, then the lapel narrowing down to the point.
                var width = u < 0.14f ? 26 : 58 * MathF.Sqrt(Math.Max(0.02f, (1 - u) / 0.86f));
                var basePoint = e + normal * 1.5f;
                float[] across = [0, 0.35f, 0.7f, 1];
                rings.Add([
                    .. across.Select(t => basePoint + away * (t * width) + normal * (t * t * 6)),
                    .. across.Reverse().Select(t => basePoint + away * (t * width) + normal * (t * t * 6 + 3)),
                ]);
            }
            var weigh = BodyTrunk.Weigh;
            yield return new BodyPiece($"Lapel{BodyRig.Prefix(side)}", rings, LapelBox) { Weigh = weigh };
        }
    }

    /// <summary>The hood's drawstrings: thin cords from either side of the neck down over the chest, tipped.</summary>
    private MeshPart Cords(TopDesign top, SurfaceMaterial cord)
    {
        var pieces = new List<BodyPiece>();
        var n = BodyTrunk.PointCount;
        foreach (var column in (ReadOnlySpan<int>)[1, n - 1])
        {
            var path = new List<Vector3>();
            for (var r = NeckRing - 0.2f; r >= 12.4f; r -= 0.55f)
            {
                var (p, normal) = Sample(BodyTrunk, r, column);
                path.Add(p + normal * (Ease(top, p, false) + 3.5f));
            }
            var rings = new List<Vector3[]>();
            for (var k = 0; k < path.Count; k++)
            {
                var along = Vector3.Normalize(path[Math.Min(k + 1, path.Count - 1)] - path[Math.Max(k - 1, 0)]);
                var a = Vector3.Normalize(Vector3.Cross(along, Vector3.UnitX));
                var b = Vector3.Cross(along, a);
                var radius = k == path.Count - 1 ? 3 : 2.2f;
                rings.Add([
                    .. Enumerable
                        .Range(0, 6)
                        .Select(i =>
                        {
                            var (s, c) = MathF.SinCos(i * MathF.Tau / 6);
                            return path[k] + (a * c + b * s) * radius;
                        }),
                ]);
            }
            var end = path[^1] + Vector3.Normalize(path[^1] - path[^2]) * 8;
            pieces.Add(
                new BodyPiece("Cord", rings, new UvBox(0.02f, 0.9f, 0.1f, 0.98f)) { Tip = end, Weigh = BodyTrunk.Weigh }
            );
        }
        return GarmentCut.Emit(new MeshPart(cord), Rig, pieces);
    }

    /// <summary>The plain round-necked layer beneath an open or V front: the trunk only, close to the skin.</summary>
    private MeshPart Under(SurfaceMaterial cloth)
    {
        // Away from the middle it draws in under the skin's own surface (which no top draws), but not up at the
        // base of the neck, where the skin above the top begins: sunk beneath that, it would leave a sliver of skin
        // showing between it and the lapel.
        // It follows the chest alone, never the arms: where the top follows a shoulder swung forward, skinning
        // squeezes the space between the two layers, and a layer that went with the arm would come through.
        var chest = BodyTrunk.Weigh;
        var skinFrom = BodyTrunk.Rings[NeckSkinRing][0].Y;
        var trunk = Trunk(
            p => 3 - 7 * Smooth.Step(55, 95, MathF.Abs(p.X)) * (1 - Smooth.Step(skinFrom - 30, skinFrom - 8, p.Y)),
            2,
            float.NaN,
            weigh: p => chest(p with { X = Math.Clamp(p.X, -70, 70) })
        );
        Fold(trunk, Vector3.UnitY, 5, atStart: false);
        // Only its front is ever seen: the rest is left out, so nothing of it can show through a crease of the top.
        trunk.Holes.Add((0, trunk.Rings.Count, 5, trunk.PointCount - 5));
        return GarmentCut.Emit(new MeshPart(cloth), Rig, [trunk]);
    }

    /// <summary>The skin beyond the top: the neck above it, and the hands, or the forearms too below short sleeves.</summary>
    private MeshPart Skin(TopDesign top)
    {
        var pieces = new List<BodyPiece> { GarmentCut.Cut(BodyTrunk, NeckSkinRing, 22, static _ => 0, tip: true) };
        if (top.Under is null && top.Neck is Neckline.VNeck or Neckline.Lapels)
        {
            // With nothing beneath, the chest shows down to the point: the front of the trunk up to the neck's skin.
            var chest = GarmentCut.Cut(
                BodyTrunk,
                Math.Max(0, (int)RingAt(top.NeckPoint) - 1),
                NeckSkinRing,
                static _ => 0
            );
            var open = (int)MathF.Ceiling(top.NeckOpening / (MathF.Tau / chest.PointCount)) + 2;
            chest.Holes.Add((0, chest.Rings.Count, open, chest.PointCount - open));
            pieces.Add(chest);
        }
        var from = (top.LongSleeve ? LongCuff : ShortCuff) - 2;
        foreach (var side in (float[])[1, -1])
        {
            var p = BodyRig.Prefix(side);
            pieces.Add(GarmentCut.Cut(body.Piece($"{p}Arm"), from, ArmEnd, static _ => 0));
            var palm = body.Piece($"{p}Palm");
            pieces.Add(GarmentCut.Cut(palm, 0, palm.Rings.Count - 1, static _ => 0));
            foreach (var finger in BodyRig.Fingers)
            {
                var piece = body.Piece($"{p}{finger}");
                pieces.Add(GarmentCut.Cut(piece, 0, piece.Rings.Count - 1, static _ => 0, tip: true));
            }
        }
        return GarmentCut.Emit(new MeshPart(GarmentBuilder.Skin()), Rig, pieces);
    }

    /// <summary>A turned edge folding back under the cloth, along the surface's own normals so a V's edge turns too.</summary>
    private static void Fold(BodyPiece piece, Vector3 outward, float thickness, bool atStart)
    {
        var ring = atStart ? 0 : piece.Rings.Count - 1;
        var edge = piece.Rings[ring];
        var normals = piece.Normals[ring];
        Vector3[] Offset(float along, float inward) =>
            [.. edge.Select((p, i) => p + outward * along - normals[i] * inward)];
        Vector3[][] extra =
        [
            Offset(thickness * 0.45f, -thickness * 0.05f),
            Offset(thickness * 0.5f, thickness * 0.6f),
            Offset(0, thickness * 1.1f),
        ];
        if (!atStart)
        {
            piece.Rings.AddRange(extra);
            return;
        }
        for (var k = 0; k < extra.Length; k++)
            piece.Rings.Insert(0, extra[k]);
        for (var h = 0; h < piece.Holes.Count; h++)
        {
            var (r0, r1, p0, p1) = piece.Holes[h];
            piece.Holes[h] = (r0 + extra.Length, r1 + extra.Length, p0, p1);
        }
    }

    /// <summary>The body's point and normal between its rings, at a fractional ring.</summary>
    private static (Vector3 Point, Vector3 Normal) Sample(BodyPiece piece, float ring, int point)
    {
        var r0 = Math.Clamp((int)MathF.Floor(ring), 0, piece.Rings.Count - 2);
        var t = Math.Clamp(ring - r0, 0, 1);
        var p = Vector3.Lerp(piece.Rings[r0][point], piece.Rings[r0 + 1][point], t);
        var normal = Vector3.Normalize(Vector3.Lerp(piece.Normals[r0][point], piece.Normals[r0 + 1][point], t));
        return (p, normal);
    }

    /// <summary>The fractional trunk ring at a height (every ring of the trunk is level).</summary>
    private float RingAt(float y)
    {
        var rings = BodyTrunk.Rings;
        for (var r = 0; r + 1 < rings.Count; r++)
            if (y <= rings[r + 1][0].Y)
                return r + Math.Clamp((y - rings[r][0].Y) / (rings[r + 1][0].Y - rings[r][0].Y), 0, 1);
        return rings.Count - 1;
    }

    /// <summary>A column's angle round the trunk, 0 at the front, in (-π, π].</summary>
    private static float Angle(int column, int count)
    {
        var a = column * MathF.Tau / count;
        return a > MathF.PI ? a - MathF.Tau : a;
    }

    /// <summary>A table of (place, value) read smoothly between its rows and held beyond its ends.</summary>
    public static float Profile((float At, float Value)[] table, float at)
    {
        if (at <= table[0].At)
            return table[0].Value;
        for (var k = 1; k < table.Length; k++)
            if (at <= table[k].At)
                return Smooth.Lerp(table[k - 1].Value, table[k].Value, Smooth.Step(table[k - 1].At, table[k].At, at));
        return table[^1].Value;
    }
}
