/*
 * Arranges children in equal cells, filling each row before starting the next. One private
 * calculation turns the child count, width and constraint into columns and rows, and both the
 * measuring and the placing go through it, so they agree for the same width. The base class calls
 * in with the collected children and decides from a hash of the settings whether placing is
 * needed.
 */
using System.Numerics;

namespace Garage.Engine.UI;

/// <summary>
/// Places its active children in cells of <see cref="cellSize"/>, row by row from the top-left in
/// sibling order; every child is sized to a cell.
/// </summary>
public class GridLayoutGroup : LayoutGroup
{
    private int _constraintCount = 2;

    public Vector2 cellSize { get; set; } = new(100f, 100f);

    public Vector2 spacing { get; set; }

    public GridConstraint constraint { get; set; } = GridConstraint.Flexible;

    /// <summary>Columns (or rows) when the constraint fixes them; at least 1.</summary>
    public int constraintCount
    {
        get => _constraintCount;
        // Grid divides by this count, so zero and negative values are raised to 1.
        set => _constraintCount = Math.Max(1, value);
    }

    /// <summary>
    /// Whatever changes the result of Place must be hashed here, or changing it will not trigger a
    /// new layout.
    /// </summary>
    internal override void AddSettings(ref HashCode hash)
    {
        hash.Add(cellSize);
        hash.Add(spacing);
        hash.Add(constraint);
        hash.Add(_constraintCount);
    }

    internal override Vector2 PreferredSize(RectTransform self, List<RectTransform> children)
    {
        var (columns, rows) = Grid(self.rect.width, children.Count);
        // With no children Grid gives 1 column and 0 rows, so the width still holds one cell while
        // the height is padding alone.
        return new Vector2(
            padding.horizontal + (columns * cellSize.X) + (Math.Max(0, columns - 1) * spacing.X),
            padding.vertical + (rows * cellSize.Y) + (Math.Max(0, rows - 1) * spacing.Y));
    }

    internal override void Place(Rect rect, List<RectTransform> children)
    {
        var count = children.Count;
        if (count == 0)
        {
            return;
        }
        var (columns, rows) = Grid(rect.width, count);
        var blockWidth = (columns * cellSize.X) + ((columns - 1) * spacing.X);
        var blockHeight = (rows * cellSize.Y) + ((rows - 1) * spacing.Y);
        // Alignment moves the block as a whole, so a short last row still starts at the block's
        // left edge.
        var left = padding.left + ((rect.width - padding.horizontal - blockWidth) * HorizontalAlignment);
        var top = padding.top + ((rect.height - padding.vertical - blockHeight) * VerticalAlignment);
        for (var i = 0; i < count; i++)
        {
            var column = i % columns;
            var row = i / columns;
            SetChildRect(children[i], left + (column * (cellSize.X + spacing.X)), top + (row * (cellSize.Y + spacing.Y)), cellSize);
        }
    }

    /// <summary>Columns and rows for the children, the block clamped to the number of children.</summary>
    private (int Columns, int Rows) Grid(float width, int count)
    {
        int columns;
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = _constraintCount;
                break;
            case GridConstraint.FixedRowCount:
                columns = (int)Math.Ceiling(count / (double)_constraintCount);
                break;
            default:
                var step = cellSize.X + spacing.X;
                // N cells need only N - 1 gaps, so one spacing is added before dividing: width 320
                // without padding, cells of 100 and spacing 10 give 330 / 110 = 3 columns. The
                // 0.001 keeps an exact fit from losing a column to float rounding.
                columns = step <= 0f ? count : (int)MathF.Floor((width - padding.horizontal + spacing.X + 0.001f) / step);
                break;
        }
        columns = Math.Clamp(columns, 1, Math.Max(1, count));
        var rows = count == 0 ? 0 : (int)Math.Ceiling(count / (double)columns);
        if (constraint == GridConstraint.FixedRowCount && count > 0)
        {
            rows = Math.Min(_constraintCount, count);
        }
        return (columns, rows);
    }
}
