namespace Pitwall.Engine.Widgets.Layout;

/// <summary>Columns of equal width, filled row by row. With one column it is a list.</summary>
public class Grid(int inColumns, float inGap = 0f) : Widget
{
    public int columns
    {
        get;
        set => Relayout(ref field, Math.Max(1, value));
    } = inColumns;
    public Vector2 gap
    {
        get;
        set => Relayout(ref field, value);
    } = new(inGap);

    /// <summary>Rows share the grid's height equally, rather than each being as tall as its content.</summary>
    public bool fillsHeight
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>With <see cref="fillsHeight"/>, a row whose content needs more than its share of the height keeps what it needs.</summary>
    public bool fitsContent
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Keeps filling rows from growing absurd when there are few.</summary>
    public float maxRowHeight
    {
        get;
        set => Relayout(ref field, value);
    } = float.PositiveInfinity;

    private int rowCount => (shownChildren.Count + columns - 1) / columns;

    protected override Vector2 MeasureContent(Vector2 inAvailable)
    {
        float cellWidth = CellWidth(inAvailable.X);
        Vector2 size = Vector2.Zero;
        for (int row = 0; row < rowCount; row++)
        {
            Vector2 largest = LargestIn(row, cellWidth);
            size = new Vector2(MathF.Max(size.X, largest.X * columns + gap.X * (columns - 1)), size.Y + largest.Y + (row > 0 ? gap.Y : 0f));
        }
        return size;
    }

    protected override void ArrangeContent(Rect inArea)
    {
        float cellWidth = CellWidth(inArea.width);
        float[] heights = [.. Enumerable.Range(0, rowCount).Select(row => LargestIn(row, cellWidth).Y)];
        if (fillsHeight && fitsContent)
            Share(heights, inArea.height - gap.Y * (rowCount - 1));
        else if (fillsHeight)
            Array.Fill(heights, MathF.Min(maxRowHeight, (inArea.height + gap.Y) / rowCount - gap.Y));
        float y = inArea.y;
        for (int row = 0; row < rowCount; row++)
        {
            float rowHeight = heights[row];
            for (int column = 0, i = row * columns; column < columns && i < shownChildren.Count; column++, i++)
                shownChildren[i].Arrange(new Rect(inArea.x + column * (cellWidth + gap.X), y, cellWidth, rowHeight), new Vector2(0.5f));
            y += rowHeight + gap.Y;
        }
    }

    // Rows share the height evenly, up to their most; a row whose content needs more than its share keeps what it needs.
    private void Share(float[] inNeeded, float inHeight)
    {
        bool[] keepsItsOwn = new bool[inNeeded.Length];
        float share;
        for (bool settled = false; ; settled = true)
        {
            int sharing = keepsItsOwn.Count(keeps => !keeps);
            share = sharing == 0 ? 0f : (inHeight - inNeeded.Where((_, row) => keepsItsOwn[row]).Sum()) / sharing;
            int grown = 0;
            for (int row = 0; row < inNeeded.Length; row++)
            {
                if (!keepsItsOwn[row] && inNeeded[row] > MathF.Min(maxRowHeight, share))
                    (keepsItsOwn[row], grown) = (true, grown + 1);
            }
            if (grown == 0 || settled && sharing == 0)
                break;
        }
        for (int row = 0; row < inNeeded.Length; row++)
        {
            if (!keepsItsOwn[row])
                inNeeded[row] = MathF.Max(inNeeded[row], MathF.Min(maxRowHeight, share));
        }
    }

    private float CellWidth(float inWidth) => MathF.Max(0f, (inWidth + gap.X) / columns - gap.X);

    private Vector2 LargestIn(int inRow, float inCellWidth)
    {
        Vector2 largest = Vector2.Zero;
        for (int i = inRow * columns; i < Math.Min(shownChildren.Count, (inRow + 1) * columns); i++)
            largest = Vector2.Max(largest, shownChildren[i].Measure(new Vector2(inCellWidth, float.PositiveInfinity)));
        return largest;
    }
}
