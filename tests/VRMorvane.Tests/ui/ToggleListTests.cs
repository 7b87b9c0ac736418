/*
 * Checks the toggle group's selection event and the loader that fills a row of toggles with
 * pictures. Group builds a live set of exclusive toggles and collects the reported indices. For
 * the loader, FakeAssets stands behind IAssetSource and holds each load open until the test calls
 * Arrive with its number, so the test decides when and in what order assets come in. What the
 * loader gives back is collected in Released.
 */
using SkiaSharp;
using VRMorvane.UI;

namespace VRMorvane.Tests.UI;

public sealed class ToggleListTests
{
    private static (ToggleGroupEvent Group, Toggle[] Toggles, List<int> Events) Group(UiFixture ui, int count)
    {
        var toggles = new Toggle[count];
        var holder = UiFixture.Rect("Group");
        var group = holder.Add(new ToggleGroupEvent());
        // Switching off has to be allowed, or the group could not reach the state with no toggle
        // on that SetOn(-1, true) asks for.
        var exclusive = holder.Add(new ToggleGroup { AllowSwitchOff = true });
        for (var i = 0; i < count; i++)
        {
            toggles[i] = new Toggle();
            holder.Children(UiFixture.Rect("T" + i).With(toggles[i]));
            toggles[i].Group = exclusive;
        }
        group.toggles = toggles;
        ui.Place(holder, group);
        var events = new List<int>();
        group.selEvent.AddListener(events.Add);
        // Steps past the start-up frame, which adds nothing to the events.
        ui.Frames();
        return (group, toggles, events);
    }

    [Fact]
    public void The_group_reports_once_a_frame_and_not_at_all_when_told_to_keep_quiet()
    {
        using var ui = new UiFixture();
        var (group, toggles, events) = Group(ui, 3);
        toggles[1].IsOn = true;
        ui.Frames();
        group.SetOn(-1, true);
        Assert.All(toggles, toggle => Assert.False(toggle.IsOn));
        ui.Frames();
        group.SetOn(2, false);
        ui.Frames();
        Assert.True(toggles[2].IsOn);
        toggles[2].IsOn = false;
        toggles[0].IsOn = true;
        toggles[1].IsOn = true;
        ui.Frames();
        // The first 1 is the plain switch, and -1 means that none is on. SetOn(2, false) adds
        // nothing. The three changes made within one frame come out as the final 1.
        Assert.Equal([1, -1, 1], events);
    }

    private sealed class FakeAssets : IAssetSource
    {
        public readonly Dictionary<string, TaskCompletionSource<object?>> Pending = [];
        public readonly List<object?> Released = [];
        public int Loads;

        /// <summary>
        /// Loads are numbered from 1, and the number goes into the entry's key, as in "a#1" and
        /// "a#2", so two loads of one asset do not overwrite each other. An asset that is not a T
        /// arrives as null.
        /// </summary>
        public async Task<T?> LoadAssetAsync<T>(string key)
            where T : class
        {
            Loads++;
            var pending = new TaskCompletionSource<object?>();
            Pending[key + "#" + Loads] = pending;
            return await pending.Task as T;
        }

        public void ReleaseAssets(IReadOnlyList<object?> assets) => Released.AddRange(assets);

        /// <summary>
        /// Throws if no load with that number has begun or if it has already been completed, so it
        /// also proves that the load was started.
        /// </summary>
        public void Arrive(int load, object? asset) =>
            Pending.Single(entry => entry.Key.EndsWith("#" + load, StringComparison.Ordinal)).Value.SetResult(asset);
    }

    [Fact]
    public void Two_loads_of_one_key_keep_the_first_and_give_the_second_back()
    {
        using var ui = new UiFixture();
        var row = ui.Live("Row", new ScrollViewToggleLoadImages());
        var assets = new FakeAssets();
        var loader = new ToggleImageLoader(row, assets);
        // Both loads begin before either arrives, so neither can be served from a kept asset. The
        // later arrival is given back at once, both callers receive the first, and Release gives
        // that one back too.
        var first = loader.LoadAsset<string>("a");
        var second = loader.LoadAsset<string>("a");
        assets.Arrive(1, "first");
        assets.Arrive(2, "second");
        ui.Frames();
        Assert.Equal("first", ui.Test.Finish(first));
        Assert.Equal("first", ui.Test.Finish(second));
        Assert.Equal(["second"], assets.Released);
        loader.Release();
        Assert.Equal(["second", "first"], assets.Released);
    }

    [Fact]
    public void A_release_stops_the_running_load_and_gives_back_what_arrives_after_it()
    {
        using var ui = new UiFixture();
        var cell = new ToggleLoadImageSet();
        var row = new ScrollViewToggleLoadImages { toggleOriginal = cell };
        ui.Place(UiFixture.Rect("Row").With(row).Children(UiFixture.Rect("Cell").With(cell)), row);
        var assets = new FakeAssets();
        var loader = new ToggleImageLoader(row, assets);
        loader.StartLoading(["a", "b"]);
        // Both cells exist as soon as loading starts, before any picture has come.
        Assert.Equal(2, row.list.Count);
        loader.Release();
        // The loader expects a real sprite, so the smallest possible image is drawn for it.
        using var surface = SKSurface.Create(new SKImageInfo(1, 1));
        var late = new Sprite(new Texture(surface.Snapshot()));
        assets.Arrive(1, late);
        ui.Frames(3);
        // Loading runs one key at a time. The count stays at 1 because "b" is not requested after
        // the release.
        Assert.Equal(1, assets.Loads);
        Assert.Equal([late], assets.Released);
        Assert.Equal(1, assets.Loads);
    }
}
