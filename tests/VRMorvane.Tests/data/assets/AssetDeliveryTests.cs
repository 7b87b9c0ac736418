/*
 * Exercises content delivery through the static AASController and the disk space rules of
 * StorageUtil. FacadeFixture ships version 1.0.0 and serves 1.1.0 in process, so a test that wants
 * something to download first loads catalogue 1.1.0. xUnit makes a new instance of the class for
 * each test, which gives each its own fixture and folders. Tasks are handed to the fixture's
 * Finish, and TakeErrors returns the logged errors and empties the list, so each check sees only
 * what came after the one before.
 */
using VRMorvane.Content;
using VRMorvane.Data;
using VRMorvane.Tests.Content;
using Profile = VRMorvane.Data.AASController.BuildProfileType;

namespace VRMorvane.Tests.Data.Assets;

public sealed class AssetDeliveryTests : IDisposable
{
    private readonly FacadeFixture _f = new();

    [Fact]
    public void A_newer_catalogue_brings_its_bundles_with_progress_each_frame_and_then_nothing_is_left_to_download()
    {
        Assert.True(_f.Finish(AASController.InitializeAssetSystem(null)).IsSuccess);
        // The startup art is in the shipped tree, so nothing has to be fetched for it.
        Assert.Equal(0, _f.Finish(AASController.CheckDownloadSize([StartupArt.Label])));
        var catalogue = _f.Finish(AASController.LoadCatalog("1.1.0"));
        Assert.True(catalogue.IsSuccess, catalogue.ToString());
        Assert.True(_f.Finish(AASController.UpdateCatalog()).IsSuccess);

        var size = _f.Finish(AASController.CheckDownloadSize([StartupArt.Label, LinesGenerator.Label]));
        Assert.True(size > 0);
        // The lines alone cost as much as both labels together, so the startup art still adds no
        // bytes under the newer catalogue.
        Assert.Equal(size, _f.Finish(AASController.CheckDownloadSize(LinesGenerator.Label)));

        var progress = new List<float>();
        var result = _f.Finish(AASController.Download([StartupArt.Label, LinesGenerator.Label], progress.Add));

        Assert.True(result.IsSuccess, result.ToString());
        Assert.Equal(0f, progress[0]);
        Assert.Equal(1f, progress[^1]);
        // A first report of 0, a last of 1 and at least one between them; comparing with the
        // sorted list then proves that progress never falls back.
        Assert.True(progress.Count >= 3);
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(0, _f.Finish(AASController.CheckDownloadSize([LinesGenerator.Label])));
        Assert.Equal("おはよう", _f.Finish(AASController.LoadAsset<TextAsset>("lines/hello"))!.Text);
    }

    /// <summary>
    /// A list drops unknown keys, logs an error for each and succeeds without reporting progress. A
    /// single key is treated differently: its size is 0 with no error, but its download fails.
    /// </summary>
    [Fact]
    public void Keys_without_a_location_are_skipped_in_lists_and_refused_alone()
    {
        var progress = new List<float>();

        Assert.Equal(0, _f.Finish(AASController.CheckDownloadSize("nowhere")));
        Assert.Empty(_f.Loop.TakeErrors());
        Assert.Equal(0, _f.Finish(AASController.CheckDownloadSize(["nowhere", "nothing"])));
        Assert.True(_f.Finish(AASController.Download(["nowhere", "nothing"], progress.Add)).IsSuccess);
        Assert.Empty(progress);
        // The two messages come twice, once from the size check and once from the download, in the
        // order of the keys.
        Assert.Equal(
            [
                .. Enumerable
                    .Repeat<string[]>(["AASに登録されていないキー：nowhere", "AASに登録されていないキー：nothing"], 2)
                    .SelectMany(pair => pair),
            ],
            _f.Loop.TakeErrors()
        );

        var single = _f.Finish(AASController.Download("nowhere", progress.Add));
        Assert.False(single.IsSuccess);
        Assert.Equal("存在しないキーをダウンロードしようとしました:nowhere", single.OperationException!.Message);
        Assert.Equal([single.OperationException.Message], _f.Loop.TakeErrors());
        Assert.Equal([false, true], _f.Finish(AASController.CheckKeysExist(["nowhere", StartupArt.EmblemKey])));
        Assert.Equal(
            [StartupArt.EmblemKey],
            _f.Finish(AASController.RemoveNonExistentKeys(["nowhere", StartupArt.EmblemKey], false))
        );
    }

    [Fact]
    public void A_damaged_download_fails_and_clearing_the_cache_keeps_shipped_content_and_the_catalogue()
    {
        Assert.Empty(AASController.LoadedKeys);
        // Clearing must also work before anything has been loaded or downloaded.
        AASController.ClearAssetCache();
        Assert.True(_f.Finish(AASController.LoadCatalog("1.1.0")).IsSuccess);
        var lines = Directory.GetFiles(Path.Combine(FacadeServedAndroid()), "lines_*.zip").Single();
        var original = File.ReadAllBytes(lines);
        // One byte is cut off after the catalogue has loaded, so the bundle no longer matches what
        // the build described. The full bytes are kept for the retry below.
        File.WriteAllBytes(lines, original[..^1]);
        var progress = new List<float>();

        var failed = _f.Finish(AASController.Download(LinesGenerator.Label, progress.Add));

        Assert.False(failed.IsSuccess);
        Assert.Equal(0f, progress[0]);
        Assert.Contains("damaged", Assert.Single(_f.Loop.TakeErrors()));

        File.WriteAllBytes(lines, original);
        // The same download succeeds once the file is whole, so a failed attempt must not block a
        // later one.
        Assert.True(_f.Finish(AASController.Download(LinesGenerator.Label, null)).IsSuccess);
        var hello = _f.Finish(AASController.LoadAsset<TextAsset>("lines/hello"));
        var emblem = _f.Finish(AASController.LoadAsset<Texture>(StartupArt.EmblemKey));
        AASController.ReleaseAssets<Asset>([hello, emblem]);
        var shipped = ContentTrees.Files(_f.ShippedFolder);

        AASController.ClearAssetCache();

        Assert.Empty(AASController.LoadedKeys);
        Assert.Equal(shipped, ContentTrees.Files(_f.ShippedFolder));
        // The lines count as missing again, which shows that the downloaded bundle itself was
        // removed.
        Assert.True(_f.Finish(AASController.CheckDownloadSize([LinesGenerator.Label])) > 0);
        // A new asset system over the same folders plays the next run. It finds "lines/hello", a
        // key only 1.1.0 has, without loading a catalogue, so the clearing must have left the
        // newer one in place.
        _f.Start();
        Assert.True(_f.Finish(AASController.CheckKeyExist("lines/hello")));
        Assert.NotNull(_f.Finish(AASController.LoadAsset<Texture>(StartupArt.EmblemKey)));
    }

    [Fact]
    public void After_start_up_an_unknown_key_reaches_the_action_as_a_sentence_and_other_failures_only_the_log()
    {
        var told = new List<string>();
        Assert.True(_f.Finish(AASController.InitializeAssetSystem(told.Add)).IsSuccess);

        // Asked of the asset system directly, because the facade looks for a location first and
        // would return null with a warning instead.
        Assert.False(_f.Finish(_f.Assets.LoadAsync<TextAsset>("nowhere")).IsSuccess);
        Assert.False(_f.Finish(AASController.LoadCatalog("9.9.9")).IsSuccess);

        Assert.Equal(["nowhere が見つかりませんでした。（TextAsset 型）"], told);
    }

    /// <summary>
    /// A size moves up a unit only when it exceeds 1024: 1024 stays in bytes, while 1025 / 1024 =
    /// 1.0009 becomes "1 KB". Two decimals are kept at most, a leading zero is dropped, and
    /// 5,000,000,000,000 bytes stay in GB although they exceed 1024 of them.
    /// </summary>
    [Theory]
    [InlineData(1536, "1.5 KB")]
    [InlineData(1024, "1024 B")]
    [InlineData(1025, "1 KB")]
    [InlineData(512, "512 B")]
    [InlineData(0.5, ".5 B")]
    [InlineData(10_000_000, "9.54 MB")]
    [InlineData(5_000_000_000_000, "4656.61 GB")]
    public void Sizes_read_in_the_largest_unit_that_keeps_them_above_one_step(double bytes, string text) =>
        Assert.Equal(text, AASController.ToReadableSize(bytes, 0, 1024));

    /// <summary>
    /// The comparison is strict: exactly 10 MB counts as 10 and does not fit in 10, while one byte
    /// less counts as 9 and does.
    /// </summary>
    [Theory]
    [InlineData(9_900_000, 10, true)] // 9.44 MB counts as 9
    [InlineData(10 * 1024 * 1024 - 1, 10, true)]
    [InlineData(10 * 1024 * 1024, 10, false)]
    [InlineData(0, 1, true)]
    [InlineData(0, 0, false)] // under one free megabyte nothing fits
    public void A_download_fits_when_its_whole_megabytes_are_fewer_than_the_free_ones(
        long bytes,
        long free,
        bool fits
    ) => Assert.Equal(fits, StorageUtil.Fits(bytes, free));

    [Fact]
    public void Free_space_is_the_cache_drive_s_in_whole_megabytes_and_the_texts_are_the_builds()
    {
        var free = StorageUtil.GetFreeDiscSpaceMB();
        // What the system's own tool says of the same folder, give or take what other tests write meanwhile.
        var df = System.Diagnostics.Process.Start(
            new System.Diagnostics.ProcessStartInfo("df", ["-B1M", "--output=avail", _f.CacheFolder])
            {
                RedirectStandardOutput = true,
            }
        )!;
        // The first line of the output is the column heading, the second the number. The output is
        // read to its end before waiting for exit, since a process can block on a full pipe.
        var reported = long.Parse(df.StandardOutput.ReadToEnd().Split('\n')[1].Trim());
        df.WaitForExit();
        Assert.InRange(free, reported - 256, reported + 256);
        // These bounds match rounding up to whole kilobytes before cutting to megabytes: 1,047,553
        // bytes make 1024 KB and so 1 MB, while 1,047,552 make 1023 KB and so 0.
        Assert.Equal(1, StorageUtil.ToMegabytes(1024 * 1024 - 1023));
        Assert.Equal(0, StorageUtil.ToMegabytes(1024 * 1024 - 1024));
        Assert.Equal(
            3,
            StorageUtil.OUT_OF_STOREAGE_SPACE_TEXT.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length
        );
        Assert.EndsWith("\n", StorageUtil.OUT_OF_STOREAGE_SPACE_TEXT);
    }

    /// <summary>
    /// Profile names are matched with case, and a number is refused, so "production" and "3" both
    /// give None, which uses the AWS bucket and the "dev/" stage. Only Production takes its address
    /// from ContentBase; the others put their bucket name into BucketAddress.
    /// </summary>
    [Theory]
    [InlineData("Production", Profile.Production, "https://cdn.test/Android/catalog_1.2.0.json", "prod/")]
    [InlineData("Staging", Profile.Staging, "https://stg.store.test/Android/catalog_1.2.0.json", "stg/")]
    [InlineData("Develop", Profile.Develop, "https://dev.store.test/Android/catalog_1.2.0.json", "dev/")]
    [InlineData("AWSServer", Profile.AWSServer, "https://aws.store.test/Android/catalog_1.2.0.json", "dev/")]
    [InlineData("production", Profile.None, "https://aws.store.test/Android/catalog_1.2.0.json", "dev/")]
    [InlineData("3", Profile.None, "https://aws.store.test/Android/catalog_1.2.0.json", "dev/")]
    public void The_profile_picks_the_catalogue_address_and_the_version_stage(
        string name,
        Profile profile,
        string catalogue,
        string stage
    )
    {
        var settings = new DeliverySettings
        {
            ContentBase = "https://cdn.test/",
            BucketAddress = "https://{0}.store.test/",
            AwsBucket = "aws",
            DevelopBucket = "dev",
            StagingBucket = "stg",
        };
        // Must come before the address is asked for: CatalogueAddressFormat receives only a
        // profile and takes the buckets from the provided settings.
        _f.Loop.Loop.Provide(settings);

        Assert.Equal(profile, AASController.ProfileOf(name));
        Assert.Equal(catalogue, string.Format(AASController.CatalogueAddressFormat(profile), "1.2.0"));
        Assert.Equal(stage, settings.StageOf(profile));
        // A stage set in the settings wins over the one the profile would give.
        Assert.Equal("x/", (settings with { VersionStage = "x/" }).StageOf(profile));
        Assert.Equal(Profile.Production, AASController.GetBuildProfileType);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The fixture exposes only the shipped folder, so the served one is reached as its sibling;
    /// both trees must stay under one parent.
    /// </summary>
    private string FacadeServedAndroid() => Path.Combine(Path.GetDirectoryName(_f.ShippedFolder)!, "served", "Android");
}
