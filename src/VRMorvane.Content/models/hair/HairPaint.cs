namespace VRMorvane.Content.Models;

/// <summary>
/// The hair's texture: across each lock, and down by height on the head, so that the jagged highlight band runs
/// round the whole head at one height and breaks into teeth lock by lock.
/// </summary>
internal static class HairPaint
{
    /// <summary>The height (mm) at the picture's top row, and how many millimetres it spans down.</summary>
    public const float Top = 232;
    public const float Span = 270;

    public static byte[] Paint(HairColours colours) =>
        Picture.Paint(
            128,
            512,
            (u, v) =>
            {
                var y = Top - v * Span;
                var baseColour = Picture.Rgb(colours.Base) * Smooth.Lerp(0.9f, 1.04f, Smooth.Step(40, 200, y));
                var colour = new Vector4(Vector3.Min(Vector3.One, baseColour), 1);
                // Teeth hanging from the band's upper edge and rising from its lower one, offset from each other.
                var upper = 188 + 2.5f * Teeth(u * 2.2f + 0.15f);
                var lower = 174 - 7 * Teeth(u * 3 + 0.5f) - 3 * Teeth(u * 5.3f);
                var band =
                    Smooth.Step(lower - 0.6f, lower + 0.6f, y) * (1 - Smooth.Step(upper - 0.6f, upper + 0.6f, y));
                var glow = Vector3.Lerp(Picture.Rgb(colours.Base), Picture.Rgb(colours.Highlight), 0.85f);
                colour = Picture.Over(colour, glow, band);
                // A softer sheen above the band.
                colour = Picture.Over(colour, Picture.Rgb(colours.Highlight), 0.25f * Smooth.Fall(y - 194, 6));
                return colour;
            }
        );

    /// <summary>A row of sharp teeth: 0 at the gaps, 1 at each point.</summary>
    private static float Teeth(float x)
    {
        var f = x - MathF.Floor(x);
        return MathF.Pow(1 - MathF.Abs(2 * f - 1), 2.2f);
    }
}
