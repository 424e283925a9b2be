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

    /// <summary>
    /// A race lap with no stop in it, against the best lap of qualifying, for a leader that has yet to complete one: over every
    /// endurance circuit at seeds 1, 2 and 7741, the winner's middle lap ran 1.01 to 1.03 of the race's fastest (the middle half).
    /// </summary>
    private const float CLEAN_LAP_OVER_BEST_LAP = 1.02f;

    /// <summary>A car comes in with this much of its fuel or its tyres' distance still in hand, to be sure of reaching the lane.</summary>
    private const float LAPS_IN_HAND_AT_STOP = 1f;

    /// <summary>
    /// Laps of ordinary pace that a race on time loses to its neutralisations, on average over a whole race: about one race in two is
    /// neutralised, a period costs the leader a little over a lap, and which races will be nobody can say. Over every endurance circuit
    /// at seeds 1, 2 and 7741, dry and wet, the count without it ran half a lap over through the first quarter of a race.
    /// </summary>
    private const float NEUTRALISED_LAPS_A_RACE = 0.6f;

    /// <summary>
    /// No car comes in for fuel or tyres with this many laps or fewer to the flag (<see cref="SessionStrategy"/>): a leader whose
    /// fuel or tyres fall a little short of the flag runs on to it, and the race is not a stop longer.
    /// </summary>
    private const int LAPS_WITHOUT_STOP = 2;

    /// <summary>The leader's pace is of its latest laps, whose middle ran this many laps ago.</summary>
    private const float RECENT_LAPS_AGO = 2.5f;

    /// <summary>Below this share of water the track is as good as dry, and what the water costs cannot be told from the laps.</summary>
    private const float LEAST_WATER = 0.05f;

    /// <summary>No race on time runs anywhere near so many laps; the count stops there rather than run on without end.</summary>
    private const int MOST_LAPS_TO_FLAG = 1000;

    [NonSerialized]
    private SessionTimer? mPacedTimer;

    [NonSerialized]
    private int mPacedLap;

    [NonSerialized]
    private int mPacedStops;

    [NonSerialized]
    private RacePace mPace;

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
    /// In a race that ends on time, the laps that the leader has still to start, the one it is on included: as many as it takes the
    /// time left to run out, at the pace of its ordinary laps and with the stops that its fuel and tyres still ask of it. The race's
    /// own count is of the fastest car that the tuning allows, which no car reaches, and knows nothing of stops and neutralisations.
    /// </summary>
    public int GetLeaderLapsToFlag()
    {
        if (GetLeader() is not { timer: var timer } leader)
            return GetLapsRemainingAtBestPace() + 1;
        if (timer.hasSeenChequeredFlag || IsSessionEnding())
            return timer.hasSeenChequeredFlag ? 0 : 1;
        return CountLapsToFlag(leader).laps;
    }

    /// <summary>The leader's laps to the flag, and the seconds that they take it, the stops among them included.</summary>
    private (int laps, float seconds) CountLapsToFlag(RacingVehicle inLeader)
    {
        RacePace pace = GetRacePace(inLeader.timer);
        float shareOfLap = GetShareOfLapDriven(inLeader);
        (float inHand, float stint) = GetStintLaps(inLeader, shareOfLap);
        float neutralised = mDuration > 0f ? NEUTRALISED_LAPS_A_RACE * pace.lapSeconds * mTime / mDuration : 0f;
        float? measured = GetWaterCost(pace);
        float waterCost = measured ?? 0f;
        float dry = waterCost > 0f ? GetExpectedLapSeconds() * CLEAN_LAP_OVER_BEST_LAP : 0f;
        float driven = 0f;
        // On a track that has been dry of late, the rain that is forecast costs what the tuning says water costs.
        float forecastWater = 0f;
        for (int laps = 1; ; laps++)
        {
            float distance = laps - shareOfLap;
            int stops = laps > LAPS_WITHOUT_STOP && distance > inHand ? Maths.CeilToInt((distance - inHand) / stint) : 0;
            // The share of this lap still to drive, and how many seconds from now it is driven: the water forecast then is what it meets.
            float toDrive = laps == 1 ? 1f - shareOfLap : 1f;
            float startsIn = driven + stops * pace.stopSeconds;
            if (measured is null)
                forecastWater += toDrive * GetForecastWaterSeconds(startsIn);
            driven =
                waterCost > 0f ? driven + toDrive * GetLapSeconds(dry, waterCost, startsIn) : distance * pace.lapSeconds + forecastWater;
            float seconds = driven + stops * pace.stopSeconds + neutralised;
            if (seconds >= mTime || laps == MOST_LAPS_TO_FLAG)
                return (laps, seconds);
        }
    }

    /// <summary>
    /// On a wet track, what each share of water costs the leader's lap over the dry pace, as its latest laps show; none while the track
    /// has been as good as dry, when the laps cannot tell it. The water that is forecast then gives the pace of the laps to come, so
    /// that a track that dries or floods is counted as it will be.
    /// </summary>
    private float? GetWaterCost(RacePace inPace)
    {
        if (currentSessionWeather is not { } weather || mDuration <= 0f)
            return 0f;
        float recent = weather.GetNormalizedTrackWaterAtNormalizedTime(
            Maths.Clamp01((mDuration - mTime - RECENT_LAPS_AGO * inPace.lapSeconds) / mDuration)
        );
        float dry = GetExpectedLapSeconds() * CLEAN_LAP_OVER_BEST_LAP;
        if (recent <= LEAST_WATER)
            return null;
        return dry > 0f ? MathF.Max(inPace.lapSeconds / dry - 1f, 0f) / recent : 0f;
    }

    /// <summary>
    /// Seconds that the water forecast for a lap begun some seconds from now adds to a dry lap, as the tuning has a wet track slow
    /// every car; 0 where none is forecast.
    /// </summary>
    private float GetForecastWaterSeconds(float inSecondsLater)
    {
        if (currentSessionWeather is not { } weather || mDuration <= 0f)
            return 0f;
        float water = weather.GetNormalizedTrackWaterAtNormalizedTime(Maths.Clamp01((mDuration - mTime + inSecondsLater) / mDuration));
        TrackWaterDesignData trackWater = mContext.design.carPerformance.trackWater;
        return water > LEAST_WATER && trackWater.isActive
            ? EasingUtility.EaseByType(EasingUtility.Easing.InOutQuad, 0f, trackWater.maxWetTrackTimeCost, water)
            : 0f;
    }

    /// <summary>Seconds of a lap begun some seconds from now, at the water forecast then.</summary>
    private float GetLapSeconds(float inDrySeconds, float inWaterCost, float inSecondsLater)
    {
        float water = currentSessionWeather.GetNormalizedTrackWaterAtNormalizedTime(
            Maths.Clamp01((mDuration - mTime + inSecondsLater) / mDuration)
        );
        return inDrySeconds * (1f + inWaterCost * water);
    }

    /// <summary>
    /// The laps that the car's fuel and tyres still take it before it must stop, and the laps of a whole stint on them: this one's,
    /// from the last stop or the start. Fuel counts only where it can be taken on.
    /// </summary>
    private (float inHand, float stint) GetStintLaps(RacingVehicle inCar, float inShareOfLap)
    {
        float lap = trackPath.length;
        Fuel tank = inCar.performance.fuel;
        // On the grid a car may not have been fuelled yet: its stint is then of a full tank.
        float fuel =
            !rules.isRefuelingOn ? float.MaxValue
            : inCar.timer.hasCrossedStartLine ? tank.GetFuelDistance()
            : MathF.Max(tank.GetFuelDistance(), tank.fuelTankLapDistanceCapacity);
        float inHand = MathF.Max(MathF.Min(fuel, inCar.setup.tyreSet.GetTyreDistance()) / lap - LAPS_IN_HAND_AT_STOP, 0f);
        int stintStart = inCar.timer.pitstopData is [.., var last] ? last.lapNumber - 1 : 0;
        float run = MathF.Max(inCar.timer.lap + inShareOfLap - stintStart, 0f);
        return (inHand, MathF.Max(run + inHand, 1f));
    }

    /// <summary>The laps that the leader will have run at the flag of a race that ends on time, as <see cref="GetLeaderLapsToFlag"/> counts them.</summary>
    public int GetLeaderLapsAtFlag() => GetLeaderLapsToFlag() + (GetLeader()?.timer.lap ?? 0);

    /// <summary>The laps that a race runs, by which a lap is a share of it: in a race on time, the leader's at the flag.</summary>
    public int GetLapsOfRace() => isRace && mEndCondition == EndCondition.Time && GetLeader() != null ? GetLeaderLapsAtFlag() : mLapCount;

    /// <summary>
    /// Seconds a lap of the race takes, stops included: the pace that the laps to the flag are counted from, so that a screen that
    /// turns laps into minutes agrees with the clock. Outside a race, the race lap that qualifying promises.
    /// </summary>
    public float GetRaceLapSeconds()
    {
        if (!isRace || GetLeader() is not { } leader)
            return GetExpectedLapSeconds() * RACE_LAP_OVER_BEST_LAP;
        if (leader.timer.hasSeenChequeredFlag || IsSessionEnding())
            return GetRacePace(leader.timer).lapSeconds;
        (int laps, float seconds) = CountLapsToFlag(leader);
        return seconds / MathF.Max(laps - GetShareOfLapDriven(leader), 1f);
    }

    /// <summary>How far round its lap the leader is, 0 to 1. The grid stands short of the line, so a car yet to cross it is at 0.</summary>
    private static float GetShareOfLapDriven(RacingVehicle inLeader) =>
        inLeader.timer.hasCrossedStartLine ? inLeader.pathController.GetDistanceAlongPath01(PathController.PathType.Track) : 0f;

    /// <summary>Whole minutes that a number of race laps take.</summary>
    public int GetMinutesForLaps(float inLaps) => Maths.RoundToInt(GameUtility.SecondsToMinutes(GetRaceLapSeconds() * inLaps));

    /// <summary>The leader's pace, measured again only when it completes a lap or a stop, or another car takes the lead.</summary>
    private RacePace GetRacePace(SessionTimer inLeader)
    {
        if (inLeader == mPacedTimer && inLeader.lap == mPacedLap && inLeader.stops == mPacedStops)
            return mPace;
        (mPacedTimer, mPacedLap, mPacedStops) = (inLeader, inLeader.lap, inLeader.stops);
        return mPace = MeasureRacePace(inLeader);
    }

    /// <summary>
    /// The leader's own ordinary laps and stops; a stop that it has yet to make costs what the field's stops have, or without one
    /// what a stop costs on average.
    /// </summary>
    private RacePace MeasureRacePace(SessionTimer inLeader)
    {
        float lapSeconds = RacePace.GetLapSeconds(inLeader);
        if (lapSeconds <= 0f)
            lapSeconds = GetExpectedLapSeconds() * CLEAN_LAP_OVER_BEST_LAP;
        float stopSeconds = RacePace.GetStopSeconds(inLeader, lapSeconds);
        if (inLeader.stops == 0)
            stopSeconds = GetFieldMedian(timer => RacePace.GetStopSeconds(timer, RacePace.GetLapSeconds(timer)));
        return new RacePace(lapSeconds, stopSeconds);
    }

    /// <summary>
    /// What the drive through the pits costs a car beyond its stop in the box: the field's middle figure so far, or, before any car
    /// has run a lap out of the pits, what a stop costs on average.
    /// </summary>
    public float GetPitLaneSeconds() => GetFieldMedian(RacePace.GetLaneSeconds);

    // Of the cars that have a figure; without any, what a stop costs on average.
    private float GetFieldMedian(Func<SessionTimer, float> inMeasure)
    {
        float[] field = [.. mStandings.Select(car => inMeasure(car.timer)).Where(figure => figure > 0f).Order()];
        return field.Length > 0
            ? field[field.Length / 2]
            : GameStatsConstants.GetPitStopAverageTimeLoss(mContext.challenges.isChallengeActive);
    }

    /// <summary>The best lap of qualifying or, without one, of the fastest car by the lap-time model.</summary>
    private float GetExpectedLapSeconds()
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
        return best < float.MaxValue ? best : mEstimatedLapTime;
    }

    public float GetSessionDuration() => isRace ? GetRaceDuration() : mDuration;

    /// <summary>
    /// The seconds that a share of the session, 0 to 1, takes: on time, of its length; on laps, of its laps at the race's pace, where
    /// its nominal length counts two minutes a lap whatever the circuit.
    /// </summary>
    public float GetSecondsForShareOfSession(float inShare) =>
        inShare * (mEndCondition == EndCondition.LapCount ? mLapCount * GetRaceLapSeconds() : mDuration);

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
