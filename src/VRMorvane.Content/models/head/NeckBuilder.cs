namespace VRMorvane.Content.Models;

/// <summary>
/// A neck that rises from below into the head, so that a head shown alone is whole. The jaw's shade falls on it as a
/// hard edge painted in its vertex colours, deepest in front.
/// </summary>
internal static class NeckBuilder
{
    private const int Segments = 20;

    public static ModelBuild Build(SurfaceMaterial skin, Vector2 uv)
    {
        var build = new ModelBuild("Neck");
        var part = build.Part(skin);
        var shade = new Vector4(0.93f, 0.78f, 0.77f, 1);
        float[] heights = [-70, -45, -20, 0, 10, 17, 19, 26, 28, 36, 44, 56, 70];
        var rings = new int[heights.Length, Segments + 1];
        for (var i = 0; i < heights.Length; i++)
        {
            var y = heights[i];
            for (var j = 0; j <= Segments; j++)
            {
                var angle = j / (float)Segments * MathF.Tau - MathF.PI;
                var (s, c) = MathF.SinCos(angle);
                // A little wider toward the shoulders.
                var flare = 1 + 0.16f * Smooth.Step(-10, -70, y);
                var p = new Vector3(30 * s * flare, y, -14 + 27 * c * flare);
                // The jaw's shadow: a hard edge, higher at the sides than under the chin.
                var inShade = y >= (c > 0.3f ? 19 : 28) ? 1 : 0;
                var colour = Vector4.Lerp(Vector4.One, shade, inShade);
                rings[i, j] = part.Add(p, new Vector3(s, 0.05f, c), uv, colour);
            }
        }
        for (var i = 0; i + 1 < heights.Length; i++)
        for (var j = 0; j < Segments; j++)
            part.Quad(rings[i, j], rings[i, j + 1], rings[i + 1, j + 1], rings[i + 1, j]);
        return build;
    }
}
