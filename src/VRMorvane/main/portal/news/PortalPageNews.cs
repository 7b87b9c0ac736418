/*
 * Owns the news model and switches between the list and the detail. Init builds the model and
 * starts the list, which reads the model back through GetNewsModel on each tab change. A chosen
 * row travels from NewsListItem through NewsList.OnSelectNews to ShowDetail, and the detail's
 * close event hides it again. Finish drops the model.
 */
using System.Globalization;

namespace VRMorvane.Scenes.Main.Portal.News;

/// <summary>
/// The news page. There is no news source yet, so every opening makes the same three sample entries; choosing one
/// shows its detail over the list until the detail's close button.
/// </summary>
public sealed class PortalPageNews : PortalPageBase
{
    public const string SampleFooter = "引き続き「ＶＲモルヴァン」をよろしくお願いします！";
    public const string SampleDate = "12/01 00:00";
    public const string SampleLink = "https://example.jp/news/";

    public required NewsList m_NewsList { get; init; }
    public required NewsDetail m_NewsDetail { get; init; }

    [NotCopied]
    private NewsModel? m_NewsgModel;

    [NotCopied]
    public ModelNews[] DmyData = [];

    /// <summary>
    /// Blocks is the number of detail blocks made for the entry, and all of them repeat the same
    /// Text.
    /// </summary>
    private static readonly (string Title, string Header, int Blocks, string Text)[] Samples =
    [
        (
            "ダミー\nイベント００",
            "ダミーイベント００",
            3,
            "０１２３４５６７８９０１２３４５６７８９０１２３４５６７８９"
        ),
        (
            "ダミー\nイベント０１",
            "ダミーイベント０１",
            6,
            "０１２３４５６７８９０１２３４５６７８９\nＡＢＣ\nＤＥＦ\nＧＨＩ\nＪＫＬ\nＭＮＯ"
        ),
        ("ダミー\nイベント０２", "ダミーイベント０２", 6, "０１２３４５６７８９０\nＡＢＣ\nＤＥＦ\nＧＨＩ"),
    ];

    protected override void OnCreated()
    {
        // Both subscriptions are tied to the page with AddTo, so they are made once here and not
        // on each Init.
        m_NewsList.OnSelectNews.Subscribe(this, static (info, page) => page.ShowDetail(info)).AddTo(this);
        m_NewsDetail
            .OnCloseDetail.Subscribe(this, static (_, page) => page.m_NewsDetail.Object.Active = false)
            .AddTo(this);
    }

    public override Task Init()
    {
        SetDummy();
        // Must come before StartDisplay: with no model, SetNewsList_ScrollView returns early and
        // the tab gets no rows. The model copies each content array, but its block objects are the
        // same ones DmyData holds.
        m_NewsgModel = new NewsModel(DmyData);
        m_NewsList.Object.Active = true;
        // Closes a detail left open by an earlier visit, so the page starts on the list.
        m_NewsDetail.Object.Active = false;
        m_NewsList.StartDisplay();
        return Task.CompletedTask;
    }

    public override Task Finish()
    {
        // Rows already built are not touched here; a tab change after this clears them and adds
        // none until Init runs again.
        m_NewsgModel = null;
        return Task.CompletedTask;
    }

    public NewsModel? GetNewsModel() => m_NewsgModel;

    private void ShowDetail(NewsInfo info)
    {
        m_NewsDetail.Object.Active = true;
        m_NewsDetail.SetDetail_ScrollView(info);
    }

    /// <summary>
    /// Every sample is News with sub-type Event, so the other two tabs show the empty text. Within
    /// an entry the blocks share one link ending in the entry's index: the second sample gets
    /// headings numbered 0 to 5, each with a link ending in 1.
    /// </summary>
    private void SetDummy() =>
        DmyData = [
            .. Samples.Select(
                static (sample, entry) =>
                    new ModelNews
                    {
                        type = (int)NewsInfo.NewsType.News,
                        subType = (int)NewsInfo.NewsSubType.Event,
                        title = sample.Title,
                        header = sample.Header,
                        footer = SampleFooter,
                        updateDate = SampleDate,
                        content =
                        [
                            .. Enumerable
                                .Range(0, sample.Blocks)
                                .Select(block => new ModelNewsContent
                                {
                                    title = string.Format(CultureInfo.InvariantCulture, "お知らせ詳細 {0}", block),
                                    text = sample.Text,
                                    pageLink = SampleLink + entry.ToString(CultureInfo.InvariantCulture),
                                }),
                        ],
                    }
            ),
        ];
}
