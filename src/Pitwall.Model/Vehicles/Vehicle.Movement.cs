/*
 * Moves the car by one simulation step. UpdateMovement steers first, then UpdateSpeed works out
 * the speed and advances the position along the new heading, and the path data is refreshed last
 * so that it matches where the car ended up. Other code shapes a step through SetBraking,
 * SetAcceleration and SetMaxSpeed before the speed is worked out. A change of pedal state restarts
 * the acceleration ramp and the throttle animation; the animated value itself is not read when the
 * speed is calculated.
 */
namespace Pitwall.Model.Vehicles;

public abstract partial class Vehicle
{
    public enum PedalState
    {
        Braking,
        Accelerating,
        Cruising,
    }

    /// <summary>Seconds over which a fresh press of the throttle builds from half to full acceleration.</summary>
    private const float THROTTLE_RAMP_TIME = 0.75f;

    public Vector3 velocity;
    public float currentAcceleration;
    public float currentBraking;

    private readonly AnimatedFloat mThrottle = new();
    private PedalState mPedalState;
    private float mPedalStateTimer;

    // Requests for this step alone: the strongest braking and the lowest caps win.
    private float mBraking;
    /// <summary>
    /// The maximum value stands for no request, so the minimum and the clamps leave the car's own
    /// figures in force.
    /// </summary>
    private float mAcceleration = float.MaxValue;
    private float mMaxSpeed = float.MaxValue;

    public PedalState pedalState => mPedalState;
    public AnimatedFloat throttle => mThrottle;
    public float braking => mBraking;

    public float GetTopSpeed() => mPerformance.GetTopSpeed();

    public float GetAcceleration() => MathF.Min(mPerformance.GetAcceleration(), mAcceleration);

    public virtual float GetBraking() => MathF.Max(mPerformance.GetBraking(), mBraking);

    public void SetBraking(float inValue) => mBraking = MathF.Max(mBraking, inValue);

    /// <summary>
    /// The current cap is the clamp's upper bound, so a later call can only lower it: 5 and then 8
    /// stays at 5, and a negative value becomes 0.
    /// </summary>
    public void SetAcceleration(float inValue) => mAcceleration = Math.Clamp(inValue, 0, mAcceleration);

    public void SetMaxSpeed(float inValue) => mMaxSpeed = Math.Clamp(inValue, 0, mMaxSpeed);

    /// <summary>Puts the car down at a point of its current path, facing along it.</summary>
    public void MovePosition(Vector3 inPosition)
    {
        mTransform.SetPosition(inPosition);
        mPathController.SetCurrentPath(mPathController.currentPathType);
        // The heading comes from the racing line position, so it is read only once the car is in
        // place and its path has been set again.
        mTransform.SetForward(mPathController.racingLinePosition.forward);
    }

    protected void UpdateMovement()
    {
        if (movementEnabled)
        {
            mSteeringManager.SimulationUpdate();
            UpdateSpeed();
            mThrottle.Update();
        }
        else
        {
            // UpdateSpeed is skipped here, so requests already made stay pending until movement is
            // enabled again.
            velocity = Vector3.Zero;
            speed = 0;
        }
        mPathController.UpdatePathPositionData();
    }

    private void UpdateSpeed()
    {
        float deltaTime = GameTimer.simulationDeltaTime;
        mSpeedManager.Update();
        float desiredSpeed = mSpeedManager.desiredSpeed;
        currentAcceleration = GetAcceleration();
        currentBraking = GetBraking();
        mPedalStateTimer += deltaTime;

        if (speed < desiredSpeed)
        {
            // The factor is 0.75 when the timer reads 0.375 seconds, halfway through the ramp.
            float ramp = Maths.Lerp(0.5f, 1f, mPedalStateTimer / THROTTLE_RAMP_TIME);
            speed = MathF.Min(speed + deltaTime * currentAcceleration * ramp, desiredSpeed);
            SetPedalState(PedalState.Accelerating);
        }
        else if (speed > desiredSpeed)
        {
            speed = MathF.Max(speed - deltaTime * currentBraking, desiredSpeed);
            SetPedalState(PedalState.Braking);
        }

        // The cap cuts the speed at once, whatever the braking rate, and applies even when the
        // desired speed is higher.
        speed = Math.Clamp(speed, 0, mMaxSpeed);
        velocity = mSteeringManager.steeringDirection * speed;
        mTransform.SetPosition(mTransform.position + velocity * deltaTime);

        mBraking = 0;
        mAcceleration = mMaxSpeed = float.MaxValue;
    }

    private void SetPedalState(PedalState inState)
    {
        // Without this exit the timer would restart at every step, and acceleration would never
        // build beyond the start of its ramp.
        if (inState == mPedalState)
            return;
        mPedalState = inState;
        mPedalStateTimer = 0;

        if (inState == PedalState.Accelerating)
            AnimateThrottle(1, RandomUtility.GetRandom(0.1f, 0.2f), RandomUtility.GetRandom(4f, 6f), EasingUtility.Easing.OutCubic);
        else if (inState == PedalState.Braking)
            AnimateThrottle(0, 0, RandomUtility.GetRandom(1f, 2f), EasingUtility.Easing.InSin);
    }

    private void AnimateThrottle(float inTarget, float inDelay, float inDuration, EasingUtility.Easing inEasing) =>
        mThrottle.SetValue(inTarget, AnimatedFloat.Animation.Animate, inDelay, inDuration, inEasing);
}
