/*
 * Keeps two running scores for one car, one towards a crash and one towards a lock-up. Each new
 * gate adds the same points for weather, tyres, driver and driving to both, then a pressure term
 * worked out for each. Directors ask IsReadyTo whether a score has passed its limit, and
 * EventActivated starts that score afresh once the incident happens.
 */
namespace Pitwall.Model.Simulation.Directors;

/// <summary>
/// How close one car is to a mistake. Risk builds or eases at every gate; the directors allow an incident only once it passes a limit.
/// </summary>
public class SessionEvents : SessionComponent
{
    public enum EventType
    {
        Crash,
        LockUp,
    }

    private const float CRASH_POINTS_LIMIT = 1000f;
    private const float MOST_CRASH_RISK = 3f;
    private const float LOCK_UP_POINTS_LIMIT = 400f;
    private const float CLOSE_GAP = 2f;
    private const float LOCK_UP_SPEED = 50f;
    private const float GT_PRESSURE_FACTOR = 0.2f;

    private float mCrashPoints;
    private float mLockUpPoints;
    /// <summary>
    /// Kept apart from the score, so a crash that has been allowed stays due even if the score
    /// falls back under its limit.
    /// </summary>
    private bool mIsCrashDue;
    private int mPreviousGate;

    public void OnEnterGate(int inGateID, PathData.GateType inGateType)
    {
        // Repeated reports of the same gate score once.
        if (inGateID == mPreviousGate)
            return;

        mPreviousGate = inGateID;
        float points =
            GetPointsForWeatherType(session.currentSessionWeather)
            + GetPointsForTyreStats()
            + GetPointsForDrivingStyle()
            + GetPointsForDriverStats()
            + GetPointsForEngineMode()
            + GetPointsForBehaviourType();
        // The floor at zero keeps calm running from being saved up against later risk: a score of
        // 3 with -5 points becomes 0, and +4 at the next gate makes it 4, not 2.
        mCrashPoints = MathF.Max(mCrashPoints + points + GetPointsForVehicleData(EventType.Crash), 0f);
        mLockUpPoints = MathF.Max(mLockUpPoints + points + GetPointsForVehicleData(EventType.LockUp), 0f);
    }

    /// <summary>The risk that the driver is running: 1 at the limit past which a mistake is on the cards, and never more than 3.</summary>
    public float crashRisk =>
        MathF.Min(mCrashPoints / (CRASH_POINTS_LIMIT * (CrashDirector.HasTeamMateRetired(mVehicle) ? 2f : 1f)), MOST_CRASH_RISK);

    /// <summary>The car crashes at the next corner where a crash may happen at all.</summary>
    public bool isCrashDue => mIsCrashDue;

    /// <summary>
    /// The score has to exceed the limit, not just reach it. With a retired team mate the crash
    /// limit doubles from 1000 to 2000, while the lock-up limit stays at 400.
    /// </summary>
    public bool IsReadyTo(EventType inEvent) =>
        inEvent == EventType.LockUp
            ? mLockUpPoints > LOCK_UP_POINTS_LIMIT
            : mCrashPoints > CRASH_POINTS_LIMIT * (CrashDirector.HasTeamMateRetired(mVehicle) ? 2f : 1f);

    /// <summary>
    /// A lock-up leaves the crash score alone, and a crash leaves the lock-up score alone.
    /// </summary>
    public void EventActivated(EventType inEvent)
    {
        if (inEvent == EventType.LockUp)
            mLockUpPoints = 0f;
        else
            (mCrashPoints, mIsCrashDue) = (0f, false);
    }

    public void AllowCrashEvent() => mIsCrashDue = true;

    /// <summary>
    /// No water and no rain give 0 - 2 + 0 = -2, so other points have to outweigh that before risk
    /// builds in the dry. From heavy rain upwards the middle term swings by 4.
    /// </summary>
    private static float GetPointsForWeatherType(SessionWeatherDetails inWeather) =>
        inWeather.GetNormalizedTrackWater()
        + (inWeather.GetRain() >= SessionWeatherDetails.RainType.Heavy ? 2f : -2f)
        + 0.5f * inWeather.GetNormalizedRain();

    /// <summary>
    /// Wear and too little tread raise the risk; too much tread counts as zero. A condition of 0.5
    /// with tread two steps short gives 2 - 0.5 + 2 = 3.5.
    /// </summary>
    private float GetPointsForTyreStats()
    {
        TyreSet tyres = mVehicle.setup.tyreSet;
        int treadMissing = Math.Max(SessionStrategy.GetRecommendedTreadRightNow(session) - tyres.GetTread(), 0);
        return 2f - tyres.GetCondition() + treadMissing;
    }

    /// <summary>
    /// The guard comes first, so off the track path the chosen style makes no difference.
    /// </summary>
    private float GetPointsForDrivingStyle() =>
        mVehicle.performance.drivingStyleMode switch
        {
            _ when !isOnTrackPath => -0.1f,
            DrivingStyle.Mode.Attack => 0.5f,
            DrivingStyle.Mode.Neutral => -0.05f,
            DrivingStyle.Mode.Conserve => -0.5f,
            _ => 0f,
        };

    /// <summary>
    /// A focus of 0.5 is neutral; 0.9 gives -0.2 and 0.1 gives +0.2.
    /// </summary>
    private float GetPointsForDriverStats() =>
        (0.5f - mVehicle.driver.stats.GetPerformanceStat(DriverStats.RacingStat.Focus).GetNormalisedStat()) * 0.5f;

    private float GetPointsForEngineMode() =>
        mVehicle.performance.fuel.engineMode switch
        {
            _ when !isOnTrackPath => -0.1f,
            Fuel.EngineMode.SuperOvertake => 1f,
            Fuel.EngineMode.Overtake => 0.5f,
            Fuel.EngineMode.Low => -1f,
            _ => 0f,
        };

    /// <summary>
    /// These are the widest swings. Overtaking alone, at 5 points a gate, would take 200 gates to
    /// reach the crash limit of 1000.
    /// </summary>
    private float GetPointsForBehaviourType() =>
        behaviourType switch
        {
            AIBehaviourStateManager.Behaviour.Racing => -0.2f,
            AIBehaviourStateManager.Behaviour.Overtaking => 5f,
            AIBehaviourStateManager.Behaviour.Defending => 4f,
            AIBehaviourStateManager.Behaviour.SafetyFlag => -10f,
            _ => 0f,
        };

    /// <summary>The pressure of leading, chasing and being chased.</summary>
    private float GetPointsForVehicleData(EventType inEvent)
    {
        if (!isOnTrackPath)
            return -0.5f;

        SessionTimer timer = mVehicle.timer;
        float points = 0f;
        // The leader, with no gap to close, scores the same quarter point as a car close behind
        // another.
        if (timer.gapToLeader <= 0f || timer.gapToAhead < CLOSE_GAP)
            points += 0.25f;
        if (mVehicle.GetGapToRunnerBehind() < CLOSE_GAP)
            points += 0.25f;
        if (inEvent == EventType.LockUp && mVehicle.speed < LOCK_UP_SPEED)
            points -= 1f;
        // The factor shrinks deductions as well: in GT, 0.5 becomes 0.1 and -1 becomes -0.2.
        return session.championship.series == Championship.Series.GT ? points * GT_PRESSURE_FACTOR : points;
    }
}
