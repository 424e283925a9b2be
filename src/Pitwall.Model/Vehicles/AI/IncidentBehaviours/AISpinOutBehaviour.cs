/*
 * Takes the car through a spin in two phases. First the spinning-out speed controller is in charge
 * until the car has stopped and stood still for the cooldown. Then that controller is switched
 * off, and the car drives on under this behaviour until IsSafeToRejoin lets it return to racing.
 */
namespace Pitwall.Model.Vehicles.AI.IncidentBehaviours;

/// <summary>Spins to a halt, gathers itself, and races again when there is a gap.</summary>
public sealed class AISpinOutBehaviour : AIMistakeBehaviour
{
    private const float STANDSTILL_TIME = 2f;
    private const float BACK_UP_TO_SPEED = 100f;
    private const float CLEAR_GAP = 5f;

    private static readonly SteeringManager.Behaviour[] sSteering = [SteeringManager.Behaviour.TargetPoint];
    private static readonly SpeedManager.Controller[] sSpeed =
    [
        SpeedManager.Controller.TrackLayout,
        SpeedManager.Controller.PathType,
        SpeedManager.Controller.SpinningOut,
    ];

    private bool mComingBackOnTrack;
    private float mSpinCooldown;
    private float mSpeedOnEnter;

    public override AIBehaviourStateManager.Behaviour behaviourType => AIBehaviourStateManager.Behaviour.SpinOut;

    /// <summary>How far round the spin has gone, from 0 to 1.</summary>
    public float normalizedSpinDuration => mComingBackOnTrack ? 1 : Maths.InverseLerp(mSpeedOnEnter, 0, racer.speed);

    protected override SpeedManager.Controller[] speedControllers => sSpeed;
    protected override SteeringManager.Behaviour[] steeringBehaviours => sSteering;

    public override void OnEnter()
    {
        base.OnEnter();
        racer.SendCommentary(CommentaryEntry.CommentType.Spins);
        racer.SetEligibilityForPathSpaceAvoidance(false);
        mComingBackOnTrack = false;
        mSpinCooldown = STANDSTILL_TIME;
        // The zero point for normalizedSpinDuration: after entry at 80, a speed of 20 gives 0.75.
        // Once the car is coming back the property stays at 1, or picking up speed would unwind
        // the spin.
        mSpeedOnEnter = racer.speed;
    }

    public override void OnExit() => racer.SetEligibilityForPathSpaceAvoidance(true);

    public override void SimulationUpdate()
    {
        // The cooldown sits behind the &&, so it only runs down while the car is stopped.
        if (racer.HasStopped() && (mSpinCooldown -= GameTimer.simulationDeltaTime) <= 0)
        {
            racer.speedManager.GetController(SpeedManager.Controller.SpinningOut).SetActive(false);
            mComingBackOnTrack = true;
        }
        if (mComingBackOnTrack && IsSafeToRejoin())
            Recover();
    }

    private bool IsSafeToRejoin()
    {
        // With nobody left behind, or at more than 100, there is no need to wait for a gap.
        if (racer.IsLastRunner() || racer.speed > BACK_UP_TO_SPEED)
            return true;
        // A car close behind must be slower and itself eligible for avoidance. With none on the
        // path, the timed gap decides: 6 passes, 4 does not.
        return pathController.vehicleBehindOnPath is { } follower
            ? follower.GetEligibleForPathSpaceAvoidance() && follower.speed < racer.speed
            : racer.timer.gapToBehind > CLEAR_GAP;
    }
}
