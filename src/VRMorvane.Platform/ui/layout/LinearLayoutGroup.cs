/*
 * Shares the group's size among children in a row or column, with the subclass choosing the
 * direction through MainAxis. CalculateAxis first combines the children's sizes into totals for
 * the group, and SetAxis then uses those totals and the size actually given to place the children.
 * Both get a child's numbers from ChildSizes, so the totals and the shares follow the same rules.
 */
namespace VRMorvane.Platform;

/// <summary>
/// Lines its children up along one axis. Along it, children get their minimum when space is short, their preferred
/// size when it allows, and share what is left by their flexible sizes; across it, they get the room there is.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    private float _spacing;
    private bool _controlWidth = true;
    private bool _controlHeight = true;
    private bool _expandWidth = true;
    private bool _expandHeight = true;

    public float Spacing
    {
        get => _spacing;
        set => Set(ref _spacing, value);
    }

    /// <summary>Sets the children's widths, rather than only their places.</summary>
    public bool ControlChildWidth
    {
        get => _controlWidth;
        set => Set(ref _controlWidth, value);
    }

    public bool ControlChildHeight
    {
        get => _controlHeight;
        set => Set(ref _controlHeight, value);
    }

    /// <summary>Treats every child as flexible, so that together they fill the group.</summary>
    public bool ExpandChildWidth
    {
        get => _expandWidth;
        set => Set(ref _expandWidth, value);
    }

    public bool ExpandChildHeight
    {
        get => _expandHeight;
        set => Set(ref _expandHeight, value);
    }

    /// <summary>0 for a row, 1 for a column.</summary>
    protected abstract int MainAxis { get; }

    /// <summary>
    /// Along the main axis sizes add up; across it the largest child decides. Two children with a
    /// minimum of 50, a spacing of 10 and a padding of 20 need 20 + 60 + 60 - 10 = 130 along the
    /// axis, but only 70 across it.
    /// </summary>
    protected override void CalculateAxis(int axis)
    {
        var padding = PaddingOn(axis);
        var (min, preferred, flexible) = (padding, padding, 0f);
        var across = axis != MainAxis;
        foreach (var child in LaidOutChildren)
        {
            var (childMin, childPreferred, childFlexible) = ChildSizes(child, axis);
            if (across)
            {
                min = Math.Max(min, childMin + padding);
                preferred = Math.Max(preferred, childPreferred + padding);
                flexible = Math.Max(flexible, childFlexible);
            }
            else
            {
                min += childMin + _spacing;
                preferred += childPreferred + _spacing;
                flexible += childFlexible;
            }
        }
        // The loop added a spacing after each child, one more than there are gaps.
        if (!across && LaidOutChildren.Count > 0)
            (min, preferred) = (min - _spacing, preferred - _spacing);
        SetTotals(axis, min, preferred, flexible);
    }

    protected override void SetAxis(int axis)
    {
        var size = Rect.Size[axis];
        var control = axis == 0 ? _controlWidth : _controlHeight;
        if (axis != MainAxis)
        {
            var inner = size - PaddingOn(axis);
            foreach (var child in LaidOutChildren)
            {
                var (min, preferred, flexible) = ChildSizes(child, axis);
                // In a group of 200 with a padding of 20, a flexible child gets 180, an inflexible
                // one that prefers 100 gets 100, and one with a minimum of 190 gets 190 and runs
                // into the padding. The upper bound must not fall below min, or Math.Clamp throws.
                var room = Math.Clamp(inner, min, flexible > 0 ? Math.Max(min, size) : preferred);
                var start = StartOffset(axis, room);
                if (control)
                    SetChildAlongAxis(child, axis, start, room);
                else
                    SetChildAlongAxis(child, axis, start + (room - child.Size[axis]) * AlignmentOn(axis));
            }
            return;
        }

        var position = axis == 0 ? Padding.Left : Padding.Top;
        var perFlexible = 0f;
        var surplus = size - TotalPreferred(axis);
        // With nothing to take up the surplus, the children are aligned as one block. StartOffset
        // accounts for the padding itself, so it is taken off the total first.
        if (surplus > 0 && TotalFlexible(axis) == 0)
            position = StartOffset(axis, TotalPreferred(axis) - PaddingOn(axis));
        else if (surplus > 0)
            perFlexible = surplus / TotalFlexible(axis);
        // How far children grow from minimum to preferred: a size of 150 between totals of 100 and
        // 200 gives 0.5. Equal totals would divide by zero; 0 serves there, since each child's two
        // sizes are then equal as well.
        var shortfall =
            TotalMin(axis) == TotalPreferred(axis)
                ? 0
                : Maths.Clamp01((size - TotalMin(axis)) / (TotalPreferred(axis) - TotalMin(axis)));
        foreach (var child in LaidOutChildren)
        {
            var (min, preferred, flexible) = ChildSizes(child, axis);
            // Below the total minimum children keep their minimum and overflow the group. Above
            // the total preferred size they get that plus their share: a surplus of 60 over a
            // flexible total of 3 adds 20 per unit.
            var childSize = float.Lerp(min, preferred, shortfall) + flexible * perFlexible;
            if (control)
                SetChildAlongAxis(child, axis, position, childSize);
            else
                SetChildAlongAxis(child, axis, position + (childSize - child.Size[axis]) * AlignmentOn(axis));
            // Advances by the space allotted, which for a child whose size is not controlled may
            // exceed its own size.
            position += childSize + _spacing;
        }
    }

    private (float Min, float Preferred, float Flexible) ChildSizes(RectTransform child, int axis)
    {
        var expand = axis == 0 ? _expandWidth : _expandHeight;
        // A child whose size is left alone counts with its current size as both minimum and
        // preferred. Expanding then widens only the space around it.
        if (!(axis == 0 ? _controlWidth : _controlHeight))
        {
            var size = child.Size[axis];
            return (size, size, expand ? 1 : 0);
        }
        var flexible = LayoutUtility.GetFlexible(child, axis);
        // Expanding raises the flexible size to at least 1 but keeps larger values, so children
        // with 0 and 3 share a surplus 1 to 3.
        return (
            LayoutUtility.GetMin(child, axis),
            LayoutUtility.GetPreferred(child, axis),
            expand ? Math.Max(flexible, 1) : flexible
        );
    }
}
