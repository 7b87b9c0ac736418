namespace VRMorvane.Content.Models;

/// <summary>
/// Builds the one head every boyfriend shares: the lofted skin with holes for the eyes and the mouth, the eyes and
/// the inside of the mouth behind them, lashes in front, ears, with their default textures; then every blend shape:
/// the expressions as warps of the base face, and each catalogue choice as the difference between the head that
/// choice makes and the base head, vertex for vertex.
/// </summary>
internal sealed class HeadBuilder
{
    public const string FaceMesh = "P_face";
    public const string EyesMesh = "P_eyes";
    public const string LashMesh = "P_matsuge";

    public const string BlinkLeft = "FACIAL1.eyeBlink_L";
    public const string BlinkRight = "FACIAL1.eyeBlink_R";
    public const string LashBlinkLeft = "FACIAL_MATUGE.eyeBlink_L";
    public const string LashBlinkRight = "FACIAL_MATUGE.eyeBlink_R";
    public const string Smile = "FACIAL2.smile";
    public const string Anger = "FACIAL2.anger";
    public const string Sad = "FACIAL2.sad";
    public const string Laugh = "FACIAL2.laugh";
    public const string Surprise = "FACIAL2.surprise";
    public const string Shy = "FACIAL2.shy";
    public const string Wink = "FACIAL2.wink";
    public const string Blush = "FACIAL2.blush";
    public const string MouthOpen = "FACIAL3.mouth_a";

    public static readonly Color Outline = Color.Hex(0xA0665C);
    public static readonly Color LashColour = Color.Hex(0x2A2026);

    // How far an eye may turn on its bone, the corners of the range included: the look's limits, 18 degrees aside,
    // 10 up and 14 down (a positive pitch turns the eye down).
    private static readonly Quaternion[] EyeTurns =
    [
        .. from yaw in new[] { -18f, -9, 0, 9, 18 }
        from pitch in new[] { -10f, 0, 7, 14 }
        select Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180, pitch * MathF.PI / 180, 0),
    ];

    private readonly FaceLayout _layout;
    private readonly Dictionary<MeshPart, List<SurfaceAnchor>> _anchors = [];

    // Where each point of the blush goes when it shows, by part and vertex; at rest it sits on its cheek's middle.
    private readonly Dictionary<(MeshPart Part, int Vertex), Vector3> _blush = [];

    public HeadBuilder(FaceParameters? face = null) => _layout = new FaceLayout(face ?? FaceChoices.Base);

    public FaceLayout Layout => _layout;

    private Loft Loft => _layout.Loft;

    /// <summary>A plain spot of the face texture (the top of the head, under the hair) for parts painted by colour.</summary>
    public static Vector2 PlainUv => FaceUv.Uv(-MathF.PI + 0.02f, FaceUv.Top - 1);

    public HeadParts Build()
    {
        // A face reads best almost evenly lit: only what turns well away from the light takes a soft, light shade, so a
        // light from the side never splits it down the nose.
        var skin = new SurfaceMaterial("m_face", Color.White) { Texture = SkinPaint.Paint(_layout) }
            .Set("_ShadeColor", 0.96f, 0.87f, 0.86f)
            .Set("_ShadeThreshold", -0.3f)
            .Set("_ShadeSoftness", 0.12f)
            .Outline(Outline);
        var face = new ModelBuild(FaceMesh);
        var surface = Part(face, skin);
        BuildSkin(surface);
        BuildBlush(surface);
        var ears = Part(face, skin);
        EarBuilder.Build(ears, _layout, 1, PlainUv);
        EarBuilder.Build(ears, _layout, -1, PlainUv);
        FillAnchors(ears);
        BuildMouth(Part(face, skin));

        var eyes = new ModelBuild(EyesMesh);
        BuildEyes(Part(eyes, Unlit("m_eye", Color.White, EyePaint.Paint(_layout, _layout.Face.Iris))));
        var lashes = new ModelBuild(LashMesh);
        BuildLashes(Part(lashes, Unlit("m_matsuge", LashColour, null)));

        var warps = new FaceWarps(_layout);
        foreach (var (name, warp, shut) in Expressions(warps))
        {
            // A face that shuts its lids with the blink shapes holds what is left once their own moves are taken
            // off, point for point, so that with them it lands exactly where its warp puts it.
            Vector3 Move(MeshPart part, int i) =>
                shut.Aggregate(Warp(part, i, warp), (sum, side) => sum - Warp(part, i, p => warps.Blink(p, side)));
            face.Shape(name, Move);
            var lash = name switch
            {
                BlinkLeft => LashBlinkLeft,
                BlinkRight => LashBlinkRight,
                MouthOpen => null,
                _ => name,
            };
            if (lash is not null)
                lashes.Shape(lash, Move);
        }
        face.Shape(Blush, (part, i) => _blush.GetValueOrDefault((part, i)));
        foreach (var choice in FaceChoices.Contours)
            face.Shape(FaceChoices.ContourShape + choice.Suffix, Variant(choice));
        foreach (var choice in FaceChoices.Eyes)
        {
            face.Shape(FaceChoices.EyeSkinShape + choice.Suffix, Variant(choice));
            eyes.Shape(FaceChoices.EyeShape + choice.Suffix, Variant(choice));
            lashes.Shape(FaceChoices.LashShape + choice.Suffix, Variant(choice));
        }
        foreach (var choice in FaceChoices.Noses)
            face.Shape(FaceChoices.NoseShape + choice.Suffix, Variant(choice));
        foreach (var choice in FaceChoices.Mouths)
            face.Shape(FaceChoices.MouthShape + choice.Suffix, Variant(choice));
        return new HeadParts(face, eyes, lashes, NeckBuilder.Build(skin, PlainUv));
    }

    /// <summary>
    /// The expressions by the names the face's animations use, each a warp of the base face, and the sides whose
    /// blink shapes the face's clip adds to it (the laugh and the wink close their eyes that way, so that a blink
    /// over them changes nothing).
    /// </summary>
    public static IReadOnlyList<(string Name, Func<Vector2, FaceMove> Warp, int[] Shut)> Expressions(FaceWarps warps) =>
        [
            (BlinkLeft, p => warps.Blink(p, FaceWarps.Left), []),
            (BlinkRight, p => warps.Blink(p, FaceWarps.Right), []),
            (Smile, warps.Smile, []),
            (Anger, warps.Anger, []),
            (Sad, warps.Sad, []),
            (Laugh, warps.Laugh, [FaceWarps.Left, FaceWarps.Right]),
            (Surprise, warps.Surprise, []),
            (Shy, warps.Shy, []),
            (Wink, warps.Wink, [FaceWarps.Left]),
            (MouthOpen, warps.MouthOpen, []),
        ];

    private static SurfaceMaterial Unlit(string name, Color color, byte[]? texture) =>
        new(name, color) { Texture = texture, Shader = "Unlit" };

    private MeshPart Part(ModelBuild build, SurfaceMaterial material)
    {
        var part = build.Part(material);
        _anchors[part] = [];
        return part;
    }

    private int Add(MeshPart part, Vector3 position, Vector3 normal, Vector2 uv, Vector4 colour, SurfaceAnchor anchor)
    {
        var index = part.Add(position, normal, uv, colour);
        _anchors[part].Add(anchor);
        return index;
    }

    // Parts built by others add their vertices directly; they follow no warp.
    private void FillAnchors(MeshPart part)
    {
        var anchors = _anchors[part];
        while (anchors.Count < part.VertexCount)
            anchors.Add(new SurfaceAnchor(AnchorKind.Fixed));
    }

    private Vector3 Warp(MeshPart part, int i, Func<Vector2, FaceMove> warp)
    {
        var anchor = _anchors[part][i];
        if (anchor.Kind != AnchorKind.Face)
            return Vector3.Zero;
        var move = warp(anchor.Face);
        if (move == default)
            return Vector3.Zero;
        return _layout.Place(anchor.Face + move.Shift, anchor.Face, anchor.Lift + move.Lift)
            - _layout.Place(anchor.Face, anchor.Face, anchor.Lift);
    }

    private Func<MeshPart, int, Vector3> Variant(FaceChoice choice)
    {
        var variant = new FaceVariant(_layout, new FaceLayout(choice.Face));
        var to = variant.To;
        return (part, i) =>
        {
            var anchor = _anchors[part][i];
            var at = part.Positions[i];
            switch (anchor.Kind)
            {
                case AnchorKind.Face:
                case AnchorKind.Inside:
                    var q = variant.Map(anchor.Face);
                    return to.Place(q, q, anchor.Lift) - at;
                case AnchorKind.Back:
                    return variant.Back(anchor.Angle, anchor.Y) - Loft.At(anchor.Angle, anchor.Y);
                case AnchorKind.Eye:
                    var centre = EyeUv.Iris(_layout.Eye) * new Vector2(anchor.Side, 1);
                    var moved = centre + variant.EyeCentre(anchor.Side);
                    return to.Place(moved, moved, -1.6f) - _layout.Place(centre, centre, -1.6f);
                default:
                    return Vector3.Zero;
            }
        };
    }

    private void BuildSkin(MeshPart part)
    {
        var r = SkinSampler.Radius;
        var eye = _layout.Eye.Outline();
        var faceHoles = new List<List<Vector2>>
        {
            eye,
            eye.Select(static p => new Vector2(-p.X, p.Y)).Reverse().ToList(),
            _layout.MouthOutline(FaceLayout.SampledParting),
        };
        var holes = faceHoles
            .Select(hole => (IReadOnlyList<Vector2>)[.. hole.Select(p => new Vector2(r * Loft.AngleOf(p.X, p.Y), p.Y))])
            .ToList();
        var bottom = _layout.Shape.Bottom;
        var points = new SkinSampler(_layout).Sample(holes, bottom, HeadShape.Top);
        var eyeOutlines = faceHoles.Take(2).SelectMany(static hole => hole).ToList();
        var mouthOutline = _layout.MouthOutline();
        foreach (var q in points)
        {
            var (angle, y) = (q.X / r, q.Y);
            var front = MathF.Abs(angle) < 1.45f;
            var at = Loft.At(angle, y);
            var facePoint = front ? _layout.CloseMouth(new Vector2(at.X, y)) : new Vector2(at.X, y);
            var position = front ? _layout.Place(facePoint, facePoint) : at;
            // The line thins to nothing at the eyes and the mouth, where lashes and lips draw the edge instead.
            var toEyes = front ? eyeOutlines.Min(p => Vector2.Distance(p, facePoint)) : 99;
            var toMouth = front ? mouthOutline.Min(p => Vector2.Distance(p, facePoint)) : 99;
            var colour = new Vector4(1, 1, 1, Smooth.Step(0.6f, 4, toEyes) * Smooth.Step(0.4f, 6, toMouth));
            Add(
                part,
                position,
                Normal(angle, y, position),
                // Where the lips were drawn together the texture follows the point to where it shows.
                front ? FaceUv.Uv(Loft.AngleOf(facePoint.X, facePoint.Y), facePoint.Y) : FaceUv.Uv(angle, y),
                colour,
                front
                    ? new SurfaceAnchor(AnchorKind.Face, facePoint)
                    : new SurfaceAnchor(AnchorKind.Back, Angle: angle, Y: y)
            );
        }
        foreach (var (first, second, third) in PlaneTriangulation.Triangulate(points, holes))
            part.Triangle(first, second, third);
    }

    /// <summary>
    /// The blush on both cheeks, folded to a point at rest (see <see cref="BlushPatch"/>). Each point takes the
    /// texture point and the normal of the skin where it will show, so the patch shades and reads as that skin.
    /// </summary>
    private void BuildBlush(MeshPart part)
    {
        foreach (var side in new[] { 1, -1 })
        foreach (var piece in BlushPatch.Pieces())
        {
            var centre = BlushPatch.Centre * new Vector2(side, 1);
            var rest = _layout.Place(centre, centre, piece.Lift);
            var (columns, rows) = (piece.Points.GetLength(0), piece.Points.GetLength(1));
            var grid = new int[columns, rows];
            for (var i = 0; i < columns; i++)
            for (var j = 0; j < rows; j++)
            {
                var p = piece.Points[i, j] * new Vector2(side, 1);
                var angle = Loft.AngleOf(p.X, p.Y);
                var shown = _layout.Place(p, p, piece.Lift);
                grid[i, j] = Add(
                    part,
                    rest,
                    Normal(angle, p.Y, shown),
                    FaceUv.Uv(angle, p.Y),
                    new Vector4(piece.Tints[i, j], 0),
                    new SurfaceAnchor(AnchorKind.Face, centre, piece.Lift)
                );
                _blush[(part, grid[i, j])] = shown - rest;
            }
            for (var i = 0; i + 1 < columns; i++)
            for (var j = 0; j + 1 < rows; j++)
            {
                var (a, b, c, d) = (grid[i, j], grid[i + 1, j], grid[i + 1, j + 1], grid[i, j + 1]);
                // Laid out anticlockwise on his right cheek whichever way the piece's grid runs.
                var across = piece.Points[i + 1, j + 1] - piece.Points[i, j];
                var other = piece.Points[i, j + 1] - piece.Points[i + 1, j];
                var turn = across.X * other.Y - across.Y * other.X;
                if (turn >= 0)
                    Quad(part, side, a, b, c, d);
                else
                    Quad(part, side, a, d, c, b);
            }
        }
    }

    /// <summary>
    /// Nine tenths from a plain cylinder leaning forward, one tenth from the surface: the shade then falls across the
    /// face in one clean edge instead of following every bump.
    /// </summary>
    private Vector3 Normal(float angle, float y, Vector3 position)
    {
        const float step = 0.01f;
        Vector3 Surface(float a, float h)
        {
            var p = Loft.At(a, h);
            return MathF.Abs(a) < 1.45f ? p + new Vector3(0, 0, _layout.Relief(new Vector2(p.X, h))) : p;
        }
        var across = Surface(angle + step, y) - Surface(angle - step, y);
        var up = Surface(angle, y + 0.4f) - Surface(angle, y - 0.4f);
        var surface = Vector3.Cross(across, up);
        surface = surface.LengthSquared() > 1e-8f ? Vector3.Normalize(surface) : Loft.NormalAt(angle, y);
        var axis = Vector3.Normalize(new Vector3(0, 1, 0.18f));
        var offset = position - new Vector3(0, 0, -8);
        var cylinder = offset - Vector3.Dot(offset, axis) * axis;
        cylinder = cylinder.LengthSquared() > 1e-6f ? Vector3.Normalize(cylinder) : surface;
        return Vector3.Normalize(0.1f * surface + 0.9f * cylinder);
    }

    /// <summary>
    /// Each eye is a patch behind its hole, at least 1.6 mm behind the skin at the hole and deeper further out, and
    /// as deep again as it must be to stay hidden as it turns with the eye's bone.
    /// </summary>
    private void BuildEyes(MeshPart part)
    {
        var eye = _layout.Eye;
        var iris = EyeUv.Iris(eye);
        var (min, max) = EyePaint.Box(eye);
        const int columns = 14;
        const int rows = 8;
        foreach (var side in new[] { 1, -1 })
        {
            var grid = new int[columns + 1, rows + 1];
            for (var i = 0; i <= columns; i++)
            for (var j = 0; j <= rows; j++)
            {
                var (u, v) = (i / (float)columns, j / (float)rows);
                var local = new Vector2(Smooth.Lerp(min.X, max.X, u), Smooth.Lerp(min.Y, max.Y, v));
                var s = Math.Clamp(eye.Along(local.X), 0, 1);
                var outside = Math.Max(0, Math.Max(local.Y - eye.Upper(s), eye.Lower(s) - local.Y));
                outside = Math.Max(outside, Math.Max(eye.Inner.X - local.X, local.X - eye.Outer.X));
                var p = new Vector2(local.X * side, local.Y);
                var depth = 1.6f + 0.8f * outside;
                var uv = EyeUv.Uv(new Vector2(local.X - iris.X, local.Y - iris.Y));
                grid[i, j] = Add(
                    part,
                    BehindSkinAsItTurns(_layout.Place(p, p, -depth), side),
                    Loft.NormalOnFront(p),
                    uv,
                    Vector4.One,
                    new SurfaceAnchor(AnchorKind.Eye, p, -depth, Side: side)
                );
            }
            for (var i = 0; i < columns; i++)
            for (var j = 0; j < rows; j++)
                Quad(part, side, grid[i, j], grid[i + 1, j], grid[i + 1, j + 1], grid[i, j + 1]);
        }
    }

    /// <summary>
    /// Pushes a point of an eye straight back until, however far the eye turns on its bone, it stays behind the skin
    /// in front of it: the bone sits low and deep, so an eye turned aside swings its inner corner forward, through a
    /// closed lid. Only the depth changes, so the eye seen straight on is as it was.
    /// </summary>
    private Vector3 BehindSkinAsItTurns(Vector3 at, int side)
    {
        const float clearance = 0.5f;
        var bone = BodyRig.EyeBone(side);
        for (var pass = 0; pass < 3; pass++)
        {
            var worst = 0f;
            foreach (var turn in EyeTurns)
            {
                var turned = Vector3.Transform(at - bone, turn) + bone;
                var face = new Vector2(turned.X, turned.Y);
                worst = Math.Max(worst, turned.Z - (_layout.Place(face, face).Z - clearance));
            }
            if (worst <= 0)
                break;
            at.Z -= worst;
        }
        return at;
    }

    /// <summary>
    /// The inside of the mouth, painted by vertex colour: a dark rose cavity, deeper in the middle, with the upper
    /// teeth's edge and the tongue low down.
    /// </summary>
    private void BuildMouth(MeshPart part)
    {
        var half = MouthPaint.HalfWidth(_layout);
        const int columns = 16;
        // Rows close enough for the teeth's edge to stay a crisp line in the vertex colours.
        const int rows = 18;
        var grid = new int[columns + 1, rows + 1];
        for (var i = 0; i <= columns; i++)
        for (var j = 0; j <= rows; j++)
        {
            var (u, v) = (i / (float)columns, j / (float)rows);
            var x = Smooth.Lerp(-half, half, u);
            var dy = Smooth.Lerp(-MouthPaint.Below, MouthPaint.Above, v);
            var p = new Vector2(x, _layout.MouthY + dy);
            // Deeper in the middle, shallower at the corners, so it stays behind the lips wherever they go.
            var depth = 2.2f + 3 * (1 - x * x / (half * half));
            grid[i, j] = Add(
                part,
                _layout.Place(p, p, -depth),
                Loft.NormalOnFront(p),
                PlainUv,
                MouthPaint.Colour(_layout, x, dy),
                new SurfaceAnchor(AnchorKind.Inside, p, -depth)
            );
        }
        for (var i = 0; i < columns; i++)
        for (var j = 0; j < rows; j++)
            Quad(part, 1, grid[i, j], grid[i + 1, j], grid[i + 1, j + 1], grid[i, j + 1]);
    }

    private void BuildLashes(MeshPart part)
    {
        var eye = _layout.Eye;
        // The upper line: a fine root at the inner corner swelling to a bold edge toward the outer one, its lower edge
        // a little over the lid so no skin shows between line and eye.
        var upper = new List<(Vector2 Low, Vector2 High)>();
        for (var i = 0; i <= 20; i++)
        {
            var s = Smooth.Lerp(0.02f, 1, i / 20f);
            var thick = Smooth.Lerp(1, 3.6f, MathF.Pow(s, 1.2f)) * (1 + 0.25f * Smooth.Hump(s, 0.8f));
            var low = new Vector2(eye.X(s), eye.Upper(s) - 0.8f);
            upper.Add((low, low + new Vector2(0.3f * s, thick)));
        }
        // The flick: out past the outer corner and up, tapering to a point.
        var direction = Vector2.Normalize(new Vector2(1, 0.35f));
        for (var i = 1; i <= 5; i++)
        {
            var t = i / 5f;
            var low = eye.Outer + new Vector2(0, -0.8f) + direction * (6.5f * t) + new Vector2(0, 2.2f * t * t);
            upper.Add((low, low + new Vector2(0.3f, 3.9f * (1 - t) + 0.15f)));
        }
        // A hint of the lower line under the outer half, thickest a little in from the corner.
        var lower = new List<(Vector2 Low, Vector2 High)>();
        for (var i = 0; i <= 10; i++)
        {
            var s = Smooth.Lerp(0.45f, 0.99f, i / 10f);
            var thick = 0.2f + 0.75f * Smooth.Hump((s - 0.45f) / 0.54f, 0.72f);
            var high = new Vector2(eye.X(s), eye.Lower(s) + 0.3f);
            lower.Add((high - new Vector2(0, thick), high));
        }
        // The upper line stands a little further off the skin than the lower: when a smiling lower lid rises past the
        // closed line, the lid's line must stay in front of it.
        foreach (var side in new[] { 1, -1 })
        {
            Ribbon(part, side, upper, 1.2f);
            Ribbon(part, side, lower, 0.5f);
        }
    }

    /// <summary>A strip on the face between pairs of points (his right side, mirrored for the left), lifted off the skin.</summary>
    private void Ribbon(MeshPart part, int side, List<(Vector2 Low, Vector2 High)> pairs, float lift)
    {
        var indices = new List<(int Low, int High)>();
        int Point(Vector2 p)
        {
            var a = new Vector2(p.X * side, p.Y);
            return Add(
                part,
                _layout.Place(a, a, lift),
                Loft.NormalOnFront(a),
                new Vector2(0.5f, 0.5f),
                Vector4.One,
                new SurfaceAnchor(AnchorKind.Face, a, lift)
            );
        }
        foreach (var (low, high) in pairs)
            indices.Add((Point(low), Point(high)));
        for (var i = 0; i + 1 < indices.Count; i++)
            Quad(part, side, indices[i].Low, indices[i + 1].Low, indices[i + 1].High, indices[i].High);
    }

    /// <summary>A quad laid out anticlockwise on his right side of the face; the mirror turns it over on the left.</summary>
    private static void Quad(MeshPart part, int side, int a, int b, int c, int d)
    {
        if (side > 0)
            part.Quad(a, b, c, d);
        else
            part.Quad(a, d, c, b);
    }
}
