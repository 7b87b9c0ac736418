/*
 * Exercises the wardrobe's data classes without opening the dressing room: gathering master rows
 * into slots and shapes, filtering a shape, converting between parts and slots, wording a download
 * size and queueing outfit changes. Item builds a master row and Owned wraps such rows as owned
 * items, the form the collector takes; the set and filter tests add bare rows themselves. No test
 * shares state with another. Only the duplicate test opens a TestLoop, because it reads back a
 * logged error.
 */
using VRMorvane.Chara;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using VRMorvane.Qem_TEST;
using VRMorvane.Scenes.CharaMake;
using VRMorvane.Scenes.Main.Fashion;
using TYPE = VRMorvane.Chara.Equipment.TYPE;

namespace VRMorvane.Tests.Main.Fashion;

public sealed class FashionItemModelTests
{
    /// <summary>
    /// The defaults suit a collector set up for character 2, so a test spells out just what it
    /// varies. The asset path is built from the uid, which is why a refused uid 1 is reported as
    /// "1/asset_1".
    /// </summary>
    private static ModelMasterItem Item(
        int uid,
        int category,
        int shape,
        int color = 1,
        int tag1 = 0,
        int tag2 = 0,
        int bfid = 2,
        bool available = true
    ) =>
        new()
        {
            item_uid = uid,
            category = category,
            item_id = shape,
            color = color,
            tag1 = tag1,
            tag2 = tag2,
            bfid = bfid,
            available = available,
            asset_path = "asset_" + uid,
            img_path = "thumb_" + uid,
        };

    private static ModelItem[] Owned(params ModelMasterItem[] rows) =>
        [.. rows.Select(static row => new ModelItem { master = row })];

    [Fact]
    public void Only_his_available_worn_items_are_collected_by_slot_and_listed_by_shape_id()
    {
        var collector = new FashionItemCollector();
        // Row 5 drops out by its bfid of 1 and row 6 by being unavailable; row 7, of category 52,
        // must turn up in none of the slots read below.
        collector.Setup(
            2,
            Owned(
                Item(1, 15, 30, color: 4),
                Item(2, 17, 70),
                Item(3, 15, 10),
                Item(4, 15, 30, color: 1),
                Item(5, 15, 20, bfid: 1),
                Item(6, 11, 40, available: false),
                Item(7, 52, 50)
            )
        );

        var hair = collector.GetItemSetArray(TYPE.HAIR, new FashionFilterState())!;
        Assert.Equal([10, 30], hair.Select(static set => set.shapeID));
        // Variants of one shape keep the order they were given in: uid 1 with colour 4 stays ahead
        // of uid 4 with colour 1.
        Assert.Equal([1, 4], hair[1].items.Select(static item => item.item_uid));
        Assert.Equal(2, collector.GetItemSetArray(TYPE.EYE_ACCE)!.Single().GetFirstItem().item_uid);
        // A slot with nothing in it gives an empty array here, whereas GetFirstData gives null for
        // one.
        Assert.Empty(collector.GetItemSetArray(TYPE.WEAR_SET)!);
        // Uid 1 was given first; uid 3 heads the sorted list with shape 10 but is not the one
        // returned.
        Assert.Equal(1, collector.GetFirstData(TYPE.HAIR)!.item_uid);
        Assert.Null(collector.GetFirstData(TYPE.TOPS));
        collector.GetItemTags(TYPE.TOPS, out var tag1s, out var tag2s, out var colors);
        Assert.Empty(tag1s.Concat(tag2s).Concat(colors));
    }

    [Theory]
    // Tags are tested on the first variant only, the colour on every variant.
    [InlineData(3, 0, 0, true)]
    [InlineData(5, 0, 0, false)]
    [InlineData(0, 8, 0, true)]
    [InlineData(0, 9, 0, false)]
    [InlineData(0, 0, 4, true)]
    [InlineData(0, 0, 6, false)]
    [InlineData(3, 8, 1, true)]
    [InlineData(0, 0, 0, true)]
    public void A_shape_passes_a_filter_by_its_first_variants_tags_and_any_variants_colour(
        int tag1,
        int tag2,
        int color,
        bool passes
    )
    {
        var set = new ItemSet(1);
        // Tags 5 and 9 and colour 4 are on the second variant alone, so asking for either tag must
        // fail while asking for the colour passes. Colour 6 is on neither.
        set.AddItem(Item(1, 12, 1, color: 1, tag1: 3, tag2: 8));
        set.AddItem(Item(2, 12, 1, color: 4, tag1: 5, tag2: 9));
        // A 0 in the test row becomes null, meaning no condition, so the row of three zeros
        // passes.
        var filter = new FashionFilterState
        {
            tag1 = tag1 == 0 ? null : new FashionTag(0, "", tag1),
            tag2 = tag2 == 0 ? null : new FashionTag(1, "", tag2),
            color = color == 0 ? null : new FashionTag(2, "", color),
        };
        Assert.Equal(passes, FashionFilterState.Filtering(set, filter));
    }

    [Fact]
    public void A_second_variant_with_the_same_uid_is_refused_with_an_error_but_counts_in_the_tags()
    {
        using var loop = new TestLoop();
        var sets = new PartItemSets();
        sets.AddItem(Item(1, 12, 1, tag1: 3));
        sets.AddItem(Item(1, 12, 1, tag1: 6));
        Assert.Single(sets.GetItemSet(1).items);
        Assert.Equal([$"{ItemSet.DuplicateError}1/asset_1"], loop.TakeErrors());
        // Tag 6 came only with the refused row, so the tag list is filled whether or not the item
        // itself is accepted.
        sets.GetItemTags(out var tag1s, out _, out _);
        Assert.Equal([3, 6], tag1s);
    }

    /// <summary>
    /// A unit starts just above its threshold: 1,000 stays in bytes and 1,001 becomes KB.
    /// 10,485,760 is 10.48576 million, so cutting gives 10.48 where rounding would give 10.49.
    /// </summary>
    [Theory]
    [InlineData(0, "0B")]
    [InlineData(1_000, "1000B")]
    [InlineData(1_001, "1.00KB")]
    [InlineData(1_000_001, "1.00MB")]
    [InlineData(10_485_760, "10.48MB")]
    [InlineData(1_500_000_000, "1.50GB")]
    public void Sizes_read_in_decimal_units_with_two_decimals_cut_off(long size, string text) =>
        Assert.Equal(text, DownloadUI.DataSizeString(size));

    [Fact]
    public void Parts_and_slots_map_both_ways()
    {
        Assert.Equal(
            [
                TYPE.HAIR,
                TYPE.TOPS,
                TYPE.BOTTOMS,
                TYPE.SHOES,
                TYPE.WEAR_SET,
                TYPE.EYE_ACCE,
                TYPE.BODY_ACCE,
                TYPE.HEAD_ACCE,
            ],
            Enumerable.Range(0, 8).Select(static part => FashionUtility.PartToEquipmentType((PanelFashion.PART)part))
        );
        // Going from slot to part and back must return the same slot, which fails if two slots
        // share a part.
        for (var type = TYPE.HAIR; type < TYPE.NUM; type++)
            Assert.Equal(type, FashionUtility.PartToEquipmentType(FashionUtility.EquipmentTypeToPart(type)));
    }

    [Fact]
    public void Queued_changes_run_one_after_another_in_order_and_a_failed_one_does_not_stop_the_next()
    {
        var queue = new DressingQueue();
        // Made without RunContinuationsAsynchronously, so SetResult can run the waiting changes
        // inline and the asserts after it need no await.
        var first = new TaskCompletionSource();
        var ran = new List<string>();
        var a = queue.Run(async () =>
        {
            ran.Add("a");
            await first.Task;
        });
        // Throws outright instead of returning a failed task; the queue has to turn that into a
        // fault on b, not let it escape through SetResult.
        var b = queue.Run(() => throw new InvalidOperationException("b"));
        var c = queue.Run(() =>
        {
            ran.Add("c");
            return Task.CompletedTask;
        });
        Assert.Equal(["a"], ran);
        // The count takes in the running change as well as the two that wait.
        Assert.Equal(3, queue.Pending);
        first.SetResult();
        Assert.True(a.IsCompletedSuccessfully);
        Assert.True(b.IsFaulted);
        Assert.True(c.IsCompletedSuccessfully);
        Assert.Equal(["a", "c"], ran);
        Assert.False(queue.IsBusy);
    }
}
