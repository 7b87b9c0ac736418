/*
 * Builds the message and item models over a few master rows and checks what they sort, title, keep
 * and drop. Each test calls Tables first, because the models look up their ids in the master
 * tables it starts, and disposes the loop it returns. One test goes a step further and hands its
 * model to a real page, to see which tab opens and which rows are made.
 */
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using VRMorvane.Scenes.Main.Portal.Item;
using VRMorvane.Scenes.Main.Portal.Message;
using VRMorvane.Tests.Data.Master;

namespace VRMorvane.Tests.Main.Portal;

/// <summary>The message box's and the items page's models over small master tables.</summary>
public sealed class PortalModelTests
{
    /// <summary>
    /// Fills three tables and starts them on the loop. The rows hold deliberate gaps for the tests:
    /// chat 10909 has no story to go with it, and items 777 and chat 99 do not exist.
    /// </summary>
    private static TestLoop Tables()
    {
        var test = new TestLoop();
        new MasterTableFixture()
            .Rows(
                "MessengerList",
                "15002,1,星、見えるか,1,0,,,Kairi_daily_02,,0",
                "15001,1,練習おわった,1,0,,,Kairi_daily_01,,0",
                "10001,1,クリスマスの夜のこと,2,1,,,Kairi_0-1,,0",
                "10102,1,さっきの曲,3,102,,,Kairi_1-2,,0",
                "10909,1,行方不明の章,2,909,,,Kairi_9-9,,0",
                "25001,2,お店、今日もひまです,1,0,,,Mikoto_daily_01,,0",
                "20001,2,夜桜、きれいでしたね,2,1,,,Mikoto_0-1,,0"
            )
            .Rows(
                "MainStoryList",
                "10001,0,1,1,1,VR特別編 第1話,聖夜のラウンジで,,,,,,,0,0,,0",
                "10102,1,1,2,0,第1章 第2話,無口な指先,,,,,,,0,0,,0",
                "20001,0,2,1,1,VR特別編 第1話,夜桜の灯り,,,,,,,0,0,,0"
            )
            .Rows(
                "Item",
                "1,15,1,1501,1,15011,0,名前,黒い髪,1,,1,3,0,0,0,0,0,thumb_a,hair_a,0,0",
                "2,15,1,1501,1,15012,0,名前,紺の髪,1,,3,3,0,0,0,0,0,thumb_b,hair_b,0,0"
            )
            .Start(test);
        return test;
    }

    [Fact]
    public void His_chats_go_to_their_tabs_in_id_order_new_before_played_and_unknown_ids_are_left_out()
    {
        using var test = Tables();
        var model = new MessageModel(
            1,
            playable: [15002, 10102, 15001, 10909, 99, 20001],
            played: [15001, 10001],
            opens: static row => row.data_path != "Kairi_daily_02"
        );

        // 15001 is both playable and played, so it appears twice, new first. 15002 is missing
        // because the opens check refuses its script, and 99 because it has no row. Category 1
        // goes to this list, 2 and 3 to the story list.
        Assert.Equal(
            [(15001, true, ""), (15001, false, "")],
            model.m_MessageList_STD.Select(static m => (m.msgId, m.isNew, m.storyTitle))
        );
        // The id decides the order first: 10001 leads although it was played and the others are
        // new. New before played matters just between entries with the same id. A chat whose story
        // is not in the table gets a null title.
        Assert.Equal(
            [
                (10001, "VR特別編 第1話 After"),
                (10102, "第1章 第2話 After"),
                (10909, null),
                (20001, "VR特別編 第1話 After"),
            ],
            model.m_MessageList_STORY.Select(static m => (m.msgId, m.storyTitle))
        );
        // The category is carried one lower; another boyfriend's chat is kept for the list to leave out, titled by
        // this boyfriend's stories, as the model knows no others.
        Assert.Equal(2, model.m_MessageList_STORY[1].mgsType);
        Assert.Equal(2, model.m_MessageList_STORY[3].bfid);
        Assert.Equal(1, model.m_TrgBfID);
    }

    [Fact]
    public void A_boyfriend_with_story_chats_only_opens_the_story_tab_and_his_rows_alone_show()
    {
        using var test = Tables();
        var page = (PortalPageMessage)PortalPageMessageLayout.Build();
        page.Object.Place();
        page.Object.Active = true;
        var model = new MessageModel(2, [25001, 20001], [], static _ => true);
        // With 25001 playable the everyday list has an entry; the next model leaves that id out to
        // empty it.
        Assert.Equal([25001], model.m_MessageList_STD.Select(static m => m.msgId));

        // Story chats only: the story tab, and of its chats only his make rows.
        var storyOnly = new MessageModel(2, [20001, 10001], [], static _ => true);
        // The everyday list is empty here, so the page turns to tab 1, the story tab. 10001 is in
        // the model but belongs to boyfriend 1, so it gets no row.
        page.ShowModel(storyOnly);
        test.Frames();
        Assert.Equal(1, page.m_MsgList.m_iTAB_Type);
        var rows = page.m_MsgList.Rows();
        Assert.Equal(
            [("夜桜、きれいでしたね", "VR特別編 第1話 After", true)],
            rows.Select(static r => (r.m_Title.Text, r.m_ChapterTitle.Text, r.m_Badge.Active))
        );
        Assert.True(rows[0].m_ChapterTitle.Object.Active);
    }

    [Fact]
    public void Owned_items_keep_their_order_with_one_each_and_an_unknown_one_is_logged_and_left_out()
    {
        using var test = Tables();
        var warnings = new List<string>();
        // The handler is attached before the model is created, since the unknown item is logged
        // during Create. It gathers every logged message, whatever its level.
        test.Loop.Logged += entry => warnings.Add(entry.Message);
        var model = ItemModel.Create([
            new ModelItem(1, 0, "", 15012, null),
            new ModelItem(2, 0, "", 777, null),
            new ModelItem(3, 0, "", 15011, null),
        ]);
        // 15012 stays ahead of 15011 as in the input, so the items are not sorted by id, and
        // dropping 777 from between them leaves no gap. Flavour and limit come out as "?????" for
        // both.
        Assert.Equal(
            [(15012, "紺の髪", 1, "?????", "thumb_b", "?????"), (15011, "黒い髪", 1, "?????", "thumb_a", "?????")],
            model
                .GetItemDataList()
                .Select(static i => (i.itemId, i.itemName, i.itemNum, i.itemFlavor, i.itemImgPath, i.itemLimit))
        );
        Assert.Contains(warnings, line => line.Contains("***** UnKnown ItemID : 777...", StringComparison.Ordinal));
    }
}
