/*
 * Adds a potential to the shared whole-number rating, and keeps both between 1 and 20. The int
 * forms of SetStat and the Add methods stop the base at the potential, while modifiers may lift
 * value past it. The random and generated forms set the base first and then derive a potential
 * that is no lower.
 */
namespace Pitwall.Model.People.Stats;

/// <summary>An ability from 1 to 20, with a potential that caps how far it can be trained.</summary>
public sealed class PerformanceStat() : BaseStatInteger(BaseStat.StatType.performanceStat)
{
    public const int MIN = 1;
    public const int MAX = 20;

    private const int MEAN_HEADROOM = 3;
    private const int MAX_RANDOM_HEADROOM = 4;

    private int mPotential = MAX;

    public int potential => mPotential;

    public static float Normalise(float inRating) => MathsUtility.NormaliseValue(inRating, MAX, MIN);

    public void SetPotential(int inPotential) => mPotential = Math.Clamp(inPotential, MIN, MAX);

    /// <summary>Stops at the potential, unlike the inherited form that takes a float.</summary>
    public void SetStat(int inValue) => base.SetStat(Math.Min(inValue, mPotential));

    public void SetStat(int inValue, int inPotential)
    {
        // The potential goes first because the next call caps by it: going from 10/12 to 15/18 in
        // the other order would leave the base at 12.
        SetPotential(inPotential);
        SetStat(inValue);
    }

    public void AddToBaseStat(int inDelta) => SetStat(baseValue + inDelta);

    /// <summary>
    /// Setting the base again pulls it down with a falling potential, so 15/15 with -2 becomes
    /// 13/13.
    /// </summary>
    public void AddToPotential(int inDelta) => SetStat(baseValue, mPotential + inDelta);

    /// <summary>
    /// The potential rises only as far as the new base needs: 14/15 with 3 becomes 17/17, and 19/20
    /// with 3 stops at 20/20.
    /// </summary>
    public void AddToBaseStatAndIncreasePotentialIfNecessary(int inDelta) =>
        SetStat(baseValue + inDelta, Math.Max(mPotential, baseValue + inDelta));

    public bool CanSetStat(float inValue) => inValue >= MIN && inValue <= mPotential;

    public bool CanAddToBaseStat(int inDelta) => CanSetStat(baseValue + inDelta);

    public bool CanAddToPotential(int inDelta) => mPotential + inDelta is >= MIN and <= MAX;

    public override void RandomiseStat()
    {
        // The inherited form ignores the old potential, so the new base is free of it and the next
        // line can build on that base.
        base.RandomiseStat();
        SetPotential(baseValue + RandomUtility.GetRandomInc(0, MAX_RANDOM_HEADROOM));
    }

    public override void GenerateStat(StatisticsUtility.StatisticalDistribution inDistribution, float inMean, float inStdDev)
    {
        base.GenerateStat(inDistribution, inMean, inStdDev);
        // Aims 3 points above the mean with twice the spread, and uses the new base as the lower
        // limit, so the base has to be generated first.
        float sample = StatisticsUtility.GetClampedSampleFromDistribution(
            inDistribution,
            inMean + MEAN_HEADROOM,
            2 * inStdDev,
            baseValue,
            MAX,
            MAX_SAMPLE_ATTEMPTS
        );
        // The sampler hands back a miss when it runs out of attempts.
        SetPotential(Math.Max(baseValue, Maths.RoundToInt(sample)));
    }

    public new PerformanceStat Clone() => (PerformanceStat)base.Clone();
}
