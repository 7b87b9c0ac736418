/*
 * Checks asset delivery over HTTP, from the first table request to a loaded emblem, and its
 * recovery after a failed transfer. The constructor copies the built content into a temporary root
 * and starts the server on that copy, so a test can add files without touching the build. Start
 * boots a game whose content address carries a mode such as ok or cut, while its other addresses
 * stay on ok. Games started within one test share the data folder, and with it the cache. Each is
 * disposed inside its test, before Dispose stops the server and deletes the root.
 */
using VRMorvane.Data;
using VRMorvane.Networking;
using VRMorvane.Tests.Content;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Startup;

/// <summary>
/// The real game with nothing shipped, every address pointing at a real HTTP server on loopback that serves a copy
/// of the built content tree.
/// </summary>
public sealed class ServedDeliveryTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("vrmorvane-served-").FullName;
    private readonly ContentServer _server;

    public ServedDeliveryTests()
    {
        var built = ContentTree.Find() ?? throw new InvalidOperationException("Build the content first.");
        foreach (var file in Directory.EnumerateFiles(built, "*", SearchOption.AllDirectories))
        {
            // Keeps the layout of the build: Android/x.zip there becomes served/Android/x.zip
            // here. The folder is created first because File.Copy does not create it.
            var copy = Path.Combine(Served, Path.GetRelativePath(built, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        // An empty folder takes the place of the shipped content, so an asset can load only after
        // it has been fetched.
        Directory.CreateDirectory(Shipped);
        _server = new ContentServer(Served);
    }

    private string Served => Path.Combine(_root, "served");

    private string Shipped => Path.Combine(_root, "shipped");

    private string Data => Path.Combine(_root, "data");

    private string CachedBundles => Path.Combine(Data, "cache", "bundles");

    [Fact]
    public void Tables_catalogue_and_bundles_arrive_with_progress_and_a_second_run_downloads_nothing()
    {
        using (var first = Start("ok"))
        {
            first.UntilManagersStarted();
            Assert.True(first.TablesLoaded());
            // The tables must be the very first requests of the run, one GET for each name and in
            // the order of TableNames.
            Assert.Equal(
                ZorbeMasterManager.TableNames.Select(name => $"GET /ok/master/Production/{name}.csv"),
                _server.Requests.Take(ZorbeMasterManager.TableNames.Count)
            );
            Assert.Equal(0, first.LoadEmblem()); // nothing shipped, no catalogue yet

            var version = first.AnnouncedAssetVersion();
            Assert.True(first.Await(() => AASController.InitializeAssetSystem(null)).IsSuccess);
            Assert.True(first.Await(() => AASController.LoadCatalog(version)).IsSuccess);
            Assert.True(first.Await(() => AASController.UpdateCatalog()).IsSuccess);
            var size = first.Await(() => AASController.CheckDownloadSize([GameDelivery.Label]));
            // The announced size must equal the length of the one startup_*.zip on the server.
            // Single throws if the build holds none or several.
            Assert.Equal(
                new FileInfo(Directory.GetFiles(Path.Combine(Served, "Android"), "startup_*.zip").Single()).Length,
                size
            );
            Assert.True(first.Run(() => StorageUtil.CanDownload(size)));

            var progress = new List<float>();
            var result = first.Await(() => AASController.Download([GameDelivery.Label], progress.Add));

            Assert.True(result.IsSuccess, result.ToString());
            // Progress starts at exactly 0, ends at exactly 1 and never falls in between, since a
            // list equals its own sorted copy only when it is already in order.
            Assert.Equal(0f, progress[0]);
            Assert.Equal(1f, progress[^1]);
            Assert.Equal(progress.Order(), progress);
            Assert.Equal(256, first.LoadEmblem());
        }
        // Kept for its count, by which the last check skips the requests of the first run.
        var firstRun = _server.Requests;

        using (var second = Start("ok"))
        {
            second.UntilManagersStarted();
            Assert.True(second.TablesLoaded());
            Assert.Equal(0, second.Await(() => AASController.CheckDownloadSize([GameDelivery.Label])));
            Assert.Equal(256, second.LoadEmblem());
        }

        // One bundle request over both runs means that the second took the bundle from the cache.
        Assert.Equal(1, _server.BundleRequests);
        Assert.All(_server.Requests, request => Assert.StartsWith("GET ", request));
        // The second run asks for the tables again and for nothing else.
        Assert.Equal(
            ZorbeMasterManager.TableNames.Select(name => $"GET /ok/master/Production/{name}.csv"),
            _server.Requests.Skip(firstRun.Count)
        );
    }

    /// <summary>
    /// The first value is the mode in the content address, the second a piece of text that the
    /// resulting exception's message must contain.
    /// </summary>
    [Theory]
    [InlineData("gone", "404")]
    [InlineData("cut", "download")]
    [InlineData("stall", "Nothing arrived")]
    [InlineData("damaged", "damaged")]
    [InlineData("escape", "outside its folder")]
    public void A_failed_transfer_ends_as_a_failed_result_and_leaves_the_cache_usable(string mode, string message)
    {
        var version = "1.0.0";
        // The crafted catalogue has to be on the server before the game asks for its version; the
        // other modes ask for the built 1.0.0.
        if (mode == "escape")
            version = WriteEscapingCatalogue();
        using var game = Start(mode);
        game.UntilManagersStarted();
        Assert.True(game.Await(() => AASController.InitializeAssetSystem(null)).IsSuccess);

        var catalogue = game.Await(() => AASController.LoadCatalog(version));
        // A fault may already show in the catalogue or only in the bundle, and either result goes
        // through the same checks. The wait is 600 seconds instead of the usual 30, so that a slow
        // failure still comes back as a result and not as a timeout of the wait.
        var result = catalogue.IsSuccess
            ? game.Await(() => AASController.Download([GameDelivery.Label], null), limitSeconds: 600)
            : catalogue;

        Assert.False(result.IsSuccess);
        Assert.Contains(message, result.OperationException!.Message);
        // No file may stay behind in the bundle cache, whole or partial. A folder that was never
        // created counts as empty.
        Assert.Empty(Directory.Exists(CachedBundles) ? Directory.GetFiles(CachedBundles) : []);

        // Only the content address changes, and the game keeps running, so the recovery has to
        // work with the same cache and asset system that met the failure.
        game.Run(() => GameLoop.Current.Provide(DeliverySettings.Current with { ContentBase = _server.Url("ok", "") }));
        // After the escape case this also puts the built catalogue in place of the crafted 9.0.0,
        // whose bundle paths would fail again.
        Assert.True(game.Await(() => AASController.LoadCatalog("1.0.0")).IsSuccess);
        Assert.True(game.Await(() => AASController.Download([GameDelivery.Label], null)).IsSuccess);
        Assert.Equal(256, game.LoadEmblem());
    }

    public void Dispose()
    {
        _server.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    private GameHarness Start(string mode) =>
        new(
            null,
            Data,
            options =>
                options with
                {
                    ContentFolder = Shipped,
                    Delivery = new DeliverySettings
                    {
                        ContentBase = _server.Url(mode, ""),
                        MasterBase = _server.Url("ok", "master/"),
                        VersionBackend = _server.Url("ok", "version/"),
                        StorePage = _server.Url("ok", "web/store/"),
                        ContactPage = _server.Url("ok", "web/contact/"),
                        // Short only where a stall is the point, so that a busy machine fails nothing else; long
                        // enough that the start-up's own requests still arrive on one.
                        TimeoutSeconds = mode == "stall" ? 2.5 : 10,
                    },
                    GameServer = new GameServerSettings { ServerRoot = _server.Url("ok", "game/") },
                }
        );

    /// <summary>A newer catalogue on the server whose bundle would be written outside the cache.</summary>
    private string WriteEscapingCatalogue()
    {
        var android = Path.Combine(Served, "Android");
        // Single requires exactly one catalogue in the folder. The file written below is a second
        // one, so this method can run only once for each served copy.
        var served = AssetCatalogue.Read(File.ReadAllBytes(Directory.GetFiles(android, "catalog_*.json").Single()));
        var escaping = new AssetCatalogue
        {
            Version = "9.0.0",
            Bundles = [.. served.Bundles.Select(bundle => bundle with { File = "../" + bundle.File })],
            Locations = served.Locations,
            Labels = served.Labels,
        };
        // The file name carries the same version as the content, because the test then asks
        // LoadCatalog for 9.0.0.
        File.WriteAllBytes(Path.Combine(android, "catalog_9.0.0.json"), escaping.Write());
        return escaping.Version;
    }
}
