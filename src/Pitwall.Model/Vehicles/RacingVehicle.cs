/*
 * Builds a racing car from its session components and passes every simulation step, flag change
 * and gate crossing on to those that need it. The constructor attaches the context before it
 * starts the components, and SimulationUpdate advances the base vehicle first and moves the car
 * last. OnTrackGatePassed drives the timer's laps and sectors, while OnEnterGate informs the
 * events, strategy and energy recovery. The part of the class that keeps the standings reads the
 * same timer and championship, and relies on SimulationUpdate to run down its hold time.
 */
namespace Pitwall.Model.Vehicles;

/// <summary>One competitor's car for one session: a driver, a team's car and everything that times, fuels and pits it.</summary>
public sealed partial class RacingVehicle : Vehicle
{
    private const float OVERTAKING_BRAKING_SCALE = 1.25f;

    public Driver driver = null!;
    public Car car = null!;

    /// <summary>Which of its team's two cars this is: 0 or 1.</summary>
    public int carID;

    /// <summary>A ready-made result that takes the place of the timer's when the session is recorded.</summary>
    public RaceEventResults.ResultData? resultData;

    private readonly SessionTimer mTimer = new();
    private readonly SessionStats mStats = new();
    private readonly SessionStrategy mStrategy = new();
    private readonly SessionStints mStints = new();
    private readonly SessionEvents mSessionEvents = new();
    private readonly SessionSetup mSetup = new();
    private readonly SessionPenalty mSessionPenalties = new();
    private readonly ERSController mERSController = new();
    private readonly SessionBonuses? mSessionBonuses;
    private readonly Championship mChampionship = null!;
    /// <summary>
    /// Read once from the first driver. ChangeDriver leaves it alone, so a replacement keeps the
    /// car's status and its bonuses.
    /// </summary>
    private readonly bool mIsPlayerDriver;
    /// <summary>
    /// Written only at a speed-trap gate, so it holds the speed of the latest pass, and 0 before
    /// the first.
    /// </summary>
    private float mSpeedTrapSpeed;
    private string mDriverNameCache = "";

    private RacingVehicle() { }

    public RacingVehicle(SessionContext inContext, int inID, int inCarID, Driver inDriver, Car inCar)
    {
        id = inID;
        carID = inCarID;
        // Must be set before the names and the championship, which are both reached through the
        // driver's contract.
        driver = inDriver;
        car = inCar;
        CacheDriversNames();
        mIsPlayerDriver = inDriver.IsPlayersDriver();
        mSessionBonuses = mIsPlayerDriver ? new SessionBonuses() : null;
        mChampionship = team.championship;

        // The performance model reads the energy recovery as it starts.
        UseContext(inContext);
        mERSController.Start(this);
        StartDriving();
        mSessionEvents.Start(this);
        mStrategy.Start(this);
        mSetup.Start(this);
        mSessionPenalties.Start(this);
        mTimer.Start(this);
        mStints.Start(this);
    }

    public SessionTimer timer => mTimer;
    public SessionStats stats => mStats;
    public SessionStrategy strategy => mStrategy;
    public SessionStints stints => mStints;
    public SessionEvents sessionEvents => mSessionEvents;
    public SessionSetup setup => mSetup;
    public SessionPenalty sessionPenalty => mSessionPenalties;
    public ERSController ERSController => mERSController;

    /// <summary>Only the player's cars have bonuses.</summary>
    public SessionBonuses? sessionBonuses => mSessionBonuses;
    public float speedTrapSpeed => mSpeedTrapSpeed;
    /// <summary>
    /// Looked up through the driver's contract at each call, so it follows a change of driver. The
    /// driver must be under contract to a team.
    /// </summary>
    public Team team => driver.contract.GetTeam()!;

    public bool IsPlayersDriver() => mIsPlayerDriver;

    public Championship GetChampionship() => mChampionship;

    public string GetName() => mDriverNameCache;

    /// <summary>
    /// Both names are copies, so this must run again whenever the driver changes.
    /// </summary>
    public void CacheDriversNames()
    {
        name = driver.shortName;
        mDriverNameCache = team.GetVehicleNameSession(driver);
    }

    public void ChangeDriver(Driver? inDriver)
    {
        // A swap for nobody or for the same driver stops here, so the timer and the speed
        // controller are not told of a change that did not happen.
        if (inDriver == null || inDriver == driver)
            return;
        driver = inDriver;
        CacheDriversNames();
        mTimer.OnDriverSwap();
        speedManager.GetController<TrackLayoutSpeedController>().OnDriverSwap();
    }

    public override void PrepareForSession()
    {
        base.PrepareForSession();
        mERSController.PrepareForSession();
    }

    public override void OnLoad(SessionContext inContext)
    {
        base.OnLoad(inContext);
        mSessionBonuses?.OnLoad();
        mStrategy.OnLoad();
    }

    public override void SimulationUpdate()
    {
        base.SimulationUpdate();
        // SetStandingsPosition replaces the previous position only once this is below 0, then sets
        // it to 60. It starts at 0, so without this countdown the previous position would stay put
        // while the session runs.
        mTimeUntilNextPreviousPositionUpdate -= GameTimer.simulationDeltaTime;
        mTimer.SimulationUpdate();
        pathController.SimulationUpdate();
        pathState.SimulationUpdate();
        mStrategy.SimulationUpdate();
        mSetup.SimulationUpdate();
        mSessionPenalties.SimulationUpdate();
        if (mERSController.isActive)
            mERSController.SimulationUpdate();
        UpdateMovement();
    }

    /// <summary>
    /// The avoidance controller divides by this, so an overtaking car brakes later: closing at 10
    /// with a base braking of 20, it needs 10 / 25 = 0.4 seconds instead of 0.5. A crashing car
    /// uses the raw braking value and skips the base calculation.
    /// </summary>
    public override float GetBraking() =>
        behaviourManager.currentBehaviourType switch
        {
            AIBehaviourStateManager.Behaviour.Overtaking => base.GetBraking() * OVERTAKING_BRAKING_SCALE,
            AIBehaviourStateManager.Behaviour.Crashing => braking,
            _ => base.GetBraking(),
        };

    public override void OnFlagChange(SessionManager.Flag inFlag, SessionManager.Flag inPreviousFlag)
    {
        base.OnFlagChange(inFlag, inPreviousFlag);
        mStrategy.OnFlagChanged(inFlag, inPreviousFlag);
        mERSController.OnFlagChanged(inFlag);
    }

    /// <summary>
    /// Gate ids are indices within one path, so gate 0 is the start line only while the car is on
    /// the track.
    /// </summary>
    public override void OnEnterGate(int inGateID, PathData.GateType inGateType)
    {
        base.OnEnterGate(inGateID, inGateType);
        mSessionEvents.OnEnterGate(inGateID, inGateType);
        mStrategy.OnEnterGate(inGateID, inGateType);
        mERSController.OnEnterGate(inGateID, inGateType);
        if (inGateID == 0 && pathController.isOnTrack)
            mSetup.OnCrossingStartFinishLine();
    }

    /// <summary>
    /// Updates the distance before the timer records the gate, then closes the lap or sector, and
    /// tells the base class last. Dropping a repeated gate keeps one crossing from ending a sector
    /// twice.
    /// </summary>
    public override void OnTrackGatePassed(PathData.Gate inGate)
    {
        // Where the pit road leaves or joins right on a gate, both the track and the pit road report it.
        if (inGate.id == mTimer.lastActiveGateID && inGate.id != 0)
            return;

        mTimer.UpdateDistanceTraveled();
        if (inGate.isSpeedTrap)
            mSpeedTrapSpeed = speed;
        mTimer.OnPassingGate(inGate);

        // The line takes this branch alone, so OnSectorEnd is not called for gate 0 here, whatever
        // its type. Cars that cross close together share one drive-by sound.
        if (inGate.id == 0)
        {
            mTimer.OnCrossingStartFinishLine();
            if (Presenters.sound is { } sound && !sound.IsPlaying(SoundID.DriveBy))
                sound.Play(SoundID.DriveBy);
        }
        else if (inGate.gateType == PathData.GateType.Sector)
        {
            mTimer.OnSectorEnd();
        }
        base.OnTrackGatePassed(inGate);
    }

    /// <summary>
    /// Decides in order of precedence: the chequered flag, then the kind of vehicle, then team
    /// orders, then attack against defence. The avoidance controller asks this before it lets a car
    /// go by without slowing.
    /// </summary>
    public override bool CanPassVehicle(Vehicle? inVehicle)
    {
        bool isOtherLimping = inVehicle != null && inVehicle.performance.IsExperiencingCriticalIssue();
        if (mTimer.hasSeenChequeredFlag)
            return isOtherLimping;

        bool canAttack = behaviourManager.CanAttackVehicle();
        // The safety car, or no vehicle at all, has no team orders or defence to weigh, so only
        // this car's own freedom to attack counts.
        if (inVehicle is not RacingVehicle other)
            return canAttack;

        bool isYieldingToTeamMate =
            mIsPlayerDriver && other.mIsPlayerDriver && mStrategy.teamOrders == SessionStrategy.TeamOrders.AllowTeamMateThrough;
        // The order binds only on the same lap: with both on lap 12 this car holds back, but with
        // the team-mate on lap 11 the usual test below applies. A limping team-mate may be passed
        // regardless.
        if (isYieldingToTeamMate && !isOtherLimping && mTimer.lap == other.mTimer.lap)
            return false;
        // Either is enough: a car that may not attack still passes one that cannot defend.
        return canAttack || !other.behaviourManager.CanDefendVehicle();
    }

    /// <summary>A car that has finished stays out of everybody's way, whatever its behaviours ask for.</summary>
    public override void SetEligibilityForPathSpaceAvoidance(bool inEligible)
    {
        // After the flag the request is dropped and the last value stands.
        if (!mTimer.hasSeenChequeredFlag)
            base.SetEligibilityForPathSpaceAvoidance(inEligible);
    }

    /// <summary>Gives the commentators something to say about this car.</summary>
    public void SendCommentary(CommentaryEntry.CommentType inType, RacingVehicle? inOther = null) =>
        context.session.commentarySystem.SendCommentaryEntry(inType, inOther == null ? [this] : [this, inOther]);
}
