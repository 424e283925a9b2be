/*
 * Fills one row of a session's results, from a qualifying result or from a car in a race. The
 * constructor gives the base row three labels to match the entries of Columns, and both setup
 * methods write to those labels. The gap appears in both kinds of session, while the best lap
 * gives way to points in a race. Each setup method first calls ShowColumns, then sets the text of
 * the figures left visible.
 */
namespace Pitwall.View.RaceWeekend.Results;

public sealed class UISessionResultsEntry : EntrantRow
{
    /// <summary>
    /// TIME_COLUMN and POINTS_COLUMN lie two apart because the gap column stands between them, so a
    /// change to the order of Columns has to be made here too.
    /// </summary>
    public const int TIME_COLUMN = 3;
    public const int POINTS_COLUMN = 5;

    public static readonly TableColumn[] Columns = ColumnsWith(
        TableColumn.Number(ResultsTexts.BestLap, 110f),
        TableColumn.Number(ResultsTexts.Gap, 120f),
        TableColumn.Number(ResultsTexts.Points)
    );

    private readonly Label mTime = new(Theme.Body);
    private readonly Label mGap = new(Theme.Body);
    private readonly Label mPoints = new(Theme.Strong);

    /// <summary>
    /// The labels go in the order of Columns: best lap, gap, points.
    /// </summary>
    public UISessionResultsEntry() => SetFigureCells(Columns, mTime, mGap, mPoints);

    public static void ShowColumns(TableRow inRow, bool inIsRace)
    {
        inRow.ShowColumn(TIME_COLUMN, !inIsRace);
        inRow.ShowColumn(POINTS_COLUMN, inIsRace);
    }

    public void SetupQualifying(RaceEventResults.ResultData inResult)
    {
        ShowColumns(this, inIsRace: false);
        SetEntrant(inResult.position, inResult.driver);
        bool hasLap = inResult.bestLapTime > 0f;
        mTime.text = hasLap ? GameUtility.GetLapTimeText(inResult.bestLapTime) : Signs.MINUS;
        // The first place has no gap to show, nor has a driver without a lap, whose time is also a
        // minus sign.
        mGap.text = hasLap && inResult.position > 1 ? GameUtility.GetGapTimeText(inResult.gapToLeader) : Signs.MINUS;
        mGap.color = Theme.Quiet;
    }

    public void SetupRace(RacingVehicle inVehicle, Championship inChampionship)
    {
        ShowColumns(this, inIsRace: true);
        SetEntrant(inVehicle.standingsPosition, inVehicle.driver);
        if (inChampionship.series == Championship.Series.Endurance)
        {
            TeamDriverData roster = inVehicle.driver.GetTeam().driverData;
            SetCrew(
                roster.GetDriversInCar(inVehicle.carID),
                driver => inVehicle.timer.IsDriverEligibleForPoints(roster.GetDriverIDInCar(driver))
            );
        }
        int points = inChampionship.GetPointsAtEvent(inChampionship.eventNumber, inVehicle.standingsPosition);
        (mPoints.text, mPoints.color) = ($"{points}", points > 0 ? Theme.Ink : Theme.Quiet);

        SessionManager session = Game.instance.sessionManager;
        string? fate = HudFormat.GetOutOfRaceKey(inVehicle);
        mGap.color = fate == null ? Theme.Ink : Theme.Bad;
        // The first match wins: a car out of the race shows its fate even in first place, then the
        // leader shows a minus sign. A car 2 laps down shows laps; one at 0 falls through to the
        // time gap.
        mGap.text =
            fate != null ? Localisation.Localise(fate, inVehicle.driver)
            : inVehicle.standingsPosition == 1 ? Signs.MINUS
            : session.GetShownLapsDown(inVehicle) is > 0 and var laps ? HudFormat.LapsDown(laps)
            : GameUtility.GetGapTimeText(session.GetShownGapToLeader(inVehicle));
    }
}
