/*
 * Slows the car and gives way until the team-mate is past, or until a minimum time has gone and
 * the order no longer applies. ShouldAllowTeamMateThrough serves both as the racing behaviour's
 * entry test and as the check for staying.
 */
namespace Pitwall.Model.Vehicles.AI.RacingBehaviours;

/// <summary>Lets the team-mate through.</summary>
public sealed class AITeamOrderBehaviour : AIBehaviour
{
    private const float MIN_DURATION = 10f;

    private float mCooldownTimer;

    public override AIBehaviourStateManager.Behaviour behaviourType => AIBehaviourStateManager.Behaviour.TeamOrder;

    protected override SteeringManager.Behaviour[] steeringBehaviours => sGivingWaySteering;

    private RacingVehicle? teamMate => mVehicle.context.vehicles.GetVehicleTeamMate(racer);

    /// <summary>
    /// The property pattern also demands a racing car directly behind, so follower is never null in
    /// the two tests after it.
    /// </summary>
    public static bool ShouldAllowTeamMateThrough(RacingVehicle inVehicle) =>
        inVehicle.strategy.teamOrders == SessionStrategy.TeamOrders.AllowTeamMateThrough
        && inVehicle.context.session.isRace
        && inVehicle.pathController is { isOnTrack: true, vehicleBehindOnPath: RacingVehicle follower }
        && follower.team == inVehicle.team
        && follower.pathController.IsInOvertakeZoneOf(inVehicle);

    public override bool IsSlowSpeed() => true;

    public override void OnEnter()
    {
        base.OnEnter();
        mCooldownTimer = MIN_DURATION;
    }

    public override void SimulationUpdate()
    {
        mCooldownTimer -= GameTimer.simulationDeltaTime;
        // Without a team-mate this stays false, and only the timer and the order can end the
        // behaviour.
        bool hasBeenPassed = teamMate is { } mate && pathController.IsBehindVehicle(mate);
        if (hasBeenPassed || (mCooldownTimer < 0 && !ShouldAllowTeamMateThrough(racer)))
            ChangeBehaviour(AIBehaviourStateManager.Behaviour.Racing);
    }

    public override void OnExit()
    {
        // Other exits are possible, so the message goes out only if the team-mate now stands ahead
        // on the same lap.
        if (teamMate is { } mate && mate.timer.lap == racer.timer.lap && mate.standingsPosition < racer.standingsPosition)
            mate.SendCommentary(CommentaryEntry.CommentType.TeamOrders, racer);
    }
}
