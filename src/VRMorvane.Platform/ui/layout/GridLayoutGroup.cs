/*
 * Lays children out in equal cells whose size comes from the group, not from what the children
 * want. CalculateAxis turns a count of columns or rows into the sizes the group asks for, and
 * SetAxis later turns a child's index into a cell. Both rely on Columns, which for a flexible grid
 * reads the current width, so the width has to be settled before the height is calculated.
 */
namespace VRMorvane.Platform;

/// <summary>Places its children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 _cellSize = new(100);
    private Vector2 _spacing;
    private GridConstraint _constraint;
    private int _constraintCount = 2;

    public Vector2 CellSize
    {
        get => _cellSize;
        set => Set(ref _cellSize, value);
    }

    public Vector2 Spacing
    {
        get => _spacing;
        set => Set(ref _spacing, value);
    }

    public GridConstraint Constraint
    {
        get => _constraint;
        set => Set(ref _constraint, value);
    }

    /// <summary>The columns or rows that a fixed constraint asks for; at least 1.</summary>
    public int ConstraintCount
    {
        get => _constraintCount;
        // At least 1, because Ceiling divides by it.
        set => Set(ref _constraintCount, Math.Max(1, value));
    }

    protected override void CalculateAxis(int axis)
    {
        var count = LaidOutChildren.Count;
        int min,
            preferred;
        // A flexible grid can shrink to one column but prefers a roughly square shape: 10 children
        // ask for 4 columns.
        if (axis == 0)
        {
            (min, preferred) = _constraint switch
            {
                GridConstraint.FixedColumnCount => (_constraintCount, _constraintCount),
                GridConstraint.FixedRowCount => (Ceiling(count, _constraintCount), Ceiling(count, _constraintCount)),
                _ => (1, (int)MathF.Ceiling(MathF.Sqrt(count))),
            };
        }
        else
            min = preferred = Ceiling(count, Columns());
        SetTotals(axis, Extent(axis, min), Extent(axis, preferred), 0);
    }

    protected override void SetAxis(int axis)
    {
        // Both axes are placed at once, when the width that sets the columns is known.
        if (axis == 0)
            return;
        var columns = Columns();
        var rows = Ceiling(LaidOutChildren.Count, columns);
        // With 2 children and 5 columns, only the 2 filled columns count towards the width to be
        // aligned.
        var usedColumns = Math.Min(columns, LaidOutChildren.Count);
        var start = new Vector2(StartOffset(0, Extent(0, usedColumns)), StartOffset(1, Extent(1, rows)));
        for (var i = 0; i < LaidOutChildren.Count; i++)
        {
            var child = LaidOutChildren[i];
            // With 3 columns, child 5 lands in column 2 of row 1, both counted from 0.
            var cell = new Vector2(i % columns, i / columns);
            SetChildAlongAxis(child, 0, start.X + (_cellSize.X + _spacing.X) * cell.X, _cellSize.X);
            SetChildAlongAxis(child, 1, start.Y + (_cellSize.Y + _spacing.Y) * cell.Y, _cellSize.Y);
        }
    }

    private int Columns()
    {
        var count = LaidOutChildren.Count;
        // In the flexible case one spacing is added to the width because n cells have only n - 1
        // gaps: 320 units without padding hold 3 cells of 100 spaced by 10, as 330 / 110 = 3. The
        // 0.001 keeps a rounding error from losing a column that fits exactly.
        return _constraint switch
        {
            GridConstraint.FixedColumnCount => _constraintCount,
            GridConstraint.FixedRowCount => Math.Max(1, Ceiling(count, _constraintCount)),
            _ => Math.Max(
                1,
                (int)MathF.Floor((Rect.Size.X - Padding.Horizontal + _spacing.X + 0.001f) / (_cellSize.X + _spacing.X))
            ),
        };
    }

    /// <summary>
    /// Padding included: 3 cells of 100 spaced by 10 with a padding of 20 give 20 + 330 - 10 = 340.
    /// </summary>
    private float Extent(int axis, int cells) =>
        cells <= 0 ? PaddingOn(axis) : PaddingOn(axis) + cells * (_cellSize[axis] + _spacing[axis]) - _spacing[axis];

    /// <summary>
    /// Integer division rounded up: 7 children at 3 per row need 3 rows, and 0 children need none.
    /// </summary>
    private static int Ceiling(int count, int per) => (count + per - 1) / per;
}
