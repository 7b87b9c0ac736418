namespace VRMorvane.Content.Models;

/// <summary>
/// Where the features of one face lie on the face seen straight on: the eyes, the brows, the mouth and the nose's
/// ridge, and the relief that nose and lips add to the lofted head.
/// </summary>
internal sealed class FaceLayout
{
    public FaceLayout(FaceParameters face)
    {
        Face = face;
        Shape = new HeadShape(face);
        Eye = new EyeShape(face);
        MouthY = Shape.Shorten(38);
        MouthHalfWidth = face.MouthWidth / 2;
        NoseTip = Shape.Shorten(63);
        NoseBase = Shape.Shorten(55);
    }

    public FaceParameters Face { get; }
    public HeadShape Shape { get; }
    public Loft Loft => Shape.Loft;
    public EyeShape Eye { get; }
    public float MouthY { get; }
    public float MouthHalfWidth { get; }
    public float NoseTip { get; }
    public float NoseBase { get; }

    /// <summary>Half the mouth's parting at rest: enough to show the dark inside as a line.</summary>
    public const float Parting = 0.6f;

    /// <summary>The middle of the mouth at <paramref name="u"/> (-1 at his right corner... 1 at the other), with its rest curve.</summary>
    public float MouthLine(float u) => MouthY + Face.MouthCurve * u * u;

    private float Lip(float u, float parting) => MouthLine(u) + parting * MathF.Pow(Math.Max(0, 1 - u * u), 0.8f);

    public float UpperLip(float u) => MouthLine(u) + Parting * MathF.Pow(Math.Max(0, 1 - u * u), 0.8f);

    public float LowerLip(float u) => MouthLine(u) - Parting * MathF.Pow(Math.Max(0, 1 - u * u), 0.8f);

    /// <summary>
    /// Half the parting in the plane the skin is triangulated in: wider than it shows, so that the triangles keep off
    /// the opening, then closed up to <see cref="Parting"/> by <see cref="CloseMouth"/>.
    /// </summary>
    public const float SampledParting = 2.2f;

    /// <summary>
    /// Carries a point of the triangulated plane to the face: the lips drawn together from the sampled parting to the
    /// shown one, the skin around them following less and less, back to itself 5 mm away.
    /// </summary>
    public Vector2 CloseMouth(Vector2 p)
    {
        var u = p.X / MouthHalfWidth;
        if (MathF.Abs(u) >= 1.2f)
            return p;
        var line = MouthLine(Math.Clamp(u, -1, 1));
        var d = p.Y - line;
        var t = MathF.Abs(d);
        var open = MathF.Pow(Math.Max(0, 1 - u * u), 0.8f);
        var (sampled, shown) = (SampledParting * open, Parting * open);
        const float reach = 5;
        if (t >= sampled + reach)
            return p;
        var moved =
            t <= sampled
                ? (sampled > 0 ? t * shown / sampled : 0)
                : shown + (t - sampled) * (sampled + reach - shown) / reach;
        return new Vector2(p.X, line + MathF.CopySign(moved, d));
    }

    public List<Vector2> MouthOutline(float parting = Parting)
    {
        // Close enough that no skin point beside the lips comes between two neighbours of the outline.
        const int samples = 30;
        var us = Enumerable.Range(0, samples + 1).Select(i => -MathF.Cos(MathF.PI * i / samples)).ToList();
        var outline = us.Select(u => new Vector2(u * MouthHalfWidth, Lip(u, parting))).ToList();
        outline.AddRange(
            us.AsEnumerable()
                .Reverse()
                .Skip(1)
                .SkipLast(1)
                .Select(u => new Vector2(u * MouthHalfWidth, Lip(u, -parting)))
        );
        return outline;
    }

    /// <summary>His right brow (x positive): the centre line's height and thickness, by how far along it is.</summary>
    public Vector2 BrowPoint(float s) =>
        new(Smooth.Lerp(13, 57, s), Face.BrowY + Face.BrowRise * s + Face.BrowArch * Smooth.Hump(s, 0.55f));

    public float BrowThickness(float s) => Smooth.Lerp(Face.BrowThickness, 0.6f, MathF.Pow(s, 1.4f));

    /// <summary>How far nose and lips stand out of the lofted head, forward, at a point of the face.</summary>
    public float Relief(Vector2 p)
    {
        var (x, y) = (p.X, p.Y);
        // The nose: a narrow ridge rising to its tip, with a short steep underside.
        var above = Math.Clamp((y - NoseTip) / (118 - NoseTip), 0, 1);
        var ridge = Face.NoseHeight * Smooth.Step(NoseBase, NoseTip + 0.5f, y) * MathF.Pow(1 - above, 1.35f);
        var width = Smooth.Lerp(4.6f, 2.6f, above) * Face.NoseWidth;
        var nose = ridge * MathF.Exp(-(x * x) / (width * width));
        // The lips: a soft upper lip, a fuller lower one, and the dip below it.
        var across = Math.Max(0, 1 - MathF.Pow(x / (MouthHalfWidth + 3), 2));
        var lips =
            across
            * Face.LipFullness
            * (
                0.9f * Smooth.Fall(y - (MouthY + 2.2f), 3.2f)
                + 1.2f * Smooth.Fall(y - (MouthY - 2.8f), 2.8f)
                - 0.9f * Smooth.Fall(y - (MouthY - 9.5f), 3.5f)
            );
        return nose + lips;
    }

    /// <summary>The point of the skin for a face point that came from <paramref name="origin"/>, lifted along the normal.</summary>
    public Vector3 Place(Vector2 at, Vector2 origin, float lift = 0) =>
        Loft.OnFront(at) + new Vector3(0, 0, Relief(origin)) + Loft.NormalOnFront(at) * lift;
}
