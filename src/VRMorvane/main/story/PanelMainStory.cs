/*
 * Shows the chapters of a PanelStoryModel and passes a chosen episode on through the base class's
 * subjects. Init picks the starting chapter and calls SetStoryList, which fills title, photos,
 * dots and rows from m_ChapterData. The arrows run ChangeChapter, which slides the photos first
 * and then calls SetStoryList for the neighbouring chapter. Init must come first, as it supplies
 * the model and the chapter ids; Close forgets the shown chapter so that a later Init fills the
 * list again.
 */
using R3;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.UI;
using VRMorvane.UIAnimation;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The story list, a chapter at a time: its title, a carousel of this chapter's photo between its neighbours', a dot
/// per chapter, and the chapter's episodes. The arrows step through the chapters and wrap around.
/// </summary>
public sealed class PanelMainStory : PanelMainStoryBase
{
    /// <summary>
    /// Names of the play lists that the layout registers on _animListCtrl; both sides use these
    /// constants, so a new animation needs an entry there too.
    /// </summary>
    public const string InAnim = "InAnim";
    public const string OutAnim = "OutAnim";
    public const string PrvChange = "PrvChange";
    public const string NxtChange = "NxtChange";
    public const string EndChange = "EndChange";

    public static readonly Color DotOn = new(0.9f, 0.4f, 0.5f);
    public static readonly Color DotOff = new(0.5f, 0.5f, 0.5f);

    /// <summary>The photo of each chapter position; the first chapter and any sixth share the first photo.</summary>
    public readonly string[] spriteNames =
    [
        "Bg_Photo_001",
        "Bg_Photo_001",
        "Bg_Photo_002",
        "Bg_Photo_003",
        "Bg_Photo_004",
        "Bg_Photo_001",
    ];

    public required StoryScrollRect_MF m_ScrollViewCtrl { get; init; }
    /// <summary>
    /// Template row: SetStoryList_Story copies it into the scroll content and activates each copy.
    /// </summary>
    public required SceneObject m_ListItemPrfb { get; init; }
    public required Label m_ChapterTitle { get; init; }

    /// <summary>Placed in the layout, and dot 0 of the row.</summary>
    public required Graphic m_ChapterDot { get; init; }
    public required Image m_ChapterImg_Prv { get; init; }
    public required Image m_ChapterImg_Now { get; init; }
    public required Image m_ChapterImg_Nxt { get; init; }
    /// <summary>
    /// Extra photo that slides into the middle while m_ChapterImg_Now slides out to a side.
    /// </summary>
    public required Image m_ChapterImg_Dmy { get; init; }
    public required Button[] m_ChapterButton_Prv { get; init; }
    public required Button[] m_ChapterButton_Nxt { get; init; }
    /// <summary>
    /// Has to contain the names in spriteNames, because GetChapterSpr looks them up with First,
    /// which throws when there is no match.
    /// </summary>
    public required IReadOnlyList<(string Name, Sprite? Sprite)> m_ChapterSprTBL { get; init; }
    public required AnimationPlayListController _animListCtrl { get; init; }
    public required CanvasGroup m_canvasG { get; init; }

    [NotCopied]
    private PanelStoryModel? _model;

    /// <summary>
    /// Chapter ids in the model's order; an id's index here is also the index of its dot.
    /// </summary>
    [NotCopied]
    private int[] m_ChapterID_TBL = [];

    /// <summary>
    /// Null before the first fill and after Close; SetStoryList compares against it to skip a
    /// chapter that is already shown.
    /// </summary>
    [NotCopied]
    private StoryChapterData? m_ChapterData;

    [NotCopied]
    private List<Graphic> m_ChapterDotTBL = [];

    public StoryChapterData? ShownChapter => m_ChapterData;

    public IReadOnlyList<Graphic> Dots => m_ChapterDotTBL;

    protected override void OnCreated()
    {
        _animListCtrl.InitInOutAnimation();
        m_canvasG.Alpha = 0;
        foreach (var button in m_ChapterButton_Prv)
            button.OnClick.Bind(this, static panel => panel.ChangeChapterPrev());
        foreach (var button in m_ChapterButton_Nxt)
            button.OnClick.Bind(this, static panel => panel.ChangeChapterNext());
        m_ChapterDot.Color = DotOn;
        m_ChapterDotTBL = [m_ChapterDot];
    }

    public override async Task Init(PanelStoryModel model, int iStoryID)
    {
        _model = model;
        m_ScrollViewCtrl.m_SizeAdj = false;
        m_ChapterID_TBL = [.. model.ChapterDataList.Select(static chapter => chapter.Id)];
        // Falls back to the first chapter, or to 0 when there are none; an episode found in the
        // master data overrides this with its own chapter.
        var chapter = m_ChapterID_TBL.Length > 0 ? m_ChapterID_TBL[0] : 0;
        if (MasterDataUnit.GetMainStoryList()?.Find(row => row.id == iStoryID) is { } row)
            chapter = row.chapter_id;
        SetStoryList(chapter);
        m_ChapterImg_Dmy.Sprite = GetChapterSpr(-1);
        m_canvasG.Alpha = 1;
        UIBlocker.Block();
        try
        {
            await Play(_animListCtrl, InAnim);
        }
        finally
        {
            UIBlocker.Unblock();
        }
    }

    public override async Task Close()
    {
        Conductor.Manager<UIAudioManager>().PlaySE(UIAudioManager.SE_ID.Cancel, 1);
        UIBlocker.Block();
        try
        {
            // The rows are cleared only after the way out has played, so they stay visible during
            // it. Resetting m_ChapterData matters as well: otherwise reopening on the same chapter
            // would return early from SetStoryList and leave the list empty.
            await Play(_animListCtrl, OutAnim);
            ClrStoryList();
            m_ChapterData = null;
        }
        finally
        {
            UIBlocker.Unblock();
        }
    }

    public void ChangeChapterPrev() => ChangeChapter(-1).Forget();

    public void ChangeChapterNext() => ChangeChapter(1).Forget();

    /// <summary>The id <paramref name="iDir"/> chapters from the shown one, wrapping at either end.</summary>
    public int ChangeChapter_GetID(int iDir)
    {
        var n = m_ChapterID_TBL.Length;
        if (n == 0)
            return 0;
        // A shown chapter that is null or not in the table gives -1, which leads to the first
        // chapter whatever the direction. Otherwise the step wraps: with 4 chapters, index 3 and
        // iDir 1 give 4, which becomes 0, and index 0 with iDir -1 becomes 3.
        var i = m_ChapterData is null ? -1 : Array.IndexOf(m_ChapterID_TBL, m_ChapterData.Id);
        if (i < 0)
            return m_ChapterID_TBL[0];
        var j = i + iDir;
        if (j < 0)
            j = n - 1;
        else if (j >= n)
            j = 0;
        return m_ChapterID_TBL[j];
    }

    public void SetStoryList(int iChapterID)
    {
        // Does nothing when the chapter is already shown or the model does not have it, so with a
        // single chapter the arrows leave the list as it is.
        if (m_ChapterData?.Id == iChapterID || _model?.GetChapterData(iChapterID) is not { } chapter)
            return;
        m_ChapterData = chapter;
        ClrStoryList();
        SetStoryList_Chapter();
        SetStoryList_ChapterDot();
        SetStoryList_Story();
    }

    public void SetStoryList_Chapter()
    {
        m_ChapterTitle.Text = m_ChapterData?.Title ?? "";
        m_ChapterImg_Now.Sprite = GetChapterSpr(0);
        m_ChapterImg_Prv.Sprite = GetChapterSpr(-1);
        m_ChapterImg_Nxt.Sprite = GetChapterSpr(1);
    }

    public void SetStoryList_ChapterDot()
    {
        var n = m_ChapterID_TBL.Length;
        // Dots are rebuilt only when the number of chapters changes. Dot 0 is skipped when
        // destroying because it is the template for the copies.
        if (m_ChapterDotTBL.Count != n)
        {
            foreach (var dot in m_ChapterDotTBL.Skip(1))
                dot.Object.Destroy();
            var table = new List<Graphic>(n) { m_ChapterDot };
            for (var i = 1; i < n; i++)
            {
                var copy = m_ChapterDot.Object.Instantiate(m_ChapterDot.Transform.Parent);
                copy.Transform.LocalScale = Vector3.One;
                table.Add(copy.Get<Graphic>()!);
            }
            m_ChapterDotTBL = table;
        }
        for (var i = 0; i < m_ChapterDotTBL.Count; i++)
            m_ChapterDotTBL[i].Color = m_ChapterID_TBL[i] == m_ChapterData?.Id ? DotOn : DotOff;
    }

    public void SetStoryList_Story()
    {
        if (_model is null || m_ChapterData is null)
            return;
        var rows = new List<SceneObject>();
        foreach (var record in _model.GetStoryDataList(m_ChapterData.Id))
        {
            var row = m_ListItemPrfb.Instantiate(m_ScrollViewCtrl.ScrollView.Content);
            row.Active = true;
            row.Require<StoryListItem>().InitListItem(record);
            rows.Add(row);
        }
        // The rows are handed to the scroll view first; each then gets its subjects from
        // CreateSubject before they are subscribed to. The subscriptions are collected in
        // m_CompositeDisposable and end with the base's Destroy, not with ClrStoryList.
        m_ScrollViewCtrl.InitScrollView_Story(rows);
        foreach (var row in rows)
        {
            var item = row.Require<StoryListItem>();
            item.CreateSubject();
            item.OnSelectStory.Subscribe(this, static (data, panel) => panel.SelectStory(data))
                .AddTo(m_CompositeDisposable);
            item.OnSelectMessage.Subscribe(this, static (data, panel) => panel.SelectMessage(data))
                .AddTo(m_CompositeDisposable);
        }
    }

    public void ClrStoryList() => m_ScrollViewCtrl.destroyAllItem();

    /// <summary>The photo of the chapter <paramref name="iOfs"/> positions from the shown one.</summary>
    public Sprite? GetChapterSpr(int iOfs)
    {
        var n = m_ChapterID_TBL.Length;
        // An offset that reaches as far as the number of chapters gets the table's first photo, as
        // both neighbours do when there is one chapter. This also catches zero chapters before the
        // modulo below would divide by zero.
        if (Math.Abs(iOfs) >= n)
            return m_ChapterSprTBL.Count > 0 ? m_ChapterSprTBL[0].Sprite : null;
        var k = m_ChapterData?.Id ?? 1;
        // Takes the chapter id as a position counted from 1 and wraps it into 0 to n - 1. With 5
        // chapters, id 1 and offset -1, (5 - 1 + 1 - 1) % 5 is 4, so the photo is Bg_Photo_004.
        var p = (((n + iOfs + k - 1) % n) + n) % n;
        var name = p < spriteNames.Length ? spriteNames[p] : spriteNames[0];
        return m_ChapterSprTBL.First(entry => entry.Name == name).Sprite;
    }

    /// <summary>
    /// Prepares the photos for a slide while m_ChapterData is still the old chapter: the extra
    /// photo gets the chapter coming in, and the side it comes from already shows the one beyond
    /// it, two steps away.
    /// </summary>
    public void SetStoryList_Chapter_SprChg(int iDir)
    {
        if (iDir <= 0)
        {
            m_ChapterImg_Prv.Sprite = GetChapterSpr(-2);
            m_ChapterImg_Dmy.Sprite = GetChapterSpr(-1);
        }
        else
        {
            m_ChapterImg_Nxt.Sprite = GetChapterSpr(2);
            m_ChapterImg_Dmy.Sprite = GetChapterSpr(1);
        }
        m_ChapterImg_Dmy.Object.Active = true;
    }

    private async Task ChangeChapter(int iDir)
    {
        UIBlocker.Block();
        try
        {
            Conductor
                .Manager<UIAudioManager>()
                .PlaySE(iDir > 0 ? UIAudioManager.SE_ID.Move_Next : UIAudioManager.SE_ID.Move_Prev, 1);
            _animListCtrl.PlayAnimationPlayList(iDir > 0 ? NxtChange : PrvChange, null);
            SetStoryList_Chapter_SprChg(iDir);
            while (_animListCtrl.IsPlay)
                await Wait.NextFrame();
            // Once the slide is over, EndChange returns the middle photo to its place and
            // SetStoryList gives it the new chapter's picture, with no wait between them. Until
            // then ChangeChapter_GetID still counts from the old chapter.
            _animListCtrl.PlayAnimationPlayList(EndChange, null);
            SetStoryList(ChangeChapter_GetID(iDir));
        }
        finally
        {
            UIBlocker.Unblock();
        }
    }
}
