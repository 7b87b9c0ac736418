using SkiaSharp;
using VRMorvane.Startup;

namespace VRMorvane.Content.Portraits;

/// <summary>
/// The portraits that stand in for each boyfriend's own until his are first taken: his bust in silhouette in his own
/// colour, as the title shows an empty place, shipped as built-in resources where the portrait reader looks.
/// </summary>
internal sealed class DefaultPortraits : IContentGenerator
{
    private const string Folder = "resources/MorvaneCapture/";
    private const int Size = 512;

    public void Declare(GeneratorPlan plan)
    {
        for (var id = 1; id <= 4; id++)
        {
            var boyfriend = id;
            plan.File($"{Folder}MorvaneDefFace{id:00}.png", () => Png(boyfriend));
            plan.File($"{Folder}MorvaneDefWholeBody{id:00}.png", () => Png(boyfriend));
        }
    }

    public void Write(BundleWriter bundle) =>
        throw new InvalidOperationException($"The default portraits make no bundle, and were asked for {bundle.Name}.");

    private static byte[] Png(int boyfriendId)
    {
        using var image = DefaultPortrait.Render(boyfriendId, Size, Size);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
