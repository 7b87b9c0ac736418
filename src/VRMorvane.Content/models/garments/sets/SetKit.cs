namespace VRMorvane.Content.Models;

/// <summary>
/// Cuts a described set from the bare body: the upper by the top kit, trousers or a robe's skirt wrapped round both
/// legs, shoes, sandals or slippers, and the finishing touches (a shirt collar and tie, buttons, a robe's collar band
/// wrapped left over right, a sash with its knot behind), with the skin that shows beyond the cloth ("m_body" pieces).
/// Every piece keeps the body's weights, so the set moves as he does.
/// </summary>
internal sealed class SetKit
{
    // Rings of the body's pieces: see the body builder's sections.
    private const int NeckRing = 19;
    private const int ShinRing = 12;
    private const int AnkleRing = 15;
    private const int ToesRing = 21;

    // The top of the sandals' and slippers' flat soles (their designs' own, front and heel).
    private const float SoleTop = 20;
    private const int RobePoints = 48;

    // The robe's rings from under the sash down to just above the ankles.
    private static readonly float[] RobeHeights =
    [
        995,
        965,
        935,
        905,
        875,
        845,
        805,
        750,
        690,
        630,
        575,
        535,
        505,
        475,
        440,
        390,
        330,
        270,
        215,
        170,
        132,
    ];

    private readonly BodyBuilder _body;
    private readonly TopKit _tops;
    private readonly BottomKit _bottoms;
    private readonly ShoeKit _shoes;
    private readonly SetPaint _paint;
    private readonly Dictionary<string, float[]> _marks = [];
    private readonly Dictionary<string, ClothMarks> _clothMarks = [];

    public SetKit(BodyBuilder body)
    {
        _body = body;
        _tops = new TopKit(body);
        _bottoms = new BottomKit(body);
        _shoes = new ShoeKit(body);
        _paint = new SetPaint(body.Pieces);
    }

    private Rig Rig => _body.Rig;

    private BodyPiece Trunk => _body.Piece("Trunk");

    /// <summary>The set's renderers in one colour: the upper, the lower, the feet, then the skin that shows.</summary>
    public List<(string Renderer, List<MeshPart> Parts)> Parts(SetDesign set, SetColour colour)
    {
        var upper = Upper(set, colour);
        var topParts = _tops.Parts(upper, colour.Cloth, Marks(set, upper));
        var (cloth, topSkin) = (topParts[0].Parts, topParts[^1]);
        if (colour.Pattern != ClothPattern.Plain || set.Piping)
            cloth[0] = Repaint(cloth[0], Cloth($"{set.Key}_cloth", colour, Painted(set, upper, colour)));
        if (set.Tie)
            cloth.AddRange(ShirtCollarAndTie(upper, colour));
        if (set.FrontButtons > 0)
            cloth.Add(Buttons(set, upper, colour));
        if (set.Wrapped)
            cloth.Add(CollarBand(upper, colour));
        if (upper.SleeveWidth > 0)
            cloth.Add(SleeveLining(upper, colour));

        var (lower, legSkin) = set.Lower == SetLower.Robe ? Robe(set, colour) : (Trousers(set, colour), null);
        var (feet, footSkin) = Feet(set, colour);
        List<(string, List<MeshPart>)> renderers =
        [
            ($"{set.Key}_upper", cloth),
            ($"{set.Key}_lower", lower),
            ($"{set.Key}_feet", feet),
            topSkin,
        ];
        if (legSkin is not null)
            renderers.Add((BottomKit.Skin, [legSkin]));
        renderers.Add((ShoeKit.Skin, [footSkin]));
        return renderers;
    }

    /// <summary>The upper as the top kit cuts it: the set's key, its colour, and a shirt beneath for a tie.</summary>
    private static TopDesign Upper(SetDesign set, SetColour colour) =>
        set.Upper with
        {
            Key = set.Key,
            Colours = [colour.Cloth],
            Under = set.Tie ? new ClothColour("shirt", 2, colour.Second) : set.Upper.Under,
        };

    /// <summary>The upper's marks, with a closed front's overlapping edge curving away below its buttons.</summary>
    private float[] Marks(SetDesign set, TopDesign upper)
    {
        if (_marks.TryGetValue(set.Key, out var marks))
            return marks;
        marks = TopMarks.Of(upper, _body.Pieces);
        if (set.FrontButtons > 0)
            marks = _paint.With(
                marks,
                texel =>
                {
                    var p = texel.Point;
                    if (texel.Piece != "Trunk" || p.Z < 20 || p.Y > upper.NeckPoint)
                        return 0;
                    var edge = -16 - 75 * Smooth.Step(1010, 880, p.Y);
                    return 0.65f * Smooth.Fall(p.X - edge, 1.8f);
                }
            );
        return _marks[set.Key] = marks;
    }

    private byte[] Painted(SetDesign set, TopDesign upper, SetColour colour)
    {
        // The cut's turned edges share their piece's stretch of the texture, so an edge lies further along it than
        // on the body: the hem by the three rings of its turn spread over the trunk, the cuff by those of its own.
        var hem = upper.HemRing + (NeckRing - upper.HemRing) * 3f / (NeckRing - upper.HemRing + 3);
        var cuffRing = upper.LongSleeve ? 14f : 5f;
        var cuff = cuffRing * cuffRing / (cuffRing + 3);
        float Piping(SetPaint.Texel texel)
        {
            var (p, box) = (texel.Point, texel.Box);
            return texel.Piece switch
            {
                // The lapel's outer edge, the collar's top, the cuffs, the front's edge, the hem and the pocket.
                "Lapel" => Band(box.X, 0.28f, 0.5f),
                "Roll" => Band(box.Y, 0.1f, 0.22f),
                "R_Arm" or "L_Arm" => Band(box.Y * 15, cuff - 0.35f, cuff + 0.25f),
                "Trunk" => MathF.Max(
                    MathF.Max(
                        p.Z > 30 && p.Y < upper.NeckPoint + 10 ? Band(p.X, -19, -13) : 0,
                        Band(TrunkRing(p.Y), hem - 0.12f, hem + 0.3f)
                    ),
                    p.Z > 30 && p.X < -56 && p.X > -112 ? Band(p.Y, 1341, 1348) : 0
                ),
                _ => 0,
            };
        }
        return _paint.Paint(Marks(set, upper), colour, set.Piping ? Piping : null);
    }

    /// <summary>The fractional trunk ring at a height (every ring of the trunk is level).</summary>
    private float TrunkRing(float y)
    {
        var rings = Trunk.Rings;
        for (var r = 0; r + 1 < rings.Count; r++)
            if (y <= rings[r + 1][0].Y)
                return r + Math.Clamp((y - rings[r][0].Y) / (rings[r + 1][0].Y - rings[r][0].Y), 0, 1);
        return rings.Count - 1;
    }

    private static float Band(float x, float from, float to) =>
        Smooth.Step(from, from + (to - from) * 0.15f, x) * Smooth.Step(to, to - (to - from) * 0.15f, x);

    // ---- below the waist ----

    /// <summary>The trousers as the bottom kit cuts and marks them, over low shoes, in the set's colour.</summary>
    private List<MeshPart> Trousers(SetDesign set, SetColour colour)
    {
        var design =
            set.Trousers
            ?? throw new InvalidOperationException($"The set {set.Key} wears trousers but describes none.");
        var marks = ClothMarksOf(design.Key, () => BottomMarks.Of(design, _body.Pieces));
        var cloth = marks.Cloth(
            $"{design.Key}_cloth",
            colour.Cloth.Cloth,
            design.Thread,
            Darker(colour.Cloth.Cloth, 0.6f)
        );
        return [_bottoms.Garment(design, cloth, boots: false)];
    }

    private ClothMarks ClothMarksOf(string key, Func<ClothMarks> paint) =>
        _clothMarks.TryGetValue(key, out var marks) ? marks : _clothMarks[key] = paint();

    /// <summary>
    /// The robe's skirt: rings round both legs from under the sash down to the ankles, each as far out as the body
    /// reaches that way, falling straight from the hips and eased more towards the hem. A point follows the leg on its
    /// side, shared between the legs down the middle, so a stride or a seat carries the cloth with the legs.
    /// </summary>
    private (List<MeshPart> Parts, MeshPart Skin) Robe(SetDesign set, SetColour colour)
    {
        var skirt = RobeSkirt();
        var sash = Sash(colour);
        var texture = _paint.Paint(
            (u, v) =>
            {
                var (p, _) = BodyPaint.Locate(skirt, u, v);
                return (p, RobeMark(p));
            },
            colour
        );
        List<MeshPart> parts =
        [
            GarmentCut.Emit(new MeshPart(Cloth($"{set.Key}_skirt", colour, texture)), Rig, skirt),
            .. sash,
        ];
        var skin = GarmentCut.Emit(
            new MeshPart(GarmentBuilder.Skin()),
            Rig,
            [.. Sides().Select(side => GarmentCut.Cut(Leg(side), ShinRing, AnkleRing, static _ => 0))]
        );
        return (parts, skin);
    }

    private BodyPiece RobeSkirt()
    {
        var rings = new List<Vector3[]>();
        float[]? above = null;
        foreach (var y in RobeHeights)
        {
            var ease = 14 + 12 * Smooth.Step(880, 300, y);
            var reach = Reach(y);
            // Room in front of the shins, for a stride.
            for (var j = 0; j < RobePoints; j++)
                reach[j] += 12 * Smooth.Step(560, 300, y) * Smooth.Step(0.2f, 0.8f, Direction(j).Z);
            if (above is not null)
                for (var j = 0; j < RobePoints; j++)
                    reach[j] = MathF.Max(reach[j], above[j] * 0.985f);
            above = reach;
            rings.Add(RobeRing(y, reach, ease));
        }
        var skirt = new BodyPiece("Robe", rings, new UvBox(0, 0, 1, 1)) { Weigh = RobeWeigh };
        GarmentCut.Fold(skirt, -Vector3.UnitY, 7);
        foreach (var ring in skirt.Rings)
            skirt.Normals.Add([.. ring.Select(static p => Vector3.Normalize(new Vector3(p.X, 0, p.Z + 8)))]);
        return skirt;
    }

    /// <summary>How far the body reaches from the robe's axis at a height, in each of the robe's directions.</summary>
    private float[] Reach(float y)
    {
        var near = new List<Vector3>();
        foreach (var piece in (BodyPiece[])[Trunk, Leg(1), Leg(-1)])
            for (var r = 0; r < piece.Rings.Count && (piece != Trunk || r < 6); r++)
                foreach (var q in piece.Rings[r])
                    if (MathF.Abs(q.Y - y) < 45 && q.Y > 95)
                        near.Add(q);
        var centre = RobeCentre(y);
        return
        [
            .. Enumerable
                .Range(0, RobePoints)
                .Select(j =>
                {
                    var u = Direction(j);
                    return near.Count == 0 ? 100 : near.Max(q => Vector3.Dot(q - centre, u));
                }),
        ];
    }

    private static Vector3 RobeCentre(float y) => new(0, y, -8);

    private static Vector3 Direction(int j)
    {
        var (s, c) = MathF.SinCos(j * MathF.Tau / RobePoints);
        return new Vector3(s, 0, c);
    }

    private static Vector3[] RobeRing(float y, float[] reach, float ease) =>
        [.. Enumerable.Range(0, RobePoints).Select(j => RobeCentre(y) + Direction(j) * (reach[j] + ease))];

    /// <summary>A robe point's weights: each leg's at its height, shared across the middle by how far to each side it lies.</summary>
    private List<(int Bone, float Weight)> RobeWeigh(Vector3 p)
    {
        // Shared over a narrow strip down the middle only: wider, the cloth between the legs would lag behind a
        // striding leg and let it through.
        var right = Smooth.Step(-30, 30, p.X);
        List<(int, float)> Of(float side, float share) =>
            [
                .. Leg(side)
                    .Weigh(new Vector3(BodyRig.Knee(side).X, MathF.Max(p.Y, 175), 0))
                    .Select(w => (w.Bone, w.Weight * share)),
            ];
        return [.. Of(1, right), .. Of(-1, 1 - right)];
    }

    /// <summary>The robe's painted marks: the top panel's edge down the front, its shade, soft falling folds, the hem.</summary>
    private static float RobeMark(Vector3 p)
    {
        var angle = MathF.Atan2(p.X, p.Z + 8);
        var front = Smooth.Step(-10, 30, p.Z);
        var edge = 0.6f * front * Smooth.Fall(p.X - 58, 1.8f);
        var under = 0.22f * front * Smooth.Step(58, 64, p.X) * Smooth.Step(90, 64, p.X);
        var folds =
            0.28f
            * Smooth.Step(900, 500, p.Y)
            * Smooth.Step(0.55f, 1, MathF.Sin(angle * 9 + 0.8f * MathF.Sin(p.Y * 0.006f)));
        var seams = 0.45f * Smooth.Fall(MathF.Abs(angle) - MathF.PI / 2, 0.012f);
        var hem = 0.5f * Smooth.Fall(p.Y - RobeHeights[^1] - 16, 1.8f);
        var sash = 0.3f * Smooth.Step(950, 990, p.Y);
        return MathF.Max(MathF.Max(MathF.Max(edge, under), MathF.Max(folds, seams)), MathF.Max(hem, sash));
    }

    /// <summary>The sash: a stiff band round the hips over the robe, with lines woven along it and its knot behind.</summary>
    private List<MeshPart> Sash(SetColour colour)
    {
        float[] heights = [925, 948, 972, 996];
        var rings = heights.Select(y => RobeRing(y, Reach(y), 14 + 12 * Smooth.Step(880, 300, y) + 9)).ToList();
        var band = new BodyPiece("Sash", rings, new UvBox(0, 0.3f, 1, 0.7f)) { Weigh = Trunk.Weigh };
        GarmentCut.Fold(band, -Vector3.UnitY, 6, atStart: true);
        GarmentCut.Fold(band, Vector3.UnitY, 6);
        var cloth = Picture.Rgb(colour.Second);
        var line = cloth * new Vector3(0.7f, 0.7f, 0.76f);
        var texture = Picture.Paint(
            64,
            256,
            (_, v) =>
            {
                var woven = MathF.Max(Smooth.Fall(v - 0.42f, 0.012f), Smooth.Fall(v - 0.58f, 0.012f));
                var inner = 0.5f * Smooth.Fall(v - 0.5f, 0.03f);
                return new Vector4(Vector3.Lerp(cloth, line, MathF.Max(woven, inner)), 1);
            }
        );
        var material = new SurfaceMaterial("sash", Color.White) { Texture = texture }
            .Set("_ShadeColor", 0.8f, 0.79f, 0.86f)
            .Outline(new Color(colour.Second.R * 0.45f, colour.Second.G * 0.42f, colour.Second.B * 0.45f));
        var back = rings[2][RobePoints / 2];
        var weights = Trunk.Weigh(back with { Z = 0 });
        var knot = Slab(new Vector3(0, 976, back.Z - 12), Vector3.UnitX, Vector3.UnitY, 88, 30, 11, weights);
        var tail = Slab(new Vector3(6, 948, back.Z - 24), Vector3.UnitY, Vector3.UnitX, 72, 21, 7, weights);
        return
        [
            GarmentCut.Emit(new MeshPart(material), Rig, band),
            GarmentCut.Emit(new MeshPart(material), Rig, knot, tail),
        ];
    }

    // ---- the upper's touches ----

    /// <summary>The shirt's standing collar with its two points, and the tie: a knot at the throat and its blade down the middle.</summary>
    private IEnumerable<MeshPart> ShirtCollarAndTie(TopDesign upper, SetColour colour)
    {
        var shirt = new SurfaceMaterial("shirt_collar", colour.Second)
            .Set("_ShadeColor", 0.82f, 0.82f, 0.9f)
            .Outline(new Color(colour.Second.R * 0.5f, colour.Second.G * 0.5f, colour.Second.B * 0.55f));
        var band = GarmentCut.Cut(Trunk, NeckRing, NeckRing + 2, static _ => 3.5f);
        GarmentCut.Fold(band, Vector3.UnitY, 3);
        var pieces = new List<BodyPiece> { band };
        foreach (var side in Sides())
        {
            List<Vector3> path = [];
            for (var k = 0; k <= 5; k++)
            {
                var t = k / 5f;
                var (p, n) = TrunkPoint(Smooth.Lerp(1514, 1472, t), side * Smooth.Lerp(9, 40, t));
                path.Add(p + n * (5 + 2 * (1 - t)));
            }
            pieces.Add(Strip(path, t => Smooth.Lerp(20, 3, t), 1.2f));
        }
        yield return GarmentCut.Emit(new MeshPart(shirt), Rig, pieces);

        var tie = new SurfaceMaterial("tie", colour.Accent)
            .Set("_ShadeColor", 0.78f, 0.76f, 0.84f)
            .Set("_RimColor", 1, 1, 1, 0.12f)
            .Outline(new Color(colour.Accent.R * 0.45f, colour.Accent.G * 0.42f, colour.Accent.B * 0.45f));
        List<Vector3> knot = [];
        List<Vector3> blade = [];
        for (var y = 1512f; y >= 1466; y -= 9.2f)
        {
            var (p, n) = TrunkPoint(y, 0);
            knot.Add(p + n * 11);
        }
        for (var y = 1470f; y >= upper.NeckPoint - 140; y -= 30)
        {
            var (p, n) = TrunkPoint(y, 0);
            blade.Add(p + n * 6.5f);
        }
        yield return GarmentCut.Emit(
            new MeshPart(tie),
            Rig,
            Strip(knot, t => Smooth.Lerp(30, 22, t), 6),
            Strip(blade, t => Smooth.Lerp(26, 50, t), 2.2f, tip: 30)
        );
    }

    /// <summary>Round buttons down the closed front, below the neck's point.</summary>
    private MeshPart Buttons(SetDesign set, TopDesign upper, SetColour colour)
    {
        var button = new SurfaceMaterial("buttons", Darker(colour.Cloth.Cloth, 0.55f))
            .Set("_RimColor", 1, 1, 1, 0.25f)
            .Outline(Color.Hex(0x222228));
        var pieces = new List<BodyPiece>();
        for (var k = 0; k < set.FrontButtons; k++)
        {
            var (p, n) = TrunkPoint(upper.NeckPoint - 95 - k * 78, 0);
            var at = p + n * (TopKit.Ease(upper, p, tucked: false) + 0.8f);
            var across = Vector3.Normalize(Vector3.Cross(n, Vector3.UnitY));
            var up = Vector3.Cross(across, n);
            Vector3[] Circle(float radius, float lift) =>
                [
                    .. Enumerable
                        .Range(0, 10)
                        .Select(i =>
                        {
                            var (s, c) = MathF.SinCos(i * MathF.Tau / 10);
                            return at + (across * c + up * s) * radius + n * lift;
                        }),
                ];
            var weights = Trunk.Weigh(p);
            pieces.Add(
                new BodyPiece("Button", [Circle(6, -0.5f), Circle(9, 0.6f), Circle(8, 2.4f)], new UvBox(0, 0, 1, 1))
                {
                    Tip = at + n * 3.2f,
                    Weigh = _ => weights,
                }
            );
        }
        return GarmentCut.Emit(new MeshPart(button), Rig, pieces);
    }

    /// <summary>
    /// A robe's collar band: lying along the neck's edge round the back and down both sides of the V, the left side
    /// going on over the right and across to the sash, as a robe is always wrapped.
    /// </summary>
    private MeshPart CollarBand(TopDesign upper, SetColour colour)
    {
        var (edge, normals) = _tops.NeckEdge(upper);
        var n = edge.Length;
        var stations = new List<(Vector3 Point, Vector3 Normal, Vector3 Away)>();
        for (var i = 1; i < n; i++)
            stations.Add((edge[i], normals[i], edge[i] - new Vector3(0, edge[i].Y + 60, -20)));
        var from = edge[n - 1];
        for (var k = 1; k <= 7; k++)
        {
            var t = k / 7f;
            var (p, nrm) = TrunkPoint(Smooth.Lerp(from.Y, 1000, t), Smooth.Lerp(from.X, 72, t));
            stations.Add((p + nrm * (TopKit.Ease(upper, p, tucked: false) + 1.5f * t), nrm, new Vector3(-1, -0.4f, 0)));
        }
        const float Width = 34;
        var rings = new List<Vector3[]>();
        // Each station of the band moves as the edge it lies on, so it never parts from the edge as he reaches up.
        var weights = new Dictionary<Vector3, List<(int Bone, float Weight)>>();
        for (var s = 0; s < stations.Count; s++)
        {
            var (p, nrm, reference) = stations[s];
            var tangent = stations[Math.Min(s + 1, stations.Count - 1)].Point - stations[Math.Max(s - 1, 0)].Point;
            var away = Vector3.Normalize(Vector3.Cross(nrm, tangent));
            if (Vector3.Dot(away, reference) < 0)
                away = -away;
            float[] across = [-0.25f, 0.25f, 0.65f, 1];
            rings.Add([
                .. across.Select(t => p + away * (t * Width) + nrm * (2.6f + t * t * 3)),
                .. across.Reverse().Select(t => p + away * (t * Width) + nrm * (0.2f + t * t * 3)),
            ]);
            var own = Trunk.Weigh(p);
            foreach (var q in rings[^1])
                weights[q] = own;
        }
        var band = new BodyPiece("Collar", rings, new UvBox(0, 0, 1, 1))
        {
            Weigh = q => weights.TryGetValue(q, out var w) ? w : Trunk.Weigh(q),
        };
        var cloth = colour.Cloth.Cloth;
        var material = new SurfaceMaterial("collar_band", new Color(cloth.R * 0.9f, cloth.G * 0.9f, cloth.B * 0.92f))
            .Set("_ShadeColor", 0.8f, 0.8f, 0.88f)
            .Outline(new Color(cloth.R * 0.45f, cloth.G * 0.42f, cloth.B * 0.45f));
        return GarmentCut.Emit(new MeshPart(material), Rig, band);
    }

    /// <summary>
    /// The lining of wide sleeves: a layer just inside the cloth from the elbow to the cuff, facing in, so a look up
    /// the open sleeve meets cloth rather than the dark.
    /// </summary>
    private MeshPart SleeveLining(TopDesign upper, SetColour colour)
    {
        var c = colour.Cloth.Cloth;
        var material = new SurfaceMaterial("sleeve_lining", new Color(c.R * 0.82f, c.G * 0.82f, c.B * 0.86f))
            .Set("_ShadeColor", 0.8f, 0.8f, 0.88f)
            .Set("_OutlineWidth", 0f);
        var lining = GarmentCut.Emit(
            new MeshPart(material),
            Rig,
            Sides()
                .Select(side =>
                    GarmentCut.Cut(
                        _body.Piece($"{BodyRig.Prefix(side)}Arm"),
                        8,
                        14,
                        p => TopKit.Ease(upper, p, tucked: false) - 2.5f
                    )
                )
        );
        for (var t = 0; t < lining.Indices.Count; t += 3)
            (lining.Indices[t + 1], lining.Indices[t + 2]) = (lining.Indices[t + 2], lining.Indices[t + 1]);
        for (var i = 0; i < lining.Normals.Count; i++)
            lining.Normals[i] = -lining.Normals[i];
        return lining;
    }

    // ---- the feet ----

    private (List<MeshPart> Parts, MeshPart Skin) Feet(SetDesign set, SetColour colour)
    {
        var design = set.Footwear;
        var feet = colour.Feet;
        var line = new Color(feet.R * 0.4f, feet.G * 0.38f, feet.B * 0.4f);
        switch (set.Feet)
        {
            case SetFeet.LeatherShoes:
            {
                var marks = ClothMarksOf(design.Key, () => ShoeMarks.Of(design, _body.Pieces));
                var renderers = _shoes.Parts(design, new ClothColour(design.Key, colour.Cloth.ColourId, feet), marks);
                return (
                    [.. renderers.Where(static r => r.Renderer != ShoeKit.Skin).SelectMany(static r => r.Parts)],
                    renderers.Single(static r => r.Renderer == ShoeKit.Skin).Parts.Single()
                );
            }
            case SetFeet.Sandals:
            {
                var straw = new SurfaceMaterial("sandal_sole", design.Sole)
                    .Set("_ShadeColor", 0.82f, 0.8f, 0.8f)
                    .Outline(Color.Hex(0x3A3028));
                var thong = new SurfaceMaterial("sandal_thong", feet).Outline(line);
                return ([_shoes.Soles(design, straw), Thongs(thong)], BareFeet(flat: true));
            }
            default:
            {
                var felt = new SurfaceMaterial("slipper", feet).Set("_ShadeColor", 0.84f, 0.82f, 0.88f).Outline(line);
                var sole = new SurfaceMaterial("slipper_sole", design.Sole).Outline(Color.Hex(0x8A8276));
                return ([SlipperUppers(felt), _shoes.Soles(design, sole)], BareFeet(flat: false));
            }
        }
    }

    /// <summary>Bare feet from above the ankles to the toes; on sandals the soles rest flat on them.</summary>
    private MeshPart BareFeet(bool flat) =>
        GarmentCut.Emit(
            new MeshPart(GarmentBuilder.Skin()),
            Rig,
            Sides()
                .Select(side =>
                {
                    var leg = Leg(side);
                    var foot = GarmentCut.Cut(leg, AnkleRing, leg.Rings.Count - 1, static _ => 0, tip: true);
                    if (flat)
                    {
                        for (var r = 0; r < foot.Rings.Count; r++)
                            foot.Rings[r] =
                            [
                                .. foot.Rings[r].Select(static q => q with { Y = MathF.Max(q.Y, SoleTop - 0.5f) }),
                            ];
                        foot = new BodyPiece(foot.Name, foot.Rings, foot.Uvs)
                        {
                            Tip = foot.Tip!.Value with { Y = MathF.Max(foot.Tip!.Value.Y, SoleTop - 0.5f) },
                            Weigh = foot.Weigh,
                        };
                    }
                    return foot;
                })
        );

    /// <summary>The slippers' uppers: soft domes over the front of the feet, open at the heel, with a turned edge.</summary>
    private MeshPart SlipperUppers(SurfaceMaterial felt) =>
        GarmentCut.Emit(
            new MeshPart(felt),
            Rig,
            Sides()
                .Select(side =>
                {
                    var leg = Leg(side);
                    var upper = GarmentCut.Cut(leg, ToesRing, leg.Rings.Count - 1, static _ => 8, tip: true);
                    for (var r = 0; r < upper.Rings.Count; r++)
                        upper.Rings[r] =
                        [
                            .. upper.Rings[r].Select(static q => q with { Y = MathF.Max(q.Y, SoleTop - 2) }),
                        ];
                    GarmentCut.Fold(upper, Vector3.Normalize(new Vector3(0, 0.4f, -1)), 7, atStart: true);
                    return upper;
                })
        );

    /// <summary>Each sandal's thong: from between the big toe and the next, up over the toes, then to either side of the sole.</summary>
    private MeshPart Thongs(SurfaceMaterial thong)
    {
        var pieces = new List<BodyPiece>();
        foreach (var side in Sides())
        {
            var top = FootTop(side);
            var x = BodyRig.Ankle(side).X + side * 3;
            var inner = -side;
            Vector3 On(float px, float pz, float lift) => new(px, MathF.Max(top(px, pz), SoleTop) + lift, pz);
            var toe = new Vector3(x + inner * 15, SoleTop + 1, 172);
            var apex = On(x + inner * 9, 132, 5);
            List<Vector3> rise = [toe, On(x + inner * 14, 160, 4), On(x + inner * 11, 146, 4.5f), apex];
            pieces.Add(Tube(rise, 4.2f, Leg(side).Weigh));
            foreach (var (endX, endZ) in (ReadOnlySpan<(float, float)>)[(x + side * 47, 80), (x + inner * 45, 86)])
            {
                var path = new List<Vector3> { apex };
                for (var k = 1; k <= 6; k++)
                {
                    var t = k / 6f;
                    var (px, pz) = (Smooth.Lerp(apex.X, endX, t), Smooth.Lerp(apex.Z, endZ, t));
                    path.Add(k == 6 ? new Vector3(px, SoleTop + 2, pz) : On(px, pz, 4.8f));
                }
                pieces.Add(Tube(path, 4.2f, Leg(side).Weigh));
            }
        }
        return GarmentCut.Emit(new MeshPart(thong), Rig, pieces);
    }

    /// <summary>How high the top of the foot is over a place of the floor, from the foot's surface sampled finely.</summary>
    private Func<float, float, float> FootTop(float side)
    {
        var leg = Leg(side);
        var rows = leg.Rings.Count + 1;
        var points = new List<Vector3>();
        for (var a = 0; a < 80; a++)
        for (var d = 0; d <= 60; d++)
            points.Add(BodyPaint.Locate(leg, a / 80f, Smooth.Lerp((AnkleRing + 2f) / (rows - 1), 1, d / 60f)).Point);
        return (x, z) =>
        {
            var best = float.MinValue;
            foreach (var q in points)
                if (MathF.Abs(q.X - x) < 6 && MathF.Abs(q.Z - z) < 6)
                    best = MathF.Max(best, q.Y);
            return best;
        };
    }

    // ---- shapes ----

    /// <summary>A round cord along a path, tipped at its end.</summary>
    private static BodyPiece Tube(List<Vector3> path, float radius, Func<Vector3, List<(int Bone, float Weight)>> weigh)
    {
        var rings = new List<Vector3[]>();
        for (var k = 0; k < path.Count; k++)
        {
            var along = Vector3.Normalize(path[Math.Min(k + 1, path.Count - 1)] - path[Math.Max(k - 1, 0)]);
            var a = Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
            var b = Vector3.Cross(along, a);
            var r = k == 0 ? radius * 0.8f : radius;
            rings.Add([
                .. Enumerable
                    .Range(0, 6)
                    .Select(i =>
                    {
                        var (s, c) = MathF.SinCos(i * MathF.Tau / 6);
                        return path[k] + (a * c + b * s) * r;
                    }),
            ]);
        }
        var end = path[^1] + Vector3.Normalize(path[^1] - path[^2]) * radius * 0.8f;
        return new BodyPiece("Cord", rings, new UvBox(0, 0, 1, 1)) { Tip = end, Weigh = weigh };
    }

    /// <summary>A flat strip along a path lying on him, its width along the path given, thick by <paramref name="thickness"/>.</summary>
    private BodyPiece Strip(List<Vector3> path, Func<float, float> width, float thickness, float tip = 0)
    {
        var rings = new List<Vector3[]>();
        for (var k = 0; k < path.Count; k++)
        {
            var along = Vector3.Normalize(path[Math.Min(k + 1, path.Count - 1)] - path[Math.Max(k - 1, 0)]);
            var outward = Vector3.Normalize((path[k] - new Vector3(0, path[k].Y, -20)) with { Y = 0 });
            var across = Vector3.Normalize(Vector3.Cross(outward, along));
            outward = Vector3.Cross(along, across);
            var w = width(k / (float)(path.Count - 1)) / 2;
            var first = k == 0 ? 0.3f : 1;
            rings.Add([
                path[k] + (across * w) * first,
                path[k] + (across * w * 0.6f + outward * thickness * 0.5f) * first,
                path[k] + (-across * w * 0.6f + outward * thickness * 0.5f) * first,
                path[k] + (-across * w) * first,
                path[k] + (-across * w * 0.6f - outward * thickness * 0.5f) * first,
                path[k] + (across * w * 0.6f - outward * thickness * 0.5f) * first,
            ]);
        }
        var end = path[^1] + Vector3.Normalize(path[^1] - path[^2]) * (tip > 0 ? tip : 1);
        var weights = Trunk.Weigh;
        return new BodyPiece("Strip", rings, new UvBox(0, 0, 1, 1)) { Tip = end, Weigh = weights };
    }

    /// <summary>A stiff rounded slab along <paramref name="along"/>, narrowing to its ends, moving rigidly with its weights.</summary>
    private static BodyPiece Slab(
        Vector3 centre,
        Vector3 along,
        Vector3 up,
        float halfLength,
        float halfHeight,
        float halfDepth,
        List<(int Bone, float Weight)> weights
    )
    {
        var depth = Vector3.Cross(along, up);
        float[] stations = [-1, -0.96f, -0.8f, -0.4f, 0, 0.4f, 0.8f, 0.96f];
        var rings = stations
            .Select(a =>
            {
                var size = MathF.Pow(1 - MathF.Pow(MathF.Abs(a), 6), 0.25f) * 0.75f + 0.25f * (1 - MathF.Abs(a));
                if (a <= -1)
                    size = 0.05f;
                return Enumerable
                    .Range(0, 12)
                    .Select(i =>
                    {
                        var (s, c) = MathF.SinCos(i * MathF.Tau / 12);
                        // A rounded rectangle: flat faces, round corners.
                        var (sy, sz) = (
                            MathF.Sign(s) * MathF.Pow(MathF.Abs(s), 0.45f),
                            MathF.Sign(c) * MathF.Pow(MathF.Abs(c), 0.45f)
                        );
                        return centre
                            + along * (a * halfLength)
                            + (up * (sy * halfHeight) + depth * (sz * halfDepth)) * size;
                    })
                    .ToArray();
            })
            .ToList();
        return new BodyPiece("Knot", rings, new UvBox(0.1f, 0.45f, 0.9f, 0.55f))
        {
            Tip = centre + along * halfLength,
            Weigh = _ => weights,
        };
    }

    /// <summary>The body's trunk surface at a height and a distance to the side, on its front, with its normal there.</summary>
    private (Vector3 Point, Vector3 Normal) TrunkPoint(float y, float x)
    {
        var rings = Trunk.Rings;
        var r = 0;
        while (r + 2 < rings.Count && rings[r + 1][0].Y < y)
            r++;
        var t = Math.Clamp((y - rings[r][0].Y) / (rings[r + 1][0].Y - rings[r][0].Y), 0, 1);
        var n = Trunk.PointCount;
        (Vector3, Vector3) At(int column) =>
            (
                Vector3.Lerp(rings[r][column], rings[r + 1][column], t),
                Vector3.Normalize(Vector3.Lerp(Trunk.Normals[r][column], Trunk.Normals[r + 1][column], t))
            );
        // Walk from the front centre towards the side that x lies on, to the pair of columns either side of it.
        var step = x >= 0 ? 1 : -1;
        var (p0, n0) = At(0);
        for (var k = 1; k < n / 4; k++)
        {
            var (p1, n1) = At(((k * step) % n + n) % n);
            if (MathF.Abs(p1.X) >= MathF.Abs(x))
            {
                var f = Math.Clamp((x - p0.X) / (p1.X - p0.X), 0, 1);
                return (Vector3.Lerp(p0, p1, f), Vector3.Normalize(Vector3.Lerp(n0, n1, f)));
            }
            (p0, n0) = (p1, n1);
        }
        return (p0, n0);
    }

    private static MeshPart Repaint(MeshPart part, SurfaceMaterial material)
    {
        var copy = new MeshPart(material);
        copy.Positions.AddRange(part.Positions);
        copy.Normals.AddRange(part.Normals);
        copy.Uvs.AddRange(part.Uvs);
        copy.Colors.AddRange(part.Colors);
        copy.Indices.AddRange(part.Indices);
        copy.Joints.AddRange(part.Joints);
        copy.Weights.AddRange(part.Weights);
        return copy;
    }

    private static SurfaceMaterial Cloth(string name, SetColour colour, byte[] texture)
    {
        var c = colour.Cloth.Cloth;
        var line = new Color(c.R * 0.45f, c.G * 0.42f, c.B * 0.45f);
        // Cloth shades cool and a little soft, unlike skin's warm shade.
        return new SurfaceMaterial(name, Color.White) { Texture = texture }
            .Set("_ShadeColor", 0.8f, 0.8f, 0.88f)
            .Set("_RimColor", 1, 1, 1, 0.08f)
            .Outline(line);
    }

    private static Color Darker(Color c, float by) => new(c.R * by, c.G * by, c.B * by);

    private BodyPiece Leg(float side) => _body.Piece($"{BodyRig.Prefix(side)}Leg");

    private static float[] Sides() => [1, -1];
}
