/*
 * Sets the cost once, in PrepareForSession, and Evaluate leaves it alone: a normalised 0.75 costs
 * a quarter of the total.
 */
namespace Pitwall.Model.Simulation.Performance;

public class EngineerPerformance : PerformanceImpact
{
    public override void PrepareForSession() =>
        timeCost = designData.engineerPerformance.totalEngineerTimeCost * (1f - mVehicle.team.GetNormalisedEngineerPerformance());
}
