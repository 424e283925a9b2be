/*
 * Hands the defender to the base class while the current behaviour is overtaking with a target;
 * otherwise both maps keep what earlier behaviours wrote.
 */
namespace Pitwall.Model.Vehicles.Steering;

/// <summary>Pulls out alongside the car under attack.</summary>
public sealed class OvertakeSteeringBehaviour : SteeringBehaviour
{
    public override void SimulationUpdate(SteeringContextMap inInterestMap, SteeringContextMap inDangerMap)
    {
        if (mVehicle.behaviourManager.currentBehaviour is AIOvertakingBehaviour { target: { } defender })
            WriteContextMapSlots(inInterestMap, inDangerMap, defender);
    }
}
