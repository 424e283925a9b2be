/*
 * Lays out one currency's books as a ring of slices and key figures beside a table with a total
 * row. The constructor builds the widgets once, and each call of Show refills them from a list of
 * lines. Show also keeps the lines that are not zero in mFlows, which DrawFlows turns into the
 * ring. The balance and the headings are exposed as properties, because Show leaves them to its
 * caller. Amounts are signed throughout, with money out below zero, and ShowAmount gives each its
 * text and colour.
 */
namespace Pitwall.View.Hub.Accounts;

/// <summary>One currency's books: the balance at the left, and a line for each thing that moves it.</summary>
public sealed class AccountsPage : Row
{
    public sealed record Line(Glyph icon, string titleKey, long perRace, long yearToDate);

    /// <summary>
    /// These are positions in sColumns as well as among the header's labels, so a column added or
    /// moved there must be matched here.
    /// </summary>
    private const int PER_RACE_COLUMN = 1;
    private const int SEASON_COLUMN = 3;

    /// <summary>
    /// The header and the cells of each row share this array, so SetCells must be given its widgets
    /// in this order: title, per race, bar, season.
    /// </summary>
    private static readonly TableColumn[] sColumns =
    [
        TableColumn.Wide(null, 1.3f),
        TableColumn.Number(AccountsTexts.PerRace, 190f),
        TableColumn.Wide(null),
        TableColumn.Number(AccountsTexts.SeasonSoFar, 170f),
    ];

    private readonly Func<long, string> mFormat;
    private readonly Table<UIFinanceEntryWidget> mTable = new(sColumns, () => new UIFinanceEntryWidget());
    private readonly UIFinanceEntryWidget mTotal = new();
    private readonly Figure mOpening = new(AccountsTexts.SeasonStart);
    private readonly Figure mEarned = new(AccountsTexts.Earned);
    private readonly Figure mSpent = new(AccountsTexts.Spent);
    private readonly Grid mFlowFigures;
    /// <summary>
    /// Empty until the first Show, which DrawFlows meets with a plain ring.
    /// </summary>
    private List<Line> mFlows = [];

    public AccountsPage(string inBalanceKey, Glyph inIcon, Color inColor, Func<long, string> inFormat, string? inNoteKey = null)
        : base(Theme.Gap)
    {
        mFormat = inFormat;
        // After a race the column is headed by its weekend, whose place may have a long name: it takes a second line, and both
        // headings sit on the lower one, next to the rows.
        perRaceHeading.Wrap().textAlignY = Align.End;
        seasonHeading.textAlignY = Align.End;
        var emblem = new Widget { new Sketch(DrawFlows), new Icon(inIcon, 96f, inColor).At(Anchor.Centre) };
        Add([
            new Column
            {
                emblem.Margin(new Insets(0f, Theme.Margin, 0f, 0f)).Grow(),
                new Column(12f)
                {
                    balanceHeading.With(heading => heading.key = inBalanceKey),
                    balance,
                    new Label(Theme.Muted, inNoteKey).Wrap().With(note => note.SetActive(inNoteKey != null)),
                    perRace.Named("PerRaceFigure"),
                    (mFlowFigures = new Grid(3, 12f) { mOpening, mEarned, mSpent }),
                }
                    .Pad(Theme.Margin)
                    .Named("AccountFigures"),
            }
                .Fill(Theme.Panel, Theme.Radius)
                .Width(460f),
            new Panel(inGap: Theme.TinyGap) { mTable.Grow(), mTotal.Fill(Theme.Raised, Theme.SmallRadius) }.Grow(),
        ]);
    }

    public Label balanceHeading { get; } = new(Theme.Section);
    public Label balance { get; } = new(Theme.Hero with { size = 54f });
    public Figure perRace { get; } = new(AccountsTexts.PerRace, Theme.Title);
    /// <summary>
    /// The search takes in inactive labels so that the index counts the columns without a title
    /// too.
    /// </summary>
    public Label perRaceHeading => mTable.header.FindAll<Label>(inIncludeInactive: true)[PER_RACE_COLUMN];
    public Label seasonHeading => mTable.header.FindAll<Label>(inIncludeInactive: true)[SEASON_COLUMN];

    /// <param name="inFlows">The season's money in and out, when it is known better than the lines' net amounts show it.</param>
    /// <param name="inOpening">The balance that the season began on, so that it, the flows and the balance add up; none to leave it out.</param>
    public void Show(List<Line> inLines, long inPerRaceTotal, (long earned, long spent)? inFlows = null, long? inOpening = null)
    {
        // The list must hold at least one line, as Max throws on an empty one. The largest amount
        // is taken without its sign, so gains and losses share one scale of bars.
        long largest = inLines.Max(line => Math.Abs(line.yearToDate));
        long season = inLines.Sum(line => line.yearToDate);
        mTable.rows.Show(inLines, (row, line) => row.Setup(line, largest, mFormat));
        // The total is summed for the season but handed in for the race, and the 0 leaves its row
        // without a bar.
        mTotal.Setup(new Line(Glyph.Sigma, AccountsTexts.Total, inPerRaceTotal, season), 0, mFormat);
        ShowAmount(perRace.value, inPerRaceTotal, mFormat);

        (long earned, long spent) =
            inFlows ?? (inLines.Sum(line => Math.Max(line.yearToDate, 0)), inLines.Sum(line => Math.Max(-line.yearToDate, 0)));
        // Without flows from the caller, each line counts wholly on one side by its net amount:
        // seasons of 500, -200 and 100 give 600 earned and 200 spent. Spent is held as a positive
        // number and negated only to be shown.
        ShowAmount(mEarned.value, earned, mFormat);
        ShowAmount(mSpent.value, -spent, mFormat);
        mOpening.SetActive(inOpening != null);
        // The opening figure is hidden when there is none, so the other two share the width.
        mFlowFigures.columns = inOpening == null ? 2 : 3;
        ShowAmount(mOpening.value, inOpening ?? 0, mFormat);
        // Dropping the zeros means that a list with anything in it has a turnover above zero to
        // divide by. The order puts gains before losses, and the smallest loss first: 500, 100,
        // -50, -300.
        mFlows = [.. inLines.Where(line => line.yearToDate != 0).OrderByDescending(line => line.yearToDate)];
    }

    /// <summary>A slice for each line of the season's books: what came in, largest first, and then what went out.</summary>
    private void DrawFlows(Painter inPainter, Rect inArea)
    {
        const float THICKNESS = 64f;
        const float GAP_DEGREES = 1.2f;
        const float ICON_DEGREES = 16f;
        float radius = (MathF.Min(inArea.width - 2f * Theme.Margin, inArea.height) - THICKNESS) / 2f;
        if (mFlows.Count == 0)
            inPainter.Circle(inArea.centre, radius, Theme.Track, THICKNESS);

        // This is zero when there are no flows, but then the loop that divides by it does not run.
        float turnover = mFlows.Sum(line => Math.Abs(line.yearToDate));
        float from = 0f;
        foreach (var (index, line) in mFlows.Index())
        {
            // Each slice takes its part of everything moved, in or out: 300 and -100 make a
            // turnover of 400, and so 270 and 90 degrees.
            float sweep = 360f * Math.Abs(line.yearToDate) / turnover;
            // Slices of one sign share a base colour, so it is faded by 0, 0.18 or 0.36 in turn to
            // tell neighbours apart.
            Color color = Color.Lerp(Theme.Signed(line.yearToDate), Theme.Panel, index % 3 * 0.18f);
            // The gap is cut from the slice's end, but never more than half of it: 90 degrees are
            // drawn as 88.8, and 1 degree as 0.5 instead of less than nothing.
            inPainter.Band(inArea.centre, radius, from, MathF.Max(sweep - GAP_DEGREES, sweep / 2f), color, THICKNESS);
            // The icon sits halfway along the slice. Sine across and minus cosine down put 0
            // degrees at (0, -1) and 90 degrees at (1, 0).
            var (sin, cos) = MathF.SinCos((from + sweep / 2f) * Maths.DEG_TO_RAD);
            if (sweep >= ICON_DEGREES)
                inPainter.Draw(line.icon, Rect.Around(inArea.centre + new Vector2(sin, -cos) * radius, new Vector2(32f)), Theme.Ground);
            // Advances by the full sweep, not the shortened one that was drawn, so the slices
            // still close the circle.
            from += sweep;
        }
    }

    private static void ShowAmount(Label inLabel, long inAmount, Func<long, string> inFormat) =>
        (inLabel.text, inLabel.color) = (inFormat(inAmount), Theme.Signed(inAmount));

    private sealed class UIFinanceEntryWidget : TableRow
    {
        private readonly IconLabel mTitle = new(inStyle: Theme.Strong, inTint: Theme.Quiet);
        private readonly Label mPerRace = new(Theme.Body);
        private readonly Label mYearToDate = new(Theme.Strong);
        private readonly Sketch mBar;
        private float mShare;

        public UIFinanceEntryWidget() =>
            SetCells(sColumns, mTitle, mPerRace, mBar = new Sketch(DrawBar).Margin(Theme.Gap, 0f), mYearToDate);

        /// <param name="inLargest">The season's amount that fills one side of the bar, or 0 for no bar.</param>
        public void Setup(Line inLine, long inLargest, Func<long, string> inFormat)
        {
            (mTitle.icon.sprite, mTitle.label.key) = (inLine.icon, inLine.titleKey);
            ShowAmount(mPerRace, inLine.perRace, inFormat);
            ShowAmount(mYearToDate, inLine.yearToDate, inFormat);
            // Runs from -1 to 1 when the largest comes from the same list: -100 against 400 is
            // -0.25. The zero case avoids a division by zero, for the total and for a season
            // without movement.
            float share = inLargest == 0 ? 0f : inLine.yearToDate / (float)inLargest;
            mBar.SetActive(inLargest > 0);
            // The bar grows from nothing to its share each time the row is set up, since DrawBar
            // reads only mShare.
            mBar.Animate(
                "Grow",
                Meter.FILL_SECONDS,
                progress =>
                {
                    mShare = share * progress;
                    mBar.Repaint();
                }
            );
        }

        private void DrawBar(Painter inPainter, Rect inArea)
        {
            const float THICKNESS = 16f;
            // Zero is in the middle, so a full share reaches half the width. In an area 200 wide,
            // a share of -0.25 reaches -25: the rectangle is centred 12.5 left of the middle and
            // is 25 wide, so it ends on the centre line.
            float reach = mShare * inArea.width / 2f;
            inPainter.Fill(Rect.Around(inArea.centre, new Vector2(1f, inArea.height)), Theme.Track);
            inPainter.Fill(
                Rect.Around(inArea.centre + new Vector2(reach / 2f, 0f), new Vector2(MathF.Abs(reach), THICKNESS)),
                Theme.Signed(mShare),
                3f
            );
        }
    }
}
