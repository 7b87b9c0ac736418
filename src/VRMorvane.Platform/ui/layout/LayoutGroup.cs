namespace VRMorvane.Platform;

/// <summary>
/// Places its children inside its rectangle, less <see cref="Padding"/>, and wants the size that they need. It puts
/// each child's anchors at its own top left.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement, ILayoutGroup
{
    private readonly List<RectTransform> _children = [];
    private readonly float[] _min = new float[2];
    private readonly float[] _preferred = new float[2];
    private readonly float[] _flexible = new float[2];
    private Padding _padding;
    private Alignment _childAlignment;

    public Padding Padding
    {
        get => _padding;
        set => Set(ref _padding, value);
    }

    public Alignment ChildAlignment
    {
        get => _childAlignment;
        set => Set(ref _childAlignment, value);
    }

    public float MinWidth => _min[0];
    public float PreferredWidth => _preferred[0];
    public float FlexibleWidth => _flexible[0];
    public float MinHeight => _min[1];
    public float PreferredHeight => _preferred[1];
    public float FlexibleHeight => _flexible[1];

    public RectTransform Rect =>
        Transform as RectTransform
        ?? throw new InvalidOperationException($"\"{Object.Name}\" needs a {nameof(RectTransform)} for its layout.");

    /// <summary>The children that take part, as of the last calculation.</summary>
    protected IReadOnlyList<RectTransform> LaidOutChildren => _children;

    public virtual void CalculateLayoutWidths()
    {
        _children.Clear();
        foreach (var child in Transform.Children)
        {
            if (child is RectTransform rect && LayoutUtility.TakesPart(rect))
                _children.Add(rect);
        }
        CalculateAxis(0);
    }

    public virtual void CalculateLayoutHeights() => CalculateAxis(1);

    public void SetLayoutWidths() => SetAxis(0);

    public void SetLayoutHeights() => SetAxis(1);

    protected abstract void CalculateAxis(int axis);

    protected abstract void SetAxis(int axis);

    protected void SetTotals(int axis, float min, float preferred, float flexible)
    {
        _min[axis] = min;
        _preferred[axis] = Math.Max(min, preferred);
        _flexible[axis] = flexible;
    }

    protected float TotalMin(int axis) => _min[axis];

    protected float TotalPreferred(int axis) => _preferred[axis];

    protected float TotalFlexible(int axis) => _flexible[axis];

    protected float PaddingOn(int axis) => axis == 0 ? _padding.Horizontal : _padding.Vertical;

    /// <summary>0 at the left or top, 1 at the right or bottom.</summary>
    protected float AlignmentOn(int axis) =>
        axis == 0 ? (int)_childAlignment % 3 * 0.5f : (int)_childAlignment / 3 * 0.5f;

    /// <summary>Where content of this size starts, measured from the left or top edge.</summary>
    protected float StartOffset(int axis, float contentSize)
    {
        var surplus = Rect.Size[axis] - contentSize - PaddingOn(axis);
        return (axis == 0 ? _padding.Left : _padding.Top) + surplus * AlignmentOn(axis);
    }

    /// <summary>Places a child at a distance from the left or top edge and, when given, sets its size on that axis.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position, float? size = null)
    {
        child.AnchorMin = child.AnchorMax = new Vector2(0, 1);
        var length = size ?? child.Size[axis];
        if (size is { } given)
        {
            var delta = child.SizeDelta;
            delta[axis] = given;
            child.SizeDelta = delta;
        }
        var anchored = child.AnchoredPosition;
        anchored[axis] = axis == 0 ? position + length * child.Pivot.X : -position - length * (1 - child.Pivot.Y);
        child.AnchoredPosition = anchored;
    }

    protected void Set<T>(ref T field, T value)
    {
        field = value;
        MarkDirty();
    }

    protected internal override void OnEnabled() => MarkDirty();

    protected internal override void OnDisabled() => MarkDirty();

    protected internal override void OnChildrenChanged() => MarkDirty();

    protected internal override void OnRectResized() => MarkDirty();

    private void MarkDirty()
    {
        if (IsAttached && Transform is RectTransform rect)
            LayoutRebuilder.MarkDirty(rect);
    }
}
