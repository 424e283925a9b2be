/*
 * Recomputes the cost at each gate from the water then on the track.
 */
namespace Pitwall.Model.Simulation.Performance;

/// <summary>A wet track slows everyone, whatever their tyres.</summary>
public class WaterOnTrackPerformance : PerformanceImpact
{
    public override bool isActive => carPerformance.trackWater.isActive;

    /// <summary>
    /// The easing is gentle at both ends: water at 0.25 costs an eighth of the maximum, at 0.5
    /// half.
    /// </summary>
    protected override void SimulationUpdate(float inDeltaTime) =>
        timeCost = EasingUtility.EaseByType(
            EasingUtility.Easing.InOutQuad,
            0f,
            carPerformance.trackWater.maxWetTrackTimeCost,
            session.currentSessionWeather.GetNormalizedTrackWater()
        );
}
