using VRMorvane.Core;
using VRMorvane.UI;
using PART = VRMorvane.Scenes.Main.Fashion.PanelFashion.PART;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>
/// The filter dialog over the item lists: three tabs (two tag groups and the colours) of the part's own tags, one
/// of each may be chosen, and a row of what is chosen. A choice changes the part's filter at once; the list follows
/// at OK. Cancel clears every filter of the part, also those set before the dialog opened.
/// </summary>
public sealed class FashionFilter : Component
{
    public required PanelFashion fashion;
    public required Button cancelButton;
    public required Button okButton;
    public required ToggleGroupEvent tabSelect;
    public required ScrollViewToggleTexts tagToggles;
    public required FashionActiveTagHolder activeTagHolder;

    [NotCopied]
    public List<FashionTag> tag1list = [];

    [NotCopied]
    public List<FashionTag> tag2list = [];

    [NotCopied]
    public List<FashionTag> colorlist = [];

    [NotCopied]
    public int nowTab;

    [NotCopied]
    public PART nowPart = PART.NUM;

    [NotCopied]
    private CanvasGroupSwitcher[] _switchers = [];

    public bool IsOpen { get; private set; }

    /// <summary>Opens on the first tab with the part's own tags; a tag id of 0 means no tag and is not offered.</summary>
    public async Task Open(PART part, int[] tag1s, int[] tag2s, int[] colors)
    {
        (tag1s, tag2s) = ([.. tag1s.Where(static id => id != 0)], [.. tag2s.Where(static id => id != 0)]);
        tag1list =
        [
            .. tag1s.Select(static id => new FashionTag(FashionTag.TAB_TAG1, FashionUtility.FindTagName(id), id)),
        ];
        tag2list =
        [
            .. tag2s.Select(static id => new FashionTag(FashionTag.TAB_TAG2, FashionUtility.FindTagName(id), id)),
        ];
        colorlist =
        [
            .. colors.Select(static id => new FashionTag(FashionTag.TAB_COLOR, FashionUtility.FindColorName(id), id)),
        ];
        nowPart = part;
        ChangeTabPage(FashionTag.TAB_TAG1);
        activeTagHolder.UpdateTags(fashion.GetFilterState(part));
        IsOpen = true;
        await CanvasGroupSwitcherUtility.AllFadeShow(_switchers);
    }

    public async Task Close()
    {
        IsOpen = false;
        await CanvasGroupSwitcherUtility.AllFadeHide(_switchers);
    }

    public List<FashionTag> GetTags(int tabNo) =>
        tabNo switch
        {
            FashionTag.TAB_TAG1 => tag1list,
            FashionTag.TAB_TAG2 => tag2list,
            _ => colorlist,
        };

    public void ChangeTabPage(int tabNo)
    {
        nowTab = tabNo;
        tabSelect.SetOn(tabNo, false);
        var tags = GetTags(tabNo);
        tagToggles.ClearToggles();
        tagToggles.SetToggles([.. tags.Select(static tag => tag.name)]);
        // The copies of the template join its group, so that one tag of a tab is on at most.
        var group = tagToggles.toggleOriginal?.toggle?.Group;
        foreach (var element in tagToggles.list)
            element.toggle?.Group = group;
        var chosen = fashion.GetFilterState(nowPart).GetFromTab(tabNo);
        tagToggles.SetOn(chosen is null ? -1 : tags.FindIndex(tag => tag.id == chosen.id), false);
    }

    public void OnSelectTab(int tab)
    {
        // The group keeps one tab on; a tap on the chosen tab reports nothing.
        if (tab < 0)
            return;
        PlaySE(UIAudioManager.SE_ID.Decide);
        ChangeTabPage(tab);
    }

    public void OnSelectTag(int tagNo)
    {
        PlaySE(UIAudioManager.SE_ID.Decide);
        var tags = GetTags(nowTab);
        var tag = tagNo >= 0 && tagNo < tags.Count ? tags[tagNo] : null;
        fashion.UpdateFilterState(nowPart, nowTab, tag);
        activeTagHolder.UpdateTags(fashion.GetFilterState(nowPart));
    }

    public void RemoveTagFormTab(int tabNo)
    {
        PlaySE(UIAudioManager.SE_ID.Cancel);
        fashion.UpdateFilterState(nowPart, tabNo, null);
        activeTagHolder.UpdateTags(fashion.GetFilterState(nowPart));
    }

    public void OnTapOK()
    {
        PlaySE(UIAudioManager.SE_ID.Decide);
        fashion.UpdateFiltering();
        Close().Forget();
    }

    public void OnTapCancel()
    {
        PlaySE(UIAudioManager.SE_ID.Cancel);
        fashion.ClearFilterState(nowPart);
        fashion.UpdateFiltering();
        Close().Forget();
    }

    protected override void OnCreated()
    {
        _switchers = [.. Object.GetAllInChildren<CanvasGroupSwitcher>(includeInactive: true)];
        cancelButton.OnClick.Bind(this, static filter => filter.OnTapCancel());
        okButton.OnClick.Bind(this, static filter => filter.OnTapOK());
        tabSelect.selEvent.Bind(OnSelectTab);
        tagToggles.AddListener(OnSelectTag);
        activeTagHolder.AddListner(RemoveTagFormTab);
    }

    protected override void OnStarted() => CanvasGroupSwitcherUtility.AllSetHide(_switchers);

    private static void PlaySE(UIAudioManager.SE_ID id) => UiManagers.Find<UIAudioManager>()?.PlaySE(id, 1);
}
