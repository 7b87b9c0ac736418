namespace VRMorvane.Content.Models;

/// <summary>
/// Writes each boyfriend's head (with its neck) and his hair as binary glTF, one bundle per boyfriend. The game loads
/// them as bytes and imports them with the platform's glTF importer.
/// </summary>
internal sealed class HeadModels : IContentGenerator
{
    public const string AssetType = "BytesAsset";
    public const string Label = "heads";

    public void Declare(GeneratorPlan plan)
    {
        foreach (var look in Cast.All)
            plan.Bundle(BundleName(look))
                .Asset(look.HeadKey, AssetType, $"{look.HeadKey}.glb")
                .Asset(look.HairKey, AssetType, $"{look.HairKey}.glb");
        plan.Label(Label, Cast.All.SelectMany(static look => new[] { look.HeadKey, look.HairKey }));
    }

    public void Write(BundleWriter bundle)
    {
        var look =
            Cast.All.FirstOrDefault(look => BundleName(look) == bundle.Name)
            ?? throw new InvalidOperationException($"No head makes the bundle {bundle.Name}.");
        var (head, hair) = Build(look);
        bundle.Add($"{look.HeadKey}.glb", head);
        bundle.Add($"{look.HairKey}.glb", hair);
    }

    /// <summary>The head's and the hair's glTF files for one look.</summary>
    public static (byte[] Head, byte[] Hair) Build(CastLook look)
    {
        var builder = new HeadBuilder(look.Face);
        var (head, neck) = builder.Build();
        var hair = HairBuilder.Build(look.Hair, look.Colours, builder.Layout.Loft);
        return (GlbWriter.Write(head, neck), GlbWriter.Write(hair));
    }

    private static string BundleName(CastLook look) => $"chara_{look.Name}";
}
