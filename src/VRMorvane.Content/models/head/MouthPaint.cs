namespace VRMorvane.Content.Models;

/// <summary>
/// The inside of the mouth, painted in its vertex colours over a plain spot of the face texture: a dark rose cavity,
/// the upper teeth's edge just above the parting, a tongue low down. Its alpha is 0: no outline inside the mouth.
/// </summary>
internal static class MouthPaint
{
    public const float Above = 4.5f;
    public const float Below = 11;

    public static float HalfWidth(FaceLayout layout) => layout.MouthHalfWidth * 1.3f + 3;

    /// <param name="x">Across the mouth, mm.</param>
    /// <param name="y">Up from the mouth line, mm.</param>
    public static Vector4 Colour(FaceLayout layout, float x, float y)
    {
        var cavity = new Vector3(0.42f, 0.17f, 0.2f);
        var across = MathF.Abs(x) / layout.MouthHalfWidth;
        // Darker toward the back corners and the throat.
        var colour = cavity * Smooth.Lerp(1, 0.75f, Smooth.Step(0.5f, 1.1f, across));
        var teeth = Smooth.Step(0.6f, 0.85f, y) * (1 - Smooth.Step(0.5f, 0.8f, across));
        // Cool white, shaded toward the upper lip, so the teeth part from the warm skin above them.
        var enamel = new Vector3(0.93f, 0.93f, 0.97f) * Smooth.Lerp(1, 0.72f, Smooth.Step(1.4f, 3.2f, y));
        colour = Vector3.Lerp(colour, enamel, teeth);
        var tongue = Smooth.Fall(
            Vector2.Distance(new Vector2(x / (layout.MouthHalfWidth * 0.85f), (y + 7.5f) / 4.5f), Vector2.Zero),
            1.2f
        );
        colour = Vector3.Lerp(colour, new Vector3(0.86f, 0.48f, 0.5f), tongue * (1 - teeth));
        // At rest only the parting shows: a soft dark rose, not black.
        colour = Vector3.Lerp(colour, new Vector3(0.62f, 0.33f, 0.34f), Smooth.Fall(y, 0.7f) * (1 - teeth));
        return new Vector4(colour, 0);
    }
}
