namespace VRMorvane.Content.Models;

/// <summary>The inside of the mouth: a dark line where the lips part, upper teeth just above it, a tongue low down.</summary>
internal static class MouthPaint
{
    public const float Above = 4.5f;
    public const float Below = 11;

    public static float HalfWidth(FaceLayout layout) => layout.MouthHalfWidth * 1.25f + 2;

    public static byte[] Paint(FaceLayout layout) =>
        Picture.Paint(
            128,
            96,
            (u, v) =>
            {
                var x = (u * 2 - 1) * HalfWidth(layout);
                var y = Smooth.Lerp(Above, -Below, v); // from the mouth line
                var cavity = new Vector3(0.36f, 0.13f, 0.17f);
                var colour = new Vector4(cavity, 1);
                var across = MathF.Abs(x) / layout.MouthHalfWidth;
                var teeth =
                    Smooth.Step(0.7f, 0.9f, y)
                    * (1 - Smooth.Step(2.9f, 3.1f, y))
                    * (1 - Smooth.Step(0.72f, 0.85f, across));
                colour = Picture.Over(colour, new Vector3(0.97f, 0.94f, 0.93f), teeth);
                var tongue = Vector2.Distance(
                    new Vector2(x / (layout.MouthHalfWidth * 0.8f), (y + 8.5f) / 4.2f),
                    Vector2.Zero
                );
                colour = Picture.Over(colour, new Vector3(0.82f, 0.42f, 0.45f), Picture.Inside(tongue - 1, 0.06f));
                // At rest only the parting shows: keep it a soft dark rose, not black.
                colour = Picture.Over(colour, new Vector3(0.5f, 0.24f, 0.26f), Smooth.Fall(y, 0.6f) * (1 - teeth));
                return colour;
            }
        );
}
