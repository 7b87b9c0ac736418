/*
 * Runs the static AssetBundleManager against a loopback HTTP server, with a temporary folder for
 * its data and a TestLoop that drives its tasks to their end. The constructor provides the data
 * folder and web client to the loop and points the manager at the server. Tests put real zip
 * bundles on the server with Serve, start a download or load, let the loop finish it, then compare
 * callbacks, loaded names and logged errors. TakeErrors is called wherever errors are expected, so
 * that each check sees what was logged since the one before.
 */
using System.IO.Compression;
using System.Text;
using VRMorvane.Data.Legacy;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Data.Legacy;

/// <summary>The older bundle downloader against a loopback bundle folder.</summary>
public sealed class AssetBundleManagerTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly TestLoop _test = new();
    private readonly LoopbackServer _server = new();
    /// <summary>
    /// Kept in a field so that a test can look into its Cache folder and Dispose can close it.
    /// </summary>
    private readonly DataFolder _data;

    public AssetBundleManagerTests()
    {
        _data = _test.Loop.Provide(DataFolder.Open(_folder.Path));
        _test.Loop.Provide(new WebClient());
        World.CreateScene("Play");
        // The address is static, while xunit builds a new instance, and with it a new server, for
        // each test. Without this line the manager would still ask the server of an earlier test.
        AssetBundleManager.AssetBundleDirectoryURL = _server.Url("/AssetBundles/Android/");
    }

    /// <summary>
    /// The temporary folder goes last because the data folder lives inside it. The download test
    /// has already disposed the server by then, so the server has to bear a second Dispose.
    /// </summary>
    public void Dispose()
    {
        _server.Dispose();
        _test.Dispose();
        _data.Dispose();
        _folder.Dispose();
    }

    /// <summary>A bundle holding one text asset named like it, and its manifest with or without the right checksum.</summary>
    private byte[] Serve(string bare, string text, bool manifest = true, bool rightChecksum = true)
    {
        using var stream = new MemoryStream();
        // The two usings end in reverse order: the writer flushes its text into the entry before
        // the archive closes.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        using (var writer = new StreamWriter(zip.CreateEntry(bare + ".txt").Open(), Encoding.UTF8))
            writer.Write(text);
        // The archive writes its directory of entries only when disposed, so the bytes are taken
        // after that block; earlier they would not form a complete zip.
        var bytes = stream.ToArray();
        var path = $"/AssetBundles/Android/{bare}.bundle";
        _server.On(path, 200, bytes);
        // One more than the true checksum gives a well-formed manifest that cannot match the
        // bytes.
        var crc = LegacyBundleRequest.Checksum(bytes) + (rightChecksum ? 0u : 1u);
        // Without a manifest the bundle goes unchecked: the download test serves b that way and
        // still expects an empty error for it.
        if (manifest)
            _server.On(path + ".manifest", 200, $"ManifestFileVersion: 0\nCRC: {crc}\nHashes:\n");
        return bytes;
    }

    [Theory]
    [InlineData("chara", "chara.bundle")]
    [InlineData("chara.bundle", "chara.bundle")]
    [InlineData("my.bundle.old", "my.bundle.old")]
    [InlineData("room/a", "room/a.bundle")]
    public void NamesGetTheBundleExtensionUnlessTheyHoldItAnywhere(string name, string shaped) =>
        Assert.Equal(shaped, AssetBundleManager.ShapeName(name));

    /// <summary>
    /// A missing CRC line and a CRC that is no number both give null, not an exception. The number
    /// may also end the text without a line break.
    /// </summary>
    [Theory]
    [InlineData("ManifestFileVersion: 0\nCRC: 1234567\nHashes:", 1234567u)]
    [InlineData("CRC: 42", 42u)]
    [InlineData("Hashes:\n", null)]
    [InlineData("CRC: none\n", null)]
    public void TheChecksumIsTheNumberAfterCrcOnItsLine(string manifest, uint? crc) =>
        Assert.Equal(crc, AssetBundleManager.ChecksumOf(manifest));

    [Fact]
    public void ADownloadReportsEachNameThenTheEndAndFillsTheCache()
    {
        Serve("a", "一");
        Serve("b", "二", manifest: false);
        var reports = new List<(int, float, bool, string)>();
        _test.Finish(
            AssetBundleManager.DownloadAssetBundle(
                ["a", "b", "c"],
                (i, p, done, error) => reports.Add((i, p, done, error))
            )
        );
        // Three names give four reports: indexes 0 to 2 for the names, then index 3, the count,
        // with done set. That last report has an empty error although c failed, so a caller learns
        // of the failure only from the report at index 2.
        Assert.Equal([(0, 1f, false, ""), (1, 1f, false, ""), (3, 1f, true, "")], reports.Where(r => r.Item1 != 2));
        Assert.Equal((2, false), (reports[2].Item1, reports[2].Item3));
        Assert.StartsWith("HTTP 404", reports[2].Item4);
        Assert.Equal([reports[2].Item4], _test.TakeErrors());
        // Two files for three names: the failed c leaves nothing in the cache.
        Assert.Equal(2, Directory.GetFiles(Path.Combine(_data.Cache, LegacyBundleRequest.CacheFolderName)).Length);
        // A download only fills the cache; a bundle counts as loaded after LoadAssetBundle.
        Assert.Empty(AssetBundleManager.GetAllAssetBundleName());

        // The cache answers once the folder is gone.
        _server.Dispose();
        var loaded = false;
        _test.Finish(AssetBundleManager.LoadAssetBundle("b", (ok, _) => loaded = ok));
        Assert.True(loaded);
        // An empty asset name still finds the text, the one asset that Serve puts in a bundle.
        Assert.Equal("二", AssetBundleManager.GetAsset<TextAsset>("b", "")!.Text);
    }

    [Fact]
    public void ALoadStopsAtItsFirstFailureAndWhatLoadedStaysUsable()
    {
        Serve("a", "こんにちは");
        Serve("bad", "壊れた", rightChecksum: false);
        var calls = new List<(bool, string)>();
        _test.Finish(AssetBundleManager.LoadAssetBundle(["a", "bad", "never"], (ok, error) => calls.Add((ok, error))));
        // The list gets one callback, holding the first error, not one callback for each name.
        Assert.Equal([(false, $"CRC mismatch: {_server.Url("/AssetBundles/Android/bad.bundle")}")], calls);
        Assert.Equal(["Load Errror"], _test.TakeErrors());
        Assert.Equal(["a"], AssetBundleManager.GetAllAssetBundleName());

        // GetAsset finds the loaded bundle a from the last part of the path, with the extension
        // taken off.
        Assert.Equal("こんにちは", AssetBundleManager.GetAsset<TextAsset>("folder/sub/a.bundle", "")!.Text);
        (TextAsset?, bool)? async = null;
        // The async form does not shorten the path: the name that GetAsset just resolved gives
        // (null, false) and a logged error here, while the bare name a works below.
        _test.Finish(
            AssetBundleManager.GetAssetAsync<TextAsset>("folder/sub/a.bundle", "a", (asset, ok) => async = (asset, ok))
        );
        Assert.Equal((null, false), async);
        Assert.Equal(["Could not load a. because folder/sub/a.bundle has not loaded."], _test.TakeErrors());
        _test.Finish(AssetBundleManager.GetAssetAsync<TextAsset>("a", "a", (asset, ok) => async = (asset, ok)));
        Assert.Equal(("こんにちは", true), (async!.Value.Item1!.Text, async.Value.Item2));

        AssetBundleManager.Unload("a");
        AssetBundleManager.Unload("missing");
        Assert.Empty(AssetBundleManager.GetAllAssetBundleName());
        Assert.Null(AssetBundleManager.GetAsset("a", ""));
        // The two unloads and the lookup together log one error, and unloading a name that is not
        // loaded does not throw.
        Assert.Single(_test.TakeErrors());
    }

    [Fact]
    public void ALoadWaitingOnAnotherThatFailsFailsToo()
    {
        var first = new List<bool>();
        var second = new List<bool>();
        // Both loads are started before the loop is run to finish either, so they overlap on the
        // same name.
        var one = AssetBundleManager.LoadAssetBundle("gone", (ok, _) => first.Add(ok));
        var two = AssetBundleManager.LoadAssetBundle("gone", (ok, _) => second.Add(ok));
        _test.Finish(Task.WhenAll(one, two));
        Assert.Equal([false], first);
        Assert.Equal([false], second);
        // Both callers hear of the failure, but it is logged once.
        Assert.Equal(["Load Errror"], _test.TakeErrors());
    }

    [Fact]
    public void ATransferLongerThanFiveSecondsIsANetworkError()
    {
        // The answer claims 1000 bytes, sends two and hangs, so the transfer can neither complete
        // nor fail by itself.
        _server.On("/AssetBundles/Android/slow.bundle", 200, "PK", LoopbackServer.Ending.Hang, claimedLength: 1000);
        var reports = new List<(int, string)>();
        var download = AssetBundleManager.DownloadAssetBundle("slow", (i, _, _, error) => reports.Add((i, error)));
        // Frames of real time without waiting for the transfer, which never ends.
        for (var i = 0; i < 200 && !download.IsCompleted; i++)
        {
            // Some 200 sleeps of a millisecond stay well under five seconds, so the limit is
            // reached through the frame time passed to Tick. The cap on frames turns a missing
            // time limit into a failed assertion instead of an endless test.
            _test.Loop.Tick(TestLoop.FrameTime);
            Thread.Sleep(1);
        }
        Assert.True(download.IsCompleted);
        Assert.Equal([(0, AssetBundleManager.NetworkError), (1, "")], reports);
    }
}
