/*
 * Runs one attack on a target chosen by the racing behaviour, with overtaking steering added to
 * the standard set. The attack ends when the target is behind or time is up, and a corner can end
 * it sooner. The inherited checks still run each step and can also end it.
 */
namespace Pitwall.Model.Vehicles.AI.RacingBehaviours;

/// <summary>Attacks one car until it is passed or the chance has gone.</summary>
public sealed class AIOvertakingBehaviour : AIRacingBehaviour
{
    private const float OVERTAKE_ATTEMPT_DURATION = 8f;
    private const float MAX_OVERTAKE_ATTEMPT_DURATION = 20f;

    private static readonly SteeringManager.Behaviour[] sSteering = [.. sStandardSteering, SteeringManager.Behaviour.Overtake];

    /// <summary>
    /// Must be set before the first SimulationUpdate, so the racing behaviour calls SetTarget
    /// before it changes to Overtaking.
    /// </summary>
    private RacingVehicle mTarget = null!;
    private float mStateTimer;

    public override AIBehaviourStateManager.Behaviour behaviourType => AIBehaviourStateManager.Behaviour.Overtaking;
    public RacingVehicle target => mTarget;

    protected override SteeringManager.Behaviour[] steeringBehaviours => sSteering;

    public void SetTarget(RacingVehicle inTarget)
    {
        mTarget = inTarget;
        // Unequal lap counts mean the move isn't for position, so it gets no commentary; the
        // target is kept all the same.
        if (racer.timer.lapData.Count != inTarget.timer.lapData.Count)
            return;
        if (racer.IsPlayersDriver())
            racer.SendCommentary(CommentaryEntry.CommentType.DriverAttemptingOvertake, inTarget);
        else if (inTarget.IsPlayersDriver())
            inTarget.SendCommentary(CommentaryEntry.CommentType.DefendingPosition, racer);
    }

    public override bool UseAggressiveOvertaking() => true;

    public override void OnEnter()
    {
        base.OnEnter();
        mStateTimer = 0;
    }

    public override void SimulationUpdate()
    {
        base.SimulationUpdate();
        mStateTimer += GameTimer.simulationDeltaTime;
        // The hard limit applies even on a straight and within the overtake zone.
        if (pathController.IsAheadOfVehicle(mTarget) || mStateTimer > MAX_OVERTAKE_ATTEMPT_DURATION)
            ChangeBehaviour(AIBehaviourStateManager.Behaviour.Racing);
    }

    public override void OnEnterCorner(PathData.Corner inCorner)
    {
        // After 12 seconds a corner ends the attack if the target is out of reach, but not if it
        // is still in the zone.
        if (mStateTimer > OVERTAKE_ATTEMPT_DURATION && !pathController.IsInOvertakeZoneOf(mTarget))
            ChangeBehaviour(AIBehaviourStateManager.Behaviour.Racing);
    }
}
