/*
 * Keeps the results of a weekend and turns finishing order into points. Live sessions are first
 * made into rows by Classify, while simulated ones arrive as rows; both then go through Post. Post
 * sets positions and gaps, finds the drivers who score, and passes race rows to RecordRace, which
 * updates driver and team entries. The championship's eventNumber must still be that of this race,
 * since points and team results are looked up by it.
 */
namespace Pitwall.Model.Championships.Events;

/// <summary>The results of one weekend. Posting a session scores it and writes it into the standings.</summary>
public sealed partial class RaceEventResults : ReferenceCounter
{
    private const int PODIUM_PLACES = 3;

    public readonly List<SessionResultData> qualifyingSessions = [];
    public readonly List<SessionResultData> raceSessions = [];

    /// <summary>None until the race has been run.</summary>
    public ResultData? winner => raceSessions.FirstOrDefault()?.resultData.FirstOrDefault();

    public void Reset()
    {
        qualifyingSessions.Clear();
        raceSessions.Clear();
    }

    /// <summary>
    /// Race results win over qualifying whenever there are any. GetLatestSessionTypeWithData
    /// follows the same rule, so the two can be used as a pair.
    /// </summary>
    public SessionResultData? GetLatestSessionResults() => raceSessions.LastOrDefault() ?? qualifyingSessions.LastOrDefault();

    public SessionDetails.SessionType GetLatestSessionTypeWithData() =>
        raceSessions.Count > 0 ? SessionDetails.SessionType.Race : SessionDetails.SessionType.Qualifying;

    public SessionResultData? GetResultsForSession(SessionDetails.SessionType inSession) =>
        (inSession == SessionDetails.SessionType.Race ? raceSessions : qualifyingSessions).FirstOrDefault();

    /// <summary>Records the live session that has just ended.</summary>
    public void PostSessionResults()
    {
        SessionManager session = Game.instance.sessionManager;
        List<ResultData> rows = [];
        foreach (RacingVehicle vehicle in session.standings)
        {
            // The count is read before the row is added, so the first vehicle in the standings
            // gets position 1.
            rows.Add(Classify(vehicle, rows.Count + 1, session.championship, session.isRace));
            // This runs before Post, so the row handed over has its position and car state but no
            // points or gap yet.
            if (session.isRace && vehicle.driver.IsPlayersDriver())
                PlayerHonours.OnCarClassified(vehicle, rows[^1]);
        }

        Post(rows, session.championship, session.isRace);
    }

    public void PostSimulatedSessionResults(
        List<ResultData> inSimulatedResults,
        Championship inChampionship,
        RaceEventDetails inEventDetails
    ) => Post(inSimulatedResults, inChampionship, inEventDetails.currentSession.sessionType == SessionDetails.SessionType.Race);

    /// <summary>A race's row names whoever took the flag; qualifying's, whoever drove the lap that placed the car.</summary>
    private static ResultData Classify(RacingVehicle inVehicle, int inPosition, Championship inChampionship, bool inIsRace) =>
        new()
        {
            position = inPosition,
            driver = inIsRace ? inVehicle.driver : inVehicle.timer.fastestLapDriver ?? inVehicle.driver,
            team = inVehicle.driver.GetTeam(),
            bestLapTime = inVehicle.timer.GetFastestLapTime(),
            time = inVehicle.timer.sessionTime,
            laps = inVehicle.timer.lapData.Count,
            gridPosition = inVehicle.stats.qualifyingPosition,
            enduranceDriverIDForPoints =
                inChampionship.series == Championship.Series.Endurance ? [.. inVehicle.timer.GetDriverIDSForPoints()] : null,
            carState =
                inVehicle.behaviourManager.isCrashed ? ResultData.CarState.Crashed
                : inVehicle.behaviourManager.isRetired ? ResultData.CarState.Retired
                : ResultData.CarState.None,
        };

    private void Post(List<ResultData> inRows, Championship inChampionship, bool inIsRace)
    {
        (inIsRace ? raceSessions : qualifyingSessions).Add(new SessionResultData { resultData = inRows });
        ChampionshipStandings standings = inChampionship.standings;
        // Must come before the GetEntry calls below, whose results are taken to be non-null.
        standings.ValidateDriverEntries();
        foreach ((int index, ResultData row) in inRows.Index())
        {
            // List order decides, and a position already in the row is overwritten. Simulated rows
            // must therefore arrive best first.
            row.position = index + 1;
            // Both gaps are measured from the first row. In a race, 5412.5 seconds against a
            // leader's 5400 gives 12.5; qualifying compares best laps instead.
            row.gapToLeader = inIsRace ? row.time - inRows[0].time : GameUtility.GetShownGap(row.bestLapTime, inRows[0].bestLapTime);
            List<ChampionshipEntry> crew = [.. GetScoringDrivers(row, inChampionship).Select(driver => standings.GetEntry(driver)!)];
            if (inIsRace)
                RecordRace(row, crew, inChampionship);
            else
                crew.ForEach(entry => entry.RecordQualifyingPosition(row.position));
        }

        // Called once, after all rows are in the entries.
        if (inIsRace)
            standings.OnRacePosted();
    }

    private static IEnumerable<Driver> GetScoringDrivers(ResultData inRow, Championship inChampionship)
    {
        if (inChampionship.series != Championship.Series.Endurance)
            return [inRow.driver];

        TeamDriverData roster = inRow.team.driverData;
        int car = roster.GetCarID(inRow.driver);
        // A missing list becomes the whole crew, so three drivers per car give 0, 1, 2, and it is
        // kept in the row. An empty list stays empty and nobody scores.
        inRow.enduranceDriverIDForPoints ??= [.. Enumerable.Range(0, roster.driverCountPerCar)];
        // The numbers are places within the car's crew, not driver ids.
        return inRow.enduranceDriverIDForPoints.Select(index => roster.GetDriverForCar(index, car));
    }

    private static void RecordRace(ResultData inRow, List<ChampionshipEntry> inCrew, Championship inChampionship)
    {
        // Has to run first, because Tally reads the points it puts in the row.
        ApplyPoints(inRow, inChampionship);
        foreach (ChampionshipEntry driver in inCrew)
        {
            driver.races++;
            driver.RecordEventPosition(inRow.position);
            driver.RecordRaceResult(inRow.position, inRow.hasFinished);
            Tally(inRow, driver);
        }

        // A car without scoring drivers earns its team nothing either.
        if (inCrew.Count == 0)
            return;

        // Rows arrive best first, so a team's result is that of its leading car.
        ChampionshipEntry team = inRow.team.GetCurrentChampionshipEntry();
        // Zero means that no result is stored for this event yet. With cars in 3rd and 8th, the
        // team's result is 3rd, but Tally below adds the points of both.
        if (team.GetRacePositionForEvent(inChampionship.eventNumber) == 0)
            team.RecordRaceResult(inRow.position, inRow.hasFinished);
        Tally(inRow, team);
    }

    private static void ApplyPoints(ResultData inRow, Championship inChampionship)
    {
        // Set before the early return, so rows of rival drivers get their points too.
        inRow.points = inChampionship.GetPointsAtEvent(inChampionship.eventNumber, inRow.position);
        // The season's entry is the career team's in its championship: a nations' invitational is an extra weekend of another
        // team, and its wins and points made that entry disagree with the championship's own table.
        if (
            !inRow.driver.IsPlayersDriver()
            || inChampionship is InvitationalChampionship
            || Game.instance.player.careerHistory.currentEntry is not { } season
        )
            return;

        // Each of the player's cars adds to the season, so two cars on the podium count as two
        // podiums.
        season.wins += inRow.position == 1 ? 1 : 0;
        season.podiums += inRow.position <= PODIUM_PLACES ? 1 : 0;
        season.points += inRow.points;
    }

    /// <summary>
    /// Used for each scoring driver and once per car for the team. A win counts as a podium too,
    /// and each member of an endurance crew gets the car's full points.
    /// </summary>
    private static void Tally(ResultData inRow, ChampionshipEntry inEntry)
    {
        inEntry.wins += inRow.position == 1 ? 1 : 0;
        inEntry.podiums += inRow.position <= PODIUM_PLACES ? 1 : 0;
        inEntry.DNFs += inRow.hasFinished ? 0 : 1;
        inEntry.RecordPoints(inRow.points);
    }
}
