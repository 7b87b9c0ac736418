namespace VRMorvane.Content.Models;

/// <summary>Writes the shop's hairs in their colours, each with its thumbnail on a boyfriend's face.</summary>
internal sealed class ShopHairModels : IContentGenerator
{
    private const string Bundle = "chara_hair_shop";

    public void Declare(GeneratorPlan plan)
    {
        var bundle = plan.Bundle(Bundle);
        foreach (var (key, _, _) in ShopHairs.Items)
        {
            bundle.Asset(key, HeadModels.ModelType, $"{key}.glb");
            bundle.Asset(HeadThumbnails.Key(key), HeadModels.ThumbnailType, $"{HeadThumbnails.Key(key)}.png");
        }
    }

    public void Write(BundleWriter bundle)
    {
        var shots = new List<ThumbnailShot>();
        // A face plain enough not to draw the eye from the hair.
        var model = Cast.All[0];
        foreach (var (key, hair, colour) in ShopHairs.Items)
        {
            var file = HairModel.Build(key, hair.Hair, colour.Paint);
            bundle.Add($"{key}.glb", file);
            shots.Add(HeadThumbnails.HairShot(key, model, file));
        }
        foreach (var (key, png) in ThumbnailStudio.Render(shots))
            bundle.Add($"{key}.png", png);
    }
}
