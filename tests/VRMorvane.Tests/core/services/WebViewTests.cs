/*
 * Tests the in-game web page view in two halves: WebPageText turning HTML into a flat list of
 * blocks, and WebViewObj fetching, placing, showing and hiding such a page. The second half serves
 * the same sample page from a temporary folder, so its count of seven blocks must agree with the
 * list in the first test.
 */
using VRMorvane.Platform.Tests;
using VRMorvane.UI;
using VRMorvane.UI.Utility;

namespace VRMorvane.Tests.Core.Services;

public sealed class WebViewTests
{
    /// <summary>
    /// Each oddity has a counterpart in the expected blocks: the line break inside Japanese text
    /// vanishes, br becomes a line feed, runs of spaces shrink to one, the full-width space stays,
    /// and the blank paragraph yields nothing.
    /// </summary>
    private const string Page = """
        <!doctype html>
        <html lang="ja"><head><title>ヘルプ</title><style>p { color: red; }</style></head>
        <body>
        <script>document.write("動かない");</script>
        <h1>ヘルプ</h1>
        <p>困ったときは、
           こちらをご覧ください。<br>Sound  and   text:   OK</p>
        <h2>Q.　音が<b>聞こえません</b></h2>
        <ul><li><p>音量を確かめてください。</p></li><li>消音もご確認ください。</li></ul>
        <ol><li>ひとつめ</li><li>ふたつめ</li></ol>
        <p>   </p>
        </body></html>
        """;

    [Fact]
    public void A_page_reads_as_headings_paragraphs_and_list_items_without_its_script()
    {
        Assert.Equal(
            [
                new WebPageBlock(WebPageBlockKind.Title, "ヘルプ"),
                new(WebPageBlockKind.Paragraph, "困ったときは、こちらをご覧ください。\nSound and text: OK"),
                new(WebPageBlockKind.Heading, "Q.　音が聞こえません"),
                new(WebPageBlockKind.ListItem, "音量を確かめてください。", "・"),
                new(WebPageBlockKind.ListItem, "消音もご確認ください。", "・"),
                new(WebPageBlockKind.ListItem, "ひとつめ", "1."),
                new(WebPageBlockKind.ListItem, "ふたつめ", "2."),
            ],
            WebPageText.Read(Page)
        );
    }

    /// <summary>
    /// Includes inactive objects because the screen is read once more after CloseWebView has
    /// switched it off.
    /// </summary>
    private static SceneObject Screen() => World.Find(PlatformWebView.ScreenName, includeInactive: true)!;

    [Fact]
    public void The_view_fills_the_frames_share_of_the_screen_less_the_margins_and_shows_the_fetched_text()
    {
        using var test = new TestLoop();
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("help"));
        File.WriteAllText(folder.File("help/index.html"), Page);
        test.Loop.Provide(new WebClient()).Serve(new Uri("https://pages.test/"), folder.Path);
        var frame = Ui.Rect("Frame").At(new Vector2(0.5f), new Vector2(562.5f, 1827));
        var ground = Ui.Rect("Ground").Fill();
        var web = new WebViewObj
        {
            m_FrameWnd = frame,
            m_BG_Wnd = ground,
            MARGIN_SIDE = 16,
            MARGIN_TOP = 40,
            MARGIN_BOTTOM = 200,
        };
        Kit.Screen("Canvas").Children(ground, frame, Ui.Rect("Web").Fill().With(web)).Place();

        web.OpenWebView("https://pages.test/help/");
        var view = web.m_PlatformWebView!;
        Assert.True(view.IsLoading);
        test.Frames(2);
        // On a 1125 x 2436 screen the centred frame leaves 281.25 at the sides and 304.5 above and
        // below. Adding the margins 16, 40 and 200 gives 297.25, 344.5 and 504.5, which lose their
        // fractions.
        Assert.Equal((297, 344, 297, 504), view.Margins);
        Assert.Equal(new Rect(297, 504, 1125 - 2 * 297, 2436 - 344 - 504), view.ScreenRect);
        Assert.Equal((false, 7, true), (view.IsLoading, view.Blocks.Count, view.Visible));
        Assert.Contains(
            Screen().GetAllInChildren<Label>(),
            label => label.Text == "困ったときは、こちらをご覧ください。\nSound and text: OK"
        );

        web.CloseWebView();
        Assert.False(Screen().Active);
        // Nothing is served at this path. The failed load must reuse the same view, clear the old
        // blocks and show the failure text.
        web.OpenWebView("https://pages.test/missing/");
        test.Frames(2);
        Assert.Same(view, web.m_PlatformWebView);
        Assert.Equal((true, 0), (view.Visible, view.Blocks.Count));
        Assert.Contains(Screen().GetAllInChildren<Label>(), l => l.Text == PlatformWebView.FailedText);

        // An empty address is refused and the last one stays in place.
        Assert.False(web.SetWebURL(""));
        Assert.Equal("https://pages.test/missing/", web.m_stURL);
    }
}
