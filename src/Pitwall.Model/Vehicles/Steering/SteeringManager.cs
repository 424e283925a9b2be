namespace Pitwall.Model.Vehicles.Steering;

/// <summary>Context steering: picks the most interesting lane that can be reached safely, and turns the car towards it.</summary>
public sealed class SteeringManager
{
    public enum Behaviour
    {
        RacingLine,
        Avoidance,
        TargetPoint,
        TyreLockUp,
        Blocking,
        Overtake,
        SlowSpeed,
    }

    // Degrees per second.
    private const float MAX_TURN_ANGLE = 180f;
    private const float MAX_TURN_ANGLE_PITLANE = 280f;
    private const float MAX_PATH_SPACE_TURN_ANGLE = 180f;

    private const float DANGER_MASK_LEVEL = 0.75f;

    // In the order of Behaviour, which is also the order in which they write.
    private readonly SteeringBehaviour[] mBehaviours =
    [
        new RacingLineSteeringBehaviour(),
        new AvoidanceSteeringBehaviour(),
        new TargetPointSteeringBehaviour(),
        new TyreLockUpSteeringBehaviour(),
        new BlockingSteeringBehaviour(),
        new OvertakeSteeringBehaviour(),
        new SlowSpeedSteeringBehaviour(),
    ];

    private readonly PIDController mPIDController = new();
    private Vehicle mVehicle = null!;

    [NonSerialized]
    private readonly SteeringContextMap mInterestMap = new();

    [NonSerialized]
    private readonly SteeringContextMap mDangerMap = new();

    [NonSerialized]
    private readonly SteeringContextMap mSteeringMap = new();

    public Vector3 steeringDirection => mVehicle.transform.forward;
    public TargetPointSteeringBehaviour targetPoint => (TargetPointSteeringBehaviour)GetBehaviour(Behaviour.TargetPoint);
    public SteeringBehaviour slowSpeedSteeringBehaviour => GetBehaviour(Behaviour.SlowSpeed);

    public void Start(Vehicle inVehicle)
    {
        mVehicle = inVehicle;
        foreach (SteeringBehaviour behaviour in mBehaviours)
            behaviour.Start(inVehicle);
    }

    public SteeringBehaviour GetBehaviour(Behaviour inBehaviour) => mBehaviours[(int)inBehaviour];

    public T GetBehaviour<T>()
        where T : SteeringBehaviour => mBehaviours.FirstOfType<T>();

    public void DeactivateAllBehaviours()
    {
        foreach (SteeringBehaviour behaviour in mBehaviours)
            behaviour.SetActive(false);
    }

    public void SimulationUpdate()
    {
        mInterestMap.Clear();
        mDangerMap.Clear();
        // Whatever else a car is doing, it falls back on the racing line.
        GetBehaviour(Behaviour.RacingLine).SetActive(true);
        foreach (SteeringBehaviour behaviour in mBehaviours)
        {
            if (behaviour.isActive)
                behaviour.SimulationUpdate(mInterestMap, mDangerMap);
        }

        PathController.Path path = mVehicle.pathController.GetCurrentPath();
        TurnTowards(CalculateDesiredPathSpace(mInterestMap, mDangerMap, mSteeringMap, path.pathSpace), path);
    }

    /// <summary>Combines interest and danger into <paramref name="outSteering"/> and picks the best place in it.</summary>
    public static float CalculateDesiredPathSpace(
        SteeringContextMap inInterest,
        SteeringContextMap inDanger,
        SteeringContextMap outSteering,
        float inPathSpace
    )
    {
        int ownSlot = SteeringContextMap.GetSlotIDFromPathSpacePosition(inPathSpace);
        Span<bool> isMasked = stackalloc bool[SteeringContextMap.slotCount];
        CalculateDangerMasks(inDanger, ownSlot, isMasked);

        int best = ownSlot;
        float bestValue = float.MinValue;
        for (int slot = 0; slot < isMasked.Length; slot++)
        {
            float value = isMasked[slot] ? 0 : Maths.Clamp01(inInterest.GetSlotValue(slot) - inDanger.GetSlotValue(slot));
            outSteering.SetSlotValue(slot, value);
            bool isBetter = value == bestValue ? Math.Abs(ownSlot - slot) < Math.Abs(best - slot) : value > bestValue;
            if (!isMasked[slot] && isBetter)
                (best, bestValue) = (slot, value);
        }
        return outSteering.GetWeightedAveragePathSpaceForSlot(best);
    }

    /// <summary>A blocked slot also cuts off the slots beyond it, unless the car is blocked where it is and must go somewhere.</summary>
    private static void CalculateDangerMasks(SteeringContextMap inDanger, int inOwnSlot, Span<bool> outIsMasked)
    {
        for (int slot = 0; slot < outIsMasked.Length; slot++)
            outIsMasked[slot] = inDanger.GetSlotValue(slot) >= DANGER_MASK_LEVEL;
        if (outIsMasked[inOwnSlot])
            return;
        for (int slot = inOwnSlot - 1; slot >= 0; slot--)
            outIsMasked[slot] |= outIsMasked[slot + 1];
        for (int slot = inOwnSlot + 1; slot < outIsMasked.Length; slot++)
            outIsMasked[slot] |= outIsMasked[slot - 1];
    }

    /// <summary>The heading is re-based on the racing line at every step; the controller adds the angle that carries the car across it.</summary>
    private void TurnTowards(float inPathSpace, PathController.Path inPath)
    {
        float deltaTime = GameTimer.simulationDeltaTime;
        float error = (inPathSpace - inPath.pathSpace) * inPath.data.width * 2;
        float correction = Math.Clamp(
            mPIDController.ProcessController(error, deltaTime),
            -MAX_PATH_SPACE_TURN_ANGLE,
            MAX_PATH_SPACE_TURN_ANGLE
        );

        // At top speed a target that flickers beside a weaving car can ratchet this one outwards, so the edge of the road is a stop.
        if (MathF.Abs(inPath.pathSpace) > 1 && correction * inPath.pathSpace > 0)
            correction = 0;

        Vector3 forward = mVehicle.transform.forward;
        float limit = (mVehicle.pathState.IsInPitlaneArea() ? MAX_TURN_ANGLE_PITLANE : MAX_TURN_ANGLE) * deltaTime;
        float turn = correction * deltaTime + PathUtility.SignedAngle(forward, inPath.racingLinePosition.forward);
        mVehicle.transform.SetForward(PathUtility.TurnRight(forward, Math.Clamp(turn, -limit, limit)));
    }
}
