using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal.News;

/// <summary>
/// The news list under its three tabs. Each tab change rebuilds the list from the page's model; the tab shown last
/// is kept, so the page reopens on it.
/// </summary>
public sealed class NewsList : Component
{
    public static readonly string[] TabNames = ["お知らせ", "メンテナンス", "アップデート"];
    public static readonly Color TabBarColor = new(0.945f, 0.761f, 0.341f, 1);

    /// <summary>The page, set once it exists: it holds the list too.</summary>
    public PortalPageNews? m_ParentObj;

    public required CategoryTab m_CategoryTAB { get; init; }
    public required MultifunctionalScrollRect m_ScrollView { get; init; }
    public required SceneObject m_ScrollItemTemplate { get; init; }
    public required CanvasGroup m_TrgGrp { get; init; }

    /// <summary>Shown in place of the list when a tab has no news.</summary>
    public SceneObject? m_EmptyText { get; init; }

    public int m_SelectTAB;

    [NotCopied]
    private readonly Subject<NewsInfo> m_SelectNewsSubject = new();

    [NotCopied]
    private readonly List<IDisposable> _rowSubscriptions = [];

    public Observable<NewsInfo> OnSelectNews => m_SelectNewsSubject;

    protected override void OnCreated()
    {
        m_CategoryTAB.Init(TabNames, TabBarColor, m_TrgGrp);
        m_CategoryTAB.OnChangeTab.Subscribe(this, static (tab, list) => list.ShowTab(tab)).AddTo(this);
    }

    public void StartDisplay() => m_CategoryTAB.SelectTAB(m_SelectTAB, true);

    public void ClrNewsList() => DestroyRows();

    public void SetNewsList_ScrollView(int iType)
    {
        if (iType is < 0 or > 2 || m_ParentObj?.GetNewsModel()?.ListOf(iType) is not { } entries)
            return;
        m_EmptyText?.Active = entries.Count == 0;
        var items = m_ScrollView.Fill(
            m_ScrollItemTemplate,
            entries,
            static (copy, entry) => copy.Require<NewsListItem>().InitNewsListItem(entry)
        );
        for (var i = 0; i < items.Length && i < entries.Count; i++)
        {
            var row = items[i].Object.Require<NewsListItem>();
            row.SetTrgNews(entries[i]);
            row.CreateSubject();
            _rowSubscriptions.Add(row.OnSelectNews.Subscribe(m_SelectNewsSubject.OnNext));
        }
    }

    private void ShowTab(int tab)
    {
        DestroyRows();
        SetNewsList_ScrollView(tab);
        m_SelectTAB = tab;
    }

    private void DestroyRows() => m_ScrollView.Clear(_rowSubscriptions);

    protected override void OnDestroyed()
    {
        foreach (var subscription in _rowSubscriptions)
            subscription.Dispose();
        m_SelectNewsSubject.Dispose();
    }
}
