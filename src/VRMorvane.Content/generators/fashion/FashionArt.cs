using SkiaSharp;

namespace VRMorvane.Content.Fashion;

/// <summary>
/// The dressing room's own pictures, shipped as files since the page is laid out before anything is loaded: one line
/// icon per part, shown on a part's button while he wears nothing there.
/// </summary>
internal sealed class FashionArt : IContentGenerator
{
    public const string Folder = "resources/fashion/";

    public void Declare(GeneratorPlan plan)
    {
        foreach (var (name, draw) in PartIcons.All)
            plan.File($"{Folder}Fashion_Part_{name}.png", () => PartIcons.Paint(draw));
    }

    public void Write(BundleWriter bundle) =>
        throw new InvalidOperationException(
            $"The dressing room's pictures make no bundle, and were asked for {bundle.Name}."
        );
}
