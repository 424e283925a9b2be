/*
 * Sets one time cost in PrepareForSession and leaves it for the session: the average, over the
 * stats very important to this circuit, of what the car's rank in each costs.
 */
namespace Pitwall.Model.Simulation.Performance.Cars;

/// <summary>How the parts that matter most at this circuit rank against the rest of the championship's.</summary>
public class CriticalCarPartPerformance : PerformanceImpact
{
    public override bool isActive => carPerformance.criticalCarPart.isActive;

    public override void PrepareForSession()
    {
        CarStats weights = session.eventDetails.circuit.trackStatsCharacteristics;
        // With no such stat, DefaultIfEmpty supplies a single 0, as Average would throw on an
        // empty sequence.
        timeCost = Enumerable
            .Range(0, (int)CarStats.StatType.Count)
            .Select(index => (CarStats.StatType)index)
            .Where(stat => CarStats.GetRelevancy(Maths.RoundToInt(weights.GetStat(stat))) == CarStats.RelevantToCircuit.VeryImportant)
            .Select(GetTimeCost)
            .DefaultIfEmpty()
            .Average();
    }

    /// <summary>
    /// Ranks the part behind the stat, looked up by this car's driver.
    /// </summary>
    private float GetTimeCost(CarStats.StatType inStat)
    {
        CarRanking ranking = session.championship.statistics.partStatistics[CarPart.GetPartForStatType(inStat)];
        ranking.GetPosition(mVehicle.driver, out int rank, out _);
        return carPerformance.criticalCarPart.GetTimeCost(rank);
    }
}
