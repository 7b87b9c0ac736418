namespace VRMorvane.Content.Models;

/// <summary>
/// Writes the bare body on its skeleton as binary glTF: the reference surface garments are cut from, skinned to the
/// rig the game's code drives. The head is placed on its "HeadMount" bone and the body's neck runs up into it.
/// </summary>
internal sealed class BodyModels : IContentGenerator
{
    public const string AssetType = HeadModels.AssetType;
    public const string Key = "body_base";
    private const string BundleName = "chara_body";

    public void Declare(GeneratorPlan plan) => plan.Bundle(BundleName).Asset(Key, AssetType, $"{Key}.glb");

    public void Write(BundleWriter bundle)
    {
        if (bundle.Name != BundleName)
            throw new InvalidOperationException($"No body makes the bundle {bundle.Name}.");
        bundle.Add($"{Key}.glb", Build());
    }

    public static byte[] Build()
    {
        var body = new BodyBuilder().Build();
        return GlbWriter.Write(body.Rig, body.Model);
    }
}
