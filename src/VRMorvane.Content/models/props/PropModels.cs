using VRMorvane.Data;
using VRMorvane.Scenario.Home;

namespace VRMorvane.Content.Models;

/// <summary>
/// His life at home: the props a script asks for (each a template entry naming the game's layout), their models, and
/// the home clip list that a writer edits, published as it stands once the game's own check has passed.
/// </summary>
internal sealed class PropModels : IContentGenerator
{
    public const string BundleName = "home_props";
    private const string ClipListEntry = "home_clip_list.json";

    public void Declare(GeneratorPlan plan) =>
        plan.Bundle(BundleName)
            .Asset(HomeTemplates.DishModelKey, ModelAsset.TypeName, $"{HomeTemplates.DishModelKey}.glb")
            .Asset(HomeTemplates.DishKey, ObjectTemplate.TypeName, "dish_1.txt")
            .Asset(HomeAnimationLayout.ClipListKey, AnimationClipGroupList.TypeName, ClipListEntry)
            .Input(HomeClipListValidator.FilePath);

    public void Write(BundleWriter bundle)
    {
        if (bundle.Name != BundleName)
            throw new InvalidOperationException($"No prop makes the bundle {bundle.Name}.");
        bundle.Add($"{HomeTemplates.DishModelKey}.glb", Dish.Build().Write());
        bundle.AddText("dish_1.txt", HomeTemplates.DishLayout);
        bundle.Add(
            ClipListEntry,
            File.ReadAllBytes(Path.Combine(bundle.ContentFolder, HomeClipListValidator.FilePath))
        );
    }
}
