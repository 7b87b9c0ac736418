/*
 * Fills the open detail from one NewsInfo and reports its closing. PortalPageNews activates the
 * object, calls SetDetail_ScrollView, and hides it again when OnCloseDetail fires; this class
 * never hides itself. Blocks are built from one template, made equally tall, then handed to the
 * scroll list.
 */
using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal.News;

/// <summary>The detail of one news entry over the list: its heading, its blocks in a scroll list and its closing words.</summary>
public sealed class NewsDetail : Component
{
    public PortalPageNews? m_ParentObj;

    public required Label m_TitleText { get; init; }
    public required Label m_FooterText { get; init; }
    public required MultifunctionalScrollRect m_ScrollView { get; init; }
    public required SceneObject m_DetailItemTemplate { get; init; }

    [NotCopied]
    private readonly Subject<int> m_CloseDetailSubject = new();

    [NotCopied]
    private UIAudioManager? m_AudioManager;

    public Observable<int> OnCloseDetail => m_CloseDetailSubject;

    public void SetDetail_ScrollView(NewsInfo info)
    {
        m_TitleText.Text = info.header;
        m_FooterText.Text = info.footer;
        // Runs even when the new entry has no blocks, so the previous entry's blocks never linger.
        m_ScrollView.destroyAllItem();
        // Max throws on an empty list of floats, so an entry without blocks must skip all of this.
        if (info.content.Length > 0)
        {
            var copies = new List<SceneObject>();
            foreach (var block in info.content)
            {
                var copy = m_DetailItemTemplate.Instantiate(m_DetailItemTemplate.Transform.Parent);
                copy.Require<NewsDetailItem>().InitDetailItem(block);
                copies.Add(copy);
            }
            // The list steps by one block's height, so every block takes the tallest one's.
            var tallest = copies.Max(static copy => copy.Require<NewsDetailItem>().Height);
            foreach (var copy in copies)
                ((RectTransform)copy.Transform).SetSize(((RectTransform)copy.Transform).Size with { Y = tallest });
            m_ScrollView.InitScrollView(copies, true, false, false, 8, AnchorType.None);
            // The copies serve only as input to InitScrollView and are destroyed at once, so
            // nothing may keep a reference to them.
            foreach (var copy in copies)
                copy.DestroyNow();
        }
        m_AudioManager = UiManagers.Find<UIAudioManager>();
    }

    public void CloseDetail()
    {
        (m_AudioManager ??= UiManagers.Find<UIAudioManager>())?.PlaySE(UIAudioManager.SE_ID.Cancel, 1);
        // The 0 carries no meaning; the page's subscriber ignores it.
        m_CloseDetailSubject.OnNext(0);
    }

    protected override void OnDestroyed() => m_CloseDetailSubject.Dispose();
}
