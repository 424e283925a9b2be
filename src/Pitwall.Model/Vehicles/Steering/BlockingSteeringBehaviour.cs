/*
 * Pulls the car to the path-space position of the car it is defending against, replacing interest
 * written earlier in the step and leaving danger alone.
 */
namespace Pitwall.Model.Vehicles.Steering;

/// <summary>Covers the attacker's line.</summary>
public sealed class BlockingSteeringBehaviour : SteeringBehaviour
{
    public override void SimulationUpdate(SteeringContextMap inInterestMap, SteeringContextMap inDangerMap)
    {
        if (mVehicle.behaviourManager.currentBehaviour is AIDefendingBehaviour { target: { } attacker })
            inInterestMap.WritePathWideSlots(attacker.pathController.GetCurrentPath().pathSpace, SteeringConstants.blockingSlotValue);
    }
}
