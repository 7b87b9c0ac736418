/*
 * Sets up what the stage tests share: content built into a temporary tree, an asset system reading
 * it, and a scene named "Stage" with a root for controllers and a parent for props. The
 * constructor does this in order: build the bundles, provide the asset system, register loaders
 * and templates, load the scene. Tests then build controllers with Build<T> and step time through
 * Loop or Finish.
 */
using VRMorvane.Content;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Content;

namespace VRMorvane.Tests.Scenario.View;

/// <summary>A game loop whose asset system ships the stage tests' content, and a scene for the controllers.</summary>
internal sealed class StageFixture : IDisposable
{
    private readonly ContentTrees _trees = new();
    private readonly WebClient _web = new();

    public StageFixture()
    {
        IContentGenerator[] shipped = [.. ContentTrees.Quick, new StageContent()];
        Assert.True(_trees.Build(_trees.Out("shipped"), "1.0.0", shipped, validators: []).Succeeded);
        // Loop is set by its property initialiser, which runs before the constructor's body, so
        // the game loop already exists here.
        var assets = Loop.Loop.Provide(
            new AssetSystem(
                new AssetSettings
                {
                    ShippedFolder = _trees.Out("shipped"),
                    CacheFolder = Path.Combine(_trees.Root, "cache"),
                },
                _web
            )
        );
        // Loaders are found by type name, so these names must match the ones StageContent.Declare
        // gives its assets.
        assets.RegisterLoader((bytes, key) => Texture.FromPng(bytes, key), nameof(Texture));
        assets.RegisterLoader((bytes, key) => AudioClip.FromWav(bytes, key), nameof(AudioClip));
        assets.RegisterLoader(VideoClip.FromBytes, nameof(VideoClip));
        assets.RegisterLoader(ObjectTemplate.FromBytes, ObjectTemplate.TypeName);
        // The factory makes a new object on each call, so showing the same key twice gives two
        // separate objects.
        ObjectTemplates.Current.Register(StageContent.PropLayout, () => new SceneObject("Cup"));
        ObjectTemplates.Current.Register(
            StageContent.LightLayout,
            () => new SceneObject("EveningLight").With(new Light())
        );
        World.Register("Stage", () => [new SceneObject("Root"), new SceneObject("Props")]);
        World.LoadScene("Stage");
    }

    public TestLoop Loop { get; } = new();

    /// <summary>
    /// Looked up by name at each access, so it needs an active object called "Root" in the world.
    /// </summary>
    public SceneObject Root => World.Find("Root")!;

    public Transform Props => World.Find("Props")!.Transform;

    /// <summary>Builds a controller's template under the root, as the view factory does.</summary>
    public T Build<T>(SceneObject template)
        where T : Component => template.Instantiate(Root.Transform).Require<T>();

    public void Finish(Task task) => Loop.Finish(task);

    public T Finish<T>(Task<T> task) => Loop.Finish(task);

    /// <summary>
    /// The loop, which holds the asset system, goes first; the web client and the folders that
    /// system was given are released after it.
    /// </summary>
    public void Dispose()
    {
        Loop.Dispose();
        _web.Dispose();
        _trees.Dispose();
    }
}
