/*
 * Makes timeCost negative, a gain, while the ERS is in Power mode on the track path, otherwise
 * zero.
 */
namespace Pitwall.Model.Simulation.Energy;

public class ERSPerformance : PerformanceImpact
{
    protected override void SimulationUpdate(float inDeltaTime) =>
        timeCost =
            mVehicle.ERSController.mode == ERSController.Mode.Power && isOnTrackPath ? -designData.ERSDesignData.powerModeTimeCostGain : 0f;
}
