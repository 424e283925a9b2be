namespace Pitwall.View.People.Profile;

public sealed class DriverHistoryPage : Panel
{
    private static readonly TableColumn[] sColumns =
    [
        TableColumn.Fixed(ProfileTexts.Year, 60f),
        TableColumn.Wide(RosterTexts.Team),
        TableColumn.Fixed(null, Icon.Normal),
        TableColumn.Number(ProfileTexts.Races, 70f),
        TableColumn.Number(ProfileTexts.Wins, 60f),
        TableColumn.Number(ProfileTexts.Podiums),
        TableColumn.Number(ProfileTexts.Points, 130f),
    ];

    private readonly Table<UIDriverHistoryEntry> mTable = new(sColumns, () => new UIDriverHistoryEntry(), inMaxRowHeight: 64f);
    private readonly UIGridList<CareerTotal> mTotals = new(() => new CareerTotal(), inColumns: 4);
    private readonly EmptyState mNoHistory = new(Glyph.History, ProfileTexts.NoHistory);

    public DriverHistoryPage() => Add([mTotals, new Widget { mTable, mNoHistory }.Grow()]);

    public void Setup(Driver inDriver)
    {
        CareerHistory history = inDriver.careerHistory;
        CareerHistoryEntry[] seasons =
        [
            .. history.seasons,
            .. SeasonUnderWay(inDriver) is { } open ? [open] : Array.Empty<CareerHistoryEntry>(),
        ];
        (Glyph icon, string key, int count)[] totals =
        [
            (Glyph.FlagCheckered, ProfileTexts.Races, seasons.Sum(entry => entry.races)),
            (Glyph.Podium, ProfileTexts.Podiums, seasons.Sum(entry => entry.podiums)),
            (Glyph.Medal, ProfileTexts.Wins, seasons.Sum(entry => entry.wins)),
            (Glyph.Trophy, ProfileTexts.Titles, seasons.Sum(entry => entry.championships)),
        ];
        mTotals.Show(totals, (tile, total) => tile.Setup(total.icon, total.key, total.count));
        // Newest first: a long career would otherwise open on seasons long gone, with the one under way out of sight below.
        mTable.rows.Show(Enumerable.Reverse(seasons), (row, entry) => row.Setup(entry, seasons.Max(season => season.points)));
        mTable.SetActive(seasons.Length > 0);
        mNoHistory.SetActive(seasons.Length == 0);
    }

    /// <summary>
    /// The season that the driver is racing, as its table stands: his career keeps a season only once the season's end has
    /// written it, or once he has left the team, so that without this line his page would leave out the races that its other tab
    /// and the standings count. None before his first race of it, and none once it is written.
    /// </summary>
    private static CareerHistoryEntry? SeasonUnderWay(Driver inDriver)
    {
        if (inDriver.IsFreeAgent() || inDriver.GetCurrentChampionshipEntry() is not { races: > 0 } standing)
            return null;

        // The season's own year, which the days between its last race and its end still belong to. Once the last race is run
        // the season is over, as the overview says, and the line reads as those that are written: its title is decided too.
        Team team = inDriver.GetTeam();
        int year = team.championship.GetFinalEventDetails().eventDate.Year;
        bool isOver = team.championship.HasSeasonEnded();
        // Written as the table stands, under the team he raced it for: a driver who has moved over the winter still has last
        // season's line in the table, beside a new team.
        var figures = (year, standing.races, standing.wins, standing.podiums, standing.DNFs, standing.GetCurrentPoints());
        bool isWritten = inDriver.careerHistory.career.Any(entry =>
            (entry.year, entry.races, entry.wins, entry.podiums, entry.DNFs, entry.points) == figures
        );
        return isWritten ? null : CareerHistoryEntry.OfStanding(year, team, standing, inIsFinished: isOver, inIsDecided: isOver);
    }

    private sealed class CareerTotal : ListRow
    {
        private readonly Icon mIcon = new(inSize: Icon.Large);
        private readonly Label mCaption = new(Theme.Caption);
        private readonly Label mCount = new(Theme.Display);

        public CareerTotal() => Add([mIcon, new Column { mCaption, mCount }.Grow()]);

        public void Setup(Glyph inIcon, string inKey, int inCount) =>
            (mIcon.sprite, mIcon.tint, mCaption.key, mCount.text) = (
                inIcon,
                inCount > 0 ? Theme.Warning : Theme.Quiet,
                inKey,
                $"{inCount}"
            );
    }

    private sealed class UIDriverHistoryEntry : TableRow
    {
        private readonly Label mYear = new(Theme.Muted);
        private readonly Label mTeam = new(Theme.Strong);
        private readonly Label mSoFar = new(Theme.Caption, ProfileTexts.Season);
        private readonly Icon mTrophy = new Icon(Glyph.Trophy, inTint: Theme.Warning);
        private readonly Label[] mFigures = [new(Theme.Body), new(Theme.Body), new(Theme.Body), new(Theme.Strong)];

        private readonly UITeamLogo mLogo = new UITeamLogo(inIsMarkOnly: true).Size(32f);
        private readonly Bar mPoints = new(Theme.Info);

        public UIDriverHistoryEntry() =>
            SetCells(
                sColumns,
                [
                    mYear,
                    new Row(10f)
                    {
                        mLogo,
                        new Column { mTeam, mSoFar }
                            .AlignY(Align.Centre)
                            .Grow(),
                    },
                    mTrophy,
                    .. mFigures[..^1],
                    new Row(Theme.SmallGap) { mPoints.Grow().Margin(new Insets(Theme.Gap, 0f, 0f, 0f)), mFigures[^1].Right().Width(44f) },
                ]
            );

        public void Setup(CareerHistoryEntry inEntry, int inMostPoints)
        {
            // Teams are renamed and replaced: a past season keeps the name that the team had then. The player's team took the
            // place of one, whose seasons before the career are its own: they do not wear the player's logo.
            bool isOurs = inEntry.year >= GameTimer.gameStartDate.Year && inEntry.team.IsPlayersTeam();
            string? nameThen = isOurs ? null : App.instance.database.teamsDatabase.GetTeamByID(inEntry.teamID)?.GetName();
            mTeam.text = nameThen ?? inEntry.team.name;
            mLogo.SetTeam(inEntry.team);
            bool isAnotherTeamsSeason = inEntry.team.IsPlayersTeam() && nameThen is not null && nameThen != inEntry.team.name;
            mLogo.alpha = inEntry.IsTeamActive() && !isAnotherTeamsSeason ? 1f : 0f;
            mPoints.value = (float)inEntry.points / Math.Max(inMostPoints, 1);
            mYear.text = $"{inEntry.year}";
            mSoFar.SetActive(!inEntry.isFinished);
            mTrophy.alpha = inEntry.championships > 0 ? 1f : 0f;
            foreach (var (label, figure) in mFigures.Zip([inEntry.races, inEntry.wins, inEntry.podiums, inEntry.points]))
                label.text = $"{figure}";

            onPicked = inEntry.IsTeamActive() ? () => UIManager.instance.ChangeScreen<TeamScreen>(inEntry.team) : null;
        }
    }
}
