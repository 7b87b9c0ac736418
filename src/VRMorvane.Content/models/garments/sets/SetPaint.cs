namespace VRMorvane.Content.Models;

/// <summary>
/// Paints a set's cloth: its pattern, laid in the body's own space so that it runs on unbroken from piece to piece,
/// the design's folds and seams over it, and piping in the accent colour along the edges. Every texel of the body's
/// texture layout is located on the body once, and each colour is then only a pass over those places.
/// </summary>
internal sealed class SetPaint
{
    public const int Size = GarmentPaint.Size;

    // What the texel shows: a body piece by index, the top kit's roll or lapel box, or nothing.
    private const short Roll = -2;
    private const short Lapel = -3;

    private readonly IReadOnlyList<BodyPiece> _pieces;
    private readonly short[] _piece = new short[Size * Size];
    private readonly Vector3[] _point = new Vector3[Size * Size];
    private readonly Vector2[] _box = new Vector2[Size * Size];
    private readonly (float Y, float Radius)[] _girth;

    public SetPaint(IReadOnlyList<BodyPiece> pieces)
    {
        _pieces = pieces;
        _girth =
        [
            .. pieces
                .First(static p => p.Name == "Trunk")
                .Rings.Select(static ring =>
                    (ring[0].Y, ring.Average(static q => new Vector2(q.X, q.Z + 10).Length()))
                ),
        ];
        Parallel.For(
            0,
            Size,
            row =>
            {
                for (var column = 0; column < Size; column++)
                {
                    var at = row * Size + column;
                    var (u, v) = ((column + 0.5f) / Size, (row + 0.5f) / Size);
                    _piece[at] = -1;
                    if (Within(TopKit.RollBox, u, v) is { } roll)
                        (_piece[at], _box[at]) = (Roll, roll);
                    else if (Within(TopKit.LapelBox, u, v) is { } lapel)
                        (_piece[at], _box[at]) = (Lapel, lapel);
                    else
                        for (short k = 0; k < pieces.Count; k++)
                        {
                            if (Within(pieces[k].Uvs, u, v) is not { } box)
                                continue;
                            (_piece[at], _box[at]) = (k, box);
                            _point[at] = BodyPaint.Locate(pieces[k], box.X, box.Y).Point;
                            break;
                        }
                }
            }
        );
    }

    /// <summary>A texel's place: its piece's name ("Roll" or "Lapel" for the top kit's boxes), point, and place in the box.</summary>
    public readonly record struct Texel(string Piece, Vector3 Point, Vector2 Box);

    /// <summary>Extra marks laid over a design's: the larger of the two at every texel.</summary>
    public float[] With(float[] marks, Func<Texel, float> more)
    {
        var result = (float[])marks.Clone();
        Parallel.For(
            0,
            Size,
            row =>
            {
                for (var at = row * Size; at < (row + 1) * Size; at++)
                    if (At(at) is { } texel)
                        result[at] = Math.Clamp(MathF.Max(result[at], more(texel)), 0, 1);
            }
        );
        return result;
    }

    /// <summary>
    /// The body layout's cloth: the pattern of <paramref name="colour"/>, shaded by <paramref name="marks"/>, and
    /// the accent where <paramref name="piping"/> says.
    /// </summary>
    public byte[] Paint(float[] marks, SetColour colour, Func<Texel, float>? piping = null) =>
        Picture.Paint(
            Size,
            Size,
            (u, v) =>
            {
                var at = Math.Min((int)(v * Size), Size - 1) * Size + Math.Min((int)(u * Size), Size - 1);
                var texel = At(at);
                var (s, t, round) = texel is { } x ? Along(x) : (u * Limb, v * Limb, Limb);
                var pipe = piping is not null && texel is { } y ? piping(y) : 0;
                return Shade(Cloth(colour, s, t, round), marks[at], colour, pipe);
            },
            samples: 1
        );

    /// <summary>A piece of its own texture (a robe's skirt): its pattern by the place each texel lies, and its marks.</summary>
    public byte[] Paint(
        Func<float, float, (Vector3 Point, float Mark)> locate,
        SetColour colour,
        int width = Size,
        int height = Size
    ) =>
        Picture.Paint(
            width,
            height,
            (u, v) =>
            {
                var (p, mark) = locate(u, v);
                var (s, t) = AroundTrunk(p);
                return Shade(Cloth(colour, s, t, 0), mark, colour, 0);
            },
            samples: 1
        );

    // The pattern's length once round a limb: whole repeats of every pattern, so it closes on itself where the
    // texture's edges meet.
    private const float Limb = 234;

    /// <summary>
    /// The pattern's plane over the trunk: the distance round from the middle of the front or of the back, at the
    /// trunk's own girth there, and the height. Front and back are cut as two panels, meeting at the side seams.
    /// </summary>
    private (float S, float T) AroundTrunk(Vector3 p)
    {
        var angle = MathF.Atan2(p.X, p.Z + 10);
        if (MathF.Abs(angle) > MathF.PI / 2)
            angle -= MathF.CopySign(MathF.PI, angle);
        return (angle * Girth(p.Y), p.Y);
    }

    /// <summary>The trunk's mean distance from its middle at a height, held below the hips, where a robe hangs.</summary>
    private float Girth(float y)
    {
        var table = _girth;
        if (y <= table[0].Y)
            return table[0].Radius * 1.08f;
        for (var k = 1; k < table.Length; k++)
            if (y <= table[k].Y)
                return Smooth.Lerp(
                    table[k - 1].Radius,
                    table[k].Radius,
                    (y - table[k - 1].Y) / (table[k].Y - table[k - 1].Y)
                );
        return table[^1].Radius;
    }

    private Texel? At(int at) =>
        _piece[at] switch
        {
            -1 => null,
            Roll => new Texel("Roll", Vector3.Zero, _box[at]),
            Lapel => new Texel("Lapel", Vector3.Zero, _box[at]),
            var k => new Texel(_pieces[k].Name, _point[at], _box[at]),
        };

    /// <summary>Where a texel lies in the pattern's plane: round the trunk, or along an arm, or over a box.</summary>
    private (float S, float T, float Round) Along(Texel texel) =>
        texel.Piece switch
        {
            "R_Arm" or "L_Arm" => (texel.Box.X * Limb, texel.Box.Y * 560, Limb),
            "Roll" or "Lapel" => (texel.Box.X * Limb, texel.Box.Y * 120, Limb),
            _ => AroundTrunk(texel.Point) is var (s, t) ? (s, t, 0) : default,
        };

    private static Vector4 Shade(Vector3 cloth, float mark, SetColour colour, float pipe)
    {
        // Folds and seams darken and cool the cloth a little, as shade does on a real weave.
        var folded = Vector3.Lerp(cloth, cloth * new Vector3(0.72f, 0.72f, 0.78f), mark);
        return new Vector4(Vector3.Lerp(folded, Picture.Rgb(colour.Accent), Math.Clamp(pipe, 0, 1)), 1);
    }

    /// <summary>The cloth's colour at a place of the pattern's plane, in millimetres.</summary>
    private static Vector3 Cloth(SetColour colour, float s, float t, float round)
    {
        var ground = Picture.Rgb(colour.Cloth.Cloth);
        if (colour.Ink is not { } ink)
            return ground;
        var amount = colour.Pattern switch
        {
            ClothPattern.Stripes => Stripes(s),
            ClothPattern.Kasuri => Kasuri(s, t, round),
            ClothPattern.Flowers => Flowers(s, t, round),
            _ => 0,
        };
        return Vector3.Lerp(ground, Picture.Rgb(ink), amount);
    }

    /// <summary>Pairs of fine stripes, 18 millimetres apart, with a fainter single one between the pairs.</summary>
    private static float Stripes(float s)
    {
        var x = ((s % 18) + 18) % 18;
        var pair = MathF.Max(Line(x - 2.5f, 0.7f), Line(x - 5, 0.7f));
        return MathF.Max(pair, 0.45f * Line(x - 12, 0.6f));
    }

    /// <summary>
    /// Small crosses on a staggered grid, some of them only a dash, their arms frayed and speckled where the dye ran
    /// unevenly into the thread.
    /// </summary>
    private static float Kasuri(float s, float t, float round)
    {
        const float Cell = 26;
        var row = MathF.Floor(t / Cell);
        var shifted = s + (row % 2 == 0 ? 0 : Cell / 2);
        var column = MathF.Round(shifted / Cell);
        var (cx, cy) = (shifted - Cell * column, t - Cell * (row + 0.5f));
        var wrapped = Wrap((int)column, round / Cell);
        var kind = Noise.Hash(wrapped, (int)row, 9);
        var size = 4.5f + 2 * Noise.Hash(wrapped, (int)row, 10);
        var fray = 2.2f * (Noise.Value(new Vector2(s * 0.8f, t * 0.2f), 11) - 0.5f);
        var across = Inside(MathF.Abs(cx) - size + fray, MathF.Abs(cy) - 1.3f);
        var up = kind < 0.3f ? 0 : Inside(MathF.Abs(cy) - size - fray, MathF.Abs(cx) - 1.3f);
        var speckle = 0.6f + 0.4f * Noise.Value(new Vector2(s * 1.4f, t * 1.1f), 5);
        return MathF.Max(across, up) * speckle;
    }

    /// <summary>Scattered five-petalled flowers, each with a dark eye, on a jittered grid.</summary>
    private static float Flowers(float s, float t, float round)
    {
        const float Cell = 39;
        var (gx, gy) = ((int)MathF.Floor(s / Cell), (int)MathF.Floor(t / Cell));
        var best = 0f;
        for (var i = -1; i <= 1; i++)
        for (var j = -1; j <= 1; j++)
        {
            // Each cell's flower is drawn from its place round the loop, so the loop's two ends agree.
            var (x, y) = (Wrap(gx + i, round / Cell), gy + j);
            var centre =
                new Vector2(gx + i + 0.2f + 0.6f * Noise.Hash(x, y, 3), y + 0.2f + 0.6f * Noise.Hash(x, y, 4)) * Cell;
            var d = new Vector2(s, t) - centre;
            var r = d.Length();
            if (r > 16)
                continue;
            var turn = Noise.Hash(x, y, 5) * MathF.Tau;
            var petal = 7.5f + 3f * MathF.Cos(5 * (MathF.Atan2(d.Y, d.X) + turn));
            var flower = Picture.Inside(r - petal, 0.7f);
            var eye = Picture.Inside(r - 2.2f, 0.5f);
            best = MathF.Max(best, flower * (1 - 0.7f * eye));
        }
        return best;
    }

    /// <summary>A cell's index round a closed loop of <paramref name="cells"/> cells.</summary>
    private static int Wrap(int cell, float cells)
    {
        var count = (int)MathF.Round(cells);
        return count <= 0 ? cell : ((cell % count) + count) % count;
    }

    private static float Inside(float along, float across) => Picture.Inside(MathF.Max(along, across), 0.6f);

    private static float Line(float distance, float width) => Smooth.Fall(distance, width);

    private static Vector2? Within(UvBox box, float u, float v) =>
        u < box.U0 || u >= box.U1 || v < box.V0 || v >= box.V1
            ? null
            : new Vector2((u - box.U0) / (box.U1 - box.U0), (v - box.V0) / (box.V1 - box.V0));
}
