/*
 * Shows a championship's lines as a table in which the caller chooses the figures. All figure
 * columns exist in each row, and Show hides the unwanted ones in the header and the rows alike, so
 * the two stay aligned. The Figure values, the columns and the cells handed to SetFigureCells must
 * therefore keep one order.
 */
namespace Pitwall.View.Hub.Standings;

/// <summary>A championship table, with a choice of its figures.</summary>
public sealed class StandingsTable() : Table<StandingsTable.UIStandingsScreenListEntry>(sColumns, () => new UIStandingsScreenListEntry())
{
    /// <summary>In the order of their columns.</summary>
    public enum Figure
    {
        PrizeMoney,
        Wins,
        Podiums,
        Points,
        Gained,
    }

    private static readonly TableColumn[] sColumns = EntrantRow.ColumnsWith(
        TableColumn.Number(CoreTexts.PodiumPrize, 150f),
        TableColumn.Number(StandingsTexts.Wins, 64f),
        TableColumn.Number(StandingsTexts.Podiums),
        TableColumn.Number(ResultsTexts.Points, 72f),
        TableColumn.Number(StandingsTexts.Gained, 72f)
    );

    /// <summary>A row opens its driver or team.</summary>
    public bool allowsLinks { get; set; }

    public void Show(Championship inChampionship, List<StandingsLine> inLines, params Figure[] inFigures)
    {
        // The team column appears if at least one line has a driver. In a table of teams it would
        // repeat the entrant's name.
        header.ShowColumn(EntrantRow.TEAM_COLUMN, inLines.Exists(line => line.driver != null));
        ShowFigures(header);
        rows.Show(
            inLines,
            (row, line) =>
            {
                row.Setup(line, inChampionship, inHidesNoGain: inFigures.Contains(Figure.Points));
                // Set on each Show, null included, so a reused row does not keep the link of its
                // former line.
                row.onPicked = allowsLinks ? GetLink(line) : null;
                ShowFigures(row);
            }
        );
        scroll.JumpTo(0f);

        void ShowFigures(TableRow inRow)
        {
            // Figures start right after the team column. Wins has the value 1, so it sits at
            // TEAM_COLUMN + 2.
            foreach (Figure figure in Enum.GetValues<Figure>())
                inRow.ShowColumn(EntrantRow.TEAM_COLUMN + 1 + (int)figure, inFigures.Contains(figure));
        }
    }

    /// <summary>
    /// The driver is tested first, so a driver's line opens the driver even though it also has a
    /// team. An inactive driver gives no link and does not fall back to the team.
    /// </summary>
    private static Action? GetLink(StandingsLine inLine) =>
        inLine switch
        {
            { driver: { } driver } => driver.IsInactive() ? null : () => UIManager.instance.ChangeScreen<StaffScreen>(driver),
            { team: { } team } => () => UIManager.instance.ChangeScreen<TeamScreen>(team),
            _ => null,
        };

    public sealed class UIStandingsScreenListEntry : EntrantRow
    {
        private readonly Label mPrizeMoney = new(Theme.Muted);
        private readonly Label mWins = new(Theme.Body);
        private readonly Label mPodiums = new(Theme.Body);
        private readonly Label mPoints = new(Theme.Strong);
        private readonly Label mGained = new(Theme.Strong);

        public UIStandingsScreenListEntry() => SetFigureCells(sColumns, mPrizeMoney, mWins, mPodiums, mPoints, mGained);

        public void Setup(StandingsLine inLine, Championship inChampionship, bool inHidesNoGain)
        {
            SetEntrant(inLine.position, inLine.driver, inLine.team, inLine.teamName, inLine.formerLogo);
            (mWins.text, mPodiums.text, mPoints.text) = ($"{inLine.wins}", $"{inLine.podiums}", $"{inLine.points}");
            // A zero gain is blanked when the points column stands beside it, as Show decides.
            mGained.text = inLine.gained == 0 && inHidesNoGain ? "" : GameUtility.GetOptionalTextIntValueWithSign(inLine.gained);
            mGained.color = Theme.Signed(inLine.gained);
            // Prize money is looked up by a team's place. Drivers, and teams at position 0, which
            // means no place to look up, get a minus sign.
            mPrizeMoney.text =
                inLine.position == 0 || inLine.driver != null
                    ? Signs.MINUS
                    : GameUtility.GetCurrencyString(inChampionship.GetPrizeMoney(inLine.position));
        }
    }
}
