/*
 * Decides when a lapped car must give way, and runs the car while it does so. The static
 * IsBlueFlagRequired is also the entry test used by the racing and critical issue behaviours. Once
 * active, the same test keeps resetting a timer, so the car gives way until the need has been
 * absent for a while.
 */
namespace Pitwall.Model.Vehicles.AI.RacingBehaviours;

/// <summary>Moves over for a car that is a lap ahead.</summary>
public sealed class AIBlueFlagBehaviour : AIBehaviour
{
    private const float BLUE_FLAG_GAP = 2f;
    private const float LINGER_TIME = 5f;
    private const float COMMENTARY_COOLDOWN = 20f;

    private float mSessionTimeOfLastMessage;
    private float mBlueFlagStateTimer;

    public override AIBehaviourStateManager.Behaviour behaviourType => AIBehaviourStateManager.Behaviour.BlueFlag;

    protected override SteeringManager.Behaviour[] steeringBehaviours => sGivingWaySteering;

    public static bool IsBlueFlagRequired(RacingVehicle inVehicle)
    {
        if (!inVehicle.context.session.isRace || !inVehicle.pathController.isOnTrack)
            return false;
        foreach (Vehicle obstacle in inVehicle.pathController.nearbyObstacles)
        {
            // Only a car on a higher lap and moving faster counts: on lap 11 at 150, a car on lap
            // 12 at 160 qualifies, but one at 150 does not.
            if (obstacle is not RacingVehicle other || other.timer.lap <= inVehicle.timer.lap || other.speed <= inVehicle.speed)
                continue;
            if (other.pathController.isOnTrack && IsInBlueFlagZoneOf(other, inVehicle))
                return true;
        }
        return false;
    }

    private static bool IsInBlueFlagZoneOf(RacingVehicle inVehicleBehind, RacingVehicle inVehicleAhead)
    {
        PathController path = inVehicleBehind.pathController;
        SessionManager session = inVehicleBehind.context.session;
        // The distance is measured from the car behind, so zero or less means the lapped car is
        // not in front of it.
        if (!path.IsOnComparablePath(inVehicleAhead) || path.GetPathDistanceToVehicle(inVehicleAhead) <= 0 || session.hasSessionEnded)
            return false;
        // Compares the two cars' times at the gate the car behind passed last, which both should
        // have crossed.
        float gap = session.GetGateTimer(path.GetPreviousGate().id).GetTimeGapBetweenVehicles(inVehicleAhead, inVehicleBehind);
        // An ailing car must yield to a qualifying car whatever the gap.
        return gap < BLUE_FLAG_GAP || inVehicleAhead.performance.IsExperiencingCriticalIssue();
    }

    public override bool IsSlowSpeed() => true;

    public override void OnEnter()
    {
        base.OnEnter();
        if (racer.timer.sessionTime - mSessionTimeOfLastMessage > COMMENTARY_COOLDOWN)
            racer.SendCommentary(CommentaryEntry.CommentType.BlueFlags);
        mSessionTimeOfLastMessage = racer.timer.sessionTime;
        mBlueFlagStateTimer = 0;
        racer.SetEligibilityForPathSpaceAvoidance(false);
    }

    public override void OnExit() => racer.SetEligibilityForPathSpaceAvoidance(true);

    public override void SimulationUpdate()
    {
        // Counts time since the flag was last needed, as the branch below zeroes it while the need
        // lasts.
        mBlueFlagStateTimer += GameTimer.simulationDeltaTime;
        // One branch at most runs, so a car still being lapped can't leave, even with a critical
        // issue.
        if (IsBlueFlagRequired(racer))
            mBlueFlagStateTimer = 0;
        else if (isRace && racer.performance.IsExperiencingCriticalIssue())
            ChangeBehaviour(AIBehaviourStateManager.Behaviour.CriticalIssue);
        else if (mBlueFlagStateTimer > LINGER_TIME)
            ChangeBehaviour(AIBehaviourStateManager.Behaviour.Racing);
    }
}
