/*
 * Drives one list panel and keeps the list positions of the chosen shape and colour, with -1 for
 * none. Setup must come first, as it supplies the palette, the callbacks and the image loader;
 * each Open then fills the lists for one part and fades them in. Picks arrive from the toggles in
 * OnSelectShape and OnSelectColor, which update the positions and pass them to the callbacks.
 * Selections made by the panel itself are set silently, so that they do not come back as picks.
 */
using VRMorvane.Chara;
using VRMorvane.UI;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>
/// One list panel: a scrolling column of shape thumbnails, a row of colour chips and, for beard and mole, a remove
/// button. It only shows lists and reports picks. Turning the chosen thumbnail off turns it back on; a colour is
/// reported only while a shape is chosen.
/// </summary>
public sealed class CharaMakeShapeAndColorSelect : Component
{
    public required Button removeButton;
    public required ScrollViewToggleLoadImages itemSelect;
    public required CharaMakeColorSelect colorSelect;

    [NotCopied]
    public int nowShapeListNo = -1;

    [NotCopied]
    public int nowColorListNo = -1;

    [NotCopied]
    public Action<int>? onSelectShapeAction;

    [NotCopied]
    public Action<int, int>? onSelectColorAction;

    [NotCopied]
    public Action? onRemoveItemAction;

    [NotCopied]
    public ToggleImageLoader? toggleImageLoader;

    public void Setup(
        UIColorPalette colorPalette,
        Action<int> onSelectShapeAction,
        Action<int, int> onSelectColorAction,
        Action onRemvoeItemAction
    )
    {
        colorSelect.Setup(colorPalette);
        (this.onSelectShapeAction, this.onSelectColorAction, onRemoveItemAction) = (
            onSelectShapeAction,
            onSelectColorAction,
            onRemvoeItemAction
        );
        toggleImageLoader = new ToggleImageLoader(itemSelect, ThumbnailSource.Instance);
    }

    /// <summary>
    /// For parts with a plain colour list; null or empty colours leave the row unopened. Open only
    /// fades things in, so Close must run between parts, or an earlier colour row or remove button
    /// stays in view.
    /// </summary>
    public Task Open(string[] thumbKeys, bool isActiveRemoveButton, Color[]? colors, int selShape, int selColor)
    {
        var shown = OpenShapes(thumbKeys, isActiveRemoveButton, selShape, selColor);
        if (colors is { Length: > 0 })
        {
            colorSelect.Open(colors);
            return Task.WhenAll(shown, ShowColors(selColor));
        }
        return shown;
    }

    /// <summary>
    /// For parts whose colours are item variants: the chips come from the set, and a null or empty
    /// set opens the shapes alone.
    /// </summary>
    public Task Open(string[] thumbKeys, bool isActiveRemoveButton, ItemSet? itemSet, int selShape, int selColor)
    {
        var shown = OpenShapes(thumbKeys, isActiveRemoveButton, selShape, selColor);
        if (itemSet is { } set && set.GetColorNum() > 0)
        {
            colorSelect.Open(set);
            return Task.WhenAll(shown, ShowColors(selColor));
        }
        return shown;
    }

    /// <summary>Fades out every group of the panel, the colour row included.</summary>
    public Task Close() => CanvasGroupSwitcherUtility.HierarchyComponentFadeHide(Object);

    /// <summary>
    /// Swaps the chips in place, without a fade or a report. An empty set changes nothing, neither
    /// the chips nor the chosen colour.
    /// </summary>
    public void UpdateItemSet(ItemSet itemSet, int selNo)
    {
        if (itemSet.GetColorNum() == 0)
            return;
        colorSelect.Open(itemSet);
        SetColorNo(selNo, false);
    }

    /// <summary>
    /// With invoke true the pick runs on through OnSelectColor and is reported if a shape is
    /// chosen; with false only the display and the stored position change.
    /// </summary>
    public void SetColorNo(int no, bool invoke)
    {
        nowColorListNo = no;
        colorSelect.SetOn(no, invoke);
    }

    public void Release() => toggleImageLoader?.Release();

    public void OnSelectShape(int listNo)
    {
        // -1 means the chosen thumbnail was tapped off. With shape 3 chosen, 3 is silently turned
        // on again and no callback runs, so the shape is not applied twice.
        if (listNo == -1)
        {
            itemSelect.SetOn(nowShapeListNo, false);
            return;
        }
        // Stored before the callback, since a colour set from inside it is reported with this
        // position.
        nowShapeListNo = listNo;
        onSelectShapeAction?.Invoke(listNo);
    }

    public void OnSelectColor(int listNo)
    {
        nowColorListNo = listNo;
        if (listNo != -1 && nowShapeListNo != -1)
            onSelectColorAction?.Invoke(nowShapeListNo, listNo);
    }

    public void OnRemoveItem()
    {
        // Cleared silently: a reported -1 would reach OnSelectShape, which would turn the
        // thumbnail back on.
        itemSelect.SetOn(-1, false);
        colorSelect.Object.Active = false;
        onRemoveItemAction?.Invoke();
    }

    protected override void OnCreated()
    {
        // Listeners are added once here, while Setup only replaces the callbacks they lead to.
        itemSelect.AddListener(OnSelectShape);
        colorSelect.AddListener(OnSelectColor);
        removeButton.OnClick.AddListener(OnRemoveItem);
        CanvasGroupSwitcherUtility.HierarchyComponentSetHide(Object);
    }

    protected override void OnStarted() => CanvasGroupSwitcherUtility.HierarchyComponentSetHide(Object);

    protected override void OnDestroyed() => Release();

    /// <summary>
    /// Loads the thumbnails before marking the selection, and resets the scroll so that a new list
    /// does not open where the last one was left. selColor is only stored; ShowColors marks the
    /// chip.
    /// </summary>
    private Task OpenShapes(string[] thumbKeys, bool isActiveRemoveButton, int selShape, int selColor)
    {
        (nowShapeListNo, nowColorListNo) = (selShape, selColor);
        if (toggleImageLoader is { } loader)
            ThumbnailToggles.Load(loader, itemSelect, thumbKeys);
        itemSelect.SetOn(selShape, false);
        if (itemSelect.Object.GetInChildren<ScrollRect>() is { } scroll)
            scroll.NormalizedPosition = new Vector2(1, 1);
        var fades = new List<Task> { CanvasGroupSwitcherUtility.ComponentFadeShow(itemSelect.Object) };
        if (isActiveRemoveButton)
            fades.Add(CanvasGroupSwitcherUtility.ComponentFadeShow(removeButton.Object));
        return Task.WhenAll(fades);
    }

    /// <summary>
    /// Needs the chips filled by colorSelect.Open beforehand. It also reactivates the row, which
    /// OnRemoveItem switches off outright.
    /// </summary>
    private Task ShowColors(int selColor)
    {
        colorSelect.SetOn(selColor, false);
        colorSelect.Object.Active = true;
        return CanvasGroupSwitcherUtility.ComponentFadeShow(colorSelect.Object);
    }
}
