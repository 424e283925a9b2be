namespace Pitwall.Model.Simulation.Sessions;

public partial class SessionManager
{
    /// <summary>What a lap counts for wherever a race of laps needs a length in seconds.</summary>
    private const float NOMINAL_LAP_SECONDS = 120f;

    private EndCondition mEndCondition;
    private int mLap;
    private int mLapCount;
    private float mTime;
    private float mDuration;
    private float mNormalizedSessionTime;
    private float mEstimatedLapTime;

    public EndCondition endCondition => mEndCondition;

    /// <summary>The leader's lap, from 1. It stays 0 in a session that ends on time.</summary>
    public int lap => mLap;
    public int lapCount => mLapCount;

    /// <summary>Seconds left.</summary>
    public float time => mTime;
    public float estimatedLapTime => mEstimatedLapTime;

    public int GetLapsRemaining()
    {
        if (mEndCondition == EndCondition.LapCount)
            return mLapCount - mLap;
        return mEstimatedLapTime > 0f ? Maths.CeilToInt(mTime / mEstimatedLapTime) : 0;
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
