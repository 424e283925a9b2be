/*
 * Holds the car to a reduced target speed for a random spell, then lets it race again. OnEnter
 * sets up the speed controller and the countdown, SimulationUpdate runs the countdown, and OnExit
 * undoes the avoidance change made on entry.
 */
namespace Pitwall.Model.Vehicles.AI.IncidentBehaviours;

/// <summary>Loses momentum for a few seconds after missing an apex.</summary>
public sealed class AIRunWideBehaviour : AIMistakeBehaviour
{
    private const float SPEED_KEPT = 0.9f;

    private static readonly SteeringManager.Behaviour[] sSteering = [SteeringManager.Behaviour.TargetPoint];
    private static readonly SpeedManager.Controller[] sSpeed =
    [
        SpeedManager.Controller.TrackLayout,
        SpeedManager.Controller.PathType,
        SpeedManager.Controller.RunWide,
    ];

    private float mDuration;

    public override AIBehaviourStateManager.Behaviour behaviourType => AIBehaviourStateManager.Behaviour.RunWide;

    protected override SpeedManager.Controller[] speedControllers => sSpeed;
    protected override SteeringManager.Behaviour[] steeringBehaviours => sSteering;

    public override void OnEnter()
    {
        base.OnEnter();
        racer.SendCommentary(CommentaryEntry.CommentType.RunWide);
        mDuration = RandomUtility.GetRandom(5f, 10f);
        // Based on the speed at the moment of entry: a car doing 200 is given a target of 180.
        racer.speedManager.GetController<RunWideSpeedController>().SetTargetSpeed(racer.speed * SPEED_KEPT);
        racer.SetEligibilityForPathSpaceAvoidance(false);
    }

    /// <summary>
    /// Must mirror OnEnter, or the car would stay ineligible after it recovers.
    /// </summary>
    public override void OnExit() => racer.SetEligibilityForPathSpaceAvoidance(true);

    public override void SimulationUpdate()
    {
        mDuration -= GameTimer.simulationDeltaTime;
        if (mDuration <= 0)
            Recover();
    }
}
