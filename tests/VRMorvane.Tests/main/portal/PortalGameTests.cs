/*
 * Walks the portal scene in one long run: a harness opens the scene, taps land on buttons, rows
 * and tabs, and the state of the window, pages and news lists is read back. Scene objects are read
 * through game.Run or inside an Until condition, and Until also bounds each wait in seconds.
 * WaitForPage has to come before a page is read or tapped, because a page change takes time and
 * input may be blocked meanwhile. The steps share one window, so each starts from the page and tab
 * the step before left.
 */
using VRMorvane.Core;
using VRMorvane.Scenes.Main.Portal;
using VRMorvane.Scenes.Main.Portal.News;
using VRMorvane.Tests.Harness;
using static VRMorvane.Scenes.Main.Portal.PortalWindow;

namespace VRMorvane.Tests.Main.Portal;

/// <summary>The portal in its own scene, opened, paged through and closed by taps as a player would.</summary>
public sealed class PortalGameTests
{
    [Fact]
    public void Every_page_opens_from_its_button_the_news_detail_opens_and_closes_and_double_taps_do_no_harm()
    {
        using var game = OpenScene();
        game.Tap("OpenPortalNews");
        WaitForPage(game, PortalContents.News);
        Assert.Equal(
            ["イベント", "イベント", "イベント"],
            game.Run(() => Rows().Select(static r => r.m_CategoryTitle.Text))
        );
        Assert.Equal(
            ["ダミー\nイベント００", "ダミー\nイベント０１", "ダミー\nイベント０２"],
            game.Run(() => Rows().Select(static r => r.m_Title.Text))
        );
        Assert.All(
            game.Run(() => Rows().Select(static r => r.m_UpdateDate.Text).ToList()),
            d => Assert.Equal("12/01 00:00", d)
        );
        game.Picture("portal-news");

        // The other two tabs are empty, and the list comes back with its own.
        TapTab(game, "メンテナンス");
        // Tab positions count from zero: お知らせ is 0 and メンテナンス is 1. An empty tab must give no rows
        // and also show the NewsEmpty object.
        Assert.Equal(1, game.Run(() => World.Find<NewsList>()!.m_SelectTAB));
        Assert.Empty(game.Run(Rows));
        Assert.True(game.Run(() => World.Find("NewsEmpty") is { ActiveInHierarchy: true }));
        TapTab(game, "お知らせ");
        Assert.Equal(3, game.Run(Rows).Count);

        // The second entry's detail, opened twice over, then closed with two taps.
        var second = game.Run(() => Rows()[1].Object);
        TapObject(game, second);
        TapObject(game, second);
        game.Until(() => World.Find("NewsDetail") is { ActiveInHierarchy: true }, 2, "The detail");
        Assert.Equal("ダミーイベント０１", game.Run(() => World.Find<NewsDetail>()!.m_TitleText.Text));
        Assert.Equal(
            [.. Enumerable.Range(0, 6).Select(static k => $"お知らせ詳細 {k}")],
            game.Run(() => DetailBlocks().Select(static b => b.m_HeaderText.Text).ToList())
        );
        game.Picture("portal-news-detail");
        TapTwice(game, "DetailClose");
        Assert.False(game.Run(() => World.Find("NewsDetail") is { ActiveInHierarchy: true }));
        Assert.Equal(3, game.Run(Rows).Count);

        // Each page from its header button, showing its own contents (with no boyfriend chosen here, the message
        // box and the items have none to list); a quick second choice during a change is dropped.
        var marks = new Dictionary<PortalContents, string>
        {
            [PortalContents.Gift] = "GiftEmpty",
            [PortalContents.Mission] = "MissionEmpty",
            [PortalContents.Message] = "MessageEmpty",
            [PortalContents.Item] = "ItemEmpty",
            [PortalContents.Option] = "PortalSave",
            [PortalContents.News] = "NewsList",
        };
        // The window is on News here, and News is appended so that the walk ends where it began. A
        // page in this sequence without an entry in marks would stop the test with a missing key.
        foreach (var page in PortalPageLook.Pages.Skip(1).Append(PortalContents.News))
        {
            TapTwice(game, "PortalBtn_" + page);
            WaitForPage(game, page);
            // WaitForPage looks at the new page alone, so this pause gives the page being left
            // time to go before the shown ones are listed.
            game.Seconds(0.6);
            AssertOnlyShown(game, page);
            Assert.True(game.Run(() => World.Find(marks[page]) is { ActiveInHierarchy: true }), marks[page]);
        }
        // No wait stands between these taps, so Item is asked for while the change from News to
        // Gift is under way. The pause and second check after WaitForPage would also catch an Item
        // change that was merely put off until later.
        game.Tap("PortalBtn_Gift");
        game.Tap("PortalBtn_Item");
        WaitForPage(game, PortalContents.Gift);
        game.Seconds(0.6);
        AssertOnlyShown(game, PortalContents.Gift);
        game.Picture("portal-gifts");

        // Two taps on the close button close the window once.
        TapTwice(game, "PortalClose");
        // The sound is read two frames after the taps, since LastInterfaceSound sees just the clip
        // the source holds at that moment.
        game.Frames(2);
        Assert.EndsWith("Cancel_UI", game.Run(LastInterfaceSound));
        game.Until(() => Window() is { Object.Active: false, NowPage: null }, 3, "The closing");
        // A position of -1 means that no header button is selected, so a later opening starts
        // without an old choice.
        Assert.Equal(-1, game.Run(() => Window()!.m_Header.SelectedPos));

        // From the menu, a tile opens its page; the window opens again as often as asked.
        game.Tap("OpenPortalMenu");
        WaitForPage(game, PortalContents.TopMenu);
        game.Seconds(1);
        // The top menu hides the header buttons, so its tiles are the way to a page from here.
        Assert.False(game.Run(() => World.Find("PortalBtn_News") is { ActiveInHierarchy: true }));
        game.Picture("portal-menu");
        game.Tap("TopTile_Message");
        WaitForPage(game, PortalContents.Message);
        game.Seconds(0.6);
        AssertOnlyShown(game, PortalContents.Message);
        game.Tap("PortalClose");
        game.Until(() => Window() is { Object.Active: false, NowPage: null }, 3, "The second closing");
        // The window can be gone while input is still blocked, and a tap made then could be lost.
        // A missing blocker counts as not blocking.
        game.Until(() => UIBlocker.Instance?.IsBlocking != true, 1, "Input after the closing");
        game.Tap("OpenPortalNews");
        WaitForPage(game, PortalContents.News);
        Assert.Equal(3, game.Run(Rows).Count);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Waits first for the scene's own button, then for a window that exists, is hidden and has
    /// finished its first page switch. A window not found yet fails the pattern, so the wait goes
    /// on until its limit. The caller owns the harness and disposes it.
    /// </summary>
    private static GameHarness OpenScene()
    {
        var game = new GameHarness(PortalSceneLayout.SceneName);
        game.Until(() => World.Find("OpenPortalNews") is { ActiveInHierarchy: true }, 20, "The portal scene");
        game.Until(() => Window() is { Object.Active: false, IsPageSwitching: false }, 5, "The hidden top page");
        return game;
    }

    /// <summary>
    /// Gives the name of the clip now on the interface audio source, or an empty string when it has
    /// none.
    /// </summary>
    private static string LastInterfaceSound() =>
        Conductor.Instance!.GetManager<UIAudioManager>().Object.Require<AudioSource>().Clip?.Name ?? "";

    private static PortalWindow? Window() => PortalWindow.Find();

    /// <summary>
    /// Holds back until the window is active, no switch is running, the current page is the wanted
    /// one and is visible, and input is free. Leaving out the blocker check would let the next tap
    /// come too early.
    /// </summary>
    private static void WaitForPage(GameHarness game, PortalContents page) =>
        game.Until(
            () =>
                Window() is { IsPageSwitching: false, NowPage: { } shown, Object.Active: true }
                && shown.m_ContentsType == page
                && shown.Object.ActiveInHierarchy
                && UIBlocker.Instance?.IsBlocking != true,
            5,
            "The page " + page
        );

    /// <summary>
    /// Compares the whole sequence of visible pages with a single entry, so a second page left
    /// showing fails just as a missing one does.
    /// </summary>
    private static void AssertOnlyShown(GameHarness game, PortalContents page) =>
        Assert.Equal(
            [page],
            game.Run(() =>
                Window()!.m_Page.Where(static p => p.Object.ActiveInHierarchy).Select(static p => p.m_ContentsType)
            )
        );

    /// <summary>
    /// Items that are hidden or carry no news are left out, so an empty tab gives an empty list
    /// even if the scroll view still holds items. The news list itself must be in the scene.
    /// </summary>
    private static List<NewsListItem> Rows() =>
        [
            .. World
                .Find<NewsList>()!
                .m_ScrollView.GetAllItem()
                .Select(static item => item.Object.Require<NewsListItem>())
                .Where(static row => row.Object.ActiveInHierarchy && row.TrgNews is not null),
        ];

    /// <summary>
    /// Takes the items unfiltered, so a surplus block would break the comparison with the six
    /// expected headers.
    /// </summary>
    private static List<NewsDetailItem> DetailBlocks() =>
        [
            .. World
                .Find<NewsDetail>()!
                .m_ScrollView.GetAllItem()
                .Select(static item => item.Object.Require<NewsDetailItem>()),
        ];

    /// <summary>
    /// Finds the visible label with this text whose parent's name starts with NewsTab, then taps
    /// the parent. The name check keeps out the same words shown elsewhere, and the pause lets
    /// callers read the rows straight away.
    /// </summary>
    private static void TapTab(GameHarness game, string title)
    {
        var tab = game.Run(() =>
            World
                .FindAll<Label>()
                .First(label =>
                    label.Text == title
                    && label.Object.ActiveInHierarchy
                    && label.Transform.Parent?.Object.Name.StartsWith("NewsTab") == true
                )
                .Transform.Parent!.Object
        );
        TapObject(game, tab);
        game.Seconds(0.6);
    }

    /// <summary>Two quick taps on the same spot, the second landing on whatever the first left there.</summary>
    private static void TapTwice(GameHarness game, string name)
    {
        // The centre is taken before the first tap, because that tap may hide the object, and the
        // second tap must still hit the same point.
        var point = game.Run(() => EventSystem.ScreenRectOf(World.Find(name)!).Center);
        game.Tap(name);
        game.Tap(point);
    }

    private static void TapObject(GameHarness game, SceneObject target) =>
        game.Tap(game.Run(() => EventSystem.ScreenRectOf(target).Center));
}
