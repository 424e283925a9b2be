/*
 * Lets points be tried out on cloned stats, leaving the driver untouched until Apply writes the
 * base values back; the costs are recomputed from the difference on each read.
 */
namespace Pitwall.Model.People.Drivers;

/// <summary>Improvement points spent on copies of a driver's stats, to be kept or thrown away.</summary>
public sealed class ImprovementPlan(Driver inDriver)
{
    public Driver driver => inDriver;
    public PerformanceStat[] stats { get; } =
    [.. DriverStats.racingStatList.Select(stat => inDriver.stats.GetPerformanceStat(stat).Clone())];
    public int[] deltas =>
        [.. DriverStats.racingStatList.Select(stat => stats[(int)stat].baseValue - inDriver.stats.GetPerformanceStat(stat).baseValue)];
    public int pointsSpent => deltas.Sum();
    public int pointsLeft => inDriver.improvement.pointsToSpend - pointsSpent;

    public void Apply()
    {
        // Must be read before the stats are written. With 5 points and 2 spent it is 3, but
        // afterwards the deltas would be 0 and it would read 5.
        int left = pointsLeft;
        foreach (DriverStats.RacingStat stat in DriverStats.racingStatList)
            inDriver.stats.GetPerformanceStat(stat).SetStat(stats[(int)stat].baseValue);

        inDriver.improvement.SetImprovementPoints(left, inAnimate: false);
    }
}
