/*
 * Runs a race weekend as a pointer that moves along a list of sessions. CalculateEventDate fills
 * the list, OnSessionStart notes the player's drivers and whether this is the last session, and
 * OnSessionEnd or OnSimulatedSessionEnd posts the results and closes the session. GoToNextSession
 * then moves the pointer or, after the last session, ends the event. Results are posted before
 * bonuses, honours and relationships are worked out, because those read the rows just posted.
 */
namespace Pitwall.Model.Championships.Events;

/// <summary>One race weekend: qualifying on the Saturday, and the race on the Sunday.</summary>
public sealed partial class RaceEventDetails : ReferenceCounter
{
    private const int START_HOUR = 13;

    /// <summary>The Friday of the weekend.</summary>
    public DateTime eventDate;
    public Circuit circuit = null!;
    public bool weekendWeatherSeen;
    public List<SessionDetails> sessions = [];
    public readonly RaceEventResults results = new();

    /// <summary>
    /// Index into sessions: 0 is qualifying and 1 the race, the order in which CalculateEventDate
    /// adds them.
    /// </summary>
    private int mSessionPointer;
    /// <summary>
    /// Turned on only by OnSessionStart, and only on the last session. Until then GoToNextSession
    /// can't end the event.
    /// </summary>
    private bool mIsEventEnding;
    private bool mHasEventEnded;

    /// <summary>Who drove for the player, car by car. Empty until a session has started.</summary>
    private int[] mPlayerDriverIDs = [];

    /// <summary>
    /// Throws while the list is empty, so it is usable only after CalculateEventDate.
    /// </summary>
    public SessionDetails currentSession => sessions[mSessionPointer];
    /// <summary>
    /// At pointer 0 this asks for index -1, for which ElementAtOrDefault gives null.
    /// </summary>
    public SessionDetails? previousSession => sessions.ElementAtOrDefault(mSessionPointer - 1);
    /// <summary>
    /// On the last session this is the current session again, not null.
    /// </summary>
    public SessionDetails nextSession => sessions[Math.Min(mSessionPointer + 1, sessions.Count - 1)];
    /// <summary>
    /// FindAll builds a new list on each call, so adding to or removing from it leaves the
    /// weekend's sessions as they were.
    /// </summary>
    public List<SessionDetails> qualifyingSessions =>
        sessions.FindAll(session => session.sessionType == SessionDetails.SessionType.Qualifying);
    public List<SessionDetails> raceSessions => sessions.FindAll(session => session.sessionType == SessionDetails.SessionType.Race);

    public bool hasEventEnded => mHasEventEnded;

    /// <summary>
    /// Date drops the time of day before the start hour is added, so the result is 13:00 whatever
    /// time the timer returns. Sessions keep that hour, as they are whole days later.
    /// </summary>
    public static DateTime GetEventDate(int inWeekNumber, int inYear) =>
        GameTimer.CalculateTheNextDayOfTheWeekForWeekNumber(DayOfWeek.Friday, inWeekNumber, inYear).Date.AddHours(START_HOUR);

    /// <summary>
    /// Appends without clearing. To plan the weekend again call Reset first, or the list would hold
    /// four sessions.
    /// </summary>
    public void CalculateEventDate(int inWeekNumber, int inYear)
    {
        eventDate = GetEventDate(inWeekNumber, inYear);
        AddSession(SessionDetails.SessionType.Qualifying, eventDate.AddDays(1));
        AddSession(SessionDetails.SessionType.Race, eventDate.AddDays(2));
    }

    public void Reset()
    {
        sessions.Clear();
        results.Reset();
        ResetSessionPointer();
        mIsEventEnding = mHasEventEnded = false;
    }

    public void OnSessionStart()
    {
        // The ids are laid end to end, the whole crew of car 0 and then that of car 1.
        // GetPlayerDriverAtEvent relies on this layout. Without a team the list keeps its former
        // content.
        if (Game.instance.player.team is { } team and not NullTeam)
            mPlayerDriverIDs =
            [
                .. Enumerable.Range(0, CarManager.carCount).SelectMany(team.driverData.GetDriversInCar).Select(driver => driver.driverID),
            ];
        mIsEventEnding = mSessionPointer == sessions.Count - 1;
    }

    public void OnSessionEnd()
    {
        results.PostSessionResults();
        Championship championship = Game.instance.sessionManager.championship;
        if (championship.isPlayerChampionship)
        {
            // Can't be null here, since PostSessionResults has just added a session to one of the
            // lists.
            RaceEventResults.SessionResultData session = results.GetLatestSessionResults()!;
            PaySponsorBonus();
            if (currentSession.sessionType == SessionDetails.SessionType.Race)
            {
                PlayerHonours.OnRaceDriven(session);
                UpdateMechanicRelationships(session, championship);
            }
            else
            {
                PlayerHonours.OnQualifyingDriven(session);
            }
        }

        currentSession.OnSessionEnd();
    }

    public void OnSimulatedSessionEnd(List<RaceEventResults.ResultData> inSimulatedResults, Championship inChampionship)
    {
        bool isGridDrawn = currentSession.sessionType == SessionDetails.SessionType.Qualifying && DrawsItsGrid(inChampionship.rules);
        results.PostSimulatedSessionResults(inSimulatedResults, inChampionship, this);
        currentSession.OnSessionEnd();
        if (inChampionship.isPlayerChampionship && !isGridDrawn)
            PaySponsorBonus();
    }

    /// <summary>
    /// Where the rules draw the grid, the qualifying run off-screen before it sets nothing, and the sponsor's whole bonus rides on the
    /// race: paying for that qualifying as well paid the bonus twice.
    /// </summary>
    private static bool DrawsItsGrid(ChampionshipRules inRules) => inRules.isReverseGrid || inRules.isRandomGrid;

    /// <summary>The pointer stays on the race once it has been run: the event ends instead.</summary>
    public void GoToNextSession()
    {
        // With two sessions the first call moves from 0 to 1. The next leaves the pointer at 1 and
        // sets mHasEventEnded, provided the race was started through OnSessionStart.
        if (mSessionPointer < sessions.Count - 1)
            mSessionPointer++;
        else if (mIsEventEnding)
            mHasEventEnded = true;
    }

    /// <summary>Starts the weekend again if it has moved past a session that never ended.</summary>
    public void ValidateEventDetails()
    {
        if (previousSession is { hasEnded: false })
            ResetSessionPointer();
    }

    public void ResetSessionPointer() => mSessionPointer = 0;

    public void ForceEventEnded() => mHasEventEnded = true;

    /// <summary>A driver id, or none before the weekend has begun.</summary>
    public int? GetPlayerDriverAtEvent(int inCarIndex, int inDriverIndex)
    {
        // Each car owns an equal share of the list. With 2 cars and 6 ids, car 1 and driver 2 give
        // 1 * 6 / 2 + 2 = 5, the last id. An empty list gives null.
        int index = inCarIndex * mPlayerDriverIDs.Length / CarManager.carCount + inDriverIndex;
        return index < mPlayerDriverIDs.Length ? mPlayerDriverIDs[index] : null;
    }

    /// <summary>
    /// Compares with the ids taken at the last session start, so a driver who has since left the
    /// team still counts.
    /// </summary>
    public bool WasPlayerDriverAtEvent(Driver inDriver) => mPlayerDriverIDs.Contains(inDriver.driverID);

    private static void UpdateMechanicRelationships(RaceEventResults.SessionResultData inRace, Championship inChampionship)
    {
        Team team = Game.instance.player.team;
        for (int car = 0; car < CarManager.carCount; car++)
        {
            Driver driver = team.driverData.GetDriverForCar(car);
            // A car whose driver has no row, or that has no mechanic, is passed over.
            if (inRace.GetResultForDriver(driver) is { } result)
                team.staffController.GetMechanicForCar(car)
                    ?.relationships.PostRaceRelationshipChange(
                        result.position,
                        inChampionship.statistics.raceStatistics.GetPosition(driver)
                    );
        }
    }

    private void PaySponsorBonus()
    {
        // The first row of the player's team is its best, as rows are in finishing order. Without
        // such a row nothing is paid.
        if (
            results.GetLatestSessionResults()?.GetBestPlayerDriverResult() is { } best
            && SponsorContract.IsJudgedOnPlace(best, results.GetLatestSessionTypeWithData())
        )
            best.team.sponsorController.OnSessionEnd(best.position);
    }

    private void AddSession(SessionDetails.SessionType inType, DateTime inDate)
    {
        var session = new SessionDetails();
        session.Setup();
        session.SetSessionType(inType);
        session.SetSessionDateTime(inDate);
        sessions.Add(session);
    }
}
