/*
 * Runs an AssetSystem against real bundles and catalogues in temporary folders, from lookup and
 * loading to download, caching and failure. The constructor writes a shipped tree holding only the
 * base bundle and a served tree that adds an extra one. Tests then call Start for a system over
 * those folders and pass its tasks to Finish, which completes them on the shared test loop.
 * Systems started in one test share a cache folder, so a second Start plays the next run of the
 * program. xUnit builds a new instance for each test case, so no content carries over between
 * cases.
 */
using System.Text.RegularExpressions;

namespace VRMorvane.Platform.Tests;

public sealed class AssetSystemTests : IDisposable
{
    private readonly TestLoop _game = new();
    private readonly ContentFixture _content = new();
    private readonly List<WebClient> _clients = [];
    private readonly BundleRecord _base;
    private readonly BundleRecord _extra;

    public AssetSystemTests()
    {
        // The text begins with a byte order mark, which the loaded asset must not show, and the
        // JSON has a member that Config lacks, which reading must tolerate.
        _base = ContentFixture.Bundle(
            _content.Shipped,
            "base",
            ("hello.txt", "\uFEFFこんにちは"),
            ("config.json", """{"Speed":3,"Mode":1,"Unknown":true}""")
        );
        ContentFixture.Bundle(
            _content.Served,
            "base",
            ("hello.txt", "\uFEFFこんにちは"),
            ("config.json", """{"Speed":3,"Mode":1,"Unknown":true}""")
        );
        _extra = ContentFixture.Bundle(_content.Served, "extra", ("story/one.txt", "Once upon a time"));
        // Version 1.0.0 knows only the base bundle; the extra one can be reached only after a test
        // loads 1.1.0 from the served tree.
        ContentFixture.Catalogue(_content.Shipped, Catalogue("1.0.0", [_base]));
        ContentFixture.Catalogue(_content.Served, Catalogue("1.1.0", [_base, _extra]));
    }

    [Fact]
    public void Shipped_content_serves_at_once_by_exact_type()
    {
        var assets = Start();

        Assert.Equal(2, Finish(assets.LocateAsync("greeting text")).Count);
        Assert.Equal("BytesAsset", Assert.Single(Finish(assets.LocateAsync("greeting text", typeof(BytesAsset)))).Type);
        Assert.Empty(Finish(assets.LocateAsync("greeting text", typeof(JsonAsset))));
        Assert.Empty(Finish(assets.LocateAsync("no such key")));
        // The label covers two keys but three locations, because "greeting text" is listed both as
        // text and as bytes.
        Assert.Equal(3, Finish(assets.LocateAsync("start")).Count);
        Assert.Equal(0, Finish(assets.DownloadSizeAsync("start")));
        Assert.Equal(0, Finish(assets.DownloadSizeAsync()));
        Assert.Equal("1.0.0", assets.CatalogueVersion);

        var text = Finish(assets.LoadAsync<TextAsset>("greeting text")).Asset!;
        var config = Finish(assets.LoadAsync<JsonAsset>("config")).Asset!.Read<Config>();
        Assert.Equal("こんにちは", text.Text);
        // The asset is named after its key, not after the entry hello.txt that it was read from.
        Assert.Equal("greeting text", text.Name);
        Assert.Equal((3, Mode.Fast), (config.Speed, config.Mode));
    }

    [Fact]
    public void One_key_is_one_shared_asset_freed_by_its_last_release()
    {
        var assets = Start();
        var first = assets.LoadAsync<TextAsset>("greeting text");
        var second = assets.LoadAsync<TextAsset>("greeting text");
        var text = Finish(first).Asset!;

        Assert.Same(text, Finish(second).Asset);
        Assert.Same(text, Finish(assets.LoadAsync<TextAsset>("greeting text")).Asset);
        Assert.NotSame(text, Finish(assets.LoadAsync<BytesAsset>("greeting text")).Asset);
        // Three loads as TextAsset make three references. The load as BytesAsset does not count,
        // since the same key under another type is a separate asset.
        Assert.Equal(3, assets.References(text));

        Assert.True(assets.Release(text) && assets.Release(text));
        Assert.False(text.IsDisposed);
        Assert.True(assets.Release(text));
        Assert.True(text.IsDisposed);
        // Once the last reference is gone, a further release is refused, and the next load makes a
        // new object instead of returning the disposed one.
        Assert.False(assets.Release(text));
        Assert.NotSame(text, Finish(assets.LoadAsync<TextAsset>("greeting text")).Asset);
    }

    [Fact]
    public void A_missing_key_fails_with_its_key_and_type()
    {
        var assets = Start();
        var reported = new List<Exception>();
        assets.ExceptionHandler = reported.Add;

        // The key exists, but only as text and bytes, so asking for JSON must fail just as an
        // unknown key would.
        var result = Finish(assets.LoadAsync<JsonAsset>("greeting text"));

        Assert.False(result.IsSuccess);
        Assert.Null(result.Asset);
        var message = Assert.Single(reported).Message;
        Assert.Contains("'VRMorvane.Platform.InvalidKeyException'", message);
        // The exact "Key=..., Type=..." wording is part of what is tested: both values must be
        // readable from the message by pattern.
        var match = Regex.Match(message, "Key=(.*), Type=(.*)");
        Assert.Equal(("greeting text", "JsonAsset"), (match.Groups[1].Value, match.Groups[2].Value));
    }

    [Fact]
    public void A_loaded_catalogue_downloads_only_uncached_bytes_and_serves_later_runs()
    {
        var assets = Start();
        Assert.True(Finish(assets.LoadCatalogueAsync(_content.CatalogueUrl("1.1.0"))).IsSuccess);
        // Both labels together cost only the extra bundle, because the base bundle is already in
        // the shipped folder.
        Assert.Equal(_extra.Size, Finish(assets.DownloadSizeAsync("start", "episode")));

        var fractions = new List<float>();
        var download = assets.DownloadAsync(["episode"], new Reporter(fractions.Add));
        Assert.True(Finish(download).IsSuccess);
        Assert.Equal(1f, fractions[^1]);
        // Comparing the list with its sorted copy proves that progress never goes backwards.
        Assert.Equal(fractions.Order(), fractions);
        Assert.Equal(0, Finish(assets.DownloadSizeAsync("episode")));

        // The next run has no server at all: the remembered catalogue and the cache carry it.
        Directory.Delete(_content.Served, recursive: true);
        var later = Start();
        Assert.Equal("Once upon a time", Finish(later.LoadAsync<TextAsset>("story/one")).Asset!.Text);
        Assert.Equal("1.1.0", later.CatalogueVersion);

        // Clearing removes the one downloaded bundle. The shipped file stays, and so does the
        // remembered catalogue, which is why "story/one" can still be located but has to be
        // downloaded again.
        Assert.Equal(1, later.ClearCache());
        Assert.Equal(_extra.Size, Finish(later.DownloadSizeAsync("start", "episode")));
        Assert.True(File.Exists(Path.Combine(_content.Shipped, "Android", _base.File)));
        Assert.Single(Finish(later.LocateAsync("story/one")));
    }

    [Fact]
    public void A_remembered_catalogue_yields_to_a_newer_shipped_one()
    {
        Assert.True(Finish(Start().LoadCatalogueAsync(_content.CatalogueUrl("1.1.0"))).IsSuccess);
        ContentFixture.Catalogue(_content.Shipped, Catalogue("1.10.0", [_base]));

        var assets = Start();

        Assert.True(Finish(assets.InitializeAsync()).IsSuccess);
        // The shipped 1.10.0 outranks the remembered 1.1.0, and as it lists only the base bundle,
        // the story key disappears with the older catalogue.
        Assert.Equal("1.10.0", assets.CatalogueVersion);
        Assert.Empty(Finish(assets.LocateAsync("story/one")));
    }

    [Theory]
    [InlineData("missing", "404")]
    [InlineData("damaged", "damaged")]
    [InlineData("escape", "outside its folder")]
    public void A_failed_transfer_leaves_the_cache_usable(string fault, string message)
    {
        // Each fault changes only the record in the catalogue; its name stays "extra", so the
        // "story/one" location still leads to it.
        var bad = fault switch
        {
            "missing" => _extra with { File = "extra_gone.zip" },
            "damaged" => _extra with { Hash = new string('0', 64) },
            _ => _extra with { File = "../extra.zip" },
        };
        ContentFixture.Catalogue(_content.Served, Catalogue("1.2.0", [_base, bad]));
        var assets = Start();

        var catalogue = Finish(assets.LoadCatalogueAsync(_content.CatalogueUrl("1.2.0")));
        // The fault may surface when the catalogue is loaded or when the bundle is fetched, and
        // the test accepts either.
        var download = catalogue.IsSuccess ? Finish(assets.DownloadAsync(["episode"])) : catalogue;
        var load = Finish(assets.LoadAsync<TextAsset>("story/one"));

        Assert.False(download.IsSuccess);
        Assert.False(load.IsSuccess);
        Assert.Contains(message, _game.TakeErrors()[0]);
        // The folder may be absent or empty. It is checked for existence first, because
        // enumerating a missing directory throws.
        Assert.False(
            Directory.Exists(Path.Combine(_content.Cache, "bundles"))
                && Directory.EnumerateFiles(Path.Combine(_content.Cache, "bundles")).Any()
        );
        // The same system must recover: shipped content still loads, and the intact 1.1.0
        // catalogue, kept under its own file name, brings the extra bundle in.
        Assert.True(Finish(assets.LoadAsync<TextAsset>("greeting text")).IsSuccess);
        Assert.True(Finish(assets.LoadCatalogueAsync(_content.CatalogueUrl("1.1.0"))).IsSuccess);
        Assert.True(Finish(assets.DownloadAsync(["episode"])).IsSuccess);
        Assert.Equal("Once upon a time", Finish(assets.LoadAsync<TextAsset>("story/one")).Asset!.Text);
    }

    public void Dispose()
    {
        _game.Dispose();
        _clients.ForEach(client => client.Dispose());
        // The folders are deleted last, after the loop and the web clients that work with them are
        // disposed.
        _content.Dispose();
    }

    private AssetCatalogue Catalogue(string version, List<BundleRecord> bundles)
    {
        var catalogue = new AssetCatalogue { Version = version, Bundles = bundles };
        catalogue.Locations.Add(new AssetLocation("greeting text", "TextAsset", "base", "hello.txt"));
        catalogue.Locations.Add(new AssetLocation("greeting text", "BytesAsset", "base", "hello.txt"));
        catalogue.Locations.Add(new AssetLocation("config", "JsonAsset", "base", "config.json"));
        catalogue.Labels["start"] = ["greeting text", "config"];
        // A second bundle is taken to be the extra one, so its location and label appear only when
        // it is listed.
        if (bundles.Count > 1)
        {
            catalogue.Locations.Add(new AssetLocation("story/one", "TextAsset", "extra", "story/one.txt"));
            catalogue.Labels["episode"] = ["story/one"];
        }
        return catalogue;
    }

    private AssetSystem Start()
    {
        var assets = _content.Start(out var web);
        // The client belongs to the test, not to the system, and is kept here until Dispose.
        _clients.Add(web);
        _game.Loop.Provide(assets);
        return assets;
    }

    private T Finish<T>(Task<T> task) => _game.Finish(task);

    public enum Mode
    {
        /// <summary>
        /// The order matters: config.json stores the mode as the number 1, which has to read as
        /// Fast.
        /// </summary>
        Slow,
        Fast,
    }

    public sealed class Config
    {
        public int Speed;
        public Mode Mode;
    }

    /// <summary>
    /// Calls back directly within Report, whereas Progress&lt;T&gt; posts its callbacks, which
    /// could then arrive after the assertions or out of order.
    /// </summary>
    private sealed class Reporter(Action<float> report) : IProgress<float>
    {
        public void Report(float value) => report(value);
    }
}
