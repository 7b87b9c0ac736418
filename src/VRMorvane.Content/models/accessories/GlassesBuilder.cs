namespace VRMorvane.Content.Models;

/// <summary>
/// Glasses in the head mount's space: two rims round the eyes on a face that wraps a little, a bridge over the nose,
/// faintly tinted lenses, and arms running back over the ears.
/// </summary>
internal static class GlassesBuilder
{
    private const float EyeX = 34;
    private const float EyeY = 101;

    /// <summary>The frame and the lenses; a round or a square pair.</summary>
    public static (MeshPart Frame, MeshPart Lenses) Build(AccessoryColour colour, bool round)
    {
        var frame = new MeshPart(
            new SurfaceMaterial("glasses_frame", colour.Main).Set("_ShadeColor", 0.72f, 0.72f, 0.8f)
        );
        var lenses = new MeshPart(
            new SurfaceMaterial("glasses_lens", Color.White) { Shader = "UnlitTransparent" }
                .Set("_Color", 0.86f, 0.9f, 0.96f, 0.16f)
                .Set("_VertexColor", 0)
        );
        var thickness = round ? 1.3f : 1.9f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var rim = Rim(side, round);
            Surface.Tube(frame, rim, loop: true, thickness, 6);
            // The lens fills the rim, a little behind its front.
            var centre = Wrap(new Vector2(EyeX * side, EyeY)) - new Vector3(0, 0, 0.4f);
            var first = lenses.VertexCount;
            lenses.Add(centre, Vector3.UnitZ, new Vector2(0.5f, 0.5f));
            foreach (var p in rim)
                lenses.Add(p - new Vector3(0, 0, 0.4f), Vector3.UnitZ, new Vector2(0.5f, 0.5f));
            for (var i = 0; i < rim.Count; i++)
            {
                var (a, b) = (first + 1 + i, first + 1 + (i + 1) % rim.Count);
                if (side > 0)
                    lenses.Triangle(first, a, b);
                else
                    lenses.Triangle(first, b, a);
            }
            // The arm: from the rim's outer edge back along the side of the head, over the ear and down behind it.
            var hinge = Wrap(new Vector2((EyeX + (round ? 19 : 23)) * side, EyeY + 4));
            Vector3[] arm =
            [
                hinge,
                hinge + new Vector3(side * 6, 0, -6),
                new(side * 76, EyeY + 6, 40),
                new(side * 77, EyeY + 5, 0),
                new(side * 76, EyeY + 2, -14),
                new(side * 72, EyeY - 8, -24),
            ];
            Surface.Tube(frame, Smoothed(arm, 6), loop: false, round ? 1.1f : 1.4f, 6);
        }
        // The bridge, arched over the nose.
        var bridge = Enumerable
            .Range(0, 9)
            .Select(i =>
            {
                var t = i / 8f;
                var x = Smooth.Lerp(-EyeX + (round ? 19 : 22), EyeX - (round ? 19 : 22), t);
                return Wrap(new Vector2(x, EyeY + 5 + 3 * MathF.Sin(t * MathF.PI))) + new Vector3(0, 0, 1);
            })
            .ToList();
        Surface.Tube(frame, bridge, loop: false, thickness, 6);
        return (frame, lenses);
    }

    private static List<Vector3> Rim(float side, bool round)
    {
        const int Count = 40;
        var points = new List<Vector3>();
        for (var i = 0; i < Count; i++)
        {
            var a = i / (float)Count * MathF.Tau;
            var (s, c) = MathF.SinCos(a);
            Vector2 p;
            if (round)
                p = new Vector2(c * 19, s * 18);
            else
            {
                // A rounded rectangle, a little deeper at the outer edge.
                var n = 4f;
                var x = MathF.CopySign(MathF.Pow(MathF.Abs(c), 2 / n), c) * 23;
                var y = MathF.CopySign(MathF.Pow(MathF.Abs(s), 2 / n), s) * (16 + 1.5f * c * side);
                p = new Vector2(x, y);
            }
            points.Add(Wrap(new Vector2(EyeX * side, EyeY) + p));
        }
        return points;
    }

    /// <summary>A point of the front, which curves back away from the middle of the face.</summary>
    private static Vector3 Wrap(Vector2 p) => new(p.X, p.Y, 98 - 0.0048f * p.X * p.X);

    private static List<Vector3> Smoothed(Vector3[] points, int steps)
    {
        var result = new List<Vector3>();
        for (var i = 0; i < points.Length - 1; i++)
        for (var s = 0; s < steps; s++)
        {
            var t = s / (float)steps;
            var (p0, p1, p2, p3) = (
                points[Math.Max(i - 1, 0)],
                points[i],
                points[i + 1],
                points[Math.Min(i + 2, points.Length - 1)]
            );
            result.Add(
                0.5f
                    * (
                        2 * p1
                        + (p2 - p0) * t
                        + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t * t
                        + (3 * p1 - p0 - 3 * p2 + p3) * t * t * t
                    )
            );
        }
        result.Add(points[^1]);
        return result;
    }
}
