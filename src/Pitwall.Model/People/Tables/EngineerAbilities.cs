/*
 * Carries one engineer's numbers from a table row to a live EngineerStats, which ApplyTo fills in.
 * The values are given by position and most are plain ints, so the compiler won't notice two
 * swapped columns.
 */
namespace Pitwall.Model.People.Tables;

/// <summary>An engineer's stats, as the starting and legendary tables give them.</summary>
public sealed record EngineerAbilities(
    int performance,
    int reliability,
    int raceDay,
    CarPart.PartType speciality,
    int leadership,
    int aero,
    int mechanical,
    int drivability
)
{
    public void ApplyTo(EngineerStats inStats)
    {
        // The three abilities get the highest potential, so the table's number is a starting point
        // that training can still raise.
        inStats.InitStat(EngineerStats.EngineerAbilityStat.Performance, performance, PerformanceStat.MAX);
        inStats.InitStat(EngineerStats.EngineerAbilityStat.Reliability, reliability, PerformanceStat.MAX);
        inStats.InitStat(EngineerStats.EngineerAbilityStat.RaceDayPerformance, raceDay, PerformanceStat.MAX);
        inStats.partSpeciality = speciality;
        inStats.leadershipLevel = leadership;
        inStats.aeroBonus = aero;
        inStats.mechanicalBonus = mechanical;
        inStats.drivabilityBonus = drivability;
    }
}
