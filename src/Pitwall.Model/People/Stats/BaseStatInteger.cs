/*
 * Keeps a base value and a modifier apart, so that a passing effect can be undone by adding its
 * opposite. SetStat clamps the base before storing it, while the modifier itself has no bounds and
 * its sum with the base is clamped on reading. The limits come from BaseStat by stat type, and a
 * subclass can move the ceiling through GetMax.
 */
namespace Pitwall.Model.People.Stats;

/// <summary>A bounded whole-number rating. Passing effects go into the modifier and leave the base value alone.</summary>
public abstract class BaseStatInteger
{
    protected const int MAX_SAMPLE_ATTEMPTS = 100;

    private BaseStat.StatType mType;
    private int mStat;
    private int mStatModifier;

    protected BaseStatInteger(BaseStat.StatType inType) => mType = inType;

    public int baseValue => mStat;
    public int modifier => mStatModifier;
    /// <summary>
    /// With limits of 1 and 20, a base of 18 and a modifier of 5 read as 20, and adding -5 later
    /// gives 18 again.
    /// </summary>
    public int value => Bounded(mStat + mStatModifier);

    public int GetMin() => BaseStat.GetMin(mType);

    public virtual int GetMax() => BaseStat.GetMax(mType);

    public int GetStatRange() => GetMax() - GetMin();

    public int GetIntStat() => Bounded(mStat);

    public float GetNormalisedStat() => MathsUtility.NormaliseValue(value, GetMax(), GetMin());

    public void SetStat(float inValue) => mStat = Bounded(Maths.RoundToInt(inValue));

    public void AddModifier(int inModifier) => mStatModifier += inModifier;

    /// <summary>Never draws the maximum itself.</summary>
    public virtual void RandomiseStat() => SetStat(RandomUtility.GetRandom(GetMin(), GetMax()));

    public virtual void GenerateStat(StatisticsUtility.StatisticalDistribution inDistribution, float inMean, float inStdDev) =>
        SetStat(
            StatisticsUtility.GetClampedSampleFromDistribution(inDistribution, inMean, inStdDev, GetMin(), GetMax(), MAX_SAMPLE_ATTEMPTS)
        );

    /// <summary>
    /// A shallow copy is enough while the fields are plain values; a field of a reference type
    /// would be shared with the copy.
    /// </summary>
    public BaseStatInteger Clone() => (BaseStatInteger)MemberwiseClone();

    private int Bounded(int inValue) => Math.Clamp(inValue, GetMin(), GetMax());
}
