/*
 * Checks who holds loaded pictures and when they are given back, for the colour palette and the
 * thumbnail loader, and how items are indexed by shape and colour. The first two tests run on a
 * real asset system without a graphics device and use LoadedCount as the measure: whatever was
 * loaded must bring the count back down once released or cancelled. The index test needs only a
 * loop, to collect the logged errors.
 */
using VRMorvane.Chara;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Data.Master;

namespace VRMorvane.Tests.Chara.Custom;

public sealed class PaletteAndThumbnailTests
{
    private static readonly Texture2D Dot = Texture2D.Solid(Color.White, 2);

    [Fact]
    public void ThePaletteLoadsEachIconOnceAndReleasesThemAll()
    {
        using var test = CustomAssets.WithoutGpu();
        var assets = test.Thumbnail(UIColorPalette.BASE_ICON, Dot).Thumbnail("icon_red", Dot).Start();
        // The rows cover an icon shared by two colours, an empty icon name, an id used twice and
        // an icon that has no asset.
        new MasterTableFixture()
            .Rows(
                "Color",
                "1,赤,#ff0000,icon_red",
                "2,赤2,#ff0000,icon_red",
                "3,白,#ffffff,",
                "1,重複,#00ff00,icon_red",
                "4,無し,#000000,icon_gone"
            )
            .Start(test.Loop);
        var palette = new UIColorPalette();
        test.Finish(palette.Setup());
        Assert.Contains("アセットがない:icon_gone", test.Warnings);
        // The base icon and icon_red count once each, however many rows name them; icon_gone never
        // loaded.
        Assert.Equal(2, assets.LoadedCount);

        // Id 1 appears twice with different colours, and the first row is the one returned.
        Assert.True(palette.GetColor(1, out var red, out var redIcon));
        Assert.Equal((Color.Bytes(255, 0, 0), "icon_red"), (red, redIcon!.Name));
        Assert.True(palette.GetColor(3, out _, out var plain));
        Assert.Same(palette.GetBaseIcon(), plain);
        Assert.True(palette.GetColor(4, out _, out var gone));
        Assert.Null(gone);
        // An unknown id still returns true, so callers have to look at the values: a clear colour
        // and no icon.
        Assert.True(palette.GetColor(99, out var none, out var noIcon));
        Assert.Equal((Color.Clear, null), (none, noIcon));

        palette.Release();
        Assert.Equal(0, assets.LoadedCount);
        Assert.Null(palette.GetBaseIcon());
        // The failed icon's empty entry is handed back too, which only warns.
        Assert.Contains("nullのアセットを解放しようとしました", test.Warnings);
    }

    [Fact]
    public void ThumbnailsLoadInOrderAndACancelGivesThemAllBack()
    {
        using var test = CustomAssets.WithoutGpu();
        var assets = test.Thumbnail("thumb_01_icn", Dot)
            .Thumbnail("thumb_12_icn", Dot)
            .Thumbnail("thumb_123_icn", Dot)
            .Thumbnail("thumb_05.png", Dot)
            .Start();
        var loader = new ThumbnailLoader();

        // Numbers are padded to two digits, so 1 asks for thumb_01_icn and 123 for thumb_123_icn.
        // The missing 7 leaves a null in its place, which keeps the results lined up with the ids.
        var pictures = test.Finish(loader.GetThumbnails_Async("thumb", [1, 12, 7, 123], CancellationToken.None))!;
        Assert.Equal(
            ["thumb_01_icn", "thumb_12_icn", null, "thumb_123_icn"],
            pictures.Select(picture => picture?.Name)
        );
        Assert.Contains("サムネイルがない:thumb_07_icn", test.Warnings);
        // A given suffix takes the place of the usual _icn, so 5 becomes thumb_05.png.
        Assert.Equal(
            "thumb_05.png",
            test.Finish(loader.GetThumbnails_Async("thumb", [5], ".png", CancellationToken.None))![0]!.Name
        );
        Assert.Empty(test.Finish(loader.GetThumbnails_Async("thumb", null, CancellationToken.None))!);
        var taken = new ThumbnailAndName(pictures[0], "白いシャツ", isAAS: true);
        // Releasing twice is allowed: the field is null afterwards and the picture is handed back
        // once.
        taken.ReleaseThumbnail();
        taken.ReleaseThumbnail();
        Assert.Null(taken.thumbnail);
        // OfType drops the null left by the missing picture, and the first picture is skipped
        // because it was released above.
        foreach (var picture in pictures.Skip(1).OfType<Texture>())
            AASController.ReleaseAsset(picture);
        // What is left is the one picture of the ".png" call.
        Assert.Equal(1, assets.LoadedCount);

        using var cancel = new CancellationTokenSource();
        var loading = loader.GetThumbnails_Async(["thumb_01_icn", "thumb_12_icn", "thumb_123_icn"], cancel.Token);
        // The cancel comes after the call has started but before the loop is run to its end. The
        // result is null rather than an exception, and the count stays at 1, so none of the three
        // pictures is kept.
        cancel.Cancel();
        Assert.Null(test.Finish(loading));
        Assert.Equal(1, assets.LoadedCount);
    }

    [Fact]
    public void ItemsAreIndexedByShapeThenColourInOrder()
    {
        using var test = new TestLoop();
        var items = new ShapeAndColor_Collection();
        items.Add(101, 2, 5);
        items.Add(102, new ShapeAndColor(2, 3));
        items.Add(103, 1, 5);
        // Same shape and colour as 101, so this item is refused with an error and 101 keeps the
        // place.
        items.Add(104, 2, 5);
        Assert.Equal(["形状、色が同じアイテムが重複:104=101"], test.TakeErrors());
        Assert.Equal([2, 1], items.GetShapes());
        Assert.Equal([5, 3], items.GetColors(2));
        Assert.Equal([101, 102], items.GetIDs(2));
        // Asking for the colours of an unknown shape gives an empty list and logs nothing, unlike
        // the id lookups below, which return 0 and log an error.
        Assert.Empty(items.GetColors(9));
        Assert.Equal((102, 101, 103), (items.GetID(2, 3), items.GetShapeFirstID(2), items.GetShapeFirstID(1)));
        Assert.Equal([101, 103], items.GetShapeFirstIDs());
        Assert.Equal((0, 0), (items.GetID(1, 3), items.GetShapeFirstID(9)));
        Assert.Equal(["未登録の形と色1,3", "未登録の形9"], test.TakeErrors());
        Assert.Equal(new ShapeAndColor(0, 0), ShapeAndColor.Zero);
    }
}
