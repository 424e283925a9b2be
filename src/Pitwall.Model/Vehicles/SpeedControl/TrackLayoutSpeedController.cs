/*
 * Turns the next corner into a speed for each step by way of three states. Entering Accelerating
 * refreshes the target corner speed; CalculateDesiredSpeed then speeds the car up until the
 * braking needed exceeds what it has, slows it, and holds the corner speed until SetState is
 * called again. That calculation moves the state on itself, so calling it is not a plain read.
 */
namespace Pitwall.Model.Vehicles.SpeedControl;

/// <summary>Brakes for the next corner, holds the corner's speed through it and accelerates from its acceleration gate.</summary>
public sealed class TrackLayoutSpeedController : SpeedController
{
    public enum State
    {
        Accelerating,
        Braking,
        Cornering,
    }

    // Metres earlier that the worst driver, and the worst brakes, begin to slow down.
    private const float WORST_DRIVER_OFFSET = 3f;
    private const float WORST_CAR_OFFSET = 7f;

    // Miles per hour lost by cornering far off the racing line.
    private const float SINGLE_SEATER_OFF_LINE_LOSS = 12f;
    private const float GT_OFF_LINE_LOSS = 3f;
    private const float GIVING_WAY_LOSS_SCALE = 1.3f;
    private const float MIN_CORNER_SPEED_SHARE = 0.7f;

    private State mState;
    /// <summary>
    /// Held through braking and cornering, since only entering Accelerating or a direct
    /// recalculation changes it. With no corner ahead it is the largest float, so no braking is
    /// needed.
    /// </summary>
    private float mTargetCorneringSpeed;
    private float mStatsDistanceOffset;

    public State state => mState;

    public override void Start(Vehicle inVehicle)
    {
        base.Start(inVehicle);
        mStatsDistanceOffset = GetStatsDistanceOffset();
    }

    /// <summary>
    /// The offset is cached from the driver's skill, so a new driver needs it worked out again.
    /// </summary>
    public void OnDriverSwap() => mStatsDistanceOffset = GetStatsDistanceOffset();

    /// <summary>Does nothing while the car is still being put together, since its performance starts first.</summary>
    public void CalculateNextCornerTargetSpeed()
    {
        if (mVehicle != null)
            mTargetCorneringSpeed = GetNextCornerSpeed();
    }

    public void SetState(State inState)
    {
        mState = inState;
        if (inState == State.Accelerating)
            CalculateNextCornerTargetSpeed();
    }

    public override float CalculateDesiredSpeed()
    {
        float deltaTime = GameTimer.simulationDeltaTime;
        float speed = mVehicle.speed;
        float corneringSpeed = GetCorneringSpeed();
        float braking = mVehicle.GetBraking();

        float neededBraking = 0;
        // From 60 m/s to 40 with 100 m left this asks for 20 * 60 / 100 = 12, where constant
        // deceleration would need 10. The offset shortens the distance, so braking starts earlier,
        // and the floor of 1 keeps the divisor positive at or past the point.
        if (speed > corneringSpeed)
            neededBraking = (speed - corneringSpeed) * speed / MathF.Max(GetDistanceToNextBrakingGatePoint() - mStatsDistanceOffset, 1);
        // Checked in every state, so a cornering car can go back to braking.
        if (neededBraking > braking)
            mState = State.Braking;

        if (mState == State.Accelerating)
            return MathF.Min(speed + mVehicle.GetAcceleration() * deltaTime, mVehicle.GetTopSpeed());

        float brakedSpeed = speed - MathF.Min(neededBraking, braking) * deltaTime;
        // Braking ends on the step that would reach the corner speed, which is then returned
        // exactly instead of an undershoot.
        if (mState == State.Braking && brakedSpeed > corneringSpeed)
            return brakedSpeed;
        mState = State.Cornering;
        return corneringSpeed;
    }

    private float GetStatsDistanceOffset()
    {
        if (mVehicle is not RacingVehicle racer)
            return 0;
        float skill = racer.driver.stats.GetPerformanceStat(DriverStats.RacingStat.Braking).GetNormalisedStat();
        // The two parts add up: 10 m with both at 0, 5 m with both at 0.5, none with both at 1.
        return Maths.Lerp(WORST_DRIVER_OFFSET, 0, skill) + Maths.Lerp(WORST_CAR_OFFSET, 0, racer.performance.GetBraking01());
    }

    private float GetDistanceToNextBrakingGatePoint()
    {
        PathController path = mVehicle.pathController;
        if (path.nextBrakingGate == null)
            return float.MaxValue;
        PathData.Gate gate = path.GetPreviousGate();
        // Measured along the gate's normal, so sideways offset from the line does not count as
        // progress.
        float distancePastGate = Vector3.Dot(mVehicle.transform.position - gate.position, gate.unblendedNormal);
        return gate.distance - distancePastGate + path.GetNextGate().distanceToBrakingGate;
    }

    private float GetCorneringSpeed()
    {
        SessionManager session = mVehicle.context.session;
        AIBehaviourStateManager.Behaviour behaviour = mVehicle.behaviourManager.currentBehaviourType;
        bool isRacingOnTrack = session.isRace && mVehicle.pathController.isOnTrack;
        if (!isRacingOnTrack || behaviour == AIBehaviourStateManager.Behaviour.RaceStart)
            return mTargetCorneringSpeed;

        float maxLoss = session.championship.series == Championship.Series.SingleSeater ? SINGLE_SEATER_OFF_LINE_LOSS : GT_OFF_LINE_LOSS;
        if (mVehicle.steeringManager.slowSpeedSteeringBehaviour.isActive || behaviour == AIBehaviourStateManager.Behaviour.BlueFlag)
            maxLoss *= GIVING_WAY_LOSS_SCALE;

        float offLine = MathF.Abs(mVehicle.pathController.GetCurrentPath().pathSpace) / 2;
        float loss = EasingUtility.EaseByType(EasingUtility.Easing.OutExp, 0, GameUtility.MilesPerHourToMetersPerSecond(maxLoss), offLine);
        // For a single-seater giving way far off line, the loss nears 12 * 1.3 mph, about 7 m/s. A
        // 20 m/s corner would drop to 13, so the 70% floor holds it at 14.
        return MathF.Max(mTargetCorneringSpeed - loss, mTargetCorneringSpeed * MIN_CORNER_SPEED_SHARE);
    }
}
