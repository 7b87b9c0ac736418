using VRMorvane.Content;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Content;

namespace VRMorvane.Tests.Data.Assets;

/// <summary>
/// A game loop with an asset system over a small shipped tree (1.0.0: the startup art and the facade's assets) and a
/// newer tree (1.1.0, with the lines as well) that an in-process address serves, so that downloads happen with no socket.
/// </summary>
internal sealed class FacadeFixture : IDisposable
{
    public const string Served = "https://served.test/";

    private readonly ContentTrees _trees = new();

    public FacadeFixture()
    {
        IContentGenerator[] shipped = [.. ContentGenerators.All, new FacadeContent()];
        Assert.True(_trees.Build(_trees.Out("shipped"), "1.0.0", shipped, validators: []).Succeeded);
        Assert.True(_trees.Build(_trees.Out("served"), "1.1.0", [.. shipped, new LinesGenerator()]).Succeeded);
        Web.Serve(new Uri(Served), _trees.Out("served"));
        Loop.Loop.Logged += entry =>
        {
            if (entry.Level == LogLevel.Warning)
                Warnings.Add(entry.Message);
        };
        Loop.Loop.Provide(new DeliverySettings { ContentBase = Served });
        Assets = Start();
        ObjectTemplates.Current.Register(
            FacadeContent.TemplateLayout,
            () => new SceneObject("Box") { Transform = { LocalPosition = new Vector3(1, 2, 3) } }
        );
    }

    public TestLoop Loop { get; } = new();

    public WebClient Web { get; } = new();

    public AssetSystem Assets { get; private set; }

    public List<string> Warnings { get; } = [];

    public string CacheFolder => Path.Combine(_trees.Root, "cache");

    public string ShippedFolder => _trees.Out("shipped");

    /// <summary>A fresh asset system over the same folders, as a later run of the game would make.</summary>
    public AssetSystem Start()
    {
        var assets = Loop.Loop.Provide(
            new AssetSystem(new AssetSettings { ShippedFolder = ShippedFolder, CacheFolder = CacheFolder }, Web)
        );
        assets.RegisterLoader((bytes, key) => Texture.FromPng(bytes, key), nameof(Texture));
        assets.RegisterLoader(ObjectTemplate.FromBytes, ObjectTemplate.TypeName);
        return Assets = assets;
    }

    public T Finish<T>(Task<T> task) => Loop.Finish(task);

    public void Finish(Task task) => Loop.Finish(task);

    public List<string> TakeWarnings()
    {
        var taken = Warnings.ToList();
        Warnings.Clear();
        return taken;
    }

    public void Dispose()
    {
        Loop.Dispose();
        Web.Dispose();
        _trees.Dispose();
    }
}
