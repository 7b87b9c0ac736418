using VRMorvane.Chara;
using VRMorvane.Content;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Content;
using VRMorvane.Tests.Data.Master;

namespace VRMorvane.Tests.Chara;

/// <summary>
/// A game loop for characters: an asset system over a shipped tree of stand-in items (type "Model"), built-in
/// resources with the stand-in boyfriend and the default outfits, and a registry whose master tables hold the items.
/// </summary>
internal sealed class CharaFixture : IDisposable
{
    private readonly ContentTrees _trees = new();
    private readonly WebClient _web = new();

    public CharaFixture()
    {
        var shipped = _trees.Out("shipped");
        Assert.True(
            _trees.Build(shipped, "1.0.0", [new ModelContent(StandInItems.Models())], validators: []).Succeeded
        );
        Assets = Loop.Loop.Provide(
            new AssetSystem(
                new AssetSettings { ShippedFolder = shipped, CacheFolder = Path.Combine(_trees.Root, "cache") },
                _web
            )
        );
        Assets.RegisterLoader(ModelAsset.FromBytes, ModelAsset.TypeName);
        Assets.RegisterLoader((bytes, key) => Texture.FromPng(bytes, key), nameof(Texture));
        EquipmentComponents.Register(ModelComponents.Current);

        var resources = Path.Combine(_trees.Root, "resources");
        Write(resources, "Morvane/MorvaneBase.glb", StandInModels.MorvaneBase());
        Write(resources, "Morvane/Mannequin.glb", StandInModels.MorvaneBase());
        Write(resources, "DefaultEquipments/DefaultEquipments.json", DefaultEquipments());
        Loop.Loop.Provide(new BuiltInResources(resources));

        Master = new MasterTableFixture().Start(Loop);
        Loop.Finish(Conductor.WaitForInitializationAsync());
        Master.item = [.. StandInItems.Rows];
    }

    public TestLoop Loop { get; } = new();

    public AssetSystem Assets { get; }

    public ZorbeMasterManager Master { get; }

    public T Finish<T>(Task<T> task) => Loop.Finish(task);

    public void Finish(Task task) => Loop.Finish(task);

    /// <summary>The stand-in boyfriend's model, as the built-in resources give it.</summary>
    public ModelAsset BaseModel() =>
        Loop.Finish(BuiltInResources.Current.LoadAsync<ModelAsset>("Morvane/MorvaneBase"))!;

    /// <summary>A plain character on a copy of the stand-in tree, placed in the scene and so created.</summary>
    public HeroineChara Character() => Character<HeroineChara>();

    /// <summary>A character of the given kind on a copy of the stand-in tree, without a customisation applier.</summary>
    public T Character<T>()
        where T : HumanChara, new()
    {
        var template = BaseModel().Template!.Transform.Children[0].Object;
        var root = template.Copy();
        var chara = root.Add(
            new T
            {
                bodyAnimator = root.Transform.Find("body")!.Object.Add<Animator>(),
                rootBone = root.Transform.Find("body/morvane_root"),
                bodyMaterialBase = new Material("Toon", "m_body"),
            }
        );
        root.Place();
        return chara;
    }

    public static Coordinate Outfit(params int[] ids) => new(ids);

    public void Dispose()
    {
        Loop.Dispose();
        _web.Dispose();
        _trees.Dispose();
    }

    private static void Write(string folder, string path, byte[] bytes)
    {
        var file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    private static byte[] DefaultEquipments()
    {
        var d = StandInItems.Default;
        var set =
            $"{{\"hair\":{d[0]},\"wearSet\":{d[1]},\"tops\":{d[2]},\"bottoms\":{d[3]},\"shoes\":{d[4]},"
            + "\"headAcce\":0,\"eyeAcce\":0,\"bodyAcce\":0}";
        // Boyfriend 2 wears the set, so that a repair from him is told apart from one from boyfriend 1.
        var second = $"{{\"hair\":{d[0]},\"wearSet\":{StandInItems.WearSet}}}";
        return System.Text.Encoding.UTF8.GetBytes($"{{\"morvaneSet\":[{set},{second},{set},{set}]}}");
    }

    private sealed class ModelContent(IReadOnlyDictionary<string, byte[]> models) : IContentGenerator
    {
        /// <summary>Items with a picker picture.</summary>
        public static readonly string[] Thumbnails = ["thumb_hair_a", "thumb_tops_long"];

        public void Declare(GeneratorPlan plan)
        {
            var bundle = plan.Bundle("items");
            foreach (var key in models.Keys)
                bundle.Asset(key, ModelAsset.TypeName, key + ".glb");
            foreach (var key in Thumbnails)
                bundle.Asset(key, nameof(Texture), key + ".png");
        }

        public void Write(BundleWriter bundle)
        {
            foreach (var (key, bytes) in models)
                bundle.Add(key + ".glb", bytes);
            foreach (var key in Thumbnails)
                bundle.Add(key + ".png", Picture());
        }

        private static byte[] Picture()
        {
            using var bitmap = new SkiaSharp.SKBitmap(2, 2);
            bitmap.Erase(SkiaSharp.SKColors.Pink);
            return bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray();
        }
    }
}
