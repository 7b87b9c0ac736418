/*
 * Exercises loading, instantiating and releasing through the static AASController, and the
 * per-screen cache SceneAASManager on top of it. The tests follow reference counts: a load or an
 * instance takes one reference, a release gives one back, and the asset is disposed with the last.
 * FacadeFixture supplies the box template and the broken picture, and its warnings and errors are
 * taken and compared, so a test also fixes which calls complain.
 */
using VRMorvane.Content;
using VRMorvane.Data;

namespace VRMorvane.Tests.Data.Assets;

public sealed class AssetLoadingTests : IDisposable
{
    private readonly FacadeFixture _f = new();

    [Fact]
    public void Every_load_takes_one_reference_which_one_release_gives_back_and_the_key_is_recorded_once()
    {
        var first = _f.Finish(AASController.LoadAsset<Texture>(StartupArt.EmblemKey));
        var second = _f.Finish(AASController.LoadAsset<Texture>(new AssetReference(StartupArt.EmblemKey)));
        var result = _f.Finish(AASController.LoadAssetResult<Texture>(StartupArt.EmblemKey))!;

        Assert.Same(first, second);
        Assert.Same(first, result.Instance);
        Assert.True(result.IsSuccess);
        Assert.Null(result.OperationException);
        Assert.Equal(3, _f.Assets.References(first!));
        // Three loads leave two entries: the string key, used twice, is recorded once, while the
        // AssetReference to the same key counts as a key of its own.
        Assert.Equal([StartupArt.EmblemKey, new AssetReference(StartupArt.EmblemKey)], AASController.LoadedKeys);

        // Two of the three references go back here, so the texture must survive until the third
        // release below.
        AASController.ReleaseAssets([first, second]);
        Assert.False(first!.IsDisposed);
        AASController.ReleaseAsset(result.Instance);
        Assert.True(first.IsDisposed);
        Assert.Equal(0, _f.Assets.LoadedCount);

        var location = _f.Finish(_f.Assets.LocateAsync(StartupArt.PaletteKey)).Single();
        // A resolved location serves as a key too, and is recorded as such.
        var palette = _f.Finish(AASController.LoadAsset<JsonAsset>(location));
        Assert.NotNull(palette);
        Assert.Contains(location, AASController.LoadedKeys);
        AASController.ReleaseAsset(palette);
        Assert.Empty(_f.TakeWarnings());
    }

    /// <summary>
    /// The palette key exists but has no location as text, so it passes the plain key check and
    /// fails the typed one. Both rows must then behave alike.
    /// </summary>
    [Theory]
    [InlineData(StartupArt.PaletteKey, true)] // a JSON asset, asked for as text
    [InlineData("nowhere/at-all", false)]
    public void A_key_without_a_location_of_the_wanted_type_loads_nothing_and_says_so(string key, bool keyExists)
    {
        Assert.Equal(keyExists, _f.Finish(AASController.CheckKeyExist(key)));
        Assert.False(_f.Finish(AASController.CheckAssetExist<TextAsset>(key)));
        Assert.Empty(_f.TakeWarnings());

        Assert.Null(_f.Finish(AASController.LoadAsset<TextAsset>(key)));
        Assert.Null(_f.Finish(AASController.LoadAssetResult<TextAsset>(key)));
        Assert.Null(_f.Finish(AASController.Instantiate(key)));

        // One warning for each of the three loading calls; the existence checks above stay silent.
        Assert.Equal(Enumerable.Repeat("アセットがない:" + key, 3), _f.TakeWarnings());
        Assert.Empty(AASController.LoadedKeys);
        Assert.Equal(0, _f.Assets.LoadedCount);
    }

    /// <summary>
    /// The broken picture is declared as a texture, so it passes the check and fails only when its
    /// bytes are decoded. The caller then gets a record holding the exception, not the null that a
    /// missing key gives.
    /// </summary>
    [Fact]
    public void A_load_that_fails_after_the_check_gives_a_failed_record_and_still_records_its_key()
    {
        var result = _f.Finish(AASController.LoadAssetResult<Texture>(FacadeContent.BrokenKey))!;

        Assert.False(result.IsSuccess);
        Assert.Null(result.Instance);
        Assert.IsType<AssetException>(result.OperationException);
        Assert.Contains(FacadeContent.BrokenKey, Assert.Single(_f.Loop.TakeErrors()));
        Assert.Equal([FacadeContent.BrokenKey], AASController.LoadedKeys);
    }

    [Fact]
    public void Instances_are_placed_by_parent_or_pose_and_each_holds_its_template_until_released()
    {
        var parent = SceneObject.Create("Parent");
        // The parent is moved and turned so that keeping the local position and keeping the world
        // position give different results.
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(1, 0, 0);

        var local = _f.Finish(AASController.Instantiate(FacadeContent.TemplateKey, parent.Transform, false))!.Instance!;
        var world = _f.Finish(AASController.Instantiate(FacadeContent.TemplateKey, parent.Transform, true))!.Instance!;
        var posed = _f.Finish(
            AASController.Instantiate(
                new AssetReference(FacadeContent.TemplateKey),
                new Vector3(-4, 5, 6),
                Quaternion.CreateFromYawPitchRoll(0, 0.5f, 0),
                parent.Transform
            )
        )!.Instance!;

        Assert.Equal(new Vector3(1, 2, 3), local.Transform.LocalPosition);
        Assert.Same(parent.Transform, world.Transform.Parent);
        // Positions in world space pass through the parent's transform, so they are compared with
        // a tolerance.
        Assert.Equal(new Vector3(1, 2, 3), world.Transform.Position, Close);
        Assert.Same(parent.Transform, posed.Transform.Parent);
        Assert.Equal(new Vector3(-4, 5, 6), posed.Transform.Position, Close);
        Assert.True(Quaternion.Dot(Quaternion.CreateFromYawPitchRoll(0, 0.5f, 0), posed.Transform.Rotation) > 0.9999f);

        var template = _f.Finish(_f.Assets.LoadAsync<ObjectTemplate>(FacadeContent.TemplateKey)).Asset!;
        // Three instances hold one reference each, and the load on the line above adds the fourth.
        // Once the instances are released, only that one remains.
        Assert.Equal(4, _f.Assets.References(template));
        foreach (var instance in new[] { local, world, posed })
            AASController.ReleaseInstance(instance);
        _f.Loop.Frames();
        Assert.True(local.IsDestroyed && world.IsDestroyed && posed.IsDestroyed);
        Assert.Equal(1, _f.Assets.References(template));
        AASController.ReleaseAsset(template);

        AASController.ReleaseInstance(null);
        Assert.Equal(["nullのインスタンスを解放しようとしました"], _f.TakeWarnings());
    }

    /// <summary>
    /// The box has no camera, so the call returns null and must itself destroy the instance and
    /// give back the template, as the caller has nothing to release.
    /// </summary>
    [Fact]
    public void An_instance_without_the_wanted_component_is_released_again()
    {
        Assert.Null(_f.Finish(AASController.InstantiateGetComponent<Camera>(FacadeContent.TemplateKey)));
        _f.Loop.Frames();

        Assert.Contains($"{FacadeContent.TemplateKey} {typeof(Camera).FullName}", Assert.Single(_f.Loop.TakeErrors()));
        // Inactive objects are searched as well, so a box that was merely hidden would be found.
        Assert.Null(World.Find("Box", includeInactive: true));
        Assert.Equal(0, _f.Assets.LoadedCount);
    }

    [Fact]
    public void The_screen_cache_loads_each_key_once_caches_failures_and_releases_everything_together()
    {
        var cache = new SceneAASManager();
        var keys = new[] { StartupArt.EmblemKey, FacadeContent.BrokenKey, StartupArt.EmblemKey };

        var assets = _f.Finish(cache.LoadAssets<Texture>(keys));
        var seen = new List<(int, Texture?)>();
        _f.Finish(cache.LoadAssets<Texture>(keys, CancellationToken.None, (i, asset) => seen.Add((i, asset))));

        Assert.Same(assets[0], assets[2]);
        Assert.Null(assets[1]);
        // The callback runs for each requested position, with null for the failed key, even when
        // the answers come from the cache.
        Assert.Equal([(0, assets[0]), (1, null), (2, assets[0])], seen);
        // The cache holds a single reference however often the key is asked for, here four times.
        Assert.Equal(1, _f.Assets.References(assets[0]!));
        Assert.Single(_f.Loop.TakeErrors()); // the broken picture, loaded once
        Assert.Null(_f.Finish(cache.LoadAsset<JsonAsset>(StartupArt.EmblemKey))); // cached, but no JSON
        Assert.Null(_f.Finish(cache.LoadAsset<Texture>("")));
        // One entry for the emblem and one for the failure; the request for the wrong type and the
        // empty key add none.
        Assert.Equal(2, cache.Count);

        cache.Release();

        Assert.True(assets[0]!.IsDisposed);
        Assert.Equal(0, cache.Count);
        // The cached failure holds no asset, and its release gives this one warning.
        Assert.Equal(["nullのアセットを解放しようとしました"], _f.TakeWarnings());
    }

    [Fact]
    public void Scenes_load_through_the_facade_and_a_failure_gives_nothing()
    {
        World.Register("Props", () => [new SceneObject("Prop")]);

        var loaded = _f.Finish(AASController.LoadScene("Props", activeScene: true))!;
        Assert.Same(loaded.Scene, World.ActiveScene);
        _f.Finish(AASController.UnloadScene(loaded));
        Assert.Null(World.FindScene("Props"));

        Assert.Null(_f.Finish(AASController.LoadScene("NoSuchScene")));
        // LoadScene turns a failure into null; the operation keeps the exception for callers that
        // need the reason.
        var failed = AASController.LoadSceneOperation("NoSuchScene");
        _f.Loop.Frames(2);
        Assert.True(failed.IsFailed);
        Assert.Contains("NoSuchScene", failed.OperationException!.Message);
    }

    public void Dispose() => _f.Dispose();

    private static readonly Vector3Comparer Close = new();

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash code; a constant is
        /// the simple way to guarantee that.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
