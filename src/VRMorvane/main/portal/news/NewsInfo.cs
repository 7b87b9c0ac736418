/*
 * Carries one entry from NewsModel to the rows and the detail.
 */
namespace VRMorvane.Scenes.Main.Portal.News;

/// <summary>A news entry as the page shows it.</summary>
public sealed class NewsInfo
{
    /// <summary>
    /// The numbers double as tab indexes: NewsList passes the tab index to NewsModel.ListOf, which
    /// casts it to this enum, so keep them in the order of NewsList.TabNames.
    /// </summary>
    public enum NewsType
    {
        News = 0,
        Maintenance = 1,
        Update = 2,
        Num = 3,
    }

    public enum NewsSubType
    {
        Event = 0,
        Gacha = 1,
        Campain = 2,
        Story = 3,
        Info = 4,
        Num = 5,
    }

    public int type;
    public int subType;
    public string title = "";
    public string header = "";
    public ModelNewsContent[] content = [];
    public string footer = "";
    public string updateDate = "";
    public string pageLink = "";
    public Texture? bannerImg;
}
