namespace VRMorvane.Content.Models;

/// <summary>The body's skin texture: the skin's colour with soft shading marks where the body's forms turn.</summary>
internal static class BodyPaint
{
    public const int Size = 1024;
    public static readonly Vector3 Skin = new(255 / 255f, 230 / 255f, 214 / 255f);
    private static readonly Vector3 Shade = new(0.95f, 0.84f, 0.82f);

    public static byte[] Paint() =>
        Picture.Paint(
            Size,
            Size,
            (u, v) =>
            {
                var colour = new Vector4(Skin, 1);
                return Picture.Multiply(colour, Shade, Marks(u, v));
            },
            samples: 1
        );

    private static float Marks(float u, float v) => 0;
}
