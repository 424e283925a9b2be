/*
 * Compares the player's team with its rivals in three side by side panels, for cars, drivers and
 * staff. Build places the car drawing and the rows of faces on the panels' stages, and OnEnter
 * fills everything from the championship's statistics. Each panel is filled in two chained steps:
 * Setup shows the player's rank and returns the list, then Show fills that list with one row per
 * entry. The printed places come from the order of the entries, so each source has to arrive
 * sorted best first.
 */
namespace Pitwall.View.Hub.Standings;

/// <summary>Where the player's team ranks by its cars, its drivers and its staff.</summary>
public sealed class ChampionshipComparisonScreen : UIScreen
{
    private readonly UICar mCar = new();
    private readonly Row mDriverFaces = new();
    private readonly Row mStaffFaces = new();
    private readonly UIChampionshipComparisonWidget mCars = new(StandingsTexts.Cars);
    private readonly UIChampionshipComparisonWidget mDrivers = new(StandingsTexts.Drivers);
    private readonly UIChampionshipComparisonWidget mStaff = new(StandingsTexts.Staff);

    public ChampionshipComparisonScreen() => screenName = StandingsTexts.Comparison;

    /// <summary>
    /// Read afresh at each use, also by the nested widget, so no team is held over from an earlier
    /// visit.
    /// </summary>
    private static Team team => Game.instance.player.team;

    public override void OnEnter()
    {
        base.OnEnter();
        Championship championship = team.championship;
        Statistics statistics = championship.statistics;
        mCar.SetupForTeam(team);
        ShowFaces(mDriverFaces, team.driverData.GetDriverListByAbility().Take(Team.mainDriverCount));
        ShowFaces(mStaffFaces, team.engineers.OfType<Engineer>());

        // Next year's cars are still on the drawing board in the winter.
        mCars.SetActive(!Game.instance.stateManager.IsInState(EGameState.PreSeasonState));
        // The cars' places agree with the word for a car, and the staff's with the word for the staff ("Equipe técnica: 1ª").
        mCars
            .Setup(statistics.carStatistics.GetPosition(team), UtilityTexts.Car)
            .Show(
                statistics.carStatistics.teamPerformanceList,
                (row, car, index) => row.Setup(championship.GetTeamByID(car.teamID), index + 1, UtilityTexts.Car)
            );
        // The list is used in the order it comes and numbered from 1, so the first entry of
        // staffPerformanceSorted is shown as place 1.
        mStaff
            .Setup(statistics.engineerStatistics.GetPosition(team), StandingsTexts.Staff)
            .Show(
                statistics.engineerStatistics.staffPerformanceSorted,
                (row, staff, index) => row.Setup(championship.GetTeamByID(staff.teamID), index + 1, StandingsTexts.Staff)
            );
        // Drivers are sorted here by rating, lowest first, and then turned round. With ratings
        // 0.4, 0.9 and 0.6 the rows read 0.9, 0.6, 0.4. Turning the list also reverses drivers
        // with equal ratings, compared with their order in the standings.
        mDrivers
            .Setup(statistics.driverStatistics.GetPosition(team))
            .Show(
                championship.standings.GetDriverList().OrderBy(driver => driver.stats.GetRating01()).Reverse(),
                (row, driver, index) => row.Setup(driver, index + 1)
            );
    }

    protected override Widget Build()
    {
        mCars.stage.Add(mCar.Margin(Theme.Gap));
        mDrivers.stage.Add(mDriverFaces);
        mStaff.stage.Add(mStaffFaces);
        return new Row(Theme.Gap) { mCars.Grow(), mDrivers.Grow(), mStaff.Grow() };
    }

    private static void ShowFaces(Row inRow, IEnumerable<Person> inPeople)
    {
        // OnEnter calls this on each visit, so the old portraits must go first or the faces would
        // pile up.
        inRow.Pad(new Insets(Theme.Margin, 12f, Theme.Margin, 0f)).DestroyChildren();
        inRow.Add(inPeople.Select(person => new UICharacterPortrait().With(portrait => portrait.SetPortrait(person)).Grow()));
    }

    /// <summary>
    /// The frame shared by the three panels: a slanted stage, the rank beneath it and a scrolling
    /// list. It does not know what it ranks; the caller supplies the rows.
    /// </summary>
    private sealed class UIChampionshipComparisonWidget : Column
    {
        private readonly UIStatFill mRank;
        private readonly UIGridList<TeamStatsEntry> mRows = new(() => new TeamStatsEntry(), inGap: 0f);

        public UIChampionshipComparisonWidget(string inTitleKey)
        {
            mRank = new UIStatFill(inTitleKey);
            mRank.caption.style = mRank.value.style = Theme.Title with { capitals = false };
            this.Fill(Theme.Panel, Theme.Radius);
            Add([
                stage.Height(190f),
                mRank.Pad(Theme.Margin, Theme.Gap),
                new ScrollView { mRows.Stretch(84f) }
                    .Margin(new Insets(12f, 0f, 12f, 12f))
                    .Grow(),
            ]);
        }

        /// <summary>
        /// Left empty here and filled by the screen's Build. Setup gives it the team's colour.
        /// </summary>
        public Slant stage { get; } = new(0.25f);

        /// <summary>Shows the player's rank, and gives the list to be filled.</summary>
        public UIGridList<TeamStatsEntry> Setup(int inPlayerRank, string? inHolderCaptionKey = null)
        {
            stage.color = team.teamColors.carColor;
            mRank.Setup(
                inPlayerRank,
                team.championship.teamCount,
                inFormatForPosition: true,
                inIsEqual: false,
                inAnimated: true,
                inFromZero: true,
                inHolderCaptionKey: inHolderCaptionKey
            );
            return mRows;
        }
    }
}
