/*
 * Draws a percentage in two steps, first a weighted band and then a whole number within it.
 */
namespace Pitwall.Model.People.Stats;

public sealed class PercentageStat() : BaseStat(StatType.percentageStat)
{
    /// <summary>
    /// An even first draw picks 60 to 80 in 40% of cases and each outermost band in 10%.
    /// </summary>
    public void RandomiseWithImprovementPointBias()
    {
        (int min, int max) = RandomUtility.GetRandom01() switch
        {
            > 0.9f => (90, 100),
            > 0.7f => (80, 90),
            > 0.3f => (60, 80),
            > 0.1f => (50, 60),
            _ => (35, 50),
        };
        SetStat(RandomUtility.GetRandomInc(min, max));
    }
}
