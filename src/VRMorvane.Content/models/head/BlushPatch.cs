namespace VRMorvane.Content.Models;

/// <summary>
/// The colour that comes up in his cheeks when he is shy: on each cheek a soft rose patch that fades into the skin,
/// with three short hatched strokes over it. At rest every point of a cheek's patch sits on one spot, so it draws
/// nothing; its blend shape spreads the points out, and the blush grows from the middle of the cheek.
/// The patch takes its texture from the skin beneath it and only tints it, so its edge never shows.
/// </summary>
internal static class BlushPatch
{
    /// <summary>The middle of his right cheek's patch, over the painted blush.</summary>
    public static readonly Vector2 Centre = new(38, 83);

    /// <summary>How far the patch and the strokes sit off the skin.</summary>
    public const float PatchLift = 0.25f;
    public const float StrokeLift = 0.5f;

    private const int Rings = 5;
    private const int Segments = 18;
    private static readonly Vector2 Radii = new(12, 6.2f);
    private static readonly Vector3 Rose = new(1, 0.66f, 0.7f);
    private static readonly Vector3 Hatch = new(0.93f, 0.44f, 0.5f);

    /// <summary>One lit piece of a cheek's blush: its points on the face (his right cheek) and their tint, in a grid.</summary>
    public sealed record Piece(Vector2[,] Points, Vector3[,] Tints, float Lift);

    public static IEnumerable<Piece> Pieces()
    {
        yield return Patch();
        foreach (var offset in (float[])[-5.2f, 0, 5.2f])
            yield return Stroke(Centre + new Vector2(offset, 0.4f - 0.08f * offset));
    }

    // Rings out from the middle, deepest rose there and plain skin at the rim.
    private static Piece Patch()
    {
        var points = new Vector2[Segments + 1, Rings + 1];
        var tints = new Vector3[Segments + 1, Rings + 1];
        for (var i = 0; i <= Segments; i++)
        for (var j = 0; j <= Rings; j++)
        {
            var angle = MathF.Tau * i / Segments;
            var r = j / (float)Rings;
            points[i, j] = Centre + new Vector2(MathF.Cos(angle) * Radii.X, MathF.Sin(angle) * Radii.Y) * r;
            tints[i, j] = Vector3.Lerp(Rose, Vector3.One, Smooth.Step(0.1f, 1, r));
        }
        return new Piece(points, tints, PatchLift);
    }

    // A short stroke leaning out at the top, pointed at both ends and fullest a little above its middle.
    private static Piece Stroke(Vector2 middle)
    {
        const int stations = 6;
        var along = Vector2.Normalize(new Vector2(0.42f, 1));
        var across = new Vector2(along.Y, -along.X);
        var points = new Vector2[stations + 1, 2];
        var tints = new Vector3[stations + 1, 2];
        for (var i = 0; i <= stations; i++)
        {
            var t = i / (float)stations;
            var centre = middle + along * Smooth.Lerp(-3.6f, 3.6f, t);
            var half = 0.6f * Smooth.Hump(t, 0.58f) + 0.02f;
            points[i, 0] = centre - across * half;
            points[i, 1] = centre + across * half;
            tints[i, 0] = tints[i, 1] = Hatch;
        }
        return new Piece(points, tints, StrokeLift);
    }
}
