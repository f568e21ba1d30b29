/*
 * Places children in equal cells and reports the size the whole grid needs. The inherited
 * SettleLayout calls Arrange first and then reads Preferred, and both take their column and row
 * counts from Shape, so placement and reported size agree. The children's own sizes are not
 * consulted: each one is resized to the cell. Property setters go through the inherited Change,
 * which asks for a new layout only when the value differs.
 */
using System.Numerics;

namespace Vardelune.Engine;

public enum GridCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}

public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Lays its active children out in cells of one size, filling rows (or columns) from a chosen corner.</summary>
public class GridLayoutGroup : LayoutGroup
{
    Vector2 _cellSize = new(100, 100);
    Vector2 _spacing;
    GridCorner _startCorner;
    Axis _startAxis;
    GridConstraint _constraint;
    int _constraintCount = 2;

    public Vector2 CellSize
    {
        get => _cellSize;
        set => Change(ref _cellSize, value);
    }

    public Vector2 Spacing
    {
        get => _spacing;
        set => Change(ref _spacing, value);
    }

    public GridCorner StartCorner
    {
        get => _startCorner;
        set => Change(ref _startCorner, value);
    }

    /// <summary>Horizontal fills a row before moving to the next; vertical fills a column first.</summary>
    public Axis StartAxis
    {
        get => _startAxis;
        set => Change(ref _startAxis, value);
    }

    public GridConstraint Constraint
    {
        get => _constraint;
        set => Change(ref _constraint, value);
    }

    public int ConstraintCount
    {
        get => _constraintCount;
        // Held at 1 or more because Shape divides by it.
        set => Change(ref _constraintCount, Math.Max(1, value));
    }

    /// <summary>Columns and rows for this many cells in the current width and height.</summary>
    (int Cols, int Rows) Shape(int n)
    {
        // Without this exit the flexible case would cap its column count at 0 and then divide by
        // it.
        if (n == 0)
            return (0, 0);
        switch (_constraint)
        {
            case GridConstraint.FixedColumnCount:
                // Adding the count less one makes the integer division round up: 7 cells in 3
                // columns give (7 + 2) / 3 = 3 rows.
                return (Math.Min(_constraintCount, n), (n + _constraintCount - 1) / _constraintCount);
            case GridConstraint.FixedRowCount:
                int cols = (n + _constraintCount - 1) / _constraintCount;
                return (cols, Math.Min(_constraintCount, n));
        }
        float width = RectTransform.Size.X - Padding.Total(Axis.Horizontal);
        // A row of k cells has only k - 1 gaps, so one extra gap is added to the width before
        // dividing: width 320 with cells of 100 and gaps of 10 gives 330 / 110 = 3 columns. The
        // 0.001 keeps rounding error from losing an exact fit, and a rect narrower than one cell
        // still gets one column.
        int fit = Math.Max(1, (int)MathF.Floor((width + _spacing.X + 0.001f) / (_cellSize.X + _spacing.X)));
        fit = Math.Min(fit, n);
        return (fit, (n + fit - 1) / fit);
    }

    protected override float Preferred(Axis axis)
    {
        var (cols, rows) = Shape(Children().Count);
        int count = axis == Axis.Horizontal ? cols : rows;
        float cell = _cellSize.Along(axis),
            gap = _spacing.Along(axis);
        // With no cells the answer is the padding alone; the gap term would otherwise subtract one
        // spacing.
        return Padding.Total(axis) + (count == 0 ? 0 : count * cell + (count - 1) * gap);
    }

    protected override void Arrange()
    {
        var children = Children();
        var (cols, rows) = Shape(children.Count);
        bool flipX = _startCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        bool flipY = _startCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        var size = RectTransform.Size;
        float blockW = cols * _cellSize.X + Math.Max(0, cols - 1) * _spacing.X;
        float blockH = rows * _cellSize.Y + Math.Max(0, rows - 1) * _spacing.Y;
        // Alignment moves the block as a whole. A block larger than the padded rect makes the
        // difference negative, so centring lets it spill over both sides equally.
        float x0 = Padding.Left + (size.X - Padding.Total(Axis.Horizontal) - blockW) * AlignmentFraction(Axis.Horizontal);
        float y0 = Padding.Top + (size.Y - Padding.Total(Axis.Vertical) - blockH) * AlignmentFraction(Axis.Vertical);
        for (int i = 0; i < children.Count; i++)
        {
            // With 3 columns and 2 rows, child 2 lands in column 2 of row 0 on a horizontal start
            // axis, but in column 1 of row 0 on a vertical one.
            int col = _startAxis == Axis.Horizontal ? i % cols : i / rows;
            int row = _startAxis == Axis.Horizontal ? i / cols : i % rows;
            // Mirroring the index keeps the block in place and only reverses the filling, so a
            // short last row leaves its empty cells on the left.
            if (flipX)
                col = cols - 1 - col;
            if (flipY)
                row = rows - 1 - row;
            SetChildAlongAxis(children[i], Axis.Horizontal, x0 + col * (_cellSize.X + _spacing.X), _cellSize.X);
            SetChildAlongAxis(children[i], Axis.Vertical, y0 + row * (_cellSize.Y + _spacing.Y), _cellSize.Y);
        }
    }
}
