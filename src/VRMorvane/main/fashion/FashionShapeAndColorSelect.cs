/*
 * Keeps one side's shape and colour lists in step with the worn item and passes the player's picks
 * to the callbacks given to Setup. Open and UpdateItemList find the worn item in the given sets,
 * mark it and fade the lists in. The listeners bound in OnCreated lead to OnSelectShape,
 * OnSelectColor and OnRemoveItem, which move the remembered positions before they call back. Those
 * positions index nowItemSets, so the three fields have to change together. Setup has to run
 * before Open, or no thumbnails are loaded and no pick is reported.
 */
using VRMorvane.Chara;
using VRMorvane.Data;
using VRMorvane.Scenes.CharaMake;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>
/// One side's lists: a column of shape thumbnails, the chosen shape's colour chips, and for accessories a remove
/// button. It shows what is worn and reports picks; turning the chosen thumbnail or chip off turns it back on.
/// </summary>
public sealed class FashionShapeAndColorSelect : Component
{
    public required Button removeButton;
    public required ScrollViewToggleLoadImages itemSelect;
    public required FashionColorSelect colorSelect;
    public SceneObject? loadingBlocker;

    [NotCopied]
    public ItemSet[] nowItemSets = [];

    /// <summary>
    /// Index into nowItemSets, or -1 when no listed shape is worn. OnSelectShape falls back on it
    /// to restore the mark.
    /// </summary>
    [NotCopied]
    public int nowShapeListNo = -1;

    /// <summary>
    /// Index into the items of the chosen set, or -1 when there is none.
    /// </summary>
    [NotCopied]
    public int nowColorListNo = -1;

    /// <summary>
    /// Null until Setup has run; UpdateItemList then skips the thumbnails and Release does nothing.
    /// </summary>
    [NotCopied]
    public ToggleImageLoader? thumbnailDownloader;

    [NotCopied]
    public Action<ItemSet>? onSelectShapeAction;

    [NotCopied]
    public Action<ItemSet, int>? onSelectColorAction;

    [NotCopied]
    public Action? onRemoveItemAction;

    [NotCopied]
    public CanvasGroupSwitcher[] uiSwitchers = [];

    public void Setup(
        UIColorPalette palette,
        Action<ItemSet> onSelectShape,
        Action<ItemSet, int> onSelectColor,
        Action onRemoveItem
    )
    {
        thumbnailDownloader = new ToggleImageLoader(itemSelect, ThumbnailSource.Instance);
        (onSelectShapeAction, onSelectColorAction, onRemoveItemAction) = (onSelectShape, onSelectColor, onRemoveItem);
        colorSelect.Setup(palette);
    }

    /// <summary>
    /// Puts the scroll back to its start before filling the list, which UpdateItemList alone does
    /// not do, so a refresh after filtering leaves the scroll position alone. The returned task
    /// ends when the lists, and the remove button if asked for, have faded in.
    /// </summary>
    public Task Open(ItemSet[] itemSets, ModelMasterItem? nowEquipData, bool isShowRemoveButton)
    {
        if (itemSelect.Object.GetInChildren<ScrollRect>() is { } scroll)
            scroll.NormalizedPosition = Vector2.One;
        var listed = UpdateItemList(itemSets, nowEquipData);
        return isShowRemoveButton
            ? Task.WhenAll(listed, CanvasGroupSwitcherUtility.ComponentFadeShow(removeButton.Object))
            : listed;
    }

    public async Task UpdateItemList(ItemSet[] itemSets, ModelMasterItem? nowEquipData)
    {
        nowItemSets = itemSets;
        // The result is ignored because a worn item missing from the list, for example one that
        // was filtered out, already shows as -1 in both positions.
        CheckItemData(nowEquipData, itemSets, out nowShapeListNo, out nowColorListNo);
        // The fades are started here and awaited only at the end, so the marks are set while the
        // lists are still appearing.
        var shown = new List<Task> { CanvasGroupSwitcherUtility.ComponentFadeShow(itemSelect.Object) };
        if (thumbnailDownloader is { } loader)
            ThumbnailToggles.Load(loader, itemSelect, PickupThumbnailKeys(itemSets));
        itemSelect.SetOn(nowShapeListNo, false);
        // Without a listed shape there is no set to take colours from, and -1 would be out of
        // range as an index below.
        if (nowShapeListNo < 0)
            colorSelect.Close();
        else
            shown.Add(OpenColors(nowItemSets[nowShapeListNo], nowColorListNo));
        colorSelect.SetOn(nowColorListNo, false);
        await Task.WhenAll(shown);
    }

    public Task OpenColors(ItemSet itemSet, int selNo)
    {
        // The chips are opened for the set first, so the mark that follows applies to this set's
        // chips and not to those of the shape before.
        colorSelect.Open(itemSet);
        colorSelect.SetOn(selNo, false);
        return CanvasGroupSwitcherUtility.ComponentFadeShow(colorSelect.Object);
    }

    /// <summary>The shape and colour positions of the worn item, scanning in list order; false with -1, -1 when not listed.</summary>
    public static bool CheckItemData(ModelMasterItem? equipData, ItemSet[] itemSets, out int shapeNo, out int colorNo)
    {
        (shapeNo, colorNo) = (-1, -1);
        if (equipData is null)
            return false;
        // With sets holding uids [10, 11] and [20, 21], a worn item 21 gives shape 1, colour 1.
        // FindIndex returns -1 for the first set, so the scan goes on. If a uid is in two sets,
        // the first one wins.
        for (var shape = 0; shape < itemSets.Length; shape++)
        {
            var color = itemSets[shape].items.FindIndex(item => item.item_uid == equipData.item_uid);
            if (color >= 0)
            {
                (shapeNo, colorNo) = (shape, color);
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// One key for each set in the same order, so the thumbnail at an index belongs to the set at
    /// that index.
    /// </summary>
    public static string[] PickupThumbnailKeys(ItemSet[] itemSets) =>
        [.. itemSets.Select(static set => set.GetThumbnailKey())];

    public void Release() => thumbnailDownloader?.Release();

    public void OnSelectShape(int listNo)
    {
        // A number outside the list, such as the -1 of a toggle turned off, picks nothing: the
        // remembered shape is marked again and no callback runs.
        if (listNo < 0 || listNo >= nowItemSets.Length)
        {
            itemSelect.SetOn(nowShapeListNo, false);
            return;
        }
        nowShapeListNo = listNo;
        var set = nowItemSets[listNo];
        // A colour position only has meaning within its own set, so a new shape starts again at
        // its first chip.
        nowColorListNo = 0;
        // Not awaited, so the pick is reported at once and does not wait for the chips to fade in.
        OpenColors(set, 0).Forget();
        onSelectShapeAction?.Invoke(set);
    }

    public void OnSelectColor(int listNo)
    {
        if (listNo < 0)
        {
            // The chip of the worn colour stays on.
            colorSelect.SetOn(nowColorListNo, false);
            return;
        }
        nowColorListNo = listNo;
        // The callback needs the set as well as the chip, so a chip without a valid shape is not
        // reported.
        if (nowShapeListNo < 0 || nowShapeListNo >= nowItemSets.Length)
            return;
        onSelectColorAction?.Invoke(nowItemSets[nowShapeListNo], listNo);
    }

    public void OnRemoveItem()
    {
        (nowShapeListNo, nowColorListNo) = (-1, -1);
        // The positions were cleared first, so a later turned-off toggle restores "none" and not
        // the removed item.
        itemSelect.SetOn(-1, false);
        CanvasGroupSwitcherUtility.ComponentFadeHide(colorSelect.Object).Forget();
        onRemoveItemAction?.Invoke();
    }

    protected override void OnCreated()
    {
        itemSelect.AddListener(OnSelectShape);
        colorSelect.AddListener(OnSelectColor);
        removeButton.OnClick.Bind(this, static select => select.OnRemoveItem());
        loadingBlocker?.Active = false;
        // Inactive children are included so that hidden parts of the lists are also put in the
        // hidden state, from which Open fades them in.
        uiSwitchers = [.. Object.GetAllInChildren<CanvasGroupSwitcher>(includeInactive: true)];
        CanvasGroupSwitcherUtility.AllSetHide(uiSwitchers);
    }

    protected override void OnDestroyed() => Release();
}
