namespace Pitwall.Model.Vehicles;

public sealed partial class RacingVehicle
{
    private const float PREVIOUS_POSITION_HOLD_TIME = 60f;

    /// <summary>Real seconds that a change of position must hold before it is announced.</summary>
    private const float COMMENTARY_WINDOW = 5f;

    /// <summary>Laps short of a whole lap's deficit within which a car is still on its lap: a few metres, well past any rounding.</summary>
    private const float LAPPED_MARGIN = 0.001f;

    public RacingVehicle? leader;
    public RacingVehicle? ahead;
    public RacingVehicle? behind;

    private int mStandingsPosition;
    private int mPreviousStandingsPosition;
    private int mPreviousStandingsPositionForCommentary;
    private float mTimeUntilNextPreviousPositionUpdate;
    private float mCommentaryCooldown;
    private bool mWaitingForCooldown;

    /// <summary>1 for the leader; 0 before the first standings.</summary>
    public int standingsPosition => mStandingsPosition;
    public int previousStandingsPosition => mPreviousStandingsPosition;
    public int standingsDelta => mPreviousStandingsPositionForCommentary - mStandingsPosition;
    public bool positionImproved => mStandingsPosition < mPreviousStandingsPosition;

    /// <summary>
    /// The places gained since the last check that were won from cars still running. A car out of the race falls down the order as
    /// the others go by where it stopped, and nobody overtook it for the place it gives up.
    /// </summary>
    public int placesOvertaken => standingsDelta > 0 && context.session.isRace ? GetPassedRunners().count : standingsDelta;

    public void SetStandingsPosition(int inPosition)
    {
        bool isSessionRunning = context.session.flag != SessionManager.Flag.None;
        HandleCommentary(inPosition, isSessionRunning);

        if (!isSessionRunning)
        {
            mPreviousStandingsPosition = inPosition;
        }
        else if (inPosition != mPreviousStandingsPosition && mTimeUntilNextPreviousPositionUpdate < 0)
        {
            mPreviousStandingsPosition = mStandingsPosition;
            mTimeUntilNextPreviousPositionUpdate = PREVIOUS_POSITION_HOLD_TIME;
        }
        mStandingsPosition = inPosition;
    }

    public int GetLapsBehindLeader()
    {
        SessionManager session = context.session;
        if (leader == null || !session.isRace)
            return 0;
        float deficit = leader.pathController.GetRaceDistanceTraveled01() - pathController.GetRaceDistanceTraveled01();
        // The standings lag the cars by up to a second, so the leader on paper may already have been passed.
        return CountLapsDown(deficit * session.lapCount);
    }

    /// <summary>
    /// The whole laps that a car so many laps behind the leader is down. It is a lap down once the leader has gone by it, not while
    /// the two read a lap apart at the line: a car that has crossed it in the pit lane reads none of its new lap yet, and a leader
    /// just short of it the whole of its own.
    /// </summary>
    public static int CountLapsDown(float inLapsBehind) => Math.Max(0, Maths.FloorToInt(inLapsBehind - LAPPED_MARGIN));

    /// <summary>
    /// The laps that the car has still to start, the one it is on included, and none once it has been flagged. Every screen and
    /// message that counts laps left for a car gives this figure. A lapped car is flagged when the leader finishes, so it has fewer.
    /// </summary>
    public int GetLapsToFlag()
    {
        SessionManager session = context.session;
        if (mTimer.hasSeenChequeredFlag)
            return 0;
        if (session.IsSessionEnding())
            return 1;
        if (session.endCondition != SessionManager.EndCondition.Time)
            return Math.Max(session.lapCount - mTimer.lap - GetLapsBehindLeader(), 1);
        if (!session.isRace)
            return session.GetLapsRemaining() + 1;
        // The leader's laps at the flag, counted from where this car is.
        return Math.Max(session.GetLeaderLapsAtFlag() - mTimer.lap - GetLapsBehindLeader(), 1);
    }

    public int GetCurrentAndPredictedPoints() => GetCurrentPoints(mChampionship.standings.GetEntry(driver)) + GetPredictedPoints();

    public int GetCurrentAndPredictedTeamPoints()
    {
        int teamMatePoints = context.vehicles.GetVehicleTeamMate(this)?.GetPredictedPoints() ?? 0;
        return GetCurrentPoints(mChampionship.standings.GetEntry(team)) + GetPredictedPoints() + teamMatePoints;
    }

    /// <summary>The position that the car has earned: nought in qualifying until it has set a time.</summary>
    public int classifiedPosition => context.session.isRace || mTimer.HasSetLapTime() ? mStandingsPosition : 0;

    /// <summary>
    /// Whether the car, still running, holds the place that the next elimination removes. On the last lap there is none: its end
    /// eliminates nobody.
    /// </summary>
    public bool IsInEliminationDanger()
    {
        SessionManager session = context.session;
        return mChampionship.rules.isEliminationRace
            && session.isRace
            && !behaviourManager.isOutOfRace
            && mStandingsPosition == session.standings.Count - mTimer.lap + 1
            && mTimer.lap + 1 < session.lapCount;
    }

    /// <summary>
    /// In an elimination race, the place that the car would rejoin in from a stop at its next visit to the pits, against the last
    /// place that a car rejoining then keeps: behind it, the car is eliminated the moment it drives out. None where a stop can
    /// eliminate nobody: outside such races, and where the car would drive out with the race's laps run. Every car placed ahead stays
    /// ahead, and every car still running behind that is closer than the stop costs goes by while the car is in the pits.
    /// </summary>
    public (int place, int lastSafe)? PredictRejoin(float inStationarySeconds)
    {
        SessionManager session = context.session;
        if (!mChampionship.rules.isEliminationRace || !session.isRace || behaviourManager.isOutOfRace)
            return null;

        // A lane that runs past the line counts the lap that the car turns in on before it drives out.
        bool isLaneOverLine = session.circuit.pitlaneExitTrackPathID < session.circuit.pitlaneEntryTrackPathID;
        int lapsAtExit = mTimer.lap + (mTimer.hasGonePastPitLaneEntry ? 1 : 0) + (isLaneOverLine ? 1 : 0);
        if (lapsAtExit >= session.lapCount)
            return null;

        float cost = session.GetPitLaneSeconds() + inStationarySeconds;
        int passed = session.standings.Count(car =>
            car.standingsPosition > mStandingsPosition
            && !car.behaviourManager.isOutOfRace
            && car.timer.gapToLeader - mTimer.gapToLeader < cost
        );
        return (mStandingsPosition + passed, session.standings.Count - lapsAtExit + 1);
    }

    /// <summary>
    /// Seconds back to the car behind on the road; the largest float when no car behind is still running. A gap behind is written only
    /// when a car passes a gate after this one, so the last runner's would be the gap of whoever last followed it, kept for the rest of
    /// the race, and a car that starts last has a gap of none from the grid on.
    /// </summary>
    public float GetGapToRunnerBehind() => IsLastRunner() ? float.MaxValue : mTimer.gapToBehind;

    /// <summary>Whether every car placed behind this one is out of the race.</summary>
    public bool IsLastRunner()
    {
        for (RacingVehicle? other = behind; other != null; other = other.behind)
        {
            if (!other.behaviourManager.isOutOfRace)
                return false;
        }
        return true;
    }

    private static int GetCurrentPoints(ChampionshipEntry? inEntry) => inEntry?.GetCurrentPoints() ?? 0;

    /// <summary>
    /// What the car's place now scores at this event, as its result will: a final race that pays double counts double, and a place in
    /// qualifying nothing.
    /// </summary>
    private int GetPredictedPoints() =>
        !context.session.isRace || context.session.hasSessionEnded
            ? 0
            : mChampionship.GetPointsAtEvent(mChampionship.eventNumber, mStandingsPosition);

    private void HandleCommentary(int inPosition, bool inIsSessionRunning)
    {
        if (!mWaitingForCooldown)
            mPreviousStandingsPositionForCommentary = mStandingsPosition == 0 ? inPosition : mStandingsPosition;
        if (!mWaitingForCooldown || inPosition != mStandingsPosition)
            mCommentaryCooldown = COMMENTARY_WINDOW;

        // A step stands for its share of the frame's real time, however many steps the frame takes.
        mCommentaryCooldown -= GameTimer.simulationDeltaTime / context.clock.GetSimulationTimeScale();
        mWaitingForCooldown = mCommentaryCooldown > 0;
        if (mWaitingForCooldown || !inIsSessionRunning || classifiedPosition == 0)
            return;

        // Until it has set a time, a qualifying car has no place to win or lose.
        if (!context.session.isRace && !timer.HasSetLapTime())
            return;

        if (standingsDelta < 0)
            SendCommentary(CommentaryEntry.CommentType.DriverDropsPosition);
        else if (standingsDelta > 0 && mStandingsPosition == 1)
            SendCommentary(CommentaryEntry.CommentType.New1stPlaceDriver, behind);
        // A gain over none but cars out of the race is still sent, for the commentary draws its line as ever, and no line fits it.
        else if (standingsDelta > 0)
            SendCommentary(CommentaryEntry.CommentType.Overtakes, GetPassedRunners().nearest ?? behind);
    }

    /// <summary>Of the cars now placed just behind this one, as many as the places it gained, those still running, and the nearest.</summary>
    private (int count, RacingVehicle? nearest) GetPassedRunners()
    {
        List<RacingVehicle> standings = context.session.standings;
        (int count, RacingVehicle? nearest) passed = (0, null);
        for (int i = mStandingsPosition; i < mStandingsPosition + standingsDelta && i < standings.Count; i++)
        {
            if (standings[i].behaviourManager.isOutOfRace)
                continue;
            passed.count++;
            passed.nearest ??= standings[i];
        }
        return passed;
    }
}
