/*
 * Starts a real asset system on damaged or malformed files and checks how it recovers or fails.
 * The constructor ships a good bundle and catalogue 1.0.0 in a content folder, and xUnit builds a
 * new instance for each test, so damage does not carry over. The mutation tests go through
 * CheckDamaged, which hands the file's bytes to MutationRun; for the good bytes and then each
 * damaged copy, the file is rewritten, a new asset system started and the test's own checks run.
 * The other tests write one chosen bad catalogue and use a TestLoop directly.
 */
namespace VRMorvane.Platform.Tests;

/// <summary>
/// Damaged catalogues and bundles under a real asset system: a damaged remembered catalogue is ignored for the shipped
/// one, and a damaged bundle fails the loads from it with an asset error, never with anything else and never a hang.
/// </summary>
public sealed class AssetMutationTests : IDisposable
{
    private readonly ContentFixture _content = new();
    private readonly BundleRecord _base;

    public AssetMutationTests()
    {
        // The record is kept because each catalogue built here lists it, and because its File
        // names the bundle that the last test damages.
        _base = ContentFixture.Bundle(
            _content.Shipped,
            "base",
            ("hello.txt", "\uFEFFこんにちは、ユイ。"),
            ("config.json", """{"Speed":3,"Mode":1,"Names":["冬木","カイリ"]}""")
        );
        ContentFixture.Catalogue(_content.Shipped, Catalogue("1.0.0"));
    }

    public void Dispose() => _content.Dispose();

    private AssetCatalogue Catalogue(string version)
    {
        var catalogue = new AssetCatalogue { Version = version, Bundles = [_base] };
        catalogue.Locations.Add(new AssetLocation("greeting", "TextAsset", "base", "hello.txt"));
        catalogue.Locations.Add(new AssetLocation("config", "JsonAsset", "base", "config.json"));
        // One label covers both keys, so locating "start" has to resolve every location in the
        // catalogue.
        catalogue.Labels["start"] = ["greeting", "config"];
        return catalogue;
    }

    private static T Finish<T>(GameLoop loop, Task<T> task) => MutationRun.Finish(loop, task);

    /// <summary>Each damaged copy of the file is written in its place and the asset system started on it.</summary>
    private void CheckDamaged(string label, string file, Action<GameLoop, AssetSystem> use) =>
        MutationRun.Check(
            label,
            File.ReadAllBytes(file),
            loop =>
                bytes =>
                {
                    // The write must come before Start so that the system meets this copy. No
                    // error types are passed as allowed, so whatever use throws, a failed
                    // assertion included, is reported with its seed.
                    File.WriteAllBytes(file, bytes);
                    using var assets = _content.Start(out var web);
                    // Declared after assets and therefore disposed before it.
                    using var _ = web;
                    use(loop, assets);
                }
        );

    [Fact]
    public void A_damaged_remembered_catalogue_is_ignored_and_the_shipped_one_serves()
    {
        // Written first, because CheckDamaged reads the file at once to get the good bytes.
        // Version 2.0.0 differs from the shipped 1.0.0.
        new RememberedCatalogue(_content.CatalogueUrl("2.0.0"), Catalogue("2.0.0")).Write(_content.Cache);
        var file = Path.Combine(_content.Cache, RememberedCatalogue.FileName);
        CheckDamaged(
            "remembered catalogue",
            file,
            (loop, assets) =>
            {
                var started = Finish(loop, assets.InitializeAsync());
                // Stricter than the shipped catalogue's test: no damage here may stop the start,
                // as the shipped catalogue is intact.
                Assert.True(started.IsSuccess, started.ToString());
                // The result is not examined, but Finish rethrows a faulted task and fails one
                // that does not end.
                Finish(loop, assets.LocateAsync("start"));
            }
        );
    }

    [Theory]
    [InlineData("""{"source":null,"catalogue":{"version":"2.0.0"}}""")]
    [InlineData("""{"source":"not an address","catalogue":{"version":"2.0.0"}}""")]
    [InlineData("""{"source":"https://content.fixture.invalid/","catalogue":null}""")]
    [InlineData(
        """{"source":"https://content.fixture.invalid/","catalogue":{"version":"2.0.0","locations":[{"key":null}]}}"""
    )]
    [InlineData(
        """{"source":"https://content.fixture.invalid/","catalogue":{"version":"2.0.0","labels":{"start":[null]}}}"""
    )]
    public void A_remembered_catalogue_with_a_null_or_no_address_is_ignored(string remembered)
    {
        using var game = new TestLoop();
        // Nothing has written to the cache in this test, so its folder may not exist yet.
        Directory.CreateDirectory(_content.Cache);
        File.WriteAllText(Path.Combine(_content.Cache, RememberedCatalogue.FileName), remembered);
        using var assets = _content.Start(out var web);
        using var _ = web;

        Assert.True(game.Finish(assets.InitializeAsync()).IsSuccess);
        // Success alone would not show which catalogue was used; the version does, as each
        // remembered one with a version says 2.0.0.
        Assert.Equal("1.0.0", assets.CatalogueVersion);
    }

    [Fact]
    public void A_shipped_catalogue_with_a_location_in_no_bundle_stops_the_start_with_an_asset_error()
    {
        using var game = new TestLoop();
        var file = Path.Combine(_content.Shipped, "Android", "catalog_1.0.0.json");
        File.WriteAllText(
            file,
            """{"version":"1.0.0","locations":[{"key":"greeting","type":"TextAsset","entry":"hello.txt"}]}"""
        );
        using var assets = _content.Start(out var web);
        using var _ = web;

        // The location above names no bundle. The start must return the error in its result, since
        // a thrown one would escape from Finish.
        Assert.IsType<AssetException>(game.Finish(assets.InitializeAsync()).Error);
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void A_damaged_shipped_catalogue_stops_the_asset_system_with_an_asset_error()
    {
        var file = Path.Combine(_content.Shipped, "Android", "catalog_1.0.0.json");
        CheckDamaged(
            "shipped catalogue",
            file,
            (loop, assets) =>
            {
                var started = Finish(loop, assets.InitializeAsync());
                // Either outcome is right, because some damage leaves the catalogue readable. An
                // error of another type is a failure.
                Assert.True(started.IsSuccess || started.Error is AssetException, started.ToString());
                Finish(loop, assets.LocateAsync("start"));
                // Tried even when the start failed, so a load on a system that did not start must
                // also end in a result.
                var greeting = Finish(loop, assets.LoadAsync<TextAsset>("greeting"));
                Assert.True(greeting.IsSuccess || greeting.Error is AssetException, greeting.ToString());
            }
        );
    }

    [Fact]
    public void A_damaged_shipped_bundle_fails_its_loads_with_an_asset_error()
    {
        var file = Path.Combine(_content.Shipped, "Android", _base.File);
        CheckDamaged(
            "bundle",
            file,
            (loop, assets) =>
            {
                // No InitializeAsync comes first, so the loads must cope with a system that has
                // not been started explicitly.
                var text = Finish(loop, assets.LoadAsync<TextAsset>("greeting"));
                var json = Finish(loop, assets.LoadAsync<JsonAsset>("config"));
                // The array is of the base type so that two results with different asset types can
                // share one check.
                foreach (var result in (AssetResult[])[text, json])
                    Assert.True(result.IsSuccess || result.Error is AssetException, result.ToString());
            }
        );
    }
}
