/*
 * Marks each nearby car that qualifies as danger, and the way past it as interest, through the
 * base class. Each write replaces the whole interest map but can only raise danger, so with
 * several cars the last one sets the target lane while the dangers add up.
 */
namespace Pitwall.Model.Vehicles.Steering;

/// <summary>Steers around cars that are alongside, or close ahead and there for the taking.</summary>
public sealed class AvoidanceSteeringBehaviour : SteeringBehaviour
{
    public override void SimulationUpdate(SteeringContextMap inInterestMap, SteeringContextMap inDangerMap)
    {
        bool isCruising =
            mVehicle.behaviourManager.currentBehaviourType == AIBehaviourStateManager.Behaviour.InOutLap
            && !mVehicle.context.session.isRace;
        if (isCruising || mVehicle.pathState.IsInPitlaneArea())
            return;

        foreach (Vehicle other in mVehicle.pathController.nearbyObstacles)
        {
            if (ShouldWriteAvoidanceToMap(other))
                WriteContextMapSlots(inInterestMap, inDangerMap, other);
        }
    }

    /// <summary>
    /// A car alongside counts regardless of either side's behaviour, while one in the overtake zone
    /// is ignored if it can defend and this car cannot attack.
    /// </summary>
    private bool ShouldWriteAvoidanceToMap(Vehicle inOther) =>
        mVehicle.pathController.IsBesideVehicle(inOther)
        || (
            mVehicle.pathController.IsInOvertakeZoneOf(inOther)
            && (!inOther.behaviourManager.CanDefendVehicle() || mVehicle.behaviourManager.CanAttackVehicle())
        );
}
