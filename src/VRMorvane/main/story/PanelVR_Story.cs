/*
 * Shows the VR episodes in rows of two under an event tab and a chapter tab. Init plays the
 * entrance and then selects a tab; the change comes back through the OnChangeTab subscription to
 * SetVR_StoryList, which rebuilds the rows from the model. A tapped row goes to SelectStory, and
 * PanelStory listens to the panel's OnSelectStory to open the dialog. Init must store the model
 * before a tab is selected, since without one the list is only cleared.
 */
using R3;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.UI;
using VRMorvane.UIAnimation;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The VR list: only the boyfriend's VR episodes, two a row, under two tabs, the event episodes and those of the
/// story's chapters. It opens on the tab of the episode it is opened at.
/// </summary>
public sealed class PanelVR_Story : PanelMainStoryBase
{
    public const string InAnim = "InAnim";
    public const string OutAnim = "OutAnim";
    public static readonly string[] TabNames = ["イベントVR", "メインストーリー"];
    public static readonly Color TabBarColor = new(0.957f, 0.488f, 0.582f);

    public required CategoryTab m_CategoryTAB { get; init; }
    public required CanvasGroup m_scrollCanvasGroup { get; init; }
    public required StoryScrollRect_MF m_ScrollViewCtrl { get; init; }
    public required SceneObject m_ListItemPrfb { get; init; }
    public required SceneObject m_NoItem { get; init; }
    public required AnimationPlayListController _animListCtrl { get; init; }
    public required CanvasGroup m_canvasG { get; init; }

    [NotCopied]
    private PanelStoryModel? _model;

    /// <summary>
    /// Row n holds records 2n and 2n + 1 of the current tab. Rebuilt on each tab change, together
    /// with the scroll content.
    /// </summary>
    [NotCopied]
    private readonly List<VR_StoryListItem> _rows = [];

    public IReadOnlyList<VR_StoryListItem> Rows => _rows;

    protected override void OnCreated()
    {
        _animListCtrl.InitInOutAnimation();
        m_canvasG.Alpha = 0;
        m_CategoryTAB.Init(TabNames, TabBarColor, m_scrollCanvasGroup);
        m_CategoryTAB.OnChangeTab.Subscribe(this, static (tab, panel) => panel.SetVR_StoryList(tab != 0)).AddTo(this);
    }

    public override async Task Init(PanelStoryModel model, int iStoryID)
    {
        _model = model;
        m_ScrollViewCtrl.m_SizeAdj = false;
        m_canvasG.Alpha = 1;
        UIBlocker.Block();
        try
        {
            await Play(_animListCtrl, InAnim);
            var row = MasterDataUnit.GetMainStoryList()?.Find(row => row.id == iStoryID);
            // The id picks only the tab. Chapter 0 is the event chapter, so an episode of chapter
            // 3 opens tab 1, while one of chapter 0, an id of 0 or an unknown id opens tab 0.
            m_CategoryTAB.SelectTAB(row is { chapter_id: not 0 } ? 1 : 0, true);
        }
        finally
        {
            UIBlocker.Unblock();
        }
    }

    public override async Task Close()
    {
        UIBlocker.Block();
        try
        {
            Conductor.Manager<UIAudioManager>().PlaySE(UIAudioManager.SE_ID.Cancel, 1);
            await Play(_animListCtrl, OutAnim);
            // Cleared only after the exit animation, so the rows stay in view while it plays.
            ClrVR_StoryList();
        }
        finally
        {
            UIBlocker.Unblock();
        }
    }

    public void SetVR_StoryList(bool bMainVR)
    {
        ClrVR_StoryList();
        if (_model is null)
            return;
        var records = bMainVR ? _model.GetStoryDataList_VR() : _model.GetStoryDataList_EventVR();
        var rows = new List<SceneObject>();
        // Five records give three rows, the last with null on its right; no records give no rows
        // and the notice shows instead.
        for (var i = 0; i < records.Count; i += 2)
        {
            var row = m_ListItemPrfb.Instantiate(m_ScrollViewCtrl.ScrollView.Content);
            row.Active = true;
            var item = row.Require<VR_StoryListItem>();
            item.InitListItem(records[i], i + 1 < records.Count ? records[i + 1] : null);
            rows.Add(row);
            _rows.Add(item);
        }
        m_ScrollViewCtrl.InitScrollView_VR(rows);
        foreach (var item in _rows)
        {
            item.CreateSubject();
            item.OnSelectStory.Subscribe(this, static (data, panel) => panel.SelectStory(data))
                .AddTo(m_CompositeDisposable);
        }
        m_NoItem.Active = records.Count == 0;
    }

    public void ClrVR_StoryList()
    {
        // Both go together: a leftover entry in _rows would be subscribed again by the next
        // SetVR_StoryList although its object had been removed.
        m_ScrollViewCtrl.destroyAllItem();
        _rows.Clear();
    }
}
