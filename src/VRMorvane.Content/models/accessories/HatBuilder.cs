namespace VRMorvane.Content.Models;

/// <summary>
/// The three hats, built in the head mount's space (the head model's own: millimetres, y up from the chin) over the
/// skull pushed out by the hair that stays under each: every hair's fringe, sides and short back for that kind
/// of hat. So a hat sits on whichever hair he wears, neither floating above it nor letting a lock through.
/// </summary>
internal sealed class HatBuilder
{
    private const int Around = 48;
    private readonly Loft _loft = new HeadBuilder().Layout.Loft;
    private readonly Dictionary<int, float[,]> _clearance = [];
    private List<ModelBuild>? _hair;

    /// <summary>Where each hat's edge sits, at the back and at the front, by the hair's hat lines.</summary>
    public static (float Back, float Front) Edge(int hide) =>
        hide switch
        {
            1 => (HairBuilder.HatLines[0] - 6, 160),
            2 => (HairBuilder.HatLines[1] - 4, 172),
            _ => (HairBuilder.HatLines[2] - 4, 188),
        };

    public MeshPart Beanie(AccessoryColour colour, out MeshPart cuff)
    {
        var (back, front) = Edge(1);
        var knit = Knit(colour, 24);
        var body = new MeshPart(knit);
        // The crown slouches a little at the back, as knit does.
        Surface.Grid(
            body,
            Around,
            14,
            closed: true,
            (u, v) =>
            {
                var angle = u * MathF.Tau;
                var slouch = 6 * v * v * Smooth.Step(0.2f, -0.9f, MathF.Cos(angle));
                return Crown(1, angle, Brim(angle, back, front) + 20, v, 3 + slouch + 2 * Smooth.Hump(v, 0.5f));
            }
        );
        cuff = new MeshPart(Knit(colour, 96, "hat_cuff"));
        // The folded cuff: out from the head at its lower edge, up its face and back in at its top.
        Vector2[] fold = [new(0.5f, -1), new(5.5f, 0), new(7f, 4), new(7f, 20), new(6f, 24), new(2.5f, 25)];
        Surface.Grid(
            cuff,
            Around,
            fold.Length - 1,
            closed: true,
            (u, v) =>
            {
                var angle = u * MathF.Tau;
                var p = Profile(fold, v);
                return Shell(1, angle, Brim(angle, back, front) + p.Y, p.X);
            }
        );
        return body;
    }

    public MeshPart Cap(AccessoryColour colour, out MeshPart visor)
    {
        var (back, front) = Edge(2);
        var cloth = new SurfaceMaterial("hat_cloth", colour.Main) { Texture = Panels(colour) }
            .Set("_ShadeColor", 0.8f, 0.8f, 0.88f)
            .Outline(colour.Line);
        var crown = new MeshPart(cloth);
        Surface.Grid(
            crown,
            Around,
            12,
            closed: true,
            (u, v) =>
            {
                var angle = u * MathF.Tau;
                return Crown(2, angle, Brim(angle, back, front) - 1, v, 2.5f + 2.5f * MathF.Min(v / 0.75f, 1));
            }
        );
        // The button on top.
        var button = TopOf(2, 5) - new Vector3(0, 1.5f, 0);
        Surface.Grid(
            crown,
            10,
            4,
            closed: true,
            (u, v) =>
            {
                var (s, c) = MathF.SinCos(u * MathF.Tau);
                var (rise, width) = MathF.SinCos(v * MathF.PI / 2);
                return button + new Vector3(s * 5 * rise, 3 * width, c * 5 * rise);
            }
        );
        visor = new MeshPart(cloth);
        // The peak: a curved plate from the front of the band, its upper face and its lower one.
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
            Surface.Grid(
                visor,
                16,
                5,
                closed: false,
                (u, v) =>
                {
                    var angle = Smooth.Lerp(-1.15f, 1.15f, u);
                    var root = Shell(2, angle, Brim(angle, back, front), 2.5f);
                    var width = MathF.Cos(angle * 1.1f);
                    var reach = 72 * v * width;
                    var outward = Vector3.Normalize(new Vector3(root.X, 0, root.Z - _loft.Middle(172)));
                    var droop = 8 * v * v + 5 * (1 - width * width) * v;
                    return root
                        + outward * reach * 0.55f
                        + Vector3.UnitZ * reach * 0.45f
                        - new Vector3(0, droop + (side < 0 ? 3 : 0), 0);
                },
                flip: side < 0
            );
        return crown;
    }

    public MeshPart Beret(AccessoryColour colour, out MeshPart band)
    {
        var (back, front) = Edge(3);
        var felt = new SurfaceMaterial("hat_felt", Color.White) { Texture = Felt(colour) }
            .Set("_ShadeColor", 0.8f, 0.78f, 0.86f)
            .Outline(colour.Line);
        var body = new MeshPart(felt);
        var centre = new Vector3(-8, 0, _loft.Middle(200) - 6);
        // Out from the band, round the full edge and over a flat top tipped toward his left.
        Surface.Grid(
            body,
            Around,
            12,
            closed: true,
            (u, v) =>
            {
                var angle = u * MathF.Tau;
                var root = Shell(3, angle, Brim(angle, back, front) + 6, 2.5f);
                var outward = new Vector3(root.X - centre.X, 0, root.Z - centre.Z);
                var bulge = 24 * Smooth.Hump(v, 0.35f) + 6;
                var flat =
                    new Vector3(centre.X, 0, centre.Z)
                    + outward * (1 - v)
                    + Vector3.Normalize(outward) * bulge * (1 - v * v * v);
                var tilt = -0.12f * (root.X - centre.X);
                var y = root.Y + 34 * Smooth.Step(0, 0.75f, v) + tilt * Smooth.Step(0.1f, 0.6f, v);
                return flat with { Y = y };
            }
        );
        var top = new Vector3(centre.X, Brim(0, back, front) + 39 - 0.12f * 0, centre.Z);
        // The little stalk at the middle of the top.
        Surface.Grid(
            body,
            8,
            3,
            closed: true,
            (u, v) =>
            {
                var (s, c) = MathF.SinCos(u * MathF.Tau);
                return top + new Vector3(s * 2.2f * (1 - v * 0.6f), 7 * v, c * 2.2f * (1 - v * 0.6f));
            }
        );
        band = new MeshPart(felt);
        Vector2[] edge = [new(0, -5), new(0.5f, -1), new(4, 0), new(5, 4), new(4.5f, 8), new(2.5f, 9)];
        Surface.Grid(
            band,
            Around,
            edge.Length - 1,
            closed: true,
            (u, v) =>
            {
                var angle = u * MathF.Tau;
                var p = Profile(edge, v);
                var y = Brim(angle, back, front) + p.Y;
                // The band's inner lip tucks in to the head, under the locks: a beret sits high, and over a hair that
                // stands well off the skull the scalp above the hair's own hat line would show beneath its band.
                if (v == 0)
                    return _loft.At(angle, y) + _loft.NormalAt(angle, y) * 1.5f;
                return Shell(3, angle, y, p.X);
            }
        );
        return body;
    }

    /// <summary>The hat's edge height going round: low at the back, higher over the brow.</summary>
    private static float Brim(float angle, float back, float front) =>
        Smooth.Lerp(back, front, Smooth.Step(-0.5f, 0.7f, MathF.Cos(angle)));

    /// <summary>
    /// A crown from its edge up the skull to its shoulder, then rounded over to one point above the middle, so that
    /// it closes smoothly where the skull's own sections run out.
    /// </summary>
    private Vector3 Crown(int hide, float angle, float from, float v, float extra)
    {
        const float Shoulder = 212;
        var rise = MathF.Min(v / 0.75f, 1);
        var side = Shell(hide, angle, Smooth.Lerp(from, Shoulder, rise), extra);
        var over = Smooth.Step(0.75f, 1, v) * MathF.PI / 2;
        var top = TopOf(hide, 5);
        var axis = new Vector3(top.X, side.Y, top.Z);
        return axis + (side - axis) * MathF.Cos(over) + new Vector3(0, (top.Y - side.Y) * MathF.Sin(over), 0);
    }

    private Vector3 TopOf(int hide, float extra) =>
        new(
            0,
            224 + Enumerable.Range(0, 8).Average(i => Clearance(hide, i * MathF.Tau / 8, 220)) + extra - 2,
            _loft.Middle(212)
        );

    /// <summary>A point out from the skull by the hair under this hat, and <paramref name="extra"/> beyond it.</summary>
    private Vector3 Shell(int hide, float angle, float y, float extra) =>
        _loft.At(angle, y) + _loft.NormalAt(angle, y) * (Clearance(hide, angle, y) + extra);

    /// <summary>How far above the skull the hair that stays under this hat stands, by direction and height, smoothed.</summary>
    public float Clearance(int hide, float angle, float y = Low)
    {
        if (!_clearance.TryGetValue(hide, out var table))
            _clearance[hide] = table = Measure(hide);
        var at = (angle / MathF.Tau % 1 + 1) % 1 * Around;
        var i = (int)at;
        var band = Math.Clamp((y - Low) / Band, 0, Bands - 1.001f);
        var b = (int)band;
        float Row(int r) => Smooth.Lerp(table[i % Around, r], table[(i + 1) % Around, r], at - i);
        return Smooth.Lerp(Row(b), Row(b + 1), band - b);
    }

    private const float Low = 136;
    private const float Band = 8;
    private const int Bands = 12;

    private float[,] Measure(int hide)
    {
        var (back, front) = Edge(hide);
        var highest = new float[Around, Bands];
        // Every hair of the wardrobe, the boyfriends' own and the shop's: a hat is worn over any of them.
        _hair ??=
        [
            .. Cast
                .All.Select(static look => (look.Hair, look.Colours[0].Paint))
                .Concat(ShopHairs.All.Select(static hair => (hair.Hair, hair.Colours[0].Paint)))
                .SelectMany(hair =>
                    HairBuilder.Pieces(hair.Hair, hair.Paint, _loft, "hair").Select(static piece => piece.Mesh)
                ),
        ];
        foreach (var piece in _hair)
        {
            if (
                !piece.Name.Contains("TypeC", StringComparison.Ordinal)
                && !piece.Name.EndsWith($"def{hide}", StringComparison.Ordinal)
            )
                continue;
            foreach (var p in piece.Parts.SelectMany(static part => part.Positions))
            {
                var angle = MathF.Atan2(p.X, p.Z - _loft.Middle(Math.Clamp(p.Y, 0, 224)));
                if (p.Y < Brim(angle, back, front) - 2 || p.Y > 224)
                    continue;
                var onSkull = _loft.At(angle, p.Y);
                var height = Vector3.Dot(p - onSkull, _loft.NormalAt(angle, p.Y));
                var i = ((int)MathF.Round(angle / MathF.Tau * Around) % Around + Around) % Around;
                var b = Math.Clamp((int)MathF.Round((p.Y - Low) / Band), 0, Bands - 1);
                highest[i, b] = MathF.Max(highest[i, b], height);
            }
        }
        // Widen each reach to its neighbours and round it, so the hat's surface stays smooth.
        var widened = new float[Around, Bands];
        for (var i = 0; i < Around; i++)
        for (var b = 0; b < Bands; b++)
        {
            var most = 0f;
            for (var k = -2; k <= 2; k++)
            for (var n = Math.Max(b - 1, 0); n <= Math.Min(b + 1, Bands - 1); n++)
                most = MathF.Max(most, highest[(i + k + Around) % Around, n]);
            widened[i, b] = most;
        }
        var table = new float[Around, Bands];
        for (var i = 0; i < Around; i++)
        for (var b = 0; b < Bands; b++)
        {
            var round = (widened[(i + Around - 1) % Around, b] + 2 * widened[i, b] + widened[(i + 1) % Around, b]) / 4;
            table[i, b] = MathF.Max(4, round + 1.5f);
        }
        // Higher up a hat cannot come in closer than it is lower down, or it would pinch the hair in a ring.
        for (var i = 0; i < Around; i++)
        for (var b = 1; b < Bands; b++)
            table[i, b] = MathF.Max(table[i, b], table[i, b - 1] - 2);
        return table;
    }

    private static Vector2 Profile(Vector2[] points, float v)
    {
        var at = v * (points.Length - 1);
        var i = Math.Min((int)at, points.Length - 2);
        return Vector2.Lerp(points[i], points[i + 1], at - i);
    }

    /// <summary>Knit: ribs running up the hat, <paramref name="ribs"/> of them round it.</summary>
    private static SurfaceMaterial Knit(AccessoryColour colour, int ribs, string name = "hat_knit") =>
        new SurfaceMaterial(name, Color.White)
        {
            Texture = Picture.Paint(
                128,
                64,
                (u, v) =>
                {
                    var rib = 0.5f + 0.5f * MathF.Cos(u * ribs * MathF.Tau);
                    var tone = Picture.Rgb(colour.Main) * (0.86f + 0.14f * rib);
                    return new Vector4(tone, 1);
                }
            ),
        }
            .Set("_ShadeColor", 0.8f, 0.78f, 0.86f)
            .Outline(colour.Line);

    /// <summary>Six panels with stitched seams between them.</summary>
    private static byte[] Panels(AccessoryColour colour) =>
        Picture.Paint(
            192,
            64,
            (u, v) =>
            {
                var seam = MathF.Abs((u * 6 + 0.5f) % 1 - 0.5f);
                var stitch = Smooth.Step(0.035f, 0.01f, seam) * (0.5f + 0.5f * MathF.Sign(MathF.Sin(v * 120)));
                var tone = Picture.Rgb(colour.Main) * (1 - 0.22f * Smooth.Step(0.04f, 0f, seam)) * (1 - 0.1f * stitch);
                return new Vector4(tone, 1);
            }
        );

    /// <summary>Felt: a soft mottle.</summary>
    private static byte[] Felt(AccessoryColour colour) =>
        Picture.Paint(
            64,
            64,
            (u, v) =>
            {
                var mottle = 0.5f + 0.25f * MathF.Sin(u * 41 + v * 13) + 0.25f * MathF.Sin(u * 17 - v * 29);
                return new Vector4(Picture.Rgb(colour.Main) * (0.93f + 0.07f * mottle), 1);
            }
        );
}
