/*
 * Writes the baseline interest, normally a weak peak of 0.3 at path space 0, which behaviours
 * later in the step may replace.
 */
namespace Pitwall.Model.Vehicles.Steering;

public sealed class RacingLineSteeringBehaviour : SteeringBehaviour
{
    private float mTargetValue;
    private bool mUseTargetValue;

    /// <summary>Prefers another place to the racing line, for the next step alone.</summary>
    public void SetTarget(float inPathSpace)
    {
        mTargetValue = inPathSpace;
        mUseTargetValue = true;
    }

    public override void SimulationUpdate(SteeringContextMap inInterestMap, SteeringContextMap inDangerMap)
    {
        if (mUseTargetValue)
            inInterestMap.WritePathWideSlots(mTargetValue, SteeringConstants.racingLineTargetValue);
        else
            inInterestMap.WritePathWideSlots(0, SteeringConstants.racingLineSlotValue);
        // A target is spent in one step, so holding another line means setting it again before
        // every step.
        mUseTargetValue = false;
    }
}
