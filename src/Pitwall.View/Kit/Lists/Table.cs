namespace Pitwall.View.Kit.Lists;

/// <summary>A column of a table: a fixed width, or a share of what is left.</summary>
public sealed record TableColumn(string? titleKey, float? width, float share, Align align)
{
    /// <summary>For names: takes a share of the spare width.</summary>
    public static TableColumn Wide(string? inTitleKey, float inShare = 1f) => new(inTitleKey, null, inShare, Align.Start);

    public static TableColumn Fixed(string? inTitleKey, float inWidth, Align inAlign = Align.Start) =>
        new(inTitleKey, inWidth, 0f, inAlign);

    public static TableColumn Number(string? inTitleKey, float inWidth = 80f) => Fixed(inTitleKey, inWidth, Align.End);

    /// <summary>A fixed column widens to its title, shrunk as far as type may go, as the title runs longer in some languages.</summary>
    public float? FittedWidth()
    {
        if (width is not { } fixedWidth || titleKey is null)
            return width;
        var title = new Label(TableRow.headerStyle with { size = MathF.Min(TableRow.headerStyle.size, Label.MIN_FONT_SIZE) }, titleKey);
        return MathF.Max(fixedWidth, MathF.Ceiling(title.Measure(new Vector2(float.PositiveInfinity)).X) + 2f);
    }
}

/// <summary>One line of a table. A subclass hands its cells to <see cref="SetCells"/>, one for each column.</summary>
public class TableRow : Pressable
{
    public const float HEIGHT = 44f;

    public static readonly TextStyle headerStyle = Theme.Section;

    private readonly Row mCells = new(12f);

    public TableRow()
    {
        this.Min(inHeight: HEIGHT).Pad(12f, 0f).Fill(default, Theme.SmallRadius);
        Add(mCells);
        OnClick += () => onPicked?.Invoke();
    }

    /// <summary>What a click does; set it anew at each filling. Without one the row does not answer the pointer.</summary>
    public Action? onPicked { get; set; }

    /// <summary>Marks the row as the player's, in the team's colour.</summary>
    public Color? marked
    {
        set => background = value is { } color ? Theme.Wash(color) : Color.clear;
    }

    protected override bool takesPointer => onPicked != null;

    public static TableRow Header(IReadOnlyList<TableColumn> inColumns)
    {
        TableRow header = new TableRow().Min(inHeight: 28f);
        header.SetCells(inColumns, [.. inColumns.Select(column => new Label(headerStyle, column.titleKey))]);
        return header;
    }

    public void SetCells(IReadOnlyList<TableColumn> inColumns, params Widget[] inCells)
    {
        foreach (var (column, content) in inColumns.Zip(inCells))
        {
            if (content is Label label)
                label.textAlign = column.align;
            else if (content.width != null)
                content.alignX = column.align;
            mCells.Add(new Widget { content }.With(cell => (cell.width, cell.grow) = (column.FittedWidth(), column.share)));
        }
    }

    /// <summary>Shows or hides a whole cell; do the same on the header.</summary>
    public void ShowColumn(int inIndex, bool inIsShown) => mCells.children[inIndex].SetActive(inIsShown);

    protected override void Draw(Painter inPainter)
    {
        base.Draw(inPainter);
        if (background.a == 0f)
            inPainter.Fill(new Rect(padding.left, rect.height - 1f, rect.width - padding.total.X, 1f), Color.white.WithAlpha(0.05f));
    }
}

/// <summary>A header over rows that share its height when they are few and scroll when they are many.</summary>
public class Table<T> : Column
    where T : TableRow
{
    public Table(IReadOnlyList<TableColumn> inColumns, Func<T> inRowTemplate, float inMaxRowHeight = 100f)
    {
        header = TableRow.Header(inColumns);
        rows = new UIGridList<T>(inRowTemplate, inGap: 0f).Stretch(inMaxRowHeight);
        Add([header, scroll = new ScrollView { rows }]);
    }

    public TableRow header { get; }
    public UIGridList<T> rows { get; }
    public ScrollView scroll { get; }

    protected override void ArrangeContent(Rect inArea)
    {
        scroll.grow = 1f;
        base.ArrangeContent(inArea);

        // The header keeps in line with rows that have made room for a scroll bar.
        header.margin = new Insets(0f, 0f, scroll.rect.width - rows.rect.width, 0f);
    }
}
