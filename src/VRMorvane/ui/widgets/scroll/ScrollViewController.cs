/*
 * Stacks rows under a content rectangle and fades the two at the edges of the view as the content
 * moves. InitScrollView must run first, since it stores the rows and the height that the fade
 * divides by. After that, each late update compares the content's offset with the last one handled
 * and recolours only on a change. The first row's height stands for all of them.
 */
namespace VRMorvane.UI;

/// <summary>A plain vertical list that fades the row leaving at the top and the row entering at the bottom.</summary>
public class ScrollViewController : Component
{
    public int itemNumber = 6;
    public ScrollRect? scrollRect;
    public RectTransform? contenTfm;
    public float scrollViewHeight;
    public float contentHeight;
    public float itemHeight;
    public float scrollY;

    [NotCopied]
    public List<SceneObject>? itemList;

    public void InitScrollView(List<SceneObject>? rows)
    {
        if (rows is not { Count: > 0 } || contenTfm is null)
            return;
        itemList = rows;
        itemHeight = ((RectTransform)rows[0].Transform).Size.Y;
        scrollViewHeight = itemHeight * itemNumber;
        if (scrollRect is not null)
        {
            var view = (RectTransform)scrollRect.Transform;
            view.SetSize(1, scrollViewHeight);
        }
        contentHeight = itemHeight * rows.Count;
        contenTfm.LocalPosition = contenTfm.LocalPosition with { Y = 0 };
        contenTfm.SetSize(1, contentHeight);
        foreach (var row in rows)
            row.Transform.SetParent(contenTfm, keepWorldPose: false);
        // Records the current offset as already handled, so no fade runs until the content moves.
        scrollY = contenTfm.LocalPosition.Y;
    }

    public List<SceneObject>? GetAllItem() => itemList;

    public void ShowAllItem(bool isShow) => itemList?.ForEach(row => row.Active = isShow);

    public void destroyAllItem()
    {
        itemList?.ForEach(static row => row.Destroy());
        itemList?.Clear();
    }

    /// <summary>By default the alpha of the row's image.</summary>
    public virtual void UpdateItemAlpha(SceneObject row, float alpha)
    {
        if (row.Get<Image>() is { } image)
            image.Color = image.Color with { A = alpha };
    }

    protected override void OnLateUpdate()
    {
        if (contenTfm is null || contenTfm.LocalPosition.Y == scrollY)
            return;
        UpdateFade();
        scrollY = contenTfm.LocalPosition.Y;
    }

    private void UpdateFade()
    {
        if (itemList is null || contenTfm is null || itemHeight <= 0)
            return;
        var y = contenTfm.LocalPosition.Y;
        // With rows 100 high and y at 130, d is 1 and e is 30, so row 1 is 30 past the top edge.
        var d = (int)(y / itemHeight);
        var e = y - itemHeight * d;
        var half = itemHeight / 2;
        // The leaving row fades out over the first half of a row's travel and the entering row
        // fades in over the second. With height 100, e = 30 gives leaving 0.6 and entering 0,
        // while e = 75 gives 1 and 0.5.
        var leaving = Math.Clamp(e / half, 0, 1);
        var entering = Math.Clamp((e - half) / half, 0, 1);
        for (var i = 0; i < itemList.Count; i++)
        {
            var alpha =
                i == d ? 1 - leaving
                : i == d + itemNumber ? entering
                : 1;
            UpdateItemAlpha(itemList[i], alpha);
        }
    }
}
