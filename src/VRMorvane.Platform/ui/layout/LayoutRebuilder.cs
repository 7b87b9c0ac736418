namespace VRMorvane.Platform;

/// <summary>
/// Lays out on demand. A change marks the highest rectangle whose layout it touches; the marks are settled together
/// before hit-testing and drawing, or when asked, so that a frame that changes nothing lays out nothing.
/// </summary>
public sealed class LayoutRebuilder
{
    private readonly List<RectTransform> _dirty = [];
    private readonly List<RectTransform> _order = [];
    private bool _settling;

    private LayoutRebuilder() { }

    private static LayoutRebuilder Current =>
        GameLoop.Current.Find<LayoutRebuilder>() ?? GameLoop.Current.Provide(new LayoutRebuilder());

    public static bool HasPendingWork => GameLoop.CurrentOrNull?.Find<LayoutRebuilder>()?._dirty.Count > 0;

    /// <summary>
    /// Marks what depends on this rectangle's layout: itself if it controls a layout, and its parent groups. Marks
    /// made while settling are dropped, since the settling pass sets everything below its root anyway.
    /// </summary>
    public static void MarkDirty(RectTransform rect)
    {
        if (!rect.IsAttached || !rect.Object.ActiveInHierarchy || GameLoop.CurrentOrNull is null)
            return;
        var rebuilder = Current;
        if (rebuilder._settling)
            return;
        RectTransform? root = Controls<ILayoutController>(rect) ? rect : null;
        for (
            var parent = rect.ParentRect;
            parent is not null && Controls<ILayoutGroup>(parent);
            parent = parent.ParentRect
        )
            root = parent;
        if (root is not null && !rebuilder._dirty.Contains(root))
            rebuilder._dirty.Add(root);
    }

    /// <summary>Lays out everything that was marked.</summary>
    public static void Settle()
    {
        if (GameLoop.CurrentOrNull?.Find<LayoutRebuilder>() is not { _dirty.Count: > 0 } rebuilder)
            return;
        rebuilder._settling = true;
        try
        {
            // A root may lie under another, so the outermost go first and the rest find themselves settled.
            rebuilder._dirty.Sort(static (a, b) => Depth(a) - Depth(b));
            foreach (var root in rebuilder._dirty)
            {
                if (root.IsAttached && !root.IsDestroyed && root.Object.ActiveInHierarchy)
                    rebuilder.Rebuild(root);
            }
        }
        finally
        {
            rebuilder._dirty.Clear();
            rebuilder._settling = false;
        }
    }

    private static int Depth(Transform transform) => transform.Parent is null ? 0 : 1 + Depth(transform.Parent);

    private static bool Controls<T>(RectTransform rect)
        where T : class
    {
        foreach (var component in rect.Object.Components)
        {
            if (component is T && component.IsRunning)
                return true;
        }
        return false;
    }

    private void Rebuild(RectTransform root)
    {
        _order.Clear();
        Collect(root);
        // Sizes wanted go up from the leaves; sizes given go down from the root. Widths first, then heights.
        for (var i = _order.Count - 1; i >= 0; i--)
            _order[i].Object.Notify<ILayoutElement>(static element => element.CalculateLayoutWidths());
        foreach (var rect in _order)
            SetLayout(rect, widths: true);
        for (var i = _order.Count - 1; i >= 0; i--)
            _order[i].Object.Notify<ILayoutElement>(static element => element.CalculateLayoutHeights());
        foreach (var rect in _order)
            SetLayout(rect, widths: false);
    }

    private void Collect(RectTransform rect)
    {
        _order.Add(rect);
        foreach (var child in rect.Children)
        {
            if (child is RectTransform childRect && child.Object.ActiveInHierarchy)
                Collect(childRect);
        }
    }

    // An object's own size is fitted before its group places the children in it.
    private static void SetLayout(RectTransform rect, bool widths)
    {
        if (rect.IsDestroyed)
            return;
        foreach (var component in rect.Object.Components)
        {
            if (component is ILayoutController controller and not ILayoutGroup && component.IsRunning)
                SystemLog.Guard(
                    controller,
                    widths ? static c => c.SetLayoutWidths() : static c => c.SetLayoutHeights()
                );
        }
        foreach (var component in rect.Object.Components)
        {
            if (component is ILayoutGroup group && component.IsRunning)
                SystemLog.Guard(group, widths ? static g => g.SetLayoutWidths() : static g => g.SetLayoutHeights());
        }
    }
}
