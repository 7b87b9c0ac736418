namespace VRMorvane.Content.Models;

/// <summary>
/// The outline of his right eye (x positive) on the face seen straight on: a line between the corners, the upper lid
/// above it and the lower lid below, both named by how far along the eye they are (0 at the inner corner).
/// The left eye is its mirror.
/// </summary>
internal sealed class EyeShape(FaceParameters face)
{
    public const int Samples = 26;

    public Vector2 Inner { get; } = new(face.EyeInner, face.EyeInnerY);
    public Vector2 Outer { get; } = new(face.EyeOuter, face.EyeInnerY + face.EyeTilt);
    public Vector2 Centre => new((Inner.X + Outer.X) / 2, (Inner.Y + Outer.Y) / 2 + 0.6f);

    /// <summary>How far along the eye a point at <paramref name="x"/> (his right side) is.</summary>
    public float Along(float x) => (x - Inner.X) / (Outer.X - Inner.X);

    public float Line(float s) => Smooth.Lerp(Inner.Y, Outer.Y, s);

    // The upper lid is high and flat near its peak and drops fast to the outer corner, as drawn eyes are.
    public float Upper(float s) => Line(s) + face.UpperLid * MathF.Pow(Smooth.Hump(s, face.UpperLidPeak), 0.7f);

    public float Lower(float s) => Line(s) - face.LowerLid * Smooth.Hump(s, 0.56f);

    /// <summary>Where the lids meet when the eye closes: a soft downward curve, low in the eye.</summary>
    public float Closed(float s) => Smooth.Lerp(Lower(s), Upper(s), 0.32f);

    /// <summary>Where they meet in a happy squint: an arc bowed upward.</summary>
    public float Squint(float s) => Line(s) + 2.6f * Smooth.Hump(s, 0.5f);

    /// <summary>Samples along the eye, closer together at the corners where the lids turn.</summary>
    public static IEnumerable<float> Stations() =>
        Enumerable.Range(0, Samples + 1).Select(static i => (1 - MathF.Cos(MathF.PI * i / Samples)) / 2);

    /// <summary>The hole in the skin, going round: the upper lid out, then the lower lid back.</summary>
    public List<Vector2> Outline()
    {
        var stations = Stations().ToList();
        var outline = stations.Select(s => new Vector2(X(s), Upper(s))).ToList();
        outline.AddRange(
            stations.AsEnumerable().Reverse().Skip(1).SkipLast(1).Select(s => new Vector2(X(s), Lower(s)))
        );
        return outline;
    }

    public float X(float s) => Smooth.Lerp(Inner.X, Outer.X, s);
}
