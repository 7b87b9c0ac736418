/*
 * Resizes its own rectangle to the minimum or preferred size that LayoutUtility gathers from the
 * object's components. LayoutRebuilder calls SetLayoutWidths once the wanted widths are known and
 * SetLayoutHeights after the heights, in each case before the object's own group places its
 * children.
 */
namespace VRMorvane.Platform;

/// <summary>Sizes its own rectangle to what its components want, such as a label's text or a group's children.</summary>
public sealed class ContentSizeFitter : Component, ILayoutController
{
    private FitMode _horizontal;
    private FitMode _vertical;

    public FitMode HorizontalFit
    {
        get => _horizontal;
        set
        {
            _horizontal = value;
            Changed();
        }
    }

    public FitMode VerticalFit
    {
        get => _vertical;
        set
        {
            _vertical = value;
            Changed();
        }
    }

    public void SetLayoutWidths() => Fit(0, _horizontal);

    public void SetLayoutHeights() => Fit(1, _vertical);

    protected internal override void OnEnabled() => Changed();

    /// <summary>
    /// Marks made during a settling pass are dropped, so the resize that Fit does there queues no
    /// further pass.
    /// </summary>
    protected internal override void OnRectResized() => Changed();

    private void Fit(int axis, FitMode mode)
    {
        // An unconstrained axis keeps the size it was given elsewhere.
        if (mode == FitMode.Unconstrained || Transform is not RectTransform rect)
            return;
        var size = mode == FitMode.MinSize ? LayoutUtility.GetMin(rect, axis) : LayoutUtility.GetPreferred(rect, axis);
        rect.SetSize(axis, size);
    }

    private void Changed()
    {
        if (IsAttached && Transform is RectTransform rect)
            LayoutRebuilder.MarkDirty(rect);
    }
}
