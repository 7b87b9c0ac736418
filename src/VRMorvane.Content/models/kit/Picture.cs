using SkiaSharp;

namespace VRMorvane.Content.Models;

/// <summary>
/// Paints a texture from a function of the picture's coordinates (0..1 across, 0..1 down from the top row), averaged
/// over a few samples per pixel so that hard edges come out smooth, and encodes it as PNG.
/// </summary>
internal static class Picture
{
    public static byte[] Paint(int width, int height, Func<float, float, Vector4> colour, int samples = 2)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var pixels = new byte[width * height * 4];
        Parallel.For(
            0,
            height,
            row =>
            {
                for (var column = 0; column < width; column++)
                {
                    var sum = Vector4.Zero;
                    for (var i = 0; i < samples; i++)
                    for (var j = 0; j < samples; j++)
                        sum += colour((column + (i + 0.5f) / samples) / width, (row + (j + 0.5f) / samples) / height);
                    var c = Vector4.Clamp(sum / (samples * samples), Vector4.Zero, Vector4.One) * 255;
                    var at = (row * width + column) * 4;
                    (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (
                        (byte)MathF.Round(c.X),
                        (byte)MathF.Round(c.Y),
                        (byte)MathF.Round(c.Z),
                        (byte)MathF.Round(c.W)
                    );
                }
            }
        );
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Lays <paramref name="top"/> over <paramref name="under"/> by its alpha.</summary>
    public static Vector4 Over(Vector4 under, Vector3 top, float alpha) =>
        new(Vector3.Lerp(new Vector3(under.X, under.Y, under.Z), top, Math.Clamp(alpha, 0, 1)), under.W);

    /// <summary>Multiplies by <paramref name="tint"/> as far as <paramref name="amount"/> says.</summary>
    public static Vector4 Multiply(Vector4 under, Vector3 tint, float amount) =>
        new(
            new Vector3(under.X, under.Y, under.Z) * Vector3.Lerp(Vector3.One, tint, Math.Clamp(amount, 0, 1)),
            under.W
        );

    public static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    /// <summary>A soft-edged 1 inside a distance field, 0 outside, over <paramref name="soft"/> units.</summary>
    public static float Inside(float signedDistance, float soft) => 1 - Smooth.Step(-soft, soft, signedDistance);
}
