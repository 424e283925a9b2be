/*
 * Fixes the car's heading on entry, then each step projects the car along it and hands the result,
 * as a path-space offset, to the tyre lock-up steering. As the road bends, the offset moves across
 * it, so the car appears to slide on. Once the timer runs out, control goes back to the behaviour
 * that was interrupted, or to the safety flag behaviour.
 */
namespace Pitwall.Model.Vehicles.AI.IncidentBehaviours;

/// <summary>Slides straight on for a moment while the road curves away.</summary>
public sealed class AILockUpBehaviour : AIMistakeBehaviour
{
    private const float LOCK_UP_DURATION = 2f;
    private const float MAX_PATH_SPACE = 0.9f;

    private static readonly SteeringManager.Behaviour[] sSteering = [SteeringManager.Behaviour.TyreLockUp];
    private static readonly SpeedManager.Controller[] sSpeed =
    [
        SpeedManager.Controller.TrackLayout,
        SpeedManager.Controller.Avoidance,
        SpeedManager.Controller.PathType,
        SpeedManager.Controller.TyreLockUp,
    ];

    private float mTimer;
    private Vector3 mDirection;

    public override AIBehaviourStateManager.Behaviour behaviourType => AIBehaviourStateManager.Behaviour.TyreLockUp;

    protected override SpeedManager.Controller[] speedControllers => sSpeed;
    protected override SteeringManager.Behaviour[] steeringBehaviours => sSteering;

    public override void OnEnter()
    {
        base.OnEnter();
        // Taken once and not refreshed, so later turning of the car doesn't bend the slide.
        mDirection = racer.transform.forward;
        mTimer = 0;
        SetTarget();
        racer.SendCommentary(CommentaryEntry.CommentType.Lockups);
    }

    public override void SimulationUpdate()
    {
        mTimer += GameTimer.simulationDeltaTime;
        SetTarget();
        // Needs a previous behaviour to exist, since its type is read without a null check.
        if (mTimer > LOCK_UP_DURATION)
            Recover(racer.behaviourManager.previousBehaviour!.behaviourType);
    }

    private void SetTarget()
    {
        if (!pathController.isOnTrack)
            return;
        float straightOn = pathController.GetCurrentPath().ConvertWorldSpaceToPathSpace(racer.transform.position + mDirection);
        racer
            .steeringManager.GetBehaviour<TyreLockUpSteeringBehaviour>()
            .SetTarget(Math.Clamp(straightOn, -MAX_PATH_SPACE, MAX_PATH_SPACE));
    }
}
