/*
 * Tests how a downloader keeps count of the assets it holds, and how the resource manager hands
 * out one downloader for each kind. Loads go through the fixture's asset system, so a hold can be
 * checked from both sides: the downloader's Held list and the system's reference count. Failures
 * give null and a logged line, and the tests compare those lines exactly. Tests that use the
 * manager singleton destroy it in a finally block, so that a failed assertion does not leave it
 * behind.
 */
using VRMorvane.Adv;
using VRMorvane.Content;
using VRMorvane.Data;
using VRMorvane.Tests.Data.Assets;

namespace VRMorvane.Tests.Adv.View;

/// <summary>The episode's loaders over a small shipped tree: what they hold, and what they give back.</summary>
[Collection(EpisodeSingletons.Name)]
public sealed class AdvAssetTests : IDisposable
{
    private readonly FacadeFixture _f = new();

    [Fact]
    public void A_key_loaded_twice_is_held_twice_and_every_hold_goes_back_in_one_call()
    {
        var loader = new AASDownloader();
        var first = _f.Finish(loader.Load<Texture>(StartupArt.EmblemKey));
        var second = _f.Finish(loader.Load<Texture>(StartupArt.EmblemKey));
        // Both loads give the same object, yet each adds its own hold and its own reference, so
        // two releases are needed to free it.
        Assert.Same(first, second);
        Assert.Equal(2, loader.Held.Count);
        Assert.Equal(2, _f.Assets.References(first!));

        // One release gives back one load; the other stays held.
        loader.Release(first);
        Assert.Single(loader.Held);
        Assert.False(first!.IsDisposed);

        // Asking for the base type takes in the remaining texture; its last reference goes, and
        // the asset is disposed.
        loader.ALLRelease<Asset>();
        Assert.Empty(loader.Held);
        Assert.True(first.IsDisposed);
        Assert.Equal(0, _f.Assets.LoadedCount);
    }

    [Fact]
    public void Keys_that_name_nothing_give_no_asset_with_a_line_each_and_a_release_of_what_is_not_held_does_nothing()
    {
        var loader = new AASDownloader();
        Assert.Null(_f.Finish(loader.Load<Texture>("")));
        Assert.Null(_f.Finish(loader.Load<Texture>("nowhere")));
        // The key exists, but as a texture. Asking for another type is reported in the same way as
        // an unknown key.
        Assert.Null(_f.Finish(loader.Load<TextAsset>(StartupArt.EmblemKey)));
        loader.Release<Texture>(null);
        loader.Release(new TextAsset("", []));
        // One line for each of the five calls above, in the order they were made.
        Assert.Equal(
            [
                AASDownloader.EmptyKey,
                "カタログにnowhereというアセットは登録されていません。",
                "カタログにstartup/emblemというアセットは登録されていません。",
                AASDownloader.NullAsset,
                AASDownloader.NamelessAsset,
            ],
            _f.Loop.TakeErrors()
        );

        // Another loader's asset, by a name this one does not hold, stays loaded.
        var other = new AASDownloader();
        var held = _f.Finish(other.Load<Texture>(StartupArt.EmblemKey))!;
        // A failed load must leave no hold behind, so the release below still finds nothing held.
        Assert.Null(_f.Finish(loader.Load<Texture>("nowhere")));
        // Drops the line from that failed load, so that the next check sees only what the release
        // logs.
        _f.Loop.TakeErrors();
        loader.Release(held);
        Assert.Equal([AASDownloader.NothingHeld], _f.Loop.TakeErrors());
        Assert.Single(other.Held);
        Assert.False(held.IsDisposed);
    }

    [Fact]
    public void The_resource_manager_has_a_loader_for_each_kind_it_loads_and_none_for_the_others()
    {
        var resources = AASResourceManager.Instance;
        try
        {
            resources.Init();
            var voice = resources.GetDownloader(ResourceType.Voice);
            // A second Init must keep the existing loaders; replacing them would lose track of
            // what they hold.
            resources.Init();
            Assert.Same(voice, resources.GetDownloader(ResourceType.Voice));
            Assert.All(AASResourceManager.LoaderKinds, kind => Assert.NotNull(resources.GetDownloader(kind)));
            Assert.Null(resources.GetDownloader(ResourceType.Chara));
            Assert.Equal(["CharaのDownloaderクラスがありません。"], _f.Loop.TakeErrors());

            // Loaded through the manager's own BG loader, to show that AllRelease reaches assets
            // held there.
            var picture = _f.Finish(resources.GetDownloader(ResourceType.BG)!.Load<Texture>(StartupArt.EmblemKey))!;
            resources.AllRelease();
            Assert.True(picture.IsDisposed);
            Assert.Empty(_f.Loop.TakeErrors());
        }
        finally
        {
            resources.Destroy();
        }
    }

    [Fact]
    public void A_batch_download_ends_with_the_downloads_result_and_drops_keys_the_catalogue_lacks()
    {
        var resources = AASResourceManager.Instance;
        try
        {
            // The unknown key is only logged and left out; the rest of the batch still ends as a
            // success.
            var result = _f.Finish(resources.AASDownLoad([StartupArt.EmblemKey, "nowhere"]));
            Assert.True(result.IsSuccess);
            Assert.Null(result.OperationException);
            Assert.Equal(["AASに登録されていないキー：nowhere"], _f.Loop.TakeErrors());
        }
        finally
        {
            resources.Destroy();
        }
    }

    public void Dispose() => _f.Dispose();
}
