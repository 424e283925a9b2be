namespace Pitwall.Model.Simulation.Performance;

/// <summary>
/// The stats that a vehicle drives with. They start from the car's parts, and at every gate they are scaled down by what its
/// <see cref="PerformanceImpact"/>s cost against its best lap time.
/// </summary>
public partial class SessionPerformance
{
    public enum PerformanceState
    {
        Racing,
        RaceStart,
        Neutral,
    }

    public enum RaceStartType
    {
        Average,
        Great,
        Poor,
    }

    private const float MAX_PERFORMANCE_LOSS = 0.65f;
    private const float AVERAGE_START = 0.8f;
    private const float QUICK_OFF_THE_MARK_GAIN = 0.02f;
    private const float QUICK_OFF_THE_MARK_MINIMUM = 0.81f;

    private DriverSessionForm mDriverForm = new();
    private DrivingStyle mDrivingStyle = new();
    private Fuel mFuel = new();
    private TyrePerformance mTyrePerformance = new();
    private CarCondition mCarCondition = new();
    private SetupPerformance mSetupPerformance = new();
    private BodyWorkPerformance mBodyWorkPerformance = new();
    private StaminaPerformance mStaminaPerformance = new();

    /// <summary>Empty for the safety car, which always drives with the neutral stats.</summary>
    private PerformanceImpact[] mPerformanceImpacts = [];

    private Vehicle mVehicle = null!;
    private CarStats mCarStats = new();
    private CarStats mRacingPerformance = new();
    private CarStats mRaceStartPerformance = new();
    private CarStats mNeutralPerformance = new();
    private PerformanceState mPerformanceState;
    private float mEstimatedBestLapTime;
    private float mTimeSinceLastUpdate;
    private bool mIsExperiencingCriticalIssue;

    public CarStats currentPerformance =>
        mPerformanceState switch
        {
            PerformanceState.Racing => mRacingPerformance,
            PerformanceState.RaceStart => mRaceStartPerformance,
            _ => mNeutralPerformance,
        };

    public float estimatedBestLapTime => mEstimatedBestLapTime;
    public Fuel fuel => mFuel;
    public DrivingStyle drivingStyle => mDrivingStyle;
    public DrivingStyle.Mode drivingStyleMode => mDrivingStyle.mode;
    public TyrePerformance tyrePerformance => mTyrePerformance;
    public CarCondition carCondition => mCarCondition;
    public SetupPerformance setupPerformance => mSetupPerformance;
    public BodyWorkPerformance bodyWorkPerformance => mBodyWorkPerformance;
    public StaminaPerformance staminaPerformance => mStaminaPerformance;

    private SessionManager session => mVehicle.context.session;

    public void Start(Vehicle inVehicle)
    {
        mVehicle = inVehicle;
        if (inVehicle is not RacingVehicle racingVehicle)
            return;

        CalculateCarStats(racingVehicle.car);
        mPerformanceImpacts =
        [
            new CriticalCarPartPerformance(),
            mDriverForm,
            new DriverPerformance(),
            mDrivingStyle,
            mFuel,
            mTyrePerformance,
            mCarCondition,
            mSetupPerformance,
            new WaterOnTrackPerformance(),
            new CarBonusesPerformance(),
            new EngineerPerformance(),
            new ERSPerformance(),
            mStaminaPerformance,
            mBodyWorkPerformance,
        ];
        foreach (PerformanceImpact impact in mPerformanceImpacts)
            impact.Start(racingVehicle);
    }

    public void PrepareForSession()
    {
        foreach (PerformanceImpact impact in mPerformanceImpacts.Where(impact => impact.isActive))
            impact.PrepareForSession();
        UpdateRacingPerformance();
        mNeutralPerformance.Copy(session.raceDirector.averageCarStats);
    }

    /// <summary>The session's clock starts now: the time the car stood waiting (on the grid, while the lights ran) costs it nothing.</summary>
    public void OnSessionStart() => mTimeSinceLastUpdate = 0f;

    public void SimulationUpdate()
    {
        if (mVehicle is not RacingVehicle)
            return;

        mCarCondition.Wear();
        mTimeSinceLastUpdate += GameTimer.simulationDeltaTime;
    }

    public void OnEnterGate() => UpdateRacingPerformance();

    public void SetPerformanceState(PerformanceState inState)
    {
        mPerformanceState = inState;
        mVehicle.speedManager.GetController<TrackLayoutSpeedController>()?.CalculateNextCornerTargetSpeed();
    }

    public void SetRaceStartType(RaceStartType inRaceStartType)
    {
        float spread = session.championship.series == Championship.Series.SingleSeater ? 0.03f : 0.01f;
        float factor = inRaceStartType switch
        {
            RaceStartType.Great => AVERAGE_START + spread,
            RaceStartType.Poor => AVERAGE_START - spread,
            _ => AVERAGE_START,
        };
        if (mVehicle is RacingVehicle racingVehicle && racingVehicle.car.HasPartBonus(Car.Bonus.QuickOffTheMark))
            factor = MathF.Max(QUICK_OFF_THE_MARK_MINIMUM, factor + QUICK_OFF_THE_MARK_GAIN);

        mRaceStartPerformance.Copy(mNeutralPerformance).Scale(factor);
    }

    /// <summary>Saves fuel and tyres while there is nobody to race.</summary>
    public void EaseOff()
    {
        mFuel.SetEngineMode(Fuel.EngineMode.Low);
        mDrivingStyle.SetDrivingStyle(DrivingStyle.Mode.Conserve);
    }

    public float GetTopSpeed() => currentPerformance.topSpeed;

    public float GetAcceleration() => currentPerformance.acceleration;

    public float GetBraking() => currentPerformance.braking;

    public float GetBraking01() => Maths.InverseLerp(sMinChampionshipCarStats.braking, sMaxChampionshipCarStats.braking, GetBraking());

    public bool IsExperiencingCriticalIssue() => mIsExperiencingCriticalIssue;

    /// <summary>The share of a car's stats that losing so many seconds a lap amounts to.</summary>
    public static float GetPerformanceLoss(float inTimeCost, float inLapTime) =>
        inTimeCost < 0f ? MathF.Max(inTimeCost / inLapTime, -1f) : inTimeCost / (inLapTime + inTimeCost);

    /// <summary>
    /// The seconds that a time cost really adds to this car's clean lap. The cost lowers every stat alike, and the corners, whose
    /// speeds the stats move only within their bands, give back less than the straights: a lap grows by less than the cost itself.
    /// What else slows the car is left out, since it comes and goes (an empty tank in the garage would make any cost look huge),
    /// and what it carries on a flying lap moves the figure by a few hundredths at most.
    /// </summary>
    public float GetLapTimeCost(float inTimeCost)
    {
        if (inTimeCost == 0f)
            return 0f;

        // Laps are timed to the millisecond, so a cost of less than a second is measured at a whole one and scaled down: over a
        // few seconds a lap grows in proportion to the cost.
        float measured = MathF.Abs(inTimeCost) < 1f ? MathF.CopySign(1f, inTimeCost) : inTimeCost;
        return GetLapTimeCost(measured, 0f) * inTimeCost / measured;
    }

    /// <summary>The seconds that the first cost adds to this car's clean lap over the second.</summary>
    public float GetLapTimeCost(float inTimeCost, float inAgainst) =>
        mEstimatedBestLapTime > 0f ? EstimateLapTime(inTimeCost) - EstimateLapTime(inAgainst) : 0f;

    private float EstimateLapTime(float inTimeCost)
    {
        float loss = MathF.Min(GetPerformanceLoss(inTimeCost, mEstimatedBestLapTime), MAX_PERFORMANCE_LOSS);
        CarStats stats = new CarStats().Copy(mCarStats).Scale(1f - loss);
        return (float)SimulationLapTimeModel.EstimateLapTime(stats, session.circuit).TotalSeconds;
    }

    private void UpdateRacingPerformance()
    {
        if (mVehicle is not RacingVehicle { timer.hasSeenChequeredFlag: false })
            return;

        float loss = 0f;
        mIsExperiencingCriticalIssue = false;
        foreach (PerformanceImpact impact in mPerformanceImpacts)
        {
            if (!impact.isActive)
                continue;

            impact.Evaluate(mTimeSinceLastUpdate);
            loss += GetPerformanceLoss(impact.timeCost, mEstimatedBestLapTime);
            mIsExperiencingCriticalIssue |= impact.isExperiencingCriticalIssue;
        }

        mRacingPerformance.Copy(mCarStats).Scale(1f - MathF.Min(loss, MAX_PERFORMANCE_LOSS));
        mTimeSinceLastUpdate = 0f;
    }
}
