namespace VRMorvane.Scenes.Main.Portal.News;

/// <summary>The news sorted into the three tabs, in the order given; an entry of any other kind is dropped.</summary>
public sealed class NewsModel
{
    public readonly List<NewsInfo> m_NewsList_News = [];
    public readonly List<NewsInfo> m_NewsList_Maintenance = [];
    public readonly List<NewsInfo> m_NewsList_Update = [];

    public NewsModel(IEnumerable<ModelNews> entries)
    {
        foreach (var entry in entries)
        {
            var list = ListOf(entry.type);
            list?.Add(
                new NewsInfo
                {
                    type = entry.type,
                    subType = entry.subType,
                    title = entry.title,
                    header = entry.header,
                    content = [.. entry.content],
                    footer = entry.footer,
                    updateDate = entry.updateDate,
                    bannerImg = entry.bannerImg,
                }
            );
        }
    }

    /// <summary>The entries of a tab, or null for a tab that does not exist.</summary>
    public List<NewsInfo>? ListOf(int type) =>
        (NewsInfo.NewsType)type switch
        {
            NewsInfo.NewsType.News => m_NewsList_News,
            NewsInfo.NewsType.Maintenance => m_NewsList_Maintenance,
            NewsInfo.NewsType.Update => m_NewsList_Update,
            _ => null,
        };
}
