namespace VRMorvane.Content.Models;

/// <summary>
/// Writes the places, one binary glTF file each: his living room with its kitchen, the making stage and the story
/// sets. Each is a tree of named objects with its light baked into vertex colours, and its key light and ambient in
/// the root's extras for the scene that shows it.
/// </summary>
internal sealed class PlaceModels : IContentGenerator
{
    public const string AssetType = "Model";
    public const string BundleName = "places";

    /// <summary>Every place by key, with how it is built.</summary>
    public static IReadOnlyList<(string Key, Func<PlaceBuilder> Build)> All { get; } =
    [
        (LivingRoom.Key, LivingRoom.Build),
        (MakingStage.Key, MakingStage.Build),
        (ParkDay.Key, ParkDay.Build),
        (StreetDusk.Key, StreetDusk.Build),
        (Cafe.Key, Cafe.Build),
        (NightWheel.Key, NightWheel.Build),
    ];

    public void Declare(GeneratorPlan plan)
    {
        var bundle = plan.Bundle(BundleName);
        foreach (var (key, _) in All)
            bundle.Asset(key, AssetType, $"{key}.glb");
    }

    public void Write(BundleWriter bundle)
    {
        if (bundle.Name != BundleName)
            throw new InvalidOperationException($"No place makes the bundle {bundle.Name}.");
        var files = new byte[All.Count][];
        Parallel.For(0, All.Count, i => files[i] = All[i].Build().Write());
        for (var i = 0; i < All.Count; i++)
            bundle.Add($"{All[i].Key}.glb", files[i]);
    }
}
