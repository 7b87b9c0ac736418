/*
 * InitScrollView clones the templates into one line of equal cells, with copies of items at both
 * ends for a loop or empty spacers for an anchor. OnLateUpdate watches the content's place and,
 * when it has moved, lets UpdatePageIndex settle the page and tell the dots and the callback, then
 * lets UpdateFade set the alphas. A touch stops the tween and the timer; Release snaps to a page
 * and starts the timer again. InitScrollView has to come before the setters of the callback, the
 * dots and automatic paging, because it clears all three.
 */
namespace VRMorvane.UI;

/// <summary>
/// Makes the scroll view on its object a list of items cloned from templates that can snap to pages, loop without
/// end and page by itself, with page dots, a page-change event and fades of items by the scroll. Put it after the
/// scroll view, so that it hears the end of a drag after the view has.
/// </summary>
public class MultifunctionalScrollRect : Component, IPointerDownHandler, IPointerUpHandler, IEndDragHandler
{
    private const float AutoMoveSeconds = 0.3f;

    public UIPageController? uiPageController;
    public float pageLength;
    /// <summary>
    /// The current page, from 0 to itemNum - 1; it is the previous one only while UpdatePageIndex
    /// works out the next.
    /// </summary>
    public int prevPageIndex;

    [NotCopied]
    public List<ScrollItemBase> itemList = [];

    [NotCopied]
    public ValueTweener? scrollMoveTween;

    [NotCopied]
    public IDisposable? autoMoveDisposable;

    public bool isLoop;
    public bool isPageList;
    public bool isAutoPageMove;
    public int startIndex;
    public int anchorItemNo;
    public int displayItemNumber;
    public bool isVertical;
    public int itemNum;
    public float pageMoveTime = 0.3f;

    /// <summary>Seconds before each automatic page move.</summary>
    public float autoMoveWaitTime = 2;

    public float contentOldPos;
    public List<ScrollItemRangeData>? rangeDataList;

    [NotCopied]
    public Action<ScrollItemBase, ScrollItemBase>? pageChangeEvent;

    public bool m_SizeAdj = true;

    public ScrollRect ScrollView => Object.Require<ScrollRect>();

    protected RectTransform Content =>
        ScrollView.Content ?? throw new InvalidOperationException($"\"{Object.Name}\" has no content to scroll.");

    /// <summary>The content's place along the axis: item i is at the leading edge at i pages.</summary>
    protected float Position
    {
        // Scrolling on moves a vertical content up, so y grows, but a horizontal one left, so x
        // falls; hence the minus.
        get => isVertical ? Content.AnchoredPosition.Y : -Content.AnchoredPosition.X;
        set
        {
            var at = Content.AnchoredPosition;
            Content.AnchoredPosition = isVertical ? at with { Y = value } : at with { X = -value };
        }
    }

    /// <summary>
    /// Guards the divisions by pageLength and the remainders by itemNum in the paging methods.
    /// </summary>
    private bool CanPage => pageLength != 0 && itemList.Count > 0 && itemNum > 0;

    public void InitScrollView(
        List<SceneObject>? objList,
        bool vertical,
        bool loop,
        bool page,
        int displayItemNum,
        AnchorType anchor
    )
    {
        destroyAllItem();
        if (objList is null || displayItemNum < 1 || objList.Count < 1)
            return;
        var templates = objList.ConvertAll(static template => template.GetOrAdd<ScrollItemBase>());
        var size = ((RectTransform)objList[0].Transform).Size;
        (pageChangeEvent, uiPageController) = (null, null);
        (isLoop, isPageList, isVertical, isAutoPageMove) = (loop, page, vertical, false);
        (itemNum, displayItemNumber) = (objList.Count, displayItemNum);
        (ScrollView.Vertical, ScrollView.Horizontal) = (vertical, !vertical);
        startIndex = loop ? displayItemNum : 0;
        pageLength = vertical ? size.Y : size.X;
        var (head, tail) = Spacers(anchor, displayItemNum);
        anchorItemNo = head;

        // Rounded up to whole runs of the items, so that the copies after it carry on from a
        // finished run: five shown of three items makes six.
        var realCount = loop ? (displayItemNum + itemNum - 1) / itemNum * itemNum : itemNum;
        var items = new List<ScrollItemBase>();
        for (var i = 0; i < realCount; i++)
        {
            var item = templates[i % itemNum].Instantiate(Content);
            // Templates are often kept hidden; what they make is shown.
            item.Object.Active = true;
            item.Transform.LocalRotation = Quaternion.Identity;
            item.SetItemId(i % itemNum);
            items.Add(item);
        }
        List<ScrollItemBase> before = [],
            after = [];
        if (loop)
        {
            // Two shown of items 0, 1, 2 gives the list 1, 2, then 0, 1, 2, then 0, 1, so either
            // end looks like the run it continues.
            for (var k = displayItemNum - 1; k >= 0; k--)
                before.Add(Copy(items[realCount - 1 - k % realCount]));
            for (var k = 0; k < displayItemNum; k++)
                after.Add(Copy(items[k % itemNum]));
            ScrollView.Movement = ScrollMovement.Unrestricted;
        }
        else
        {
            for (var k = 0; k < head; k++)
                before.Add(Spacer());
            for (var k = 0; k < tail; k++)
                after.Add(Spacer());
        }
        List<ScrollItemBase> order = [.. before, .. items, .. after];

        var view = (RectTransform)Transform;
        var length = pageLength * displayItemNum;
        view.SetSize(
            vertical
                ? new Vector2(size.X, m_SizeAdj ? length : view.Size.Y)
                : new Vector2(m_SizeAdj ? length : view.Size.X, size.Y)
        );
        Content.Pivot = Content.AnchorMin = Content.AnchorMax = vertical ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f);
        Content.SetSize(
            vertical ? new Vector2(size.X, pageLength * order.Count) : new Vector2(pageLength * order.Count, size.Y)
        );
        // This must be set before the move, or UpdatePageIndex does nothing and prevPageIndex
        // keeps the former list's page. The callback was cleared above, so the move reports
        // nothing.
        itemList = order;
        MoveToTargetItem(0);
        for (var i = 0; i < order.Count; i++)
        {
            if (order[i].RectTfm is { } rect)
                rect.LocalPosition = vertical
                    ? new Vector3(0, -size.Y / 2 - size.Y * i, 0)
                    : new Vector3(size.X / 2 + size.X * i, 0, 0);
        }
        // Records this place as already seen, so fades wait for the first movement.
        contentOldPos = isVertical ? Content.AnchoredPosition.Y : Content.AnchoredPosition.X;
    }

    public void destroyAllItem()
    {
        foreach (var item in itemList)
        {
            if (item.IsAlive())
                item.Object.Destroy();
        }
        itemList.Clear();
        StopAutoMove();
    }

    public void MoveToTargetItem(int itemNo)
    {
        Position = pageLength * (itemNo + startIndex);
        UpdatePageIndex();
    }

    public void SetPageChangeEvent(Action<ScrollItemBase, ScrollItemBase>? callback) => pageChangeEvent = callback;

    public void SetRangeData(List<ScrollItemRangeData>? list) => rangeDataList = list;

    public void SetSizeAdjFLG(bool adjust) => m_SizeAdj = adjust;

    public void SetUIPageController(UIPageController? controller)
    {
        uiPageController = controller;
        // UpdatePageIndex reports only changes, so newly set dots are given the current page here.
        if (controller is not null && GetSeletedItem() is { } selected)
            controller.UpDatePageUI(selected.itemId);
    }

    public void SetItemAutoMove(bool move)
    {
        isAutoPageMove = move;
        if (move)
            StartAutoMove(autoMoveWaitTime, toNext: true);
        else
            StopAutoMove();
    }

    /// <summary>
    /// The sum is a place in itemList, not an item id: page 1 with startIndex 3 and anchorItemNo 1
    /// is cell 5. Null when there is no such cell.
    /// </summary>
    public ScrollItemBase? GetSeletedItem() => ItemAt(prevPageIndex + startIndex + anchorItemNo);

    public ScrollItemBase[] GetDisplayItem()
    {
        var first = prevPageIndex + startIndex + anchorItemNo;
        return [.. itemList.Skip(Math.Max(0, first)).Take(displayItemNumber)];
    }

    public ScrollItemBase[] GetAllItem() => [.. itemList];

    public void ShowAllItem(bool isShow)
    {
        foreach (var item in itemList)
        {
            // Spacers have id -1 and stay hidden.
            if (item.itemId >= 0)
                item.Object.Active = isShow;
        }
    }

    public int GetItemNum() => itemNum;

    public void OnPointerDown(PointerEvent pointer)
    {
        scrollMoveTween?.Kill();
        StopAutoMove();
    }

    /// <summary>
    /// A tap without a drag ends here alone; after a drag OnEndDrag calls Release too, and the
    /// later call replaces the tween and timer of the earlier.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer) => Release();

    public void OnEndDrag(PointerEvent pointer) => Release();

    protected override void OnLateUpdate()
    {
        if (ScrollView.Content is null)
            return;
        var now = isVertical ? Content.AnchoredPosition.Y : Content.AnchoredPosition.X;
        if (now == contentOldPos)
            return;
        UpdatePageIndex();
        UpdateFade();
        // The value was read before any loop jump, so the frame after a jump runs this once more
        // and then settles.
        contentOldPos = now;
    }

    protected override void OnDestroyed() => StopAutoMove();

    /// <summary>Works out the page under the leading edge; a loop jumps back onto its middle run here.</summary>
    protected void UpdatePageIndex()
    {
        if (!CanPage)
            return;
        var p = Position;
        var q = (int)Math.Round(p / pageLength);
        int page;
        if (isLoop)
        {
            var d = q - startIndex;
            // Brings a negative distance up to between 1 and itemNum; the remainder below turns
            // itemNum into 0. With three items, -1 gives page 2 and -3 gives page 0.
            if (d < 0)
                d = d % itemNum + itemNum;
            page = d % itemNum;
            // Keeps the offset within the page, so the jump lands on the same picture. With pages
            // of 200, startIndex 2 and three items, 1030 has q 5 and page 0, and becomes 430.
            Position = pageLength * (page + startIndex) + (p - pageLength * q);
        }
        else
            page = Math.Clamp(q, 0, itemNum - 1);
        if (page == prevPageIndex)
            return;
        var old = prevPageIndex;
        // Stored before the dots and the callback are told, so that a callback asking
        // GetSeletedItem gets the new page's item.
        prevPageIndex = page;
        var selected = ItemAt(startIndex + anchorItemNo + page);
        if (selected is not null)
            uiPageController?.UpDatePageUI(selected.itemId);
        if (pageChangeEvent is not null && ItemAt(startIndex + anchorItemNo + old) is { } from && selected is not null)
            pageChangeEvent(from, selected);
    }

    private void UpdateFade()
    {
        if (!CanPage || rangeDataList is not { Count: > 0 } rules)
            return;
        var p = Position;
        // How far the leading edge is into its cell. With pages of 200 and a position of 350 it is
        // 150, so the values are 0.75, 1 and 0.5.
        var a = p - pageLength * MathF.Floor(p / pageLength);
        var half = pageLength / 2;
        float[] values =
        [
            Math.Clamp(a / pageLength, 0, 1),
            Math.Clamp(a / half, 0, 1),
            Math.Clamp((a - half) / half, 0, 1),
        ];
        // Past half a cell the rounded page is already the next one, so one is taken off to get
        // the cell under the leading edge.
        var e = prevPageIndex + startIndex - (a >= half ? 1 : 0);
        // Full alpha comes first, so that an item no rule reaches any more is restored; of two
        // rules on one item the later wins.
        foreach (var item in itemList)
            item.UpdateItemAlpha(1);
        foreach (var rule in rules)
        {
            var value = values[(int)rule.rangeType];
            ItemAt(e + rule.displayItemNo + (rule.isToNextItem ? 1 : 0))
                ?.UpdateItemAlpha(rule.isFilp ? 1 - value : value);
        }
    }

    private void Release()
    {
        ScrollView.Velocity = Vector2.Zero;
        UpdatePageIndex();
        if (!isPageList)
        {
            StartAutoMove(autoMoveWaitTime, toNext: true);
            return;
        }
        var normalized = isVertical ? ScrollView.VerticalNormalizedPosition : ScrollView.HorizontalNormalizedPosition;
        if (!isLoop && normalized is < 0 or > 1)
            return;
        scrollMoveTween?.Kill();
        scrollMoveTween = MoveTo(pageLength * (prevPageIndex + startIndex), pageMoveTime)
            .OnComplete(() => StartAutoMove(autoMoveWaitTime, toNext: true));
    }

    private void StartAutoMove(float seconds, bool toNext)
    {
        // Release asks whatever the setting, so it is checked here. Each round is one timer, one
        // move, and this method again when the move completes, so clearing the flag ends the
        // chain.
        if (!isAutoPageMove)
            return;
        autoMoveDisposable?.Dispose();
        autoMoveDisposable = Observable
            .Timer(TimeSpan.FromSeconds(seconds))
            .Subscribe(_ => MovePage(toNext, () => StartAutoMove(seconds, toNext)));
    }

    private void StopAutoMove()
    {
        autoMoveDisposable?.Dispose();
        autoMoveDisposable = null;
    }

    private void MovePage(bool toNext, Action finish)
    {
        if (IsDestroyed || !CanPage)
            return;
        scrollMoveTween?.Kill();
        var target = prevPageIndex + (toNext ? 1 : -1);
        // A loop may aim one page beyond the last; that cell holds the same item as the first
        // page, and UpdatePageIndex brings the content back to the middle run.
        if (!isLoop)
            target = Math.Clamp(target, 0, itemNum - 1);
        scrollMoveTween = MoveTo(pageLength * (target + startIndex), AutoMoveSeconds).OnComplete(finish);
    }

    private ValueTweener MoveTo(float position, float seconds) =>
        Tweens.To(() => Position, value => Position = value, position, seconds).SetLink(Object);

    protected ScrollItemBase? ItemAt(int index) => index >= 0 && index < itemList.Count ? itemList[index] : null;

    private ScrollItemBase Copy(ScrollItemBase item)
    {
        var copy = item.Instantiate(Content);
        copy.SetItemId(item.itemId);
        return copy;
    }

    private ScrollItemBase Spacer()
    {
        var spacer = new SceneObject("Spacer", new RectTransform()).Inactive();
        spacer.Place(Content);
        var item = spacer.Add(new ScrollItemBase { itemId = -1 });
        return item;
    }

    /// <summary>
    /// With three shown, Center puts one spacer at each end, so that the first and last items can
    /// reach the middle. Head also serves as anchorItemNo, the selected item's distance from the
    /// leading cell, and does so in a loop too, where no spacers are made.
    /// </summary>
    private static (int Head, int Tail) Spacers(AnchorType anchor, int n) =>
        anchor switch
        {
            AnchorType.Head => (0, n - 1),
            AnchorType.Center => (n / 2, n / 2),
            AnchorType.Foot => (n - 1, 0),
            _ => (0, 0),
        };
}
