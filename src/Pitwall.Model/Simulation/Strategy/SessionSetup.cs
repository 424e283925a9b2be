namespace Pitwall.Model.Simulation.Strategy;

/// <summary>What a car is running, what has been ordered for its next stop, and the timed change from one to the other.</summary>
public partial class SessionSetup : SessionComponent
{
    public enum State
    {
        Setup,
        ChangingSetup,
    }

    private const float PIT_MISTAKE_CHANCE = 0.2f;
    private const float AI_SETUP_PROGRESS_PER_RUN = 0.5f;

    private State mState;
    private float mSetupTimer;
    private float mSetupDuration;
    private SetupDetails mCurrentSetup = new();
    private SetupDetails mTargetSetup = new();
    private int mTargetFuelLevel;
    private bool mIsRefuelling;
    private bool mIsRepairingCar;
    private bool mIsRepairingBodyWork;
    private bool mWasQueuedBehindTeamMate;
    private SetupCards? mSetupCards;
    private int mAIRunCount;

    public State state => mState;
    public SetupDetails currentSetup => mCurrentSetup;
    public SetupDetails targetSetup => mTargetSetup;
    public TyreSet tyreSet => mCurrentSetup.tyreSet;

    /// <summary>
    /// The set on the car's wheels. The crew fits the new set first and the car runs on it once the whole stop is done, so from the
    /// moment the tyre job is over until then the wheels carry the set that the car is about to run on: what is shown of the car's
    /// tyres is this, so that the tower and the stop's own panel say the same.
    /// </summary>
    public TyreSet fittedTyreSet =>
        mState == State.ChangingSetup
        && IsChangingTyres()
        && new PitStopTimeline(mVehicle).IsDone(PitStopTimeline.Step.Tyres, GetNormalizedProgress())
            ? mTargetSetup.tyreSet
            : tyreSet;
    public int targetFuelLaps => mTargetFuelLevel;

    /// <summary>Seconds that the crew has spent on its present job, or spent on its last.</summary>
    public float workTime => MathF.Min(mSetupTimer, mSetupDuration);

    /// <summary>Only the player's cars have cards, and only in qualifying.</summary>
    public SetupCards? setupCards => mSetupCards;

    private Fuel fuel => mVehicle.performance.fuel;

    public override void Start(RacingVehicle inVehicle)
    {
        base.Start(inVehicle);
        mTargetSetup.driver = inVehicle.driver;
        inVehicle.strategy.SetAITyresToStartOn();
        if (!inVehicle.IsPlayersDriver())
            return;

        var runs = inVehicle.context.weekend.GetSetupStintData(inVehicle);
        SetQuality(runs.Select(run => run.setupQualityNormalized).DefaultIfEmpty().Max());
        if (!session.isRace)
        {
            mSetupCards = new SetupCards();
            mSetupCards.OnStart(inVehicle);
        }
    }

    public void SimulationUpdate()
    {
        tyreSet.SimulationUpdate();
        if (mState != State.ChangingSetup)
            return;

        mSetupTimer += GameTimer.simulationDeltaTime;
        // A stop lasts as long as the crew works on the car, so its time and the crew's are one figure.
        if (mVehicle.pathState.pathStateGroup == PathStateManager.PathStateGroup.InPitbox)
            mVehicle.timer.currentPitstop.stopTime = workTime;
        if (mSetupTimer > mSetupDuration)
            MakeInstantChanges();
    }

    public void OnCrossingStartFinishLine() => mSetupCards?.OnCrossingStartFinishLine();

    /// <summary>Sets the crew to work. The orders are carried out when their time is up.</summary>
    public void MakeSetupChanges()
    {
        mState = State.ChangingSetup;
        mSetupTimer = 0f;
        mSetupDuration = GetTotalTimeImpact(inGetSimVariations: session.isRace);
        mVehicle.strategy.SetStatus(SessionStrategy.Status.WaitingForSetupCompletion);
    }

    public void MakeInstantChanges()
    {
        mState = State.Setup;
        mSetupCards?.OnSetupChangesFinished();
        InstantlyChangeTyres();
        mCurrentSetup.setupQualityNormalized = mTargetSetup.setupQualityNormalized;
        mVehicle.ChangeDriver(mTargetSetup.driver);
        mVehicle.strategy.UpdateTyreLife(tyreSet, mVehicle.driver);

        if (mIsRefuelling && canRefuel)
            fuel.SetFuelLevel(mTargetFuelLevel, session.isRace ? lapsToFuelFor : 0);
        if (mIsRepairingCar)
            mVehicle.performance.carCondition.RepairVehicle();
        if (mIsRepairingBodyWork)
            mVehicle.performance.bodyWorkPerformance.RepairDamage();

        mIsRefuelling = mIsRepairingCar = mIsRepairingBodyWork = false;
        mVehicle.performance.setupPerformance.UpdateTimeCost();
    }

    public void CancelSetup() => mState = State.Setup;

    public void InstantlyChangeTyres() => mCurrentSetup.tyreSet = mTargetSetup.tyreSet;

    public void SetTargetTyres(TyreSet inTyreSet) => mTargetSetup.tyreSet = inTyreSet;

    public void SetTargetDriver(Driver? inDriver) => mTargetSetup.driver = inDriver;

    public void SetTargetCarRepair(bool inRepair) => mIsRepairingCar = inRepair;

    public void SetTargetBodyWorkRepair(bool inRepair) => mIsRepairingBodyWork = inRepair;

    public void SetTargetFuelLevel(int inLaps)
    {
        mTargetFuelLevel = inLaps;
        mIsRefuelling = true;
    }

    /// <summary>Withdraws every order but a bodywork repair.</summary>
    public void ResetChanges()
    {
        mTargetSetup.tyreSet = tyreSet;
        mTargetSetup.driver = null;
        mIsRepairingCar = false;
        ResetFuelChanges();
    }

    public void ResetFuelChanges()
    {
        mIsRefuelling = false;
        mTargetFuelLevel = fuel.GetFuelLapsRemaining();
    }

    /// <summary>A rival's mechanics get halfway to their best setup on the first qualifying run, and all the way on the second.</summary>
    public void SetAIQualityLevel()
    {
        float attainable = mVehicle.team.mechanicsRacePerformanceModifier;
        SetQuality(Maths.Lerp(0f, attainable, AI_SETUP_PROGRESS_PER_RUN * ++mAIRunCount));
        mVehicle.performance.setupPerformance.UpdateTimeCost();
    }

    public void SetQueuedBehindTeamMate(bool inWasQueued) => mWasQueuedBehindTeamMate = inWasQueued;

    public bool WasQueuedBehindTeamMate() => mWasQueuedBehindTeamMate;

    public bool IsRefueling() => mIsRefuelling;

    public bool IsRepairingCar() => mIsRepairingCar;

    public bool IsRepairingBodyWork() => mIsRepairingBodyWork;

    public bool IsChangingTyres() => mTargetSetup.tyreSet != tyreSet;

    public bool IsChangingDriver() =>
        session.championship.series == Championship.Series.Endurance && mTargetSetup.driver is { } driver && driver != mVehicle.driver;

    public bool IsChanging() => mIsRefuelling || mIsRepairingCar || mIsRepairingBodyWork || IsChangingTyres() || IsChangingDriver();

    public float GetNormalizedProgress() => Maths.InverseLerp(0f, mSetupDuration, mSetupTimer);

    public float GetSetupProgressTimeLeft() => mSetupDuration - mSetupTimer;

    public float GetNormalisedTargetFuelLevel() => Maths.Clamp01((float)mTargetFuelLevel / fuel.fuelTankLapCountCapacity);

    /// <summary>
    /// Never short of the flag, or the car would burn fuel that it does not have to spare: a race on time counts the car's laps to the
    /// flag and a spare one, as the player's plan does. A race of laps caps the target at the car's own finish.
    /// </summary>
    private int lapsToFuelFor => rules.isTimedRace ? fuel.GetLapsToFuelFor() : session.lapCount;

    private bool canRefuel => rules.isRefuelingOn || !session.isRace || !session.isSessionActive;

    private void SetQuality(float inQuality) => mCurrentSetup.setupQualityNormalized = mTargetSetup.setupQualityNormalized = inQuality;

    public class SetupDetails
    {
        public TyreSet tyreSet = null!;

        /// <summary>In the target setup, who gets in at the next stop; none for no swap.</summary>
        public Driver? driver;
        public float setupQualityNormalized;
    }
}
