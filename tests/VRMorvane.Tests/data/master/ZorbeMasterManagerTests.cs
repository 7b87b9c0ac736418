/*
 * Checks how ZorbeMasterManager loads its tables and how the static MasterDataUnit lookups answer
 * from them. A MasterTableFixture supplies the tables from memory and records the order of
 * fetches. Its Start puts the manager under a Conductor in a Boot scene and runs frames until the
 * load is over; one test calls Initialize itself to catch the exception. Lookups are made only
 * after that, while the TestLoop is still alive, and logged errors are read through TakeErrors.
 */
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Data.Master;

public sealed class ZorbeMasterManagerTests
{
    [Fact]
    public void The_project_tables_load_one_after_another_and_match_the_application_version()
    {
        using var test = new TestLoop();
        var logged = new List<string>();
        // The handler is attached before Start, because the lines checked below are logged during
        // the load.
        test.Loop.Logged += entry => logged.Add(entry.Message);
        var fixture = MasterTableFixture.FromContent();

        var master = fixture.Start(test);

        Assert.True(master.IsInitialized);
        Assert.False(master.HasLoadFailure);
        // Equal compares order as well, so this also proves that each table was asked for once, in
        // the order of TableNames.
        Assert.Equal(ZorbeMasterManager.TableNames, fixture.Fetched);
        Assert.Contains(logged, line => line.EndsWith("memory:Item.csv", StringComparison.Ordinal));
        Assert.DoesNotContain(logged, line => line.Contains("Version Check failed", StringComparison.Ordinal));
        Assert.Equal("1.0.0", ApplicationVersion.Text);
        Assert.Equal("Production", master.GetProfileTypePath);
        Assert.All(new[] { 1, 2, 3, 4 }, bfid => Assert.NotEmpty(MasterDataUnit.GetItemList(bfid)));
    }

    [Fact]
    public void A_bad_row_ends_the_load_and_fails_the_start()
    {
        using var test = new TestLoop();
        // Tables not named here answer with a header only, which is a valid empty table, so the x
        // in Item_Tag is the only fault.
        var fixture = new MasterTableFixture()
            .Rows("Category", "1,11,全身")
            .Rows("Item_Tag", "1,カジュアル", "x,壊れた行");
        var master = new ZorbeMasterManager { Source = fixture };

        // Initialize is called without a Conductor, so the exception comes out of the task and
        // Finish passes it to the test.
        var load = master.Initialize();

        var failure = Assert.Throws<MasterDataException>(() => test.Finish(load));
        Assert.Equal(("Item_Tag", 3), (failure.Table, failure.Line));
        // Tables read before stay; the later ones were never fetched.
        Assert.Single(master.category!);
        // Item was read but had no rows, so it is an empty list. The chapter list was not reached
        // and is still null: null means not loaded, empty means loaded without rows.
        Assert.NotNull(master.item);
        Assert.Null(master.mainStoryChapter);
        Assert.Equal("Item_Tag", fixture.Fetched[^1]);
        Assert.False(master.IsInitialized);
    }

    [Fact]
    public void A_failed_transfer_is_reported_and_its_body_is_never_read_as_rows()
    {
        using var test = new TestLoop();
        // Fail replaces the Item table read from the content; the others keep their real rows.
        var fixture = MasterTableFixture.FromContent().Fail("Item", "HTTP 404");

        var master = fixture.Start(test);

        var error = Assert.Single(test.TakeErrors());
        Assert.Contains("Item", error);
        Assert.Contains("HTTP 404", error);
        // The other managers go on, and first loading learns of the failure.
        Assert.True(Conductor.Instance!.IsInitialized);
        // Unlike a bad row, a failed transfer does not end the load: the table becomes an empty
        // list, its name goes into FailedTables and the later tables are still fetched. Only the
        // manager's own IsInitialized stays false.
        Assert.Equal(["Item"], master.FailedTables);
        Assert.False(master.IsInitialized);
        Assert.Empty(master.item!);
        Assert.NotEmpty(master.mainStoryList!);
        Assert.Equal(ZorbeMasterManager.TableNames, fixture.Fetched);
    }

    [Fact]
    public void Duplicate_items_are_logged_per_pair_and_lookups_take_the_first_row_in_file_order()
    {
        using var test = new TestLoop();
        var fixture = new MasterTableFixture()
            .Rows(
                "Item",
                Item(id: 1, bfid: 2, uid: 500, description: "先の行", asset: "a"),
                Item(id: 2, bfid: 1, uid: 600, description: "別の品", asset: "b"),
                Item(id: 3, bfid: 2, uid: 500, description: "後の行", asset: "c"),
                Item(id: 4, bfid: 2, uid: 500, description: "三つ目", asset: "d")
            )
            .Rows(
                "MainStoryList",
                Story(30, 1, "後ろに書いた話"),
                Story(10, 1, "同じ id の一つ目"),
                Story(10, 1, "同じ id の二つ目")
            )
            .Rows("CommunicationList", "7,1,先,1,0,,,t1,,0", "7,1,後,1,0,,,t2,,0")
            .Rows("MessengerList", "7,1,先のチャット,1,0,,,m1,,0", "7,1,後のチャット,1,0,,,m2,,0")
            .Rows("Version", "1,1.0.0");

        var master = fixture.Start(test);

        // The rows with ids 1, 3 and 4 share uid 500, with assets a, c and d. Three rows make
        // three pairs, a/c, a/d and c/d, so each pair is logged once, with the earlier row first.
        Assert.Equal(
            ["アイテムの多重登録：500=a/c", "アイテムの多重登録：500=a/d", "アイテムの多重登録：500=c/d"],
            test.TakeErrors()
        );
        Assert.True(master.IsInitialized);
        var item = MasterDataUnit.ItemDataFromMasterData(500)!;
        // The item name comes from the description cell, not from the cell that holds 名前 in each
        // row.
        Assert.Equal(("先の行", 1, "thumb_a", 2), (item.itemName, item.itemNum, item.resPath, item.bfId));
        Assert.Null(MasterDataUnit.ItemDataFromMasterData(999));
        // The list for a boyfriend keeps the duplicates that the single lookup passes over, in
        // file order.
        Assert.Equal(
            [(1, 500), (3, 500), (4, 500)],
            MasterDataUnit.GetItemList(2).Select(owned => (owned.id, owned.item_id))
        );
        // No match gives an empty list here, while the single lookups give null.
        Assert.Empty(MasterDataUnit.GetItemList(3));
        Assert.Equal("同じ id の一つ目", MasterDataUnit.GetMainStoryData(10)!.sub_title);
        // The order is that of the file, 30 before 10, and not that of the ids.
        Assert.Equal([30, 10, 10], MasterDataUnit.MakeMainStoryList(row => row.bfid == 1).Select(row => row.id));
        Assert.Equal("先", MasterDataUnit.GetCommunicationData(7)!.title);
        Assert.Equal("先のチャット", MasterDataUnit.GetMessengerData(row => row.id == 7)!.title);
        Assert.Null(MasterDataUnit.GetMainStoryData(11));
    }

    [Fact]
    public void A_version_that_does_not_match_is_logged_and_the_load_still_completes()
    {
        using var test = new TestLoop();
        var logged = new List<string>();
        test.Loop.Logged += entry => logged.Add(entry.Message);

        // Only Version has a row. The other tables hold just a header, which does not keep the
        // load from completing.
        var mismatched = new MasterTableFixture().Rows("Version", "1,0.9.0").Start(test);

        Assert.True(mismatched.IsInitialized);
        // Only the end of the line is compared, so text logged in front of the message does not
        // matter.
        Assert.Contains(
            logged,
            line =>
                line.EndsWith(
                    "Version Check failed. server required : 0.9.0 Client Build Version : 1.0.0",
                    StringComparison.Ordinal
                )
        );
    }

    [Fact]
    public void The_item_lookup_says_so_when_items_are_not_loaded()
    {
        using var test = new TestLoop();
        var master = new ZorbeMasterManager();
        var managerObject = new SceneObject(nameof(ZorbeMasterManager)).With(master);
        World.CreateScene("Boot");
        // The manager is placed in the scene, but no frame is run, so its tables are still null
        // when the lookup is made.
        World.ActiveScene.Add(
            new SceneObject(nameof(Conductor))
                .With(new Conductor { ManagerObjects = [managerObject] })
                .Children(managerObject)
        );

        // The condition accepts any row, so the null can only come from the missing list.
        Assert.Null(MasterDataUnit.GetItemMasterData(_ => true));
        Assert.Equal(["マスターアイテムリストがありません"], test.TakeErrors());
        Assert.Null(MasterDataUnit.GetMainStoryList());
    }

    /// <summary>
    /// Ids 0 and 5 lie just outside the known range 1 to 4. Each part then becomes ??, and the full
    /// name, being the two joined, becomes ????.
    /// </summary>
    [Theory]
    [InlineData(1, "冬樹", "カイリ")]
    [InlineData(2, "椎葉", "みこと")]
    [InlineData(3, "朝霧", "怜司")]
    [InlineData(4, "真壁", "恭平")]
    [InlineData(0, "??", "??")]
    [InlineData(5, "??", "??")]
    public void Preset_names_follow_the_boyfriend_ids(int bfid, string family, string given)
    {
        Assert.Equal(family, MasterDataUnit.GetCharacterFName(bfid));
        Assert.Equal(given, MasterDataUnit.GetCharacterSName(bfid));
        Assert.Equal(family + given, MasterDataUnit.GetCharacterName(bfid));
    }

    /// <summary>
    /// Names are matched with their case, so production in small letters falls back to Develop, as
    /// an unknown profile does.
    /// </summary>
    [Theory]
    [InlineData("Production", "Production")]
    [InlineData("Staging", "Staging")]
    [InlineData("Develop", "Develop")]
    [InlineData("AWSServer", "Develop")]
    [InlineData("production", "Develop")]
    public void The_build_profile_picks_the_storage_folder(string profile, string folder) =>
        Assert.Equal(folder, ZorbeMasterManager.ProfileFolder(profile));

    /// <summary>
    /// Builds one Item row of 22 cells. The cells are found by position and a comma in an argument
    /// would shift those after it. The fourth is uid / 10 in whole numbers, so uid 500 gives 50.
    /// </summary>
    private static string Item(int id, int bfid, int uid, string description, string asset) =>
        $"{id},12,{bfid},{uid / 10},1,{uid},0,名前,{description},1,,1,0,0,0,0,0,0,thumb_{asset},{asset},0,0";

    /// <summary>
    /// Builds one MainStoryList row of 17 cells, with the title in the seventh, which is read back
    /// as sub_title.
    /// </summary>
    private static string Story(int id, int bfid, string title) =>
        $"{id},1,{bfid},1,0,第1章 第1話,{title},説明,約10分,adv,bg,,,0,0,,0";
}
