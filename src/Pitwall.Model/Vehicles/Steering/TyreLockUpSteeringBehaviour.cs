/*
 * Puts full interest at the position last passed to SetTarget, which is kept from step to step
 * until it is replaced.
 */
namespace Pitwall.Model.Vehicles.Steering;

public sealed class TyreLockUpSteeringBehaviour : SteeringBehaviour
{
    private float mTargetSpace;

    public void SetTarget(float inPathSpace) => mTargetSpace = inPathSpace;

    public override void SimulationUpdate(SteeringContextMap inInterestMap, SteeringContextMap inDangerMap) =>
        inInterestMap.WritePathWideSlots(mTargetSpace, SteeringConstants.lockUpSlotValue);
}
