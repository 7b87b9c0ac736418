/*
 * Checks the news page below the level of taps: the category labels, the sorting of news into
 * three lists, the page's opening and closing, and the parts of a detail block. The page tests
 * build the real layout, place it and drive it by direct calls, with a test loop running the
 * opening and closing to their end. Rows can be read once the page has opened and a little time
 * has passed.
 */
using VRMorvane.Platform.Tests;
using VRMorvane.Scenes.Main.Portal;
using VRMorvane.Scenes.Main.Portal.News;

namespace VRMorvane.Tests.Main.Portal;

public sealed class PortalNewsTests
{
    /// <summary>
    /// The type is looked at before the subtype: subtype 3 is ストーリー under type 0 but アップデート under
    /// type 2. A type outside 0 to 2, such as 3, falls to その他.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "アップデート")]
    [InlineData(1, 0, "メンテナンス")]
    [InlineData(0, 0, "イベント")]
    [InlineData(0, 1, "ガチャ")]
    [InlineData(0, 2, "キャンペーン")]
    [InlineData(0, 3, "ストーリー")]
    [InlineData(0, 4, "不具合報告")]
    [InlineData(0, 5, "その他")]
    [InlineData(3, 0, "その他")]
    public void Each_kind_of_news_has_its_label(int type, int subType, string label) =>
        Assert.Equal(label, NewsListItem.CategoryString(type, subType));

    [Fact]
    public void The_model_sorts_news_into_its_tabs_in_order_and_drops_other_kinds()
    {
        ModelNews News(int type, string title) =>
            new()
            {
                type = type,
                title = title,
                content = [new ModelNewsContent { text = "本文", pageLink = "リンク" }],
            };
        // Type 0 goes to news, 1 to maintenance and 2 to updates, while 3 and -1 are dropped. The
        // two of type 0 are set apart, so "a" before "c" shows that the source order is kept.
        var source = new[] { News(0, "a"), News(3, "x"), News(2, "b"), News(0, "c"), News(1, "d"), News(-1, "y") };

        var model = new NewsModel(source);

        Assert.Equal(["a", "c"], model.m_NewsList_News.Select(static n => n.title));
        Assert.Equal(["d"], model.m_NewsList_Maintenance.Select(static n => n.title));
        Assert.Equal(["b"], model.m_NewsList_Update.Select(static n => n.title));
        // The model holds its own content list, so a change to the source's list does not reach
        // it. A link the source does not set reads as an empty string.
        Assert.NotSame(source[0].content, model.m_NewsList_News[0].content);
        Assert.Equal("", model.m_NewsList_News[0].pageLink);
    }

    [Fact]
    public void The_page_lists_the_sample_news_and_the_second_shows_six_blocks_until_its_detail_is_closed()
    {
        using var test = new TestLoop();
        var page = (PortalPageNews)PortalPageNewsLayout.Build();
        page.Object.Place();
        // Open is a routine that takes time, so Finish runs it to its end; the half second after
        // it lets the rows be made.
        test.Finish(page.Open(null));
        test.Seconds(0.5);

        var rows = ListRows(page);
        Assert.Equal(3, rows.Count);
        Assert.All(rows, static row => Assert.Equal("イベント", row.m_CategoryTitle.Text));

        // No frame runs between this call and the checks, so the detail must be shown and filled
        // within SelectMessage itself.
        rows[1].SelectMessage();
        var detail = page.m_NewsDetail;
        Assert.True(detail.Object.ActiveInHierarchy);
        Assert.Equal("ダミーイベント０１", detail.m_TitleText.Text);
        Assert.Equal(PortalPageNews.SampleFooter, detail.m_FooterText.Text);
        var blocks = detail.m_ScrollView.GetAllItem().Select(static i => i.Object.Require<NewsDetailItem>()).ToList();
        Assert.Equal(
            [.. Enumerable.Range(0, 6).Select(static k => $"お知らせ詳細 {k}")],
            blocks.Select(static b => b.m_HeaderText.Text)
        );
        // Six lines of text make the block taller than its one-line start.
        Assert.True(blocks[0].Height > 400);

        detail.CloseDetail();
        Assert.False(detail.Object.Active);
        Assert.True(page.m_NewsList.Object.ActiveInHierarchy);

        // A later opening rebuilds the same list on the tab shown last.
        test.Finish(page.Close(null));
        // Closing lets go of the model, so the next opening has to build it again. Three rows
        // afterwards show that none were left over and counted twice.
        Assert.Null(page.GetNewsModel());
        test.Finish(page.Open(null));
        test.Seconds(0.5);
        Assert.Equal(3, ListRows(page).Count);
        Assert.Empty(test.TakeErrors());
    }

    [Fact]
    public void A_detail_block_shows_only_the_parts_that_have_words()
    {
        using var test = new TestLoop();
        var page = (PortalPageNews)PortalPageNewsLayout.Build();
        page.Object.Place();
        // The template itself is used for both calls, so the second one must also hide the header
        // that the first one showed.
        var block = page.m_NewsDetail.m_DetailItemTemplate.Require<NewsDetailItem>();

        block.InitDetailItem(new ModelNewsContent { title = "見出し" });
        Assert.Equal((true, false, false), (block.m_Header.Active, block.m_Content.Active, block.m_Link.Active));

        block.InitDetailItem(new ModelNewsContent { text = "一行目\n二行目", pageLink = "https://example.jp/" });
        Assert.Equal((false, true, true), (block.m_Header.Active, block.m_Content.Active, block.m_Link.Active));
        var content = (RectTransform)block.m_Content.Transform;
        // The text part is sized from its own words: the preferred height of the two lines plus a
        // fixed padding.
        Assert.Equal(block.m_ContentText.PreferredHeight + NewsDetailItem.ContentPadding, content.Size.Y);
    }

    /// <summary>
    /// Rows without news are skipped; visibility is not checked here.
    /// </summary>
    private static List<NewsListItem> ListRows(PortalPageNews page) =>
        [
            .. page
                .m_NewsList.m_ScrollView.GetAllItem()
                .Select(static item => item.Object.Require<NewsListItem>())
                .Where(static row => row.TrgNews is not null),
        ];
}
