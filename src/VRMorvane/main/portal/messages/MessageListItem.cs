namespace VRMorvane.Scenes.Main.Portal.Message;

/// <summary>One chat in the list: its title, the story it follows, and a badge while it has not been played.</summary>
public sealed class MessageListItem : Component
{
    public required Label m_Title { get; init; }
    public required Label m_ChapterTitle { get; init; }
    public required SceneObject m_Badge { get; init; }
    public required Graphic m_BtnImg { get; init; }

    /// <summary>His picture on the row, from the boyfriends' icons in id order.</summary>
    public Image? m_Icon;

    public Sprite?[] m_bfIcons = [];

    /// <summary>How far the title moves up to the row's middle when no chapter stands over it.</summary>
    public float m_TitleRise;

    public int m_iMsgID = -1;

    [NotCopied]
    private float? m_TitleY;

    [NotCopied]
    private Subject<int>? m_SelectMsgSubject;

    public Observable<int> OnSelectMsg =>
        m_SelectMsgSubject ?? throw new InvalidOperationException("The row has no chat yet.");

    public void InitMessageListItem(MessageInfo trgData)
    {
        m_iMsgID = trgData.msgId;
        m_Title.Text = trgData.mgsTitle;
        m_ChapterTitle.Text = trgData.storyTitle ?? "";
        m_ChapterTitle.Object.Active = trgData.storyTitle is not null;
        m_Badge.Active = !trgData.isRead;
        if (m_Icon is not null && trgData.bfid >= 1 && trgData.bfid <= m_bfIcons.Length)
            m_Icon.Sprite = m_bfIcons[trgData.bfid - 1];
        var at = m_Title.Transform.LocalPosition;
        m_TitleY ??= at.Y;
        var alone = string.IsNullOrEmpty(trgData.storyTitle);
        m_Title.Transform.LocalPosition = at with { Y = m_TitleY.Value + (alone ? m_TitleRise : 0) };
    }

    public void CreateSubject()
    {
        m_SelectMsgSubject?.Dispose();
        m_SelectMsgSubject = new Subject<int>();
    }

    public void SelectMessage() => m_SelectMsgSubject?.OnNext(m_iMsgID);

    protected override void OnDestroyed()
    {
        m_SelectMsgSubject?.OnCompleted();
        m_SelectMsgSubject?.Dispose();
        m_SelectMsgSubject = null;
    }
}
