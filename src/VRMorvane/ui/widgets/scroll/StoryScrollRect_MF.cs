/*
 * Fills the inherited scroll view with ready-made rows as a plain list, with looping, paging and
 * automatic movement switched off. Both public forms go through Init and differ only in the
 * function that measures the content: one sums the rows' own heights, the other multiplies the
 * first row's height by the count. Init parents and numbers the rows, sizes the view and content,
 * then places the rows downwards.
 */
namespace VRMorvane.UI;

/// <summary>The story lists: rows made by the caller, stacked from the top, of differing height or all alike.</summary>
public sealed class StoryScrollRect_MF : MultifunctionalScrollRect
{
    /// <summary>Rows of differing height, each sized by its own story-row size where it has one.</summary>
    public void InitScrollView_Story(List<SceneObject> objects) =>
        Init(objects, rows => (RowSize(rows[0]).X, rows.Sum(row => RowSize(row).Y)));

    /// <summary>Rows all as high as the first.</summary>
    public void InitScrollView_VR(List<SceneObject> objects) =>
        Init(objects, rows => (Size(rows[0]).X, Size(rows[0]).Y * rows.Count));

    private static Vector2 Size(SceneObject row) => ((RectTransform)row.Transform).Size;

    private static Vector2 RowSize(SceneObject row) => row.Get<IScrollRowSize>()?.GetItemRect() ?? Size(row);

    private void Init(List<SceneObject> objects, Func<List<SceneObject>, (float Width, float Height)> measure)
    {
        // Runs before the empty check, so an empty list gets this call too. The return below also
        // protects the measuring functions, which read rows[0].
        destroyAllItem();
        if (objects.Count == 0)
            return;
        (pageChangeEvent, uiPageController) = (null, null);
        (isLoop, isPageList, isAutoPageMove, startIndex, anchorItemNo) = (false, false, false, 0, 0);
        isVertical = ScrollView.Vertical;
        ScrollView.Horizontal = !isVertical;
        itemNum = 0;
        var rows = new List<ScrollItemBase>();
        foreach (var sceneObject in objects)
        {
            sceneObject.Transform.SetParent(Content, keepWorldPose: false);
            var row = sceneObject.GetOrAdd<ScrollItemBase>();
            row.SetItemId(itemNum++);
            rows.Add(row);
        }
        var (width, height) = measure(objects);
        var view = (RectTransform)Transform;
        view.SetSize(new Vector2(width, view.Size.Y));
        // Pins the content at its top centre, so a greater height extends it downwards.
        Content.Pivot = Content.AnchorMin = Content.AnchorMax = new Vector2(0.5f, 1);
        Content.SetSize(new Vector2(width, height));
        MoveToTargetItem(0);
        var top = 0f;
        foreach (var row in rows)
        {
            if (row.RectTfm is { } rect)
            {
                // The row's height is added before it is placed: heights 100 and 60 give y = -100
                // and -160. A row whose rectangle is still null is not placed and moves no later
                // row down, but it still joins itemList.
                top += rect.Size.Y;
                rect.LocalPosition = new Vector3(0, -top, 0);
            }
            itemList.Add(row);
        }
    }
}
