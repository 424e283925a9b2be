/*
 * Owns a fixed set of PerformanceStat objects and reduces them to one rating. Average reads a
 * number from each stat, and the 0 to 1 ratings normalise that average over the limits of a
 * performance stat. The plain ratings include modifiers and the base ratings leave them out.
 * Subclasses can override the 0 to 1 ratings, and the stars follow, since they are computed from
 * GetRating01.
 */
namespace Pitwall.Model.People.Stats;

/// <summary>A person's abilities, and the rating that they add up to.</summary>
public abstract class PersonStats
{
    protected PerformanceStat[] mStats;

    /// <summary>
    /// Each slot gets its own object, so a change to one stat can't show up in another.
    /// </summary>
    protected PersonStats(int inStatCount) => mStats = [.. Enumerable.Range(0, inStatCount).Select(_ => new PerformanceStat())];

    public float GetAverageRating() => Average(stat => stat.value);

    public float GetAverageBaseRating() => Average(stat => stat.baseValue);

    public virtual float GetRating01() => PerformanceStat.Normalise(GetAverageRating());

    public virtual float GetBaseRating01() => PerformanceStat.Normalise(GetAverageBaseRating());

    public float GetRatingUIStars() => GetRating01() * GameStatsConstants.numberOfUIStars;

    public void ModifyAllStats(int inDelta)
    {
        foreach (PerformanceStat stat in mStats)
            stat.AddModifier(inDelta);
    }

    /// <summary>
    /// Unlike a modifier this can't always be undone: 14 with a potential of 15 goes to 15 on 2,
    /// and then to 13 on -2.
    /// </summary>
    public void AddToAllStats(int inDelta)
    {
        foreach (PerformanceStat stat in mStats)
            stat.AddToBaseStat(inDelta);
    }

    protected void GenerateAllStats(float inMean, float inStdDev)
    {
        foreach (PerformanceStat stat in mStats)
            stat.GenerateStat(StatisticsUtility.StatisticalDistribution.normal, inMean, inStdDev);
    }

    protected float Average(Func<PerformanceStat, int> inRead)
    {
        int sum = 0;
        foreach (PerformanceStat stat in mStats)
            sum += inRead(stat);
        // The cast comes before the division to keep the fraction, and an empty array would give
        // NaN.
        return (float)sum / mStats.Length;
    }
}
