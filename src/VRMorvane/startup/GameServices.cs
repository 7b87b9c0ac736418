using VRMorvane.Core;
using VRMorvane.Data;

namespace VRMorvane.Startup;

/// <summary>
/// The services a run of the game stands on, made once before the first scene: the stores in the player's data
/// folder, the web client that answers the content tree in process, the asset system and the master tables' source.
/// </summary>
internal static class GameServices
{
    /// <summary>Where the master tables are published, under the content tree.</summary>
    public const string MasterFolder = "master/";

    public static void Provide(GameLoop loop, DataFolder data)
    {
        var contentFolder =
            ContentTree.Find()
            ?? throw new InvalidOperationException("The game's content is missing: build it with the content builder.");
        loop.Provide(PreferenceStore.Open(data.PreferenceFile));
        loop.Provide(CredentialStore.Open(data.CredentialFile));
        var web = loop.Provide(new WebClient());
        web.Serve(ContentTree.DefaultAddress, contentFolder);
        var assets = loop.Provide(
            new AssetSystem(new AssetSettings { ShippedFolder = contentFolder, CacheFolder = data.Cache }, web)
        );
        assets.RegisterLoader(static (bytes, key) => AudioClip.FromWav(bytes, key));
        assets.RegisterLoader(static (bytes, key) => Texture.FromPng(bytes, key));
        loop.Provide(new BuiltInResources(Path.Combine(contentFolder, BuiltInResources.FolderName)));
        loop.Provide<IMasterTableSource>(
            new WebMasterTableSource(
                web,
                ContentTree.DefaultAddress + MasterFolder,
                ZorbeMasterManager.ProfileFolder(AASProfile)
            )
        );
        loop.Provide<IAnalyticsService>(new AnalyticsFile(Path.Combine(data.Path, "analytics.jsonl")));
    }

    /// <summary>The build's profile, which picks the master tables' folder.</summary>
    private const string AASProfile = "Production";
}
