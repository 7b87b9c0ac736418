/*
 * Declares one bundle with a texture for each key and writes a plain 8 by 8 PNG for each; both
 * methods must form the same file name from the key.
 */
using SkiaSharp;
using VRMorvane.Content;

namespace VRMorvane.Tests.Adv.Stage;

/// <summary>Small plain pictures under the keys the stage tests load: backgrounds, chips, portraits, silhouettes.</summary>
internal sealed class StagePictures : IContentGenerator
{
    public static readonly string[] Keys = ["bg_a", "bg_b", "chip_a", "chip_b", "ruvel_a", "ruvel_b", "sil_a", "sil_b"];

    public void Declare(GeneratorPlan plan)
    {
        var bundle = plan.Bundle("stage_pictures");
        foreach (var key in Keys)
            bundle.Asset(key, nameof(Texture), key + ".png");
    }

    public void Write(BundleWriter bundle)
    {
        // String hash codes are seeded per process, so a key's colour changes from run to run and
        // no test can expect a certain one. The OR sets the alpha byte to 255, which keeps the
        // pictures opaque.
        foreach (var key in Keys)
            bundle.Add(key + ".png", Png((uint)key.GetHashCode(StringComparison.Ordinal) | 0xFF000000));
    }

    private static byte[] Png(uint colour)
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(new SKColor(colour));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
