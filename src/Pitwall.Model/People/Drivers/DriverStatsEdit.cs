namespace Pitwall.Model.People.Drivers;

/// <summary>Copies of a driver's racing stats and marketability, for an editor to change.</summary>
public sealed class DriverStatsEdit(Driver inDriver)
{
    /// <summary>In the order of <see cref="DriverStats.RacingStat"/>.</summary>
    public PerformanceStat[] stats { get; } =
    [.. DriverStats.racingStatList.Select(stat => inDriver.stats.GetPerformanceStat(stat).Clone())];
    public MarketabilityFourLevelStat marketability { get; } = inDriver.stats.marketabilityStat.Clone();

    public float rating01 => PerformanceStat.Normalise((float)stats.Average(stat => stat.value));
    public float potential01 => PerformanceStat.Normalise((float)stats.Average(stat => stat.potential));
    public float maxStamina => DriverStamina.GetMaxStamina(stats[(int)DriverStats.RacingStat.Focus].GetNormalisedStat());

    /// <summary>Returns how far each racing stat has moved.</summary>
    public int[] Apply()
    {
        int[] deltas = new int[stats.Length];
        foreach (var (index, stat) in DriverStats.racingStatList.Index())
        {
            deltas[index] = stats[index].baseValue - inDriver.stats.GetPerformanceStat(stat).baseValue;
            inDriver.stats.InitStat(stat, stats[index].baseValue, stats[index].potential);
        }
        inDriver.stats.marketabilityStat = marketability;

        // Unspent points cannot outnumber the potential that is left.
        inDriver.improvement.SetImprovementPoints(inDriver.improvement.pointsToSpend, inAnimate: false);
        if (!inDriver.IsFreeAgent())
            inDriver.GetTeam()!.championship.statistics.RegenerateStats(Statistics.Type.Drivers);
        return deltas;
    }
}
