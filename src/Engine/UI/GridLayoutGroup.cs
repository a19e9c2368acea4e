using System;
using System.Numerics;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>
/// Lays out the children as a grid of equal cells: from <see cref="StartCorner"/>, filling rows or columns first
/// (<see cref="StartAxis"/>), with as many columns or rows as fit the rectangle or as <see cref="Constraint"/> fixes.
/// The grid as a whole sits in the rectangle by <see cref="LayoutGroup.ChildAlignment"/>.
/// </summary>
public class GridLayoutGroup : LayoutGroup
{
    /// <summary>The corner of the first cell.</summary>
    [field: Stored]
    public GridCorner StartCorner { get; set; }

    /// <summary>Rows first or columns first.</summary>
    [field: Stored]
    public GridAxis StartAxis { get; set; }

    /// <summary>The size of every cell.</summary>
    [field: Stored]
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    /// <summary>Space between cells.</summary>
    [field: Stored]
    public Vector2 Spacing { get; set; }

    /// <summary>What fixes the number of columns or rows.</summary>
    [field: Stored]
    public GridConstraint Constraint { get; set; }

    /// <summary>The number of columns or rows that <see cref="Constraint"/> fixes (at least 1).</summary>
    [field: Stored]
    public int ConstraintCount
    {
        get;
        set => field = Math.Max(1, value);
    } = 2;

    /// <inheritdoc />
    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        int count = RectChildren.Count;
        int minColumns;
        int preferredColumns;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                minColumns = preferredColumns = ConstraintCount;
                break;
            case GridConstraint.FixedRowCount:
                minColumns = preferredColumns = CeilDivide(count, ConstraintCount);
                break;
            default:
                minColumns = 1;
                preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(count));
                break;
        }
        SetLayoutInputForAxis(
            Padding.Horizontal + (CellSize.X + Spacing.X) * minColumns - Spacing.X,
            Padding.Horizontal + (CellSize.X + Spacing.X) * preferredColumns - Spacing.X,
            -1f, 0);
    }

    /// <inheritdoc />
    public override void CalculateLayoutInputVertical()
    {
        int count = RectChildren.Count;
        int minRows = Constraint switch
        {
            GridConstraint.FixedColumnCount => CeilDivide(count, ConstraintCount),
            GridConstraint.FixedRowCount => ConstraintCount,
            _ => CeilDivide(count, CellsThatFit(RectTransform.Rect.Width, CellSize.X, Spacing.X, Padding.Horizontal)),
        };
        float height = Padding.Vertical + (CellSize.Y + Spacing.Y) * minRows - Spacing.Y;
        SetLayoutInputForAxis(height, height, -1f, 1);
    }

    /// <inheritdoc />
    public override void SetLayoutHorizontal() => SetCells(0);

    /// <inheritdoc />
    public override void SetLayoutVertical() => SetCells(1);

    /// <summary>The number of columns and rows the children take in the current rectangle.</summary>
    public (int Columns, int Rows) GetCellCounts()
    {
        int count = RectChildren.Count;
        if (count == 0)
        {
            return (0, 0);
        }
        int columns;
        int rows;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = ConstraintCount;
                rows = CeilDivide(count, columns);
                break;
            case GridConstraint.FixedRowCount:
                rows = ConstraintCount;
                columns = CeilDivide(count, rows);
                break;
            default:
                columns = CellsThatFit(RectTransform.Rect.Width, CellSize.X, Spacing.X, Padding.Horizontal);
                rows = CellsThatFit(RectTransform.Rect.Height, CellSize.Y, Spacing.Y, Padding.Vertical);
                break;
        }
        int perLine = StartAxis == GridAxis.Horizontal ? columns : rows;
        int lines = CeilDivide(count, perLine);
        return StartAxis == GridAxis.Horizontal
            ? (Math.Clamp(columns, 1, count), Math.Clamp(rows, 1, lines))
            : (Math.Clamp(columns, 1, lines), Math.Clamp(rows, 1, count));
    }

    private void SetCells(int axis)
    {
        int count = RectChildren.Count;
        if (count == 0)
        {
            return;
        }
        (int columns, int rows) = GetCellCounts();
        int perLine = StartAxis == GridAxis.Horizontal ? columns : rows;
        bool fromRight = StartCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        bool fromBottom = StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        var required = new Vector2(
            columns * CellSize.X + (columns - 1) * Spacing.X,
            rows * CellSize.Y + (rows - 1) * Spacing.Y);
        float start = GetStartOffset(axis, axis == 0 ? required.X : required.Y);
        for (int i = 0; i < count; i++)
        {
            int column = StartAxis == GridAxis.Horizontal ? i % perLine : i / perLine;
            int row = StartAxis == GridAxis.Horizontal ? i / perLine : i % perLine;
            if (fromRight)
            {
                column = columns - 1 - column;
            }
            if (fromBottom)
            {
                row = rows - 1 - row;
            }
            if (axis == 0)
            {
                SetChildAlongAxis(RectChildren[i], 0, start + (CellSize.X + Spacing.X) * column, CellSize.X);
            }
            else
            {
                SetChildAlongAxis(RectChildren[i], 1, start + (CellSize.Y + Spacing.Y) * row, CellSize.Y);
            }
        }
    }

    /// <summary>How many cells of a size fit a length with spacing between them and padding around (at least 1).</summary>
    private static int CellsThatFit(float length, float cell, float spacing, float padding)
    {
        float step = cell + spacing;
        if (!(step > 0f))
        {
            return 1;
        }
        return Math.Max(1, (int)MathF.Floor((length - padding + spacing + 0.001f) / step));
    }

    private static int CeilDivide(int value, int by) => by <= 0 ? 0 : (value + by - 1) / by;
}
