/*
 * Collects the graphics under a screen point by walking the sorted canvases from last to first,
 * and each tree with the last child first and children before their parent, so hits come out top
 * first. A flag saying that hits pass through travels down each branch: PassesAbove seeds it from
 * the groups above the canvas, and groups on the way change it. Layout settles first, so that the
 * rectangles tested are current.
 */
namespace VRMorvane.Platform;

/// <summary>
/// Finds the interface graphics under a screen point, top first: the reverse of drawing order. Alpha plays no part,
/// and a rectangle squashed flat in depth is hit like any other; branches whose groups let hits through, and what lies
/// outside a mask, are passed over.
/// </summary>
internal sealed class CanvasRaycaster : IPointerRaycaster
{
    public void Raycast(Vector2 screenPoint, List<PointerHit> hits)
    {
        LayoutRebuilder.Settle();
        var canvases = Canvases.Current.Sorted;
        for (var i = canvases.Count - 1; i >= 0; i--)
            Hit(canvases[i].Rect, canvases[i].Rect, screenPoint, PassesAbove(canvases[i].Object), hits);
    }

    /// <summary>
    /// Starts at the parent, because Hit reads the groups on the canvas's own object.
    /// </summary>
    private static bool PassesAbove(SceneObject sceneObject)
    {
        for (var node = sceneObject.Transform.Parent; node is not null; node = node.Parent)
        {
            if (node.Object.Get<CanvasGroup>() is not { IsRunning: true } group)
                continue;
            // One such group is enough, unless a group nearer the canvas ignores its parents and
            // ends the search first.
            if (!group.BlocksHits)
                return true;
            if (group.IgnoreParentGroups)
                break;
        }
        return false;
    }

    private static void Hit(
        RectTransform node,
        RectTransform root,
        Vector2 point,
        bool passThrough,
        List<PointerHit> hits
    )
    {
        var sceneObject = node.Object;
        if (!sceneObject.ActiveInHierarchy)
            return;
        foreach (var component in sceneObject.Components)
        {
            switch (component)
            {
                // The same rule as in CanvasPainter, so a branch is hit only with the canvas that
                // draws it.
                case Canvas { IsRunning: true, OverrideSorting: true } when node != root:
                    return;
                case CanvasGroup { IsRunning: true } group:
                    // Under a group that lets hits through, a blocking group still passes them,
                    // unless it ignores its parents.
                    passThrough = group.IgnoreParentGroups ? !group.BlocksHits : passThrough || !group.BlocksHits;
                    break;
                case RectMask { IsRunning: true } when !node.ContainsScreenPoint(point):
                    return;
                // The mask's shape decides, not just its rectangle; a miss drops the whole branch.
                case Mask { IsRunning: true, Graphic: { } shape }
                    when node.ScreenToLocal(point) is not { } inside || !shape.Hits(inside):
                    return;
            }
        }
        // Children are searched even when hits pass through here, since a group further down may
        // ignore its parents and block again.
        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            if (node.Children[i] is RectTransform child)
                Hit(child, root, point, passThrough, hits);
        }
        if (passThrough || node.ScreenToLocal(point) is not { } local)
            return;
        foreach (var component in sceneObject.Components)
        {
            if (component is Graphic { IsRunning: true, RaycastTarget: true } graphic && graphic.Hits(local))
            {
                hits.Add(new PointerHit(sceneObject, 0));
                // One hit per object, however many of its graphics lie under the point.
                return;
            }
        }
    }
}
