/*
 * Shows one entry in a row and passes a tap on to whoever subscribed. NewsList calls
 * InitNewsListItem while filling the scroll list, then SetTrgNews and CreateSubject on each item
 * it gets back, and only then subscribes to OnSelectNews. The button made by the layout calls
 * SelectMessage.
 */
using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal.News;

/// <summary>One row of the news list: its kind, title and date. A tap reports the entry.</summary>
public sealed class NewsListItem : Component
{
    public required Label m_Title { get; init; }
    public required Label m_CategoryTitle { get; init; }
    public required Label m_UpdateDate { get; init; }

    /// <summary>Made from the banner picture; no row shows it yet.</summary>
    public Sprite? m_Banner;

    [NotCopied]
    private NewsInfo? m_TrgNews;

    [NotCopied]
    private Subject<NewsInfo>? m_SelectNewsSubject;

    /// <summary>
    /// Throws until CreateSubject has run, and again after the row is destroyed; setting the entry
    /// alone is not enough.
    /// </summary>
    public Observable<NewsInfo> OnSelectNews =>
        m_SelectNewsSubject ?? throw new InvalidOperationException("The row has no entry yet.");

    public NewsInfo? TrgNews => m_TrgNews;

    /// <summary>
    /// The sub-type counts only for News: (1, 1) gives メンテナンス, while (0, 1) gives ガチャ. Numbers
    /// outside the enums fall through to その他.
    /// </summary>
    public static string CategoryString(int type, int subType) =>
        (NewsInfo.NewsType)type switch
        {
            NewsInfo.NewsType.Update => "アップデート",
            NewsInfo.NewsType.Maintenance => "メンテナンス",
            NewsInfo.NewsType.News => (NewsInfo.NewsSubType)subType switch
            {
                NewsInfo.NewsSubType.Event => "イベント",
                NewsInfo.NewsSubType.Gacha => "ガチャ",
                NewsInfo.NewsSubType.Campain => "キャンペーン",
                NewsInfo.NewsSubType.Story => "ストーリー",
                NewsInfo.NewsSubType.Info => "不具合報告",
                _ => "その他",
            },
            _ => "その他",
        };

    public void InitNewsListItem(NewsInfo info)
    {
        m_CategoryTitle.Text = CategoryString(info.type, info.subType);
        m_Title.Text = info.title;
        m_UpdateDate.Text = info.updateDate;
        if (info.bannerImg is { } banner)
            m_Banner = new Sprite(banner, pivot: Vector2.Zero);
    }

    public void SetTrgNews(NewsInfo info) => m_TrgNews = info;

    public void CreateSubject()
    {
        // Disposing the old subject ends its subscriptions, so a caller must subscribe again after
        // each call.
        m_SelectNewsSubject?.Dispose();
        m_SelectNewsSubject = new Subject<NewsInfo>();
    }

    public void SelectMessage()
    {
        // A row without a subject or an entry, such as the unused template, ignores the tap
        // without a sound.
        if (m_SelectNewsSubject is null || m_TrgNews is null)
            return;
        UiManagers.Find<UIAudioManager>()?.PlaySE(UIAudioManager.SE_ID.Decide, 1);
        m_SelectNewsSubject.OnNext(m_TrgNews);
    }

    protected override void OnDestroyed()
    {
        m_SelectNewsSubject?.OnCompleted();
        m_SelectNewsSubject?.Dispose();
        // Once null, a late tap returns early instead of reaching a disposed subject.
        m_SelectNewsSubject = null;
    }
}
