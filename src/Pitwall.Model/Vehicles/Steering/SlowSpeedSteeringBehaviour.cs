/*
 * Picks a road edge whenever it is activated, then asks for that edge at full interest in each
 * step outside the pit lane area.
 */
namespace Pitwall.Model.Vehicles.Steering;

/// <summary>Moves a slow car to the edge of the road, away from the car behind.</summary>
public sealed class SlowSpeedSteeringBehaviour : SteeringBehaviour
{
    private float mEdge;

    public override void SetActive(bool inIsActive)
    {
        base.SetActive(inIsActive);
        if (!inIsActive)
            return;
        float followerPathSpace = mVehicle.pathController.vehicleBehindOnPath?.pathController.GetCurrentPath().pathSpace ?? 0;
        // A follower at -0.3 and this car at 0.2 give edge 1. With nobody behind, the follower
        // counts as 0, and a tie gives -1.
        mEdge = followerPathSpace < mVehicle.pathController.GetCurrentPath().pathSpace ? 1 : -1;
    }

    public override void SimulationUpdate(SteeringContextMap inInterestMap, SteeringContextMap inDangerMap)
    {
        if (!mVehicle.pathState.IsInPitlaneArea())
            inInterestMap.WritePathWideSlots(mEdge, SteeringConstants.slowSpeedSlotValue);
    }
}
