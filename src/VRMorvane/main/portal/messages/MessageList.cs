using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal.Message;

/// <summary>
/// The chats of the page's model under two tabs, everyday and story. A tab change rebuilds the rows; a tap on a row
/// plays the choice sound and reports the chat's id.
/// </summary>
public sealed class MessageList : Component
{
    public enum MESSAGE_TabType
    {
        TAB_STD = 0,
        TAB_Story = 1,
        TAB_NUM = 2,
    }

    public static readonly string[] TabNames = ["日常", "ストーリー幕間"];
    public static readonly Color TabBarColor = new(0.498f, 0.804f, 0.51f, 1);

    /// <summary>The page, set once it exists: it holds the list too.</summary>
    public PortalPageMessage? m_ParentObj;

    public required CategoryTab m_CategoryTAB { get; init; }
    public required MultifunctionalScrollRect m_ScrollView { get; init; }
    public required SceneObject m_ScrollItemTemplate { get; init; }
    public required CanvasGroup m_TrgGrp { get; init; }

    /// <summary>Shown in place of the rows when the tab has none.</summary>
    public SceneObject? m_EmptyText { get; init; }

    public int m_iTAB_Type = -1;

    [NotCopied]
    private readonly Subject<int> m_SelectMsgSubject = new();

    [NotCopied]
    private readonly List<IDisposable> _rowSubscriptions = [];

    [NotCopied]
    private UIAudioManager? m_AudioManager;

    public Observable<int> OnSelectMsg => m_SelectMsgSubject;

    protected override void OnCreated()
    {
        m_CategoryTAB.Init(TabNames, TabBarColor, m_TrgGrp);
        m_CategoryTAB.OnChangeTab.Subscribe(this, static (tab, list) => list.ShowTab(tab)).AddTo(this);
    }

    public void SelectTAB(int iType)
    {
        if (iType != m_iTAB_Type)
            m_CategoryTAB.SelectTAB(iType, true);
    }

    /// <summary>Builds the shown tab's rows again from the page's model, so that a replayed chat loses its badge.</summary>
    public void Refresh()
    {
        if (m_iTAB_Type >= 0)
        {
            ShowTab(m_iTAB_Type);
            return;
        }
        // No tab is chosen while there is nothing in either: the list says so.
        DestroyRows();
        m_EmptyText?.Active = true;
    }

    /// <summary>The rows on show, in order.</summary>
    public List<MessageListItem> Rows() =>
        [
            .. m_ScrollView
                .GetAllItem()
                .Select(static item => item.Object.Require<MessageListItem>())
                .Where(static row => row.m_iMsgID >= 0),
        ];

    private void ShowTab(int tab)
    {
        DestroyRows();
        BuildRows(tab);
        m_iTAB_Type = tab;
    }

    private void BuildRows(int tab)
    {
        var model = m_ParentObj?.GetMessageModel();
        var entries = (MESSAGE_TabType)tab switch
        {
            MESSAGE_TabType.TAB_STD => model?.m_MessageList_STD,
            MESSAGE_TabType.TAB_Story => model?.m_MessageList_STORY,
            _ => null,
        };
        var shown = (entries ?? []).Where(info => info.bfid == model!.m_TrgBfID).ToList();
        m_EmptyText?.Active = shown.Count == 0;
        var items = m_ScrollView.Fill(
            m_ScrollItemTemplate,
            shown,
            static (copy, info) => copy.Require<MessageListItem>().InitMessageListItem(info)
        );
        foreach (var item in items)
        {
            var row = item.Object.Require<MessageListItem>();
            row.CreateSubject();
            _rowSubscriptions.Add(
                row.OnSelectMsg.Subscribe(id =>
                {
                    m_AudioManager?.PlaySE(UIAudioManager.SE_ID.Decide, 1);
                    m_SelectMsgSubject.OnNext(id);
                })
            );
        }
        m_AudioManager = UiManagers.Find<UIAudioManager>();
    }

    private void DestroyRows() => m_ScrollView.Clear(_rowSubscriptions);

    protected override void OnDestroyed()
    {
        foreach (var subscription in _rowSubscriptions)
            subscription.Dispose();
        m_SelectMsgSubject.Dispose();
    }
}
