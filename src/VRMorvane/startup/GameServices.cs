using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;

namespace VRMorvane.Startup;

/// <summary>
/// The services a run of the game stands on, made once before the first scene: the settings, the stores in the
/// player's data folder, the web client that answers the content tree in process, the asset system with the game's
/// asset types and the master tables' source.
/// </summary>
internal static class GameServices
{
    public static void Provide(GameLoop loop, GameStartOptions options)
    {
        var data = loop.Provide(options.Data);
        var contentFolder =
            options.ContentFolder
            ?? ContentTree.Find()
            ?? throw new InvalidOperationException("The game's content is missing: build it with the content builder.");
        var delivery = loop.Provide(options.Delivery);
        loop.Provide(options.GameServer);
        loop.Provide(options.Title);
        loop.Provide(options.Support);
        loop.Provide(PreferenceStore.Open(data.PreferenceFile));
        loop.Provide(CredentialStore.Open(data.CredentialFile));
        var web = loop.Provide(options.Network is { } network ? new WebClient(network) : new WebClient());
        web.Serve(ContentTree.DefaultAddress, contentFolder);
        var assetSettings = loop.Provide(
            new AssetSettings
            {
                ShippedFolder = contentFolder,
                CacheFolder = data.Cache,
                Timeout = TimeSpan.FromSeconds(delivery.TimeoutSeconds),
            }
        );
        RegisterAssetTypes(loop.Provide(new AssetSystem(assetSettings, web)));
        loop.Get<SceneSources>().Add(new VR.VRSceneSource());
        loop.Provide(new BuiltInResources(Path.Combine(contentFolder, BuiltInResources.FolderName)));
        EquipmentComponents.Register(loop.Provide(new ModelComponents()));
        Scenario.Home.HomeTemplates.Register(loop.Get<ObjectTemplates>());
        Adv.AdvLightTemplates.Register(loop.Get<ObjectTemplates>());
        loop.Provide<IMasterTableSource>(
            new WebMasterTableSource(
                web,
                delivery.MasterBase,
                ZorbeMasterManager.ProfileFolder(AASProfileInfo.AAS_PROFILE)
            )
        );
        loop.Provide<IAnalyticsService>(new AnalyticsFile(Path.Combine(data.Path, "analytics.jsonl")));
    }

    /// <summary>The catalogue's type names for what the game loads beyond text, JSON and bytes.</summary>
    private static void RegisterAssetTypes(AssetSystem assets)
    {
        assets.RegisterLoader((bytes, key) => Texture.FromPng(bytes, key), nameof(Texture));
        // Pictures loaded as textures are drawn, not read: what is in memory after their upload is their file.
        assets.RegisterLoader((bytes, key) => Texture2D.DecodeForDrawing(bytes, key), nameof(Texture2D));
        assets.RegisterLoader(Eye.FromBytes, Eye.TypeName);
        assets.RegisterLoader(FaceFeature.FromBytes, FaceFeature.TypeName);
        assets.RegisterLoader(SkinColor.FromBytes, SkinColor.TypeName);
        assets.RegisterLoader(BodyShape.FromBytes, BodyShape.TypeName);
        assets.RegisterEntryLoader((entry, key) => AudioClip.FromBundleEntry(entry, key), nameof(AudioClip));
        assets.RegisterLoader(VideoClip.FromBytes, nameof(VideoClip));
        assets.RegisterLoader((bytes, key) => AnimationClipImporter.Load(bytes, key), nameof(AnimationClip));
        assets.RegisterLoader(ObjectTemplate.FromBytes, ObjectTemplate.TypeName);
        assets.RegisterLoader(ModelAsset.FromBytes, ModelAsset.TypeName);
        assets.RegisterLoader(Adv.AdvAnimatorRecipe.FromBytes, Adv.AdvAnimatorRecipe.TypeName);
        VR.VRAssetTypes.Register(assets);
        assets.RegisterLoader(
            Scenario.Home.AnimationClipGroupList.FromBytes,
            Scenario.Home.AnimationClipGroupList.TypeName
        );
    }
}
