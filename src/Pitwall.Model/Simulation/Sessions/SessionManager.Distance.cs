namespace Pitwall.Model.Simulation.Sessions;

public partial class SessionManager
{
    /// <summary>What a lap counts for wherever a race of laps needs a length in seconds.</summary>
    private const float NOMINAL_LAP_SECONDS = 120f;

    /// <summary>
    /// A race lap, its share of the stops counted in, against the best lap of qualifying: over every endurance circuit at seed 7741,
    /// 1.03 to 1.15, the middle half 1.04 to 1.08 (safety cars make the longest).
    /// </summary>
    private const float RACE_LAP_OVER_BEST_LAP = 1.05f;

    private EndCondition mEndCondition;
    private int mLap;
    private int mLapCount;
    private float mTime;
    private float mDuration;
    private float mNormalizedSessionTime;
    private float mEstimatedLapTime;

    [NonSerialized]
    private SessionTimer? mPacedTimer;

    [NonSerialized]
    private int mPacedLap;

    [NonSerialized]
    private int mPacedStops;

    [NonSerialized]
    private float mPace;

    public EndCondition endCondition => mEndCondition;

    /// <summary>The leader's lap, from 1. It stays 0 in a session that ends on time.</summary>
    public int lap => mLap;
    public int lapCount => mLapCount;

    /// <summary>Seconds left.</summary>
    public float time => mTime;
    public float estimatedLapTime => mEstimatedLapTime;

    /// <summary>
    /// The laps that the leader has still to start after the one it is on. A race that ends on time counts them as the player is
    /// shown them, from the leader's own laps, so that every car's plan and every screen agree on where the flag falls.
    /// </summary>
    public int GetLapsRemaining()
    {
        if (mEndCondition == EndCondition.LapCount)
            return mLapCount - mLap;
        if (isRace && GetLeader() != null)
            return Math.Max(GetLeaderLapsToFlag() - 1, 0);
        return GetLapsRemainingAtBestPace();
    }

    /// <summary>The time left in laps of the fastest car that the tuning allows.</summary>
    private int GetLapsRemainingAtBestPace() => mEstimatedLapTime > 0f ? Maths.CeilToInt(mTime / mEstimatedLapTime) : 0;

    /// <summary>
    /// In a race that ends on time, the laps that the leader has still to start, the one it is on included: the time left at the pace
    /// of the laps that it has run, from where it is on its lap. The race's own count is of the fastest car that the tuning allows,
    /// which no car reaches, and knows nothing of stops and neutralisations; the laps run know both.
    /// </summary>
    public int GetLeaderLapsToFlag()
    {
        if (GetLeader() is not { timer: var timer } leader)
            return GetLapsRemainingAtBestPace() + 1;
        if (timer.hasSeenChequeredFlag || IsSessionEnding())
            return timer.hasSeenChequeredFlag ? 0 : 1;
        float pace = GetRacePace(timer);
        float shareOfLap = timer.hasCrossedStartLine ? leader.pathController.GetDistanceAlongPath01(PathController.PathType.Track) : 0f;
        return pace > 0f ? Math.Max(Maths.CeilToInt(mTime / pace + shareOfLap), 1) : 1;
    }

    /// <summary>The laps that the leader will have run at the flag of a race that ends on time, as <see cref="GetLeaderLapsToFlag"/> counts them.</summary>
    public int GetLeaderLapsAtFlag() => GetLeaderLapsToFlag() + (GetLeader()?.timer.lap ?? 0);

    /// <summary>The laps that a race runs, by which a lap is a share of it: in a race on time, the leader's at the flag.</summary>
    public int GetLapsOfRace() => isRace && mEndCondition == EndCondition.Time && GetLeader() != null ? GetLeaderLapsAtFlag() : mLapCount;

    /// <summary>
    /// Seconds a lap of the race takes, stops included: the pace that the laps to the flag are counted from, so that a screen that
    /// turns laps into minutes agrees with the clock. Outside a race, the race lap that qualifying promises.
    /// </summary>
    public float GetRaceLapSeconds() => isRace && GetLeader() is { timer: var timer } ? GetRacePace(timer) : GetExpectedRacePace();

    /// <summary>Whole minutes that a number of race laps take.</summary>
    public int GetMinutesForLaps(float inLaps) => Maths.RoundToInt(GameUtility.SecondsToMinutes(GetRaceLapSeconds() * inLaps));

    /// <summary>Seconds a lap, stops included. The first lap starts from the grid, so it is left out.</summary>
    private float GetRacePace(SessionTimer inLeader)
    {
        // Every car asks every step, and the answer moves only when the leader completes a lap or stops.
        if (inLeader == mPacedTimer && inLeader.lap == mPacedLap && inLeader.stops == mPacedStops)
            return mPace;
        (mPacedTimer, mPacedLap, mPacedStops) = (inLeader, inLeader.lap, inLeader.stops);
        return mPace = MeasureRacePace(inLeader);
    }

    private float MeasureRacePace(SessionTimer inLeader)
    {
        float run = 0f;
        for (int lap = 1; lap < inLeader.lap; lap++)
            run += inLeader.lapData[lap].time;
        run = inLeader.lap > 1 ? run / (inLeader.lap - 1) : 0f;
        // Until the leader has stopped, its laps lack the stops that a race lap allows for.
        return inLeader.stops > 0 && run > 0f ? run : MathF.Max(run, GetExpectedRacePace());
    }

    /// <summary>The best lap of qualifying or, without one, of the fastest car by the lap-time model, as a lap of the race.</summary>
    private float GetExpectedRacePace()
    {
        float best = float.MaxValue;
        if (mEventDetails.results.GetResultsForSession(SessionDetails.SessionType.Qualifying) is { } qualifying)
        {
            foreach (RaceEventResults.ResultData row in qualifying.resultData)
                best = row.bestLapTime > 0f ? MathF.Min(best, row.bestLapTime) : best;
        }
        if (best == float.MaxValue)
        {
            foreach (RacingVehicle car in mStandings)
                best = car.performance.estimatedBestLapTime > 0f ? MathF.Min(best, car.performance.estimatedBestLapTime) : best;
        }
        return best < float.MaxValue ? best * RACE_LAP_OVER_BEST_LAP : mEstimatedLapTime;
    }

    public float GetSessionDuration() => isRace ? GetRaceDuration() : mDuration;

    public float GetRaceDuration() => mLapCount * NOMINAL_LAP_SECONDS;

    /// <summary>How far the session has run, 0 to 1. It never goes backwards, even when the lead changes.</summary>
    public float GetNormalizedSessionTime()
    {
        if (!isSessionActive)
            return mNormalizedSessionTime;

        return mNormalizedSessionTime =
            mEndCondition == EndCondition.LapCount
                ? MathF.Max(mNormalizedSessionTime, mStandings[0].pathController.GetRaceDistanceUsingGates01())
                : Maths.Clamp01((mDuration - mTime) / mDuration);
    }

    /// <summary>Fills the lap counter's two numbers in and returns its key.</summary>
    public string GetCurrentLapAndCounter()
    {
        StringVariableParser.intValue1 = Math.Max(mLap, 1);
        StringVariableParser.intValue2 = mLapCount;
        return SessionTexts.LapCounter;
    }

    public void SetEndCondition(EndCondition inEndCondition) => mEndCondition = inEndCondition;

    public void SetLapCount(int inLapCount)
    {
        mLap = 0;
        mLapCount = inLapCount;
        if (mEndCondition == EndCondition.LapCount)
            UpdateRaceDistanceSession();
    }

    public void SetTimeDuration(float inDuration) => mTime = mDuration = inDuration;

    private void SetTimeDuration()
    {
        mEndCondition = isRace && !rules.isTimedRace ? EndCondition.LapCount : EndCondition.Time;
        if (!isRace)
            SetTimeDuration(rules.qualifyingDuration);
        else
            SetTimeDuration(rules.isTimedRace ? rules.raceDuration : GetRaceDuration());
    }

    /// <summary>A race resumed from a save keeps the distance it started with, whatever the settings say now.</summary>
    private void SetRaceDistance(bool inIsLoading)
    {
        mPacedTimer = null;
        CarStats bestCar = DesignDataManager.instance.carStatsData.CreateBestCarStats();
        mEstimatedLapTime = (float)SimulationLapTimeModel.EstimateLapTime(bestCar, circuit).TotalSeconds;

        if (inIsLoading && mLapCount != 0)
            SetLapCount(mLapCount);
        else if (rules.isTimedRace)
            SetLapCount(CalculateLapCountTimedRace());
        else
            SetLapCount(DesignDataManager.CalculateRaceLapCount(mContext, mChampionship, mEventDetails.circuit.trackLengthMiles));
    }

    private int CalculateLapCountTimedRace() => Maths.CeilToInt(rules.raceDuration / mEstimatedLapTime) + 1;

    private void UpdateEndCondition()
    {
        if (mEndCondition == EndCondition.Time)
        {
            UpdateTimeSession();
            return;
        }

        int previousLap = mLap;
        UpdateRaceDistanceSession();
        if (mLap != previousLap && mLap != 1)
            commentarySystem.SendCommentaryEntry(CommentaryEntry.CommentType.NewLap);
    }

    private void UpdateTimeSession()
    {
        mTime = MathF.Max(mTime - GameTimer.simulationDeltaTime, 0f);

        // A timed race runs on until the leader reaches the line.
        if (!isRace && MathsUtility.ApproximatelyZero(mTime))
            SetSessionEnding();
    }

    private void UpdateRaceDistanceSession()
    {
        if (GetLeader() is { } leader)
            mLap = Math.Min(leader.timer.lap + 1, mLapCount);
    }
}
