namespace VRMorvane.Content.Models;

/// <summary>
/// The three face features: none (clear, flat), freckles over the nose and upper cheeks, and a soft smile line from
/// the nose's wing down past the mouth's corner, painted faintly and carved into the normal map.
/// </summary>
internal static class FeaturePaint
{
    public const int WrinkleSize = 1024;
    public static readonly Vector4 Flat = new(0.5f, 0.5f, 1, 1);

    // Darker than the deepest skin tone, so they read as freckles on every tone.
    private static readonly Vector3 Freckle = new(0.46f, 0.27f, 0.2f);

    public static IReadOnlyList<FeaturePicture> All { get; } =
    [
        new("feature_01", "plain", FaceOverlay.Empty("feature_01_add", "plain"), FlatMap),
        new("feature_02", "freckles", new FaceOverlay("feature_02_add", "freckles", p => Freckles(p.At)), FlatMap),
        new(
            "feature_03",
            "smile line",
            new FaceOverlay("feature_03_add", "smile line", p => SmileShade(p.Mirrored)),
            SmileMap
        ),
    ];

    private static Raster FlatMap(int divisor) => Raster.Plain(4, Flat);

    private static Vector4 Freckles(Vector2 p)
    {
        var x = MathF.Abs(p.X);
        // A band across the nose and the cheeks under the eyes, thinning at the middle of the nose.
        var band =
            Smooth.Fall((p.Y - 84) / 7, 1)
            * (1 - Smooth.Step(36, 48, x))
            * Smooth.Lerp(0.55f, 1, Smooth.Step(3, 12, x));
        if (band <= 0)
            return FaceOverlay.Clear;
        var dots = Noise.Dots(p, 1.8f, 0.6f, 0.55f, seed: 41);
        var alpha = 0.5f * band * dots;
        return alpha > 0.002f ? new Vector4(Freckle, alpha) : FaceOverlay.Clear;
    }

    // The fold's path on his right side, from the nose's wing to just past the mouth's corner.
    private static readonly Vector2[] Fold = FoldPath();

    private static Vector2[] FoldPath()
    {
        var a = new Vector2(10.5f, FaceMarks.NoseBase + 2.5f);
        var c = new Vector2(FaceMarks.MouthHalfWidth + 7, FaceMarks.NoseBase - 3);
        var b = new Vector2(FaceMarks.MouthHalfWidth + 4, FaceMarks.MouthY - 3);
        return Enumerable
            .Range(0, 25)
            .Select(i =>
            {
                var t = i / 24f;
                return (1 - t) * (1 - t) * a + 2 * (1 - t) * t * c + t * t * b;
            })
            .ToArray();
    }

    /// <summary>Distance to the fold and how far along it (0..1) the nearest point lies.</summary>
    private static (float Distance, float Along) ToFold(Vector2 p)
    {
        var best = (Distance: float.MaxValue, Along: 0f);
        for (var i = 0; i < Fold.Length - 1; i++)
        {
            var (a, b) = (Fold[i], Fold[i + 1]);
            var ab = b - a;
            var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
            var d = Vector2.Distance(p, a + ab * t);
            if (d < best.Distance)
                best = (d, (i + t) / (Fold.Length - 1));
        }
        return best;
    }

    /// <summary>How deep the fold is at a point (his right side), in millimetres, fading at both ends.</summary>
    private static float Depth(Vector2 p)
    {
        if (p.X < 4 || p.X > 40 || p.Y < FaceMarks.MouthY - 10 || p.Y > FaceMarks.NoseBase + 8)
            return 0;
        var (d, along) = ToFold(p);
        var ends = Smooth.Step(0, 0.2f, along) * (1 - Smooth.Step(0.75f, 1, along));
        return 0.55f * MathF.Exp(-d * d / 2.2f) * ends;
    }

    private static Vector4 SmileShade(Vector2 p)
    {
        var alpha = 0.3f * Depth(p) / 0.55f;
        return alpha > 0.002f ? new Vector4(0.78f, 0.56f, 0.54f, alpha) : FaceOverlay.Clear;
    }

    private static Raster SmileMap(int divisor) =>
        FaceCanvas.Paint(
            Math.Max(4, WrinkleSize / divisor),
            p =>
            {
                if (!p.Front)
                    return Flat;
                const float step = 0.15f;
                var m = p.Mirrored;
                var dx = (Depth(m + new Vector2(step, 0)) - Depth(m - new Vector2(step, 0))) / (2 * step);
                var dy = (Depth(m + new Vector2(0, step)) - Depth(m - new Vector2(0, step))) / (2 * step);
                // A groove: the depth is below the surface, so the surface's height is its negative.
                var normal = Vector3.Normalize(new Vector3(MathF.Sign(p.X) * dx, dy, 1));
                return new Vector4(normal * 0.5f + new Vector3(0.5f), 1);
            }
        );
}
