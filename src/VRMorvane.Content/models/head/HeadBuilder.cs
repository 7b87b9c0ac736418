namespace VRMorvane.Content.Models;

/// <summary>
/// Builds one head from its face parameters: the lofted skin with holes for the eyes and the mouth, the eyes and the
/// inside of the mouth behind them, lashes and brows in front, ears and a neck, with its painted textures and every
/// blend shape of <see cref="FaceWarps"/>.
/// </summary>
internal sealed class HeadBuilder
{
    private static readonly Color Outline = Color.Hex(0xA0665C);

    private readonly FaceLayout _layout;
    private readonly Dictionary<MeshPart, List<FaceAnchor?>> _anchors = [];

    public HeadBuilder(FaceParameters face) => _layout = new FaceLayout(face);

    public FaceLayout Layout => _layout;

    private Loft Loft => _layout.Loft;

    public (ModelBuild Head, ModelBuild Neck) Build()
    {
        var face = _layout.Face;
        var skin = new SurfaceMaterial("Skin", face.Skin) { Texture = SkinPaint.Paint(_layout) }.Outline(Outline);
        var head = new ModelBuild("Head");
        var skinPart = Part(head, skin);
        BuildSkin(skinPart);
        var plain = SkinPaint.Uv(_layout, -MathF.PI + 0.02f, SkinPaint.TextureTop - 1);
        var ears = Part(head, skin);
        EarBuilder.Build(ears, _layout, 1, plain);
        EarBuilder.Build(ears, _layout, -1, plain);
        BuildEyes(Part(head, Unlit("Eyes", Color.White, EyePaint.Paint(_layout))));
        BuildMouth(Part(head, Unlit("Mouth", Color.White, MouthPaint.Paint(_layout))));
        BuildLashes(Part(head, Unlit("Lashes", face.Lash, null)));
        BuildBrows(Part(head, Unlit("Brows", face.Brow, null)));

        var warps = new FaceWarps(_layout);
        foreach (var (name, warp) in warps.Shapes())
            head.Shape(name, (part, i) => Delta(part, i, warp));
        return (head, NeckBuilder.Build(skin, plain));
    }

    private static SurfaceMaterial Unlit(string name, Color color, byte[]? texture) =>
        new(name, color) { Texture = texture, Shader = "Unlit" };

    private MeshPart Part(ModelBuild build, SurfaceMaterial material)
    {
        var part = build.Part(material);
        _anchors[part] = [];
        return part;
    }

    private int Add(MeshPart part, Vector3 position, Vector3 normal, Vector2 uv, Vector4 colour, FaceAnchor? anchor)
    {
        var index = part.Add(position, normal, uv, colour);
        _anchors[part].Add(anchor);
        return index;
    }

    private Vector3 Delta(MeshPart part, int i, Func<Vector2, FaceMove> warp)
    {
        var anchors = _anchors[part];
        if (i >= anchors.Count || anchors[i] is not { } anchor)
            return Vector3.Zero;
        var move = warp(anchor.Face);
        if (move == default)
            return Vector3.Zero;
        return _layout.Place(anchor.Face + move.Shift, anchor.Face, anchor.Lift + move.Lift)
            - _layout.Place(anchor.Face, anchor.Face, anchor.Lift);
    }

    private void BuildSkin(MeshPart part)
    {
        var r = SkinSampler.Radius;
        var eye = _layout.Eye.Outline();
        var faceHoles = new List<List<Vector2>>
        {
            eye,
            eye.Select(static p => new Vector2(-p.X, p.Y)).Reverse().ToList(),
            _layout.MouthOutline(),
        };
        var holes = faceHoles
            .Select(hole => (IReadOnlyList<Vector2>)[.. hole.Select(p => new Vector2(r * Loft.AngleOf(p.X, p.Y), p.Y))])
            .ToList();
        var bottom = _layout.Shape.Bottom;
        var points = new SkinSampler(_layout).Sample(holes, bottom, HeadShape.Top);
        var faceOutlines = faceHoles.SelectMany(static hole => hole).ToList();
        foreach (var q in points)
        {
            var (angle, y) = (q.X / r, q.Y);
            var front = MathF.Abs(angle) < 1.45f;
            var at = Loft.At(angle, y);
            var facePoint = new Vector2(at.X, y);
            var position = front ? _layout.Place(facePoint, facePoint) : at;
            var distance = front ? faceOutlines.Min(p => Vector2.Distance(p, facePoint)) : 99;
            var colour = new Vector4(1, 1, 1, Smooth.Step(0.6f, 4, distance));
            Add(
                part,
                position,
                Normal(angle, y, position),
                SkinPaint.Uv(_layout, angle, y),
                colour,
                front ? new FaceAnchor(facePoint, 0) : null
            );
        }
        foreach (var (first, second, third) in PlaneTriangulation.Triangulate(points, holes))
            part.Triangle(first, second, third);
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

    private void BuildEyes(MeshPart part)
    {
        var (min, max) = EyePaint.Box(_layout.Eye);
        const int columns = 10;
        const int rows = 6;
        foreach (var side in new[] { 1, -1 })
        {
            var grid = new int[columns + 1, rows + 1];
            for (var i = 0; i <= columns; i++)
            for (var j = 0; j <= rows; j++)
            {
                var (u, v) = (i / (float)columns, j / (float)rows);
                var p = new Vector2(Smooth.Lerp(min.X, max.X, u) * side, Smooth.Lerp(min.Y, max.Y, v));
                var uv = new Vector2(side > 0 ? u / 2 : 0.5f + u / 2, 1 - v);
                grid[i, j] = Add(part, _layout.Place(p, p, -1.6f), Loft.NormalOnFront(p), uv, Vector4.One, null);
            }
            for (var i = 0; i < columns; i++)
            for (var j = 0; j < rows; j++)
                Quad(part, side, grid[i, j], grid[i + 1, j], grid[i + 1, j + 1], grid[i, j + 1]);
        }
    }

    private void BuildMouth(MeshPart part)
    {
        var half = MouthPaint.HalfWidth(_layout);
        const int columns = 12;
        const int rows = 7;
        var grid = new int[columns + 1, rows + 1];
        for (var i = 0; i <= columns; i++)
        for (var j = 0; j <= rows; j++)
        {
            var (u, v) = (i / (float)columns, j / (float)rows);
            var x = Smooth.Lerp(-half, half, u);
            var p = new Vector2(x, _layout.MouthY + Smooth.Lerp(-MouthPaint.Below, MouthPaint.Above, v));
            // Deeper in the middle, shallower at the corners, so it stays behind the lips wherever they go.
            var depth = 2.2f + 3 * (1 - x * x / (half * half));
            grid[i, j] = Add(
                part,
                _layout.Place(p, p, -depth),
                Loft.NormalOnFront(p),
                new Vector2(u, 1 - v),
                Vector4.One,
                null
            );
        }
        for (var i = 0; i < columns; i++)
        for (var j = 0; j < rows; j++)
            Quad(part, 1, grid[i, j], grid[i + 1, j], grid[i + 1, j + 1], grid[i, j + 1]);
    }

    private void BuildLashes(MeshPart part)
    {
        var eye = _layout.Eye;
        var upper = new List<(Vector2 Low, Vector2 High)>();
        for (var i = 0; i <= 18; i++)
        {
            var s = Smooth.Lerp(0.02f, 1, i / 18f);
            var thick = Smooth.Lerp(1, 3.6f, MathF.Pow(s, 1.3f));
            var low = new Vector2(eye.X(s), eye.Upper(s) - 0.45f);
            upper.Add((low, low + new Vector2(0.25f * s, thick)));
        }
        // The flick: out past the outer corner and up, tapering to a point.
        var direction = Vector2.Normalize(new Vector2(1, 0.5f));
        for (var i = 1; i <= 4; i++)
        {
            var t = i / 4f;
            var low = eye.Outer + new Vector2(0, -0.45f) + direction * (5.5f * t) + new Vector2(0, 1.4f * t * t);
            upper.Add((low, low + new Vector2(0.25f, 3.6f * (1 - t) + 0.15f)));
        }
        var lower = new List<(Vector2 Low, Vector2 High)>();
        for (var i = 0; i <= 8; i++)
        {
            var s = Smooth.Lerp(0.55f, 0.97f, i / 8f);
            var thick = 0.25f + 0.6f * Smooth.Hump((s - 0.55f) / 0.42f, 0.7f);
            var high = new Vector2(eye.X(s), eye.Lower(s) + 0.2f);
            lower.Add((high - new Vector2(0, thick), high));
        }
        foreach (var side in new[] { 1, -1 })
        {
            Ribbon(part, side, upper, 0.7f);
            Ribbon(part, side, lower, 0.5f);
        }
    }

    private void BuildBrows(MeshPart part)
    {
        var brow = new List<(Vector2 Low, Vector2 High)>();
        for (var i = 0; i <= 14; i++)
        {
            var s = i / 14f;
            var centre = _layout.BrowPoint(s);
            var half = _layout.BrowThickness(s) / 2 * (i == 14 ? 0.2f : 1);
            brow.Add((centre - new Vector2(0, half), centre + new Vector2(0, half)));
        }
        Ribbon(part, 1, brow, 0.35f);
        Ribbon(part, -1, brow, 0.35f);
    }

    /// <summary>A strip on the face between pairs of points (his right side, mirrored for the left), lifted off the skin.</summary>
    private void Ribbon(MeshPart part, int side, List<(Vector2 Low, Vector2 High)> pairs, float lift)
    {
        var indices = new List<(int Low, int High)>();
        foreach (var (low, high) in pairs)
        {
            var a = new Vector2(low.X * side, low.Y);
            var b = new Vector2(high.X * side, high.Y);
            indices.Add(
                (
                    Add(
                        part,
                        _layout.Place(a, a, lift),
                        Loft.NormalOnFront(a),
                        new Vector2(0.5f, 0.5f),
                        Vector4.One,
                        new FaceAnchor(a, lift)
                    ),
                    Add(
                        part,
                        _layout.Place(b, b, lift),
                        Loft.NormalOnFront(b),
                        new Vector2(0.5f, 0.5f),
                        Vector4.One,
                        new FaceAnchor(b, lift)
                    )
                )
            );
        }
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
