/*
 * Builds a small shipped content tree, opens it through an asset system and lays out a stage
 * screen over it, so that stage tests can run without drawing. The constructor works in a fixed
 * order: content, loaders, the resource manager singleton, the placed screen, then each group's
 * Init. Tests drive the exposed parts and run their steps to the end with Finish. Dispose empties
 * the singleton while the loop is still alive and removes the content trees last.
 */
using VRMorvane.Adv;
using VRMorvane.Content;
using VRMorvane.Content.Adv;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Content;

namespace VRMorvane.Tests.Adv.Stage;

/// <summary>
/// The episode's loaders over a small shipped tree with the stage's light set-ups and a few plain pictures, and the
/// stage's screen parts as the layout makes them, set up as an episode start sets them up. No GL.
/// </summary>
internal sealed class StageFixture : IDisposable
{
    private readonly ContentTrees _trees = new();

    public StageFixture()
    {
        IContentGenerator[] shipped = [.. ContentTrees.Quick, new AdvLights(), new StagePictures()];
        // Asserting here makes a failed content build show up as such, not later as a missing
        // asset in some test.
        Assert.True(_trees.Build(_trees.Out("shipped"), "1.0.0", shipped, validators: []).Succeeded);
        Assets = Loop.Loop.Provide(
            new AssetSystem(
                new AssetSettings
                {
                    ShippedFolder = _trees.Out("shipped"),
                    CacheFolder = Path.Combine(_trees.Root, "cache"),
                },
                Web
            )
        );
        Assets.RegisterLoader((bytes, key) => Texture.FromPng(bytes, key), nameof(Texture));
        Assets.RegisterLoader(ObjectTemplate.FromBytes, ObjectTemplate.TypeName);
        AdvLightTemplates.Register(ObjectTemplates.Current);
        // Init keeps loaders that are already there, so the singleton is emptied first to give
        // each fixture fresh ones.
        AASResourceManager.Instance.Destroy();
        AASResourceManager.Instance.Init();

        Stage = AdvStageLayout.Build();
        var sceneFade = SceneFadeLayout.SceneFade(out var sceneFadeGroup);
        var topFade = SceneFadeLayout.TopLayerFade(out var topFadeGroup);
        SceneFade = sceneFadeGroup;
        TopFade = topFadeGroup;
        Screen = AdvScreenLayout.Build([.. Stage.Layers, sceneFade], [], [topFade]);
        Screen.Place();
        Stage.World.Place();
        SceneFade.Init();
        TopFade.Init();
        Stage.BGGroup.Init();
        Stage.ChipGroup.Init();
        Stage.WipeGroup.Init();
        Stage.BlurGroup.Init();
        // Takes both covers, which are initialised above.
        Stage.CharaDrawGroup.Init(TopFade, SceneFade);
        Stage.EmotionGroup.Init();
        WipeManager = new WipeManager(Stage.WipeGroup, Stage.EmotionGroup);
        Loop.Frames(1);
    }

    /// <summary>
    /// Property initialisers run before the constructor body, which already needs the loop and the
    /// web client.
    /// </summary>
    public TestLoop Loop { get; } = new();

    public WebClient Web { get; } = new();

    public AssetSystem Assets { get; }

    public AdvStage Stage { get; }

    public SceneObject Screen { get; }

    public SceneFadeGroup SceneFade { get; }

    public TopLayerFadeGroup TopFade { get; }

    public WipeManager WipeManager { get; }

    /// <summary>
    /// The manager gives null for a kind it has no loader for, such as Chara, so ask only for kinds
    /// it loads.
    /// </summary>
    public IAdvAssetDownloader Loader(ResourceType type) => AASResourceManager.Instance.GetDownloader(type)!;

    public void Finish(Task task) => Loop.Finish(task);

    public void Dispose()
    {
        AASResourceManager.Instance.AllRelease();
        AASResourceManager.Instance.Destroy();
        Loop.Dispose();
        Web.Dispose();
        _trees.Dispose();
    }
}
