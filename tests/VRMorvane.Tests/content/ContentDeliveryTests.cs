/*
 * Follows content from an HTTP server through the cache to loaded assets, and checks that a broken
 * transfer does no lasting harm. The constructor builds a shipped and a served tree, then starts
 * the server and the game loop. Start makes an AssetSystem over the shipped tree and the shared
 * cache folder, and Finish runs the loop until a task is done. A test therefore loads a newer
 * catalogue first, downloads by label next, and loads assets last.
 */
using VRMorvane.Content;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Content;

/// <summary>
/// Built content on its way to a player: shipped with the program (version 1.0.0, only the startup bundle) and on a
/// real HTTP server (version 1.1.0, with the lines bundle as well).
/// </summary>
public sealed class ContentDeliveryTests : IDisposable
{
    private readonly ContentTrees _trees = new();
    private readonly ContentServer _server;
    private readonly WebClient _web = new();
    /// <summary>
    /// Lies under the trees' root, so it is shared by every Start within a test and deleted with
    /// the trees.
    /// </summary>
    private readonly string _cache;
    private readonly TestLoop _game;

    public ContentDeliveryTests()
    {
        // The validators are switched off because refs.txt names lines/hello, which this build
        // does not contain.
        Assert.True(_trees.Build(_trees.Out("shipped"), "1.0.0", ContentTrees.Quick, validators: []).Succeeded);
        Assert.True(_trees.Build(_trees.Out("served"), "1.1.0").Succeeded);
        _server = new ContentServer(_trees.Out("served"));
        _cache = Path.Combine(_trees.Root, "cache");
        _game = new TestLoop();
    }

    [Fact]
    public void Tables_catalogue_and_bundles_arrive_with_progress_and_a_second_run_downloads_nothing()
    {
        var tableProgress = new List<float>();
        var table = Finish(
            _web.SendAsync(
                WebRequest.Get(_server.Url("ok", "master/Production/Item.csv")),
                new Reporter(tableProgress.Add)
            )
        );
        Assert.Equal("id,name\n1,白いシャツ\n", table.Text);
        Assert.Equal(1f, tableProgress[^1]);

        var assets = Start();
        Assert.True(Finish(assets.LoadCatalogueAsync(_server.Url("ok", "Android/catalog_1.1.0.json"))).IsSuccess);
        var linesSize = new FileInfo(
            Directory.GetFiles(Path.Combine(_trees.Out("served"), "Android"), "lines_*.zip").Single()
        ).Length;
        // Both labels are asked for, but startup is shipped with the program, so only the lines
        // bundle counts towards the size.
        Assert.Equal(linesSize, Finish(assets.DownloadSizeAsync(StartupArt.Label, LinesGenerator.Label)));

        var progress = new List<float>();
        Assert.True(
            Finish(assets.DownloadAsync([StartupArt.Label, LinesGenerator.Label], new Reporter(progress.Add))).IsSuccess
        );
        Assert.Equal(1f, progress[^1]);
        Assert.Equal(1, _server.BundleRequests);

        // A second system over the same cache stands for the next run of the program. It is given
        // no catalogue address, yet must know the lines bundle and find it without another
        // request.
        var later = Start();
        Assert.Equal(0, Finish(later.DownloadSizeAsync(StartupArt.Label, LinesGenerator.Label)));
        Assert.True(Finish(later.DownloadAsync([StartupArt.Label, LinesGenerator.Label])).IsSuccess);
        // The source file starts with a byte order mark that the generator copies as it is; the
        // loaded text must not contain it.
        Assert.Equal("おはよう", Finish(later.LoadAsync<TextAsset>("lines/hello")).Asset!.Text);
        Assert.Equal("夜の散歩", Finish(later.LoadAsync<TextAsset>("lines/night walk")).Asset!.Text);
        Assert.Equal(1, _server.BundleRequests);
    }

    [Theory]
    [InlineData("gone", "404")]
    [InlineData("cut", "download")]
    [InlineData("stall", "Nothing arrived")]
    [InlineData("damaged", "damaged")]
    [InlineData("escape", "outside its folder")]
    public void A_failed_transfer_ends_as_a_failed_result_and_leaves_the_cache_usable(string mode, string message)
    {
        var catalogue = "Android/catalog_1.1.0.json";
        // The server has no fault of this kind, so the catalogue itself is altered: its lines
        // bundle gets a file name that climbs out of the folder. The server sends catalogues whole
        // in every mode.
        if (mode == "escape")
        {
            var served = AssetCatalogue.Read(File.ReadAllBytes(Path.Combine(_trees.Out("served"), catalogue)));
            var bundles = served.Bundles.Select(bundle =>
                bundle.Name == "lines" ? bundle with { File = "../" + bundle.File } : bundle
            );
            catalogue = "Android/catalog_1.2.0.json";
            var escaping = new AssetCatalogue
            {
                Version = "1.2.0",
                Bundles = [.. bundles],
                Locations = served.Locations,
                Labels = served.Labels,
            };
            File.WriteAllBytes(Path.Combine(_trees.Out("served"), catalogue), escaping.Write());
        }
        var assets = Start();

        var loaded = Finish(assets.LoadCatalogueAsync(_server.Url(mode, catalogue)));
        // The fault may show when the catalogue is loaded or when the bundle is downloaded; either
        // way the failed result is the one checked.
        var result = loaded.IsSuccess ? Finish(assets.DownloadAsync([LinesGenerator.Label])) : loaded;

        Assert.False(result.IsSuccess);
        Assert.Contains(message, Assert.Single(_game.TakeErrors()));
        // Neither a partial nor a damaged bundle may stay behind; a folder that was never created
        // counts as empty.
        Assert.Empty(
            Directory.Exists(Path.Combine(_cache, "bundles")) ? Directory.GetFiles(Path.Combine(_cache, "bundles")) : []
        );
        // The same system must go on working: shipped assets still load, and a retry against the
        // sound server succeeds.
        Assert.True(Finish(assets.LoadAsync<JsonAsset>(StartupArt.PaletteKey)).IsSuccess);
        Assert.True(Finish(assets.LoadCatalogueAsync(_server.Url("ok", "Android/catalog_1.1.0.json"))).IsSuccess);
        Assert.True(Finish(assets.DownloadAsync([LinesGenerator.Label])).IsSuccess);
        Assert.Equal("おはよう", Finish(assets.LoadAsync<TextAsset>("lines/hello")).Asset!.Text);
    }

    public void Dispose()
    {
        // The users of the connection stop before the server, and the folder goes last because the
        // served tree and the cache are both in it.
        _game.Dispose();
        _web.Dispose();
        _server.Dispose();
        _trees.Dispose();
    }

    private AssetSystem Start() =>
        _game.Loop.Provide(
            new AssetSystem(
                new AssetSettings
                {
                    ShippedFolder = _trees.Out("shipped"),
                    CacheFolder = _cache,
                    // A stall is two seconds without a byte: long enough that a busy machine is not taken for one.
                    Timeout = TimeSpan.FromSeconds(2),
                },
                _web
            )
        );

    private T Finish<T>(Task<T> task) => _game.Finish(task);

    /// <summary>
    /// Reports on the calling thread at once. Progress&lt;T&gt; posts its callbacks instead, so the
    /// last value could still be missing when a test reads it.
    /// </summary>
    private sealed class Reporter(Action<float> report) : IProgress<float>
    {
        public void Report(float value) => report(value);
    }
}
