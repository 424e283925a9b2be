namespace Pitwall.Model.Vehicles.AI.SafetyBehaviours;

/// <summary>A racing car under either safety car: it slows, joins the queue, weaves to keep heat in its tyres and takes the restart.</summary>
public sealed class AISafetyFlagBehaviour : AIBehaviour
{
    private const float NEAR_SAFETY_CAR = 100f;
    private const float TRAIN_GAP = 50f;
    private const float WEAVE_PATH_SPACE = 0.9f;

    // Multiples of the standard limit, with no gap to the car ahead and with a clear road.
    private static readonly (float Close, float Clear) sPaceInTrain = (0.5f, 1f);
    private static readonly (float Close, float Clear) sPaceCatchingUp = (1.1f, 1.2f);

    private static readonly SpeedManager.Controller[] sSpeed =
    [
        SpeedManager.Controller.TrackLayout,
        SpeedManager.Controller.PathType,
        SpeedManager.Controller.SafetyCar,
    ];

    private float mWeaveTimer;
    private bool mIsInSafetyTrain;
    private bool mCanOverTake;

    public override AIBehaviourStateManager.Behaviour behaviourType => AIBehaviourStateManager.Behaviour.SafetyFlag;
    public bool isInSafetyTrain => mIsInSafetyTrain;

    protected override SpeedManager.Controller[] speedControllers => sSpeed;

    private SafetyVehicle safetyCar => mVehicle.context.vehicles.safetyVehicle;

    // The car that the safety car paces heads the queue, as the leader does: when the leader stops, the next car takes its place
    // behind the safety car, and is not waved past it as a lapped car would be.
    private bool isLeader => racer == session.standings[0] || racer == safetyCar.safetyCarBehaviour.GetHighestStandingVehicleOnTrack();

    public override bool UseAggressiveOvertaking() => mCanOverTake;

    public override void OnEnter()
    {
        base.OnEnter();
        mIsInSafetyTrain = mCanOverTake = false;
        safetyCarSpeed.SetLimit(sPaceCatchingUp.Clear);
        racer.performance.SetPerformanceState(SessionPerformance.PerformanceState.Neutral);
        if (session.flag == SessionManager.Flag.SafetyCar)
            racer.strategy.OnSafetyCarEvent();
    }

    public override void OnExit()
    {
        racer.behaviourManager.SetCanAttackVehicle(true);
        racer.performance.SetPerformanceState(SessionPerformance.PerformanceState.Racing);
    }

    public override void SimulationUpdate()
    {
        float clearRoad = safetyCar.pathController.isOnTrack ? TakePlaceInTrain() : 1;
        (float close, float clear) = mIsInSafetyTrain ? sPaceInTrain : sPaceCatchingUp;
        safetyCarSpeed.SetLimit(Maths.Lerp(close, clear, clearRoad));

        if (mIsInSafetyTrain && pathController.isOnTrack && pathController.IsOnStraight())
        {
            racer.steeringManager.GetBehaviour<RacingLineSteeringBehaviour>().SetTarget(-WEAVE_PATH_SPACE * MathF.Sin(mWeaveTimer));
            mWeaveTimer += GameTimer.simulationDeltaTime;
        }
    }

    public override void OnEnterGate(int inGateID, PathData.GateType inGateType)
    {
        base.OnEnterGate(inGateID, inGateType);
        bool isAtRestart = (mIsInSafetyTrain || isLeader) && pathController.isOnTrack && inGateID >= session.circuit.safetyCarEndGateID;
        if (isAtRestart && session.flag == SessionManager.Flag.SafetyCar && safetyCar.IsEnding())
            session.raceDirector.ResumeGreenFlag();
    }

    public override void OnFlagChange(SessionManager.Flag inFlag)
    {
        if (inFlag == SessionManager.Flag.Green)
            ChangeBehaviour(AIBehaviourStateManager.Behaviour.Racing);
    }

    /// <summary>Joins or leaves the queue. Answers how clear the road ahead is, from 0 to 1.</summary>
    private float TakePlaceInTrain()
    {
        float clearRoad = 1;
        if (pathController.vehicleAheadOnPath is RacingVehicle ahead)
        {
            float gap = pathController.GetPathDistanceToVehicle(ahead);
            clearRoad = Maths.Clamp01(gap / TRAIN_GAP);
            if (gap is > 0 and < TRAIN_GAP && ahead.behaviourManager.currentBehaviour is AISafetyFlagBehaviour { isInSafetyTrain: true })
                mIsInSafetyTrain = true;
            else if (gap > TRAIN_GAP && !isLeader)
                mIsInSafetyTrain = false;
        }
        else if (pathController.vehicleAheadOnPath is null && !isLeader)
        {
            // Nobody in sight ahead, as after a stop: it has dropped out of the queue and must run up to it again, not keep its pace.
            mIsInSafetyTrain = false;
        }

        bool isNear = pathController.isOnTrack && pathController.CalculatePathDistanceToVehicle(safetyCar) is > 0 and < NEAR_SAFETY_CAR;
        mIsInSafetyTrain |= isNear && isLeader;
        mCanOverTake = isNear && !mIsInSafetyTrain;
        racer.behaviourManager.SetCanAttackVehicle(mCanOverTake);
        if (mCanOverTake)
            safetyCar.FlashGreenLights();
        return clearRoad;
    }
}
