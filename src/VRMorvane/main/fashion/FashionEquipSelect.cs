/*
 * Runs the view in which one part is dressed, passing picks, filters and camera changes to the
 * panel and keeping only what the view itself shows. Setup loads the palette and wires both lists,
 * then Open fixes the part, the character and the side in use, and the later handlers all rely on
 * those fields. Filter state lives in the panel: a handler changes it there first, then
 * UpdateItemList reads it back to rebuild the list and the tags. Close only fades the view out, so
 * the last part and its lists stay set.
 */
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Scenes.CharaMake;
using VRMorvane.UI;
using PART = VRMorvane.Scenes.Main.Fashion.PanelFashion.PART;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>
/// The second view: the part's title, the name of what he wears there, the part's shapes and colours down one side
/// with its active filters, the filter and camera buttons and the way back. Clothes and hair list on the right, the
/// accessories on the left, so that the list never covers what it dresses. Picks go to the panel.
/// </summary>
public sealed class FashionEquipSelect : Component
{
    public enum UI_SIDE
    {
        L = 0,
        R = 1,
    }

    public required PanelFashion fashion;
    public required SceneObject[] titles;
    public required CanvasGroupSwitcher equipInfo;
    public required Label itemNameText;
    public required Button backButton;
    public required FashionShapeAndColorSelect shapeAndColorSelectL;
    public required FashionShapeAndColorSelect shapeAndColorSelectR;
    public required FashionActiveTagHolder tagHolderL;
    public required FashionActiveTagHolder tagHolderR;
    public required Button cameraButton;
    public SceneObject? loadingBlocker;

    [NotCopied]
    public PART nowPart = PART.NUM;

    [NotCopied]
    public MorvaneChara? morvane;

    [NotCopied]
    public bool isWholeBodyCamera;

    /// <summary>
    /// Null until the first Open, as is the tag holder, which is why UpdateItemList checks both.
    /// </summary>
    [NotCopied]
    public FashionShapeAndColorSelect? activeShapeColorSelect;

    [NotCopied]
    public FashionActiveTagHolder? activeTagHolder;

    [NotCopied]
    public CanvasGroupSwitcher[] uiSwitchers = [];

    [NotCopied]
    public UIColorPalette colorPalette = new();

    private Equipment.TYPE NowType => FashionUtility.PartToEquipmentType(nowPart);

    public async Task Setup()
    {
        // The palette is awaited first, so both lists receive it loaded.
        await colorPalette.Setup();
        shapeAndColorSelectL.Setup(colorPalette, OnSelectShape, OnSelectColor, OnRemoveItem);
        shapeAndColorSelectR.Setup(colorPalette, OnSelectShape, OnSelectColor, OnRemoveItem);
    }

    public async Task Open(PART part, MorvaneChara morvane)
    {
        // The part and the character must be set before WornItem and ItemSets are called, since
        // both read these fields instead of taking arguments.
        nowPart = part;
        this.morvane = morvane;
        var worn = WornItem();
        (activeShapeColorSelect, activeTagHolder) =
            CheckSide(part) == UI_SIDE.R ? (shapeAndColorSelectR, tagHolderR) : (shapeAndColorSelectL, tagHolderL);
        // Titles are indexed by the part's number, so their order must follow the enum.
        var shown = new List<Task> { CanvasGroupSwitcherUtility.HierarchyComponentFadeShow(titles[(int)part]) };
        UpdateItemInfo(worn);
        // WEAR_SET has no close-up of its own in FashionCameraChanger, so there would be nothing
        // to switch between.
        if (part != PART.WEAR_SET)
            shown.Add(CanvasGroupSwitcherUtility.ComponentFadeShow(cameraButton.Object));
        isWholeBodyCamera = false;
        var accessory = part is PART.GLASSES or PART.BODY_ACCE or PART.HEAD_ACCE;
        shown.Add(activeShapeColorSelect.Open(ItemSets(), worn, accessory));
        activeTagHolder.UpdateTags(fashion.GetFilterState(part));
        shown.Add(CanvasGroupSwitcherUtility.ComponentFadeShow(activeTagHolder.Object));
        shown.Add(CanvasGroupSwitcherUtility.ComponentFadeShow(backButton.Object));
        // The fades run side by side, and the task ends with the last of them.
        await Task.WhenAll(shown);
    }

    public Task Close() => CanvasGroupSwitcherUtility.AllFadeHide(uiSwitchers);

    public async Task UpdateItemList()
    {
        if (activeShapeColorSelect is not { } list || activeTagHolder is not { } tags)
            return;
        await list.UpdateItemList(ItemSets(), WornItem());
        tags.UpdateTags(fashion.GetFilterState(nowPart));
    }

    public void UpdateFiltering() => UpdateItemList().Forget();

    public void Release()
    {
        shapeAndColorSelectL.Release();
        shapeAndColorSelectR.Release();
        colorPalette.Release();
    }

    /// <summary>
    /// Compares enum numbers, so where a new part is placed in PART decides its side: up to and
    /// including WEAR_SET goes right, the rest left.
    /// </summary>
    public static UI_SIDE CheckSide(PART part) => part <= PART.WEAR_SET ? UI_SIDE.R : UI_SIDE.L;

    public void OnTapBack()
    {
        PlaySE(UIAudioManager.SE_ID.Cancel);
        fashion.BackToPartSelect();
    }

    public void OnTapCameraButton()
    {
        PlaySE(UIAudioManager.SE_ID.Decide);
        // The flag still tells the present framing here and is flipped only afterwards. Open
        // resets it, so the first tap shows the whole body and the second returns to the part.
        if (isWholeBodyCamera)
            fashion.ChangeCameraPart(nowPart);
        else
            fashion.ChangeCameraWholeBody();
        isWholeBodyCamera = !isWholeBodyCamera;
    }

    public void OnOpenFilter() => fashion.OpenFilter(NowType);

    /// <summary>Filters the part by the worn item's tag of that tab; with nothing worn there is no tag to take.</summary>
    public void OnTapTag(int tabNo)
    {
        if (WornItem() is not { } worn)
            return;
        PlaySE(UIAudioManager.SE_ID.Decide);
        // The state has to change before the list is rebuilt, because ItemSets asks the panel for
        // it.
        fashion.UpdateFilterState(nowPart, tabNo, FashionUtility.ItemDataToTagData(worn, tabNo));
        UpdateItemList().Forget();
    }

    public void OnTapRemoveTag(int tabNo)
    {
        PlaySE(UIAudioManager.SE_ID.Cancel);
        // A null tag clears the tab's condition; the other tabs keep theirs.
        fashion.UpdateFilterState(nowPart, tabNo, null);
        UpdateItemList().Forget();
    }

    /// <summary>
    /// No colour has been picked yet, so the name shown is that of the set's first item.
    /// </summary>
    public void OnSelectShape(ItemSet set)
    {
        fashion.OnSelectShape(NowType, set);
        UpdateItemInfo(set.GetFirstItem());
    }

    public void OnSelectColor(ItemSet set, int colorNo)
    {
        // The number is the chip's index in the row, which is also the item's index in the set.
        var item = set.GetItemData(colorNo);
        fashion.OnSelectColor(NowType, item);
        UpdateItemInfo(item);
    }

    public void OnRemoveItem()
    {
        PlaySE(UIAudioManager.SE_ID.Decide);
        fashion.OnRemoveItem(NowType);
        UpdateItemInfo(null);
    }

    /// <summary>
    /// The name comes from the item passed in, not from WornItem, so a pick shows at once without
    /// waiting for the change to him. With null the name is emptied but the card is not faded out.
    /// </summary>
    public void UpdateItemInfo(ModelMasterItem? item)
    {
        if (item is null)
        {
            itemNameText.Text = "";
            return;
        }
        itemNameText.Text = item.name;
        equipInfo.FadeShow(true).Forget();
    }

    protected override void OnCreated()
    {
        // Both sides are wired, since either may be the active one. A tap on an active tag removes
        // it, while the worn item's tag buttons are bound to OnTapTag by the layout.
        tagHolderL.AddListner(OnTapRemoveTag);
        tagHolderR.AddListner(OnTapRemoveTag);
        backButton.OnClick.Bind(this, static view => view.OnTapBack());
        cameraButton.OnClick.Bind(this, static view => view.OnTapCameraButton());
        loadingBlocker?.Active = false;
        // Inactive children are included, or a switcher hidden at this moment would be missed by
        // every later hide.
        uiSwitchers = [.. Object.GetAllInChildren<CanvasGroupSwitcher>(includeInactive: true)];
    }

    /// <summary>
    /// Needs the switchers gathered in OnCreated; until then the array is empty and nothing would
    /// be hidden.
    /// </summary>
    protected override void OnStarted() => CanvasGroupSwitcherUtility.AllSetHide(uiSwitchers);

    protected override void OnDestroyed() => Release();

    /// <summary>
    /// Gives an empty list while the panel has no item collector.
    /// </summary>
    private ItemSet[] ItemSets() =>
        fashion.itemCollector?.GetItemSetArray(NowType, fashion.GetFilterState(nowPart)) ?? [];

    /// <summary>The row of what he wears in the part now, or null.</summary>
    private ModelMasterItem? WornItem() =>
        morvane?.Equipments.GetEquipmentData(NowType) is { } data ? EquipmentResources.GetData(data.id) : null;

    private static void PlaySE(UIAudioManager.SE_ID id) => UiManagers.Find<UIAudioManager>()?.PlaySE(id, 1);
}
